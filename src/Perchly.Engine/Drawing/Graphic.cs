namespace Perchly.Engine;

/// <summary>Something that is drawn: below a <see cref="Canvas"/> as UI, anywhere else in the world.</summary>
public abstract class Graphic : Component
{
    /// <summary>Tints the graphic; its alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha. Unlike the node's, it does not affect descendants.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Used in the world; in the UI the canvas decides.</summary>
    public SortingLayer Layer { get; set; }

    /// <inheritdoc cref="Layer"/>
    public int Order { get; set; }

    /// <summary>Whether the pointer stops here, even while the graphic is transparent.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>The area that it takes, in its node's space.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>The length of one unit of art in the node's space.</summary>
    public float ArtScale => Node.FindAbove<Canvas>() is null ? Camera.ArtScale : 1;

    /// <summary>Promises that nothing is drawn outside <see cref="Bounds"/>, so it is skipped when out of view.</summary>
    protected internal virtual bool StaysInBounds => false;

    /// <summary>Whether it paints every pixel of an area of the world opaque, so that nothing drawn before it shows there.</summary>
    internal virtual bool Hides(Rect area) => false;

    /// <summary>Whether a point of the world is within the bounds.</summary>
    public bool Contains(Vector2 point) =>
        Node.WorldMatrix.GetDeterminant() != 0 && !Bounds.IsEmpty && Bounds.Contains(Node.ToLocal(point));

    protected internal abstract void Draw(DrawContext context);

    /// <summary>Whether the node's rectangle stands upright in the world and takes in the whole of an area of it.</summary>
    private protected bool Covers(Rect area)
    {
        var matrix = Node.WorldMatrix;
        return matrix.M12 == 0 && matrix.M21 == 0 && Node.Rect.Transformed(matrix).Contains(area);
    }
}
