namespace Perchly;

/// <summary>
/// Fades a counter or a row of buttons out under popups and dialogs, which bring their own. It keeps its place, and comes
/// back for a moment to receive icons that fly to it.
/// </summary>
public sealed class FadeUnderPopups : Component
{
    const float FadeSeconds = 0.2f, ReceivingSeconds = 1.6f;

    /// <summary>In world units. A counter's icon hangs over its edge.</summary>
    static readonly Vector2 Reach = new(0.5f);

    bool isUnderPopup, isUnderDialog;
    double receivingUntil;

    float WantedAlpha => (isUnderPopup || isUnderDialog) && Clock.Time >= receivingUntil ? 0 : 1;

    protected override void WhenCreated()
    {
        Listen(PopupMgr.OnPopupShowed, () => isUnderPopup = true);
        Listen(PopupMgr.OnPopupHidden, () => isUnderPopup = false);
        Listen(PopupManager.OnDialogChanged, isOpen => isUnderDialog = isOpen);
        Listen(IconFlights.OnFlightStarted, Expect);
    }

    protected override void WhenEnabled() => Node.Alpha = WantedAlpha;

    protected override void EachFrame()
    {
        var step = Clock.Delta / FadeSeconds;
        Node.Alpha = Math.Clamp(WantedAlpha, Node.Alpha - step, Node.Alpha + step);
    }

    void Expect(Vector2 destination)
    {
        if (Node.WorldRect.Overlaps(Rect.Around(destination, Reach)))
            receivingUntil = Clock.Time + ReceivingSeconds;
    }
}
