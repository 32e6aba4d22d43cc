/*
 * Carries one press from Begin through any number of MoveTo calls to End, as Input drives it.
 * Begin fixes the target node, its listeners and the scrollers around the hit. MoveTo tells those
 * listeners about drags until a scroller takes over, which empties target and listeners. End
 * releases whoever is left, lets the scrollers go and then delivers clicks.
 */
namespace Perchly.Engine;

/// <summary>One press, from down to up. It belongs to the node it began on until a drag hands it to a scroll view.</summary>
sealed class Press(Vector2 origin)
{
    const float DragThreshold = 14 * Camera.ArtScale;

    readonly List<Scroller> scrollers = [];
    Node? target;
    IPointerListener[] listeners = [];
    Scroller? dragged;
    bool isInside = true;

    public void Begin()
    {
        var hit = HitTest.TopmostAt(origin);
        scrollers.AddRange(Scroller.Around(hit));

        // A press that catches a list in flight only stops it.
        target = scrollers.Exists(scroller => scroller.IsFlying) ? null : HitTest.TargetOf(hit);
        listeners = [.. target?.Components.Where(component => component.IsRunning).OfType<IPointerListener>() ?? []];
        foreach (var scroller in scrollers)
            Runtime.Guard(scroller.Grab);
        TellThoseReady(listener => listener.WhenPressed(origin));
    }

    public void MoveTo(Vector2 point)
    {
        // While no scroller fits, later moves repeat the offer, with the movement still measured
        // from the origin.
        if (dragged is null && Vector2.Distance(origin, point) > DragThreshold && !listeners.Any(each => each.KeepsPointer))
            OfferDrag(point - origin);

        if (dragged is { IsRunning: true })
            Runtime.Guard(() => dragged.Drag(origin, point));
        if (target is null)
            return;

        TellThoseReady(listener => listener.WhenDragged(point));
        // A target that stops being ready counts as left too, since TargetOf then returns null.
        if (isInside == (HitTest.TargetOf(HitTest.TopmostAt(point)) == target))
            return;
        isInside = !isInside;
        TellThoseReady(listener => listener.WhenPointerCrossed(isInside));
    }

    public void End(bool completed)
    {
        // Who gets the click is settled first: one listener may hide the node or switch off the button beside it.
        var clicked = completed && isInside ? Array.FindAll(listeners, IsReady) : [];
        // This empties the listeners, which is why the clicked ones are picked out beforehand;
        // after a handover there are none.
        Release();
        foreach (var scroller in scrollers.Where(scroller => !scroller.IsDestroyed))
            Runtime.Guard(scroller.LetGo);
        foreach (var listener in clicked.Where(Exists))
            Runtime.Guard(listener.WhenClicked);
    }

    static bool IsReady(IPointerListener listener) => listener is Component { IsRunning: true } own && HitTest.IsReady(own.Node);

    static bool Exists(IPointerListener listener) => listener is Component { IsDestroyed: false };

    void OfferDrag(Vector2 movement)
    {
        var axis = Math.Abs(movement.X) > Math.Abs(movement.Y) ? Axis.Horizontal : Axis.Vertical;
        dragged = scrollers.Find(scroller => scroller.Axis == axis && scroller.CanScroll);
        if (dragged is not null)
            Release();
    }

    void Release()
    {
        // Emptied before anyone is told, so a handler that ends the press again finds nobody left
        // to release. Listeners that are no longer ready still hear this, as long as they exist.
        var released = listeners;
        (target, listeners) = (null, []);
        foreach (var listener in released.Where(Exists))
            Runtime.Guard(listener.WhenReleased);
    }

    void TellThoseReady(Action<IPointerListener> message)
    {
        // Where is lazy, so readiness is checked just before each listener's turn and an earlier
        // one can silence the rest.
        foreach (var listener in listeners.Where(IsReady))
            Runtime.Guard(listener, message);
    }
}
