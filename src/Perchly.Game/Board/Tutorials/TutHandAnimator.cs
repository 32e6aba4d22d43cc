namespace Perchly;

/// <summary>Keeps a tutorial's hand tapping, and lets it rest out of sight now and then.</summary>
public sealed class TutHandAnimator : Component
{
    public const string Clip = "Idle";

    Tween? _tween;

    /// <summary>Five seconds in view and three out of it, for ever.</summary>
    public static Tween Blink(Node hand) =>
        Tween.Sequence().Then(hand.FadeTo(1, 0.5f).From(0)).Pause(4).Then(hand.FadeTo(0, 0.5f)).Pause(3).Looped().Kept();

    protected override void WhenEnabled()
    {
        Node.Get<RigView>().Play(Clip, loop: true);
        _tween ??= Blink(Node);
        _tween.Restart();
        Node.Alpha = 0;
    }

    protected override void WhenDisabled() => _tween?.Pause();
}
