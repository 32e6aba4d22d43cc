namespace Perchly.Engine;

/// <summary>A scroller that coasts after a flick and springs back from beyond its ends.</summary>
public class ScrollView : Scroller
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 120;

    const float Friction = 2.5f;
    const float FrictionBeyondEnds = 30;
    const float RestingSpeed = 10;
    const float FlyingSpeed = 400;

    float? wheelTarget;
    float? reportedPosition;

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top; 0 when everything fits.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? FlipIfUpright(Math.Clamp(Offset / MaxOffset, 0, 1)) : 0;
        set
        {
            Node.SettleLayout();
            JumpTo(FlipIfUpright(value) * MaxOffset);
        }
    }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in the first frame it shows and whenever that has changed.</summary>
    public event Action<float>? Scrolled;

    internal override bool IsFlying => Math.Abs(Velocity) > FlyingSpeed;

    public void JumpTo(float offset)
    {
        Node.SettleLayout();
        Stop();
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    /// <summary>Scrolls just far enough to bring a node of the content into view.</summary>
    public void Reveal(Node item)
    {
        Node.SettleLayout();
        var (a, b) = (Distance(item.Rect.Min), Distance(item.Rect.Max));
        JumpTo(Math.Min(Math.Max(Offset, Math.Max(a, b) - ViewLength), Math.Min(a, b)));

        float Distance(Vector2 corner)
        {
            var point = Content.ToLocal(item.ToWorld(corner));
            return Axis == Axis.Vertical ? Content.Rect.Max.Y - point.Y : point.X - Content.Rect.Min.X;
        }
    }

    public override void Stop()
    {
        base.Stop();
        wheelTarget = null;
    }

    protected internal override void WhenEnabled() => reportedPosition = null;

    protected internal override void EachFrame()
    {
        base.EachFrame();
        var position = NormalizedPosition;
        if (reportedPosition == position)
            return;
        reportedPosition = position;
        Scrolled?.Invoke(position);
    }

    protected override void Coast(float seconds)
    {
        var beyondEnds = Offset < 0 || Offset > MaxOffset;
        Velocity *= MathF.Exp(-(beyondEnds ? FrictionBeyondEnds : Friction) * seconds);
        if (Math.Abs(Velocity) < RestingSpeed)
            Velocity = 0;
        Offset += Velocity * seconds;
        if (beyondEnds || wheelTarget is not null)
            GlideTo(Math.Clamp(wheelTarget ?? Offset, 0, MaxOffset), seconds);
        if (Offset == wheelTarget || wheelTarget > MaxOffset)
            wheelTarget = null;
    }

    protected override void WhenWheeled(float notches)
    {
        Velocity = 0;
        wheelTarget = Math.Clamp((wheelTarget ?? Offset) + notches * WheelStep, 0, MaxOffset);
    }

    float FlipIfUpright(float share) => Axis == Axis.Vertical ? 1 - share : share;
}
