namespace Perchly;

/// <summary>A motion that draws the eye, and that something else starts and stops.</summary>
public interface IElementAttractor
{
    void Play();

    void Stop();
}

/// <summary>Plays the attractor on its node whenever the node is shown.</summary>
public sealed class AnimateOnActive : Component
{
    protected override void WhenEnabled() => Node.Find<IElementAttractor>()?.Play();

    protected override void WhenDisabled() => Node.Find<IElementAttractor>()?.Stop();
}
