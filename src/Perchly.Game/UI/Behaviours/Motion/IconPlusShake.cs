namespace Perchly;

/// <summary>Shakes the plus of a counter when the player is told that they are short of its currency.</summary>
public sealed class IconPlusShake : Component
{
    public float shakeAngle = 2;

    /// <summary>The way back to upright. Its overshoots are the shake.</summary>
    public Ease tweenCurve = Ease.Curve((0.2f, 8), (0.45f, -5), (0.7f, 4));

    public bool isTicket;

    Tween? shake;

    public void ShakeIcon()
    {
        shake ??= Tween.Sequence(this)
            .Then(Node.RotateTo(shakeAngle, 0.1f))
            .Then(Node.RotateTo(0, 0.4f).Eased(tweenCurve))
            .At(0, Node.ScaleTo(1.1f, 0.25f).Looped(2, yoyo: true))
            .Kept();
        shake.Restart();
    }

    protected override void WhenCreated() =>
        Listen(isTicket ? IngameNotify.OnThrowNotEnoughTicket : IngameNotify.OnThrowNotEnoughCoin, ShakeIcon);
}
