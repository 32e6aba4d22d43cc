using System.Runtime.CompilerServices;

namespace Perchly;

/// <summary>
/// Flies bursts of icons: each scatters from a point, hangs for a moment and swoops into a bar.
/// The points belong to the screens, and each screen sets its own before it asks for a burst.
/// </summary>
public abstract class FlyingIconPool<T> : ObjectPool<T> where T : FlyingIcon
{
    const float ScatterSeconds = 0.5f, LongestHang = 0.2f, FlightSeconds = 0.5f;
    const float ScatterReach = 1.5f;

    /// <summary>The icons made in advance.</summary>
    public int poolSize { get; init; } = 15;

    private protected static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    protected override void WhenStarted() => FillPool();

    private protected static Vector2 Scatter() =>
        new(Chance.Range(-ScatterReach, ScatterReach), Chance.Range(-ScatterReach, ScatterReach));

    /// <summary>A point that no screen has set is a fault, but the reward still arrives.</summary>
    private protected Node Point(Node? point, [CallerArgumentExpression(nameof(point))] string name = "")
    {
        if (point is null)
            Runtime.Report(new InvalidOperationException($"{GetType().Name}.{name} has not been set."));
        return point ?? Node;
    }

    private protected void Fly(int count, Burst burst)
    {
        var inFlight = count;
        for (var i = 0; i < count; i++)
            Launch(Get(), burst, Land);
        AudioManager.Play(AudioManager.SoundID.SFX_GOLD);

        // Whoever waits for the end must not wait for ever on a reward too small for an icon.
        if (count <= 0)
            burst.Finished?.Invoke();

        void Land(T icon)
        {
            Return(icon);
            burst.To.FindAbove<CoinBarAnimation>()?.Punch();
            burst.Arrived();
            if (--inFlight == 0)
                burst.Finished?.Invoke();
        }
    }

    static void Launch(T icon, Burst burst, Action<T> landed)
    {
        var node = icon.Node;
        icon.SetActive(true);
        icon.Spawn();
        if (burst.Vanishes)
            node.SetScale(1);
        node.Position = burst.From.Position;
        node.MoveTo(node.Position + burst.Offset(), ScatterSeconds).OnComplete(Swoop);

        // Each axis has its own ease, which bends the path one way or the other.
        void Swoop() =>
            Tween.Sequence(node)
                .Pause(Chance.Range(0, LongestHang))
                .Then(node.ScaleTo(burst.Vanishes ? Vector2.Zero : burst.To.Scale, FlightSeconds).Eased(Ease.InQuad))
                .With(node.MoveXTo(burst.To.Position.X, FlightSeconds))
                .With(node.MoveYTo(burst.To.Position.Y, FlightSeconds).Eased(Chance.Value < 0.5f ? Ease.InSine : Ease.OutSine))
                .OnComplete(() => landed(icon));
    }

    void FillPool()
    {
        for (var i = 0; i < poolSize; i++)
            Add();
    }

    /// <param name="Arrived">Runs as each icon lands.</param>
    private protected sealed record Burst(Node From, Node To, Action Arrived)
    {
        /// <summary>Runs when this burst's last icon has landed, whatever else is in the air.</summary>
        public Action? Finished { get; init; }

        /// <summary>Draws how far an icon scatters, in world units.</summary>
        public Func<Vector2> Offset { get; init; } = Scatter;

        /// <summary>Whether icons shrink to nothing, rather than to the size of the bar's.</summary>
        public bool Vanishes { get; init; }
    }
}
