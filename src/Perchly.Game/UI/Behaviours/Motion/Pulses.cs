namespace Perchly;

/// <summary>Invites a tap with a beat that begins a while after its node is shown.</summary>
public sealed class BtnHeartBeat : Component
{
    public float delay = 1;
    public float duration = 0.5f;
    public float scale = 1.1f;

    float restScale;
    Tween? beat;

    protected override void WhenCreated() => restScale = Node.Scale.X;

    protected override void WhenEnabled()
    {
        Node.SetScale(restScale);
        beat = Tween.Sequence(this)
            .Then(Node.ScaleTo(restScale * scale, duration).Eased(Ease.OutBack).Looped(2, yoyo: true))
            .Delayed(delay).Looped(yoyo: true);
    }

    protected override void WhenDisabled() => beat?.Kill();
}

/// <summary>Swells and shrinks for ever.</summary>
public sealed class BtnPulse : Component
{
    public float duration = 0.5f;
    public float scale = 1.05f;

    protected override void WhenCreated() => Node.ScaleTo(Node.Scale * scale, duration).Looped(yoyo: true).Targeting(this);
}

/// <summary>Swells and shrinks while it is told to.</summary>
public sealed class PulseAttractor : Component, IElementAttractor
{
    Tween? pulse;

    public void Play()
    {
        pulse ??= Node.ScaleTo(Node.Scale * 1.05f, 0.5f).Eased(Ease.OutBack).Delayed(1).Looped(yoyo: true).Targeting(this);
        pulse.Restart();
    }

    public void Stop() => pulse?.Pause();
}

/// <summary>Gives a small bounce whenever its node is shown.</summary>
public sealed class ElasticPulseOnEnabled : Component
{
    protected override void WhenEnabled() => Node.PopIn(seconds: 0.5f);
}
