namespace Perchly;

/// <summary>Answers every click with a pop and a sound.</summary>
public sealed class ClickyButton : Component, IPointerListener
{
    const float Swell = 1.1f, Seconds = 0.1f;

    /// <summary>What pops, at a scale of its own; the whole node unless set.</summary>
    public Node? body;

    Vector2? restScale;

    void IPointerListener.WhenClicked()
    {
        var popped = body ?? Node;
        var rest = restScale ??= popped.Scale;
        body?.KillTweens();
        popped.ScaleTo(rest, Seconds).From(rest * Swell).OnRealTime();
        AudioManager.Play(AudioManager.SoundID.SFX_CLICK);
    }

    // By the time of a click the body is sunk, so its size at rest has to be known beforehand.
    protected override void WhenCreated() => restScale = body?.Scale;
}
