namespace Perchly.Engine;

/// <summary>An invisible area that stops the pointer. It takes its place in the draw order like anything drawn.</summary>
public class HitArea : Graphic
{
    public HitArea() => BlocksInput = true;

    /// <summary>The area in the node's space, when it is not the node's rectangle.</summary>
    public Rect? Area { get; set; }

    public override Rect Bounds => Area ?? Node.Rect;

    protected internal override bool StaysInBounds => true;

    internal static void Cover(Node node)
    {
        if (node.Find<HitArea>() is null)
            node.Add(new HitArea());
    }

    protected internal override void Draw(DrawContext context)
    {
    }
}

/// <summary>An area, usually in the world, that reacts as soon as it is pressed.</summary>
public sealed class TapArea : HitArea, IPointerListener
{
    public event Action? Pressed;

    void IPointerListener.WhenPressed(Vector2 point) => Pressed?.Invoke();
}
