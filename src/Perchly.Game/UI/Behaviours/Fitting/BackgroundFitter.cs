namespace Perchly;

/// <summary>Makes a picture on a canvas cover the screen in its own shape, overflowing one way.</summary>
public sealed class BackgroundFitter : Component
{
    /// <summary>The artwork's size.</summary>
    public required Vector2 size;

    protected override void WhenCreated() => Setup();

    void Setup()
    {
        var shape = size.X / size.Y;
        var spansWidth = shape <= Camera.Aspect;
        (Node.AnchorMin, Node.AnchorMax) = spansWidth
            ? (Anchor.Left.ToPoint(), Anchor.Right.ToPoint())
            : (Anchor.Bottom.ToPoint(), Anchor.Top.ToPoint());
        (Node.AnchoredPosition, Node.SizeOffset) = (Vector2.Zero, Vector2.Zero);
        Node.SizeOffset = spansWidth ? new(0, Node.Size.X / shape) : new(Node.Size.Y * shape, 0);
        UIDebugLog.Log(FormattableString.Invariant($"{shape}/{Camera.Aspect}"));
    }
}
