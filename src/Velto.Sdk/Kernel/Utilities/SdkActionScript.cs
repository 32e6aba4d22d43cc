namespace Velto;

/// <summary>Something that a control can set off, with or without a number.</summary>
public abstract class SdkActionScript : Component
{
    public virtual void StartAction() { }

    public virtual void StartAction(int value) { }
}

/// <summary>Grows its node along a curve, on real time, so that it also plays while the game stands still.</summary>
public sealed class ActionScriptScaleIn : SdkActionScript
{
    public float duration { get; init; } = 0.5f;

    /// <summary>From the share of the time that has passed to the scale.</summary>
    public Func<float, float> curve { get; init; } = share => share;

    public bool startOnEnable { get; init; }

    public override void StartAction() => Run(ScaleIn());

    protected override void WhenEnabled()
    {
        if (startOnEnable)
            StartAction();
    }

    IEnumerable<Wait> ScaleIn()
    {
        Node.SetScale(curve(duration > 0 ? 0 : 1));
        for (var elapsed = 0f; elapsed < duration;)
        {
            yield return Wait.Frame;
            elapsed += Clock.RealDelta;
            Node.SetScale(curve(Math.Min(elapsed / duration, 1)));
        }
    }
}

/// <summary>Stands where a platform's own rating dialog would be asked for. No platform of ours has one.</summary>
public sealed class NativeRateUsHandlerScript : SdkActionScript;
