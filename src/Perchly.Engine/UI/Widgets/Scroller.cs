namespace Perchly.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// A window on a longer content, which follows a drag and resists beyond its ends. It moves on real time, so it also
/// works while the game is paused.
/// </summary>
public abstract class Scroller : Component
{
    const float VelocitySmoothing = 20;
    const float Stiffness = 0.55f;
    const float GlideRate = 14;
    const float CloseEnough = 0.1f;

    float offsetAtGrab;
    float offsetLastFrame;

    /// <summary>The child that moves. Its anchored position is (0, 0) at the start, and other code may set it.</summary>
    public required Node Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>How far the content has moved from its start, which is the top or the left.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition) * Forward;
        protected set => Content.AnchoredPosition = Axis == Axis.Vertical
            ? Content.AnchoredPosition with { Y = value }
            : Content.AnchoredPosition with { X = -value };
    }

    /// <summary>The offset at which the content's end comes into view.</summary>
    public virtual float MaxOffset => Math.Max(0, Along(Content.Size) - ViewLength);

    /// <summary>Raised when the pointer goes down anywhere inside, buttons included.</summary>
    public event Action? Pressed;

    public event Action? Released;

    internal bool CanScroll => IsRunning && MaxOffset > 0;

    internal virtual bool IsFlying => false;

    protected bool IsHeld { get; private set; }

    /// <summary>The change of <see cref="Offset"/> a second.</summary>
    protected float Velocity { get; set; }

    protected float ViewLength => Along(Node.Size);

    float Forward => Axis == Axis.Vertical ? 1 : -1;

    /// <summary>The working scrollers around a node, the innermost first.</summary>
    internal static IEnumerable<Scroller> Around(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<Scroller>() is { IsRunning: true } scroller && node.IsInteractableInTree)
                yield return scroller;
        }
    }

    /// <summary>Most wheels turn one way only, so a sideways list takes that too unless an upright one is around it.</summary>
    internal static Scroller? WheelTaker(Node? node, Vector2 notches)
    {
        var candidates = Around(node).Where(scroller => scroller is { CanScroll: true, IsHeld: false }).ToList();
        var axis = Math.Abs(notches.X) > Math.Abs(notches.Y) ? Axis.Horizontal : Axis.Vertical;
        return candidates.Find(each => each.Axis == axis) ?? candidates.Find(each => each.Axis == Axis.Horizontal);
    }

    internal void TurnWheel(Vector2 notches) => WhenWheeled(Math.Abs(notches.X) > Math.Abs(notches.Y) ? notches.X : -notches.Y);

    internal void Grab()
    {
        Stop();
        IsHeld = true;
        offsetAtGrab = offsetLastFrame = Offset;
        Pressed?.Invoke();
    }

    internal void Drag(Vector2 from, Vector2 to)
    {
        var wanted = offsetAtGrab + Along(Node.ToLocal(to) - Node.ToLocal(from)) * Forward;
        var allowed = Math.Clamp(wanted, 0, MaxOffset);
        var pull = (wanted - allowed) * Stiffness;
        Offset = pull == 0 ? allowed : allowed + pull * ViewLength / (Math.Abs(pull) + ViewLength);
    }

    internal void LetGo()
    {
        IsHeld = false;
        WhenLetGo(Offset - offsetAtGrab);
        Released?.Invoke();
    }

    /// <summary>Ends any movement under way.</summary>
    public virtual void Stop() => Velocity = 0;

    protected internal override void WhenCreated()
    {
        HitArea.Cover(Node);
        if (Node.Find<Mask>() is null)
            Node.Add(new Mask());
    }

    protected internal override void WhenDisabled() => Stop();

    protected internal override void EachFrame()
    {
        var seconds = Clock.RealDelta;
        if (!IsHeld)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = float.Lerp(Velocity, (Offset - offsetLastFrame) / seconds, 1 - MathF.Exp(-VelocitySmoothing * seconds));
        offsetLastFrame = Offset;
    }

    /// <summary>Moves on by itself for one frame in which it is not held.</summary>
    protected abstract void Coast(float seconds);

    /// <summary>The wheel was turned; positive notches go towards the end.</summary>
    protected abstract void WhenWheeled(float notches);

    protected virtual void WhenLetGo(float distanceDragged) { }

    protected void GlideTo(float offset, float seconds) =>
        Offset = Math.Abs(offset - Offset) < CloseEnough
            ? offset
            : float.Lerp(Offset, offset, 1 - MathF.Exp(-GlideRate * seconds));

    protected float Along(Vector2 vector) => vector[(int)Axis];
}
