namespace Perchly.Engine;

/// <summary>
/// The pointer and the keyboard of one run. A host feeds it between frames, with points in the world
/// (<see cref="Camera.ScreenToWorld"/>), and listeners are called at once.
/// </summary>
public sealed class Input
{
    static readonly PerRun<Input> Instance = new(() => new Input());

    Press? press;

    Input()
    {
    }

    public static Input Current => Instance.Value;

    /// <summary>Where the pointer was last seen, in the world.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Whether a press at the pointer would do something, so that the host can show a hand.</summary>
    public bool IsOverClickable => TargetAt(Pointer) is not null;

    public bool WantsText => TextTarget is not null;

    /// <summary>What the keyboard writes into. Replacing it ends the previous one's editing.</summary>
    public ITextTarget? TextTarget
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous is not null && previous != value)
                Runtime.Guard(previous, static target => target.WhenEditingEnded());
        }
    }

    /// <summary>The topmost node that stops the pointer at a point, whether or not it reacts.</summary>
    public Node? HitAt(Vector2 point) => HitTest.TopmostAt(point);

    /// <summary>The node that would react to a tap at a point.</summary>
    public Node? TargetAt(Vector2 point) => HitTest.TargetOf(HitAt(point));

    public void PointerMove(Vector2 point)
    {
        Pointer = point;
        press?.MoveTo(point);
    }

    public void PointerDown(Vector2 point)
    {
        PointerCancel();
        Pointer = point;
        if (TextTarget is not null && TargetAt(point) != TextTarget.Node)
            TextTarget = null;
        press = new Press(point);
        press.Begin();
    }

    public void PointerUp(Vector2 point)
    {
        PointerMove(point);
        EndPress(completed: true);
    }

    /// <summary>Ends a press without a click, as when the window loses focus.</summary>
    public void PointerCancel() => EndPress(completed: false);

    /// <summary>A press and a release at one point.</summary>
    public void Tap(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
    }

    /// <summary>Turns the wheel at the pointer. A positive y goes towards the top, a positive x to the right.</summary>
    public void Wheel(Vector2 notches) =>
        Runtime.Guard(() => Scroller.WheelTaker(HitAt(Pointer), notches)?.TurnWheel(notches));

    public void Type(string text) => Runtime.Guard(() => TextTarget?.WhenTyped(text));

    public void PressKey(EditKey key) => Runtime.Guard(() => TextTarget?.WhenKeyPressed(key));

    void EndPress(bool completed)
    {
        var ending = press;
        press = null;
        ending?.End(completed);
    }
}
