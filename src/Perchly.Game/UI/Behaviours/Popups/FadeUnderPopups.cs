namespace Perchly;

/// <summary>
/// Fades a counter or a row of buttons out while a popup's dimmer stands in front of it, as the popup brings its own.
/// It keeps its place, and comes back for a moment to receive icons that fly to it.
/// </summary>
public sealed class FadeUnderPopups : Component
{
    const float FadeSeconds = 0.2f, ReceivingSeconds = 1.6f;

    /// <summary>In world units. A counter's icon hangs over its edge.</summary>
    static readonly Vector2 Reach = new(0.5f);

    bool isCovered;
    double receivingUntil;

    float WantedAlpha => isCovered && Clock.Time >= receivingUntil ? 0 : 1;

    protected override void WhenCreated()
    {
        Listen(CoverBehind.OnChanged, Refresh);
        Listen(IconFlights.OnFlightStarted, Expect);
    }

    protected override void WhenEnabled()
    {
        Refresh();
        Node.Alpha = WantedAlpha;
    }

    protected override void EachFrame()
    {
        var step = Clock.Delta / FadeSeconds;
        Node.Alpha = Math.Clamp(WantedAlpha, Node.Alpha - step, Node.Alpha + step);
    }

    void Refresh() => isCovered = CoverBehind.IsCovered(Node);

    void Expect(Vector2 destination)
    {
        if (Node.WorldRect.Overlaps(Rect.Around(destination, Reach)))
            receivingUntil = Clock.Time + ReceivingSeconds;
    }
}
