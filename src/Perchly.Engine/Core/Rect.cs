/*
 * Keeps a corner and a size, and derives the rest from them. Sizes are not checked: a negative one
 * counts as empty, which Overlaps relies on.
 */
namespace Perchly.Engine;

/// <summary>An upright rectangle. With y up, <see cref="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Sharing only an edge is no overlap, though Contains accepts points on the edges.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size: 0 to 1 and 2 to 3 give a width of -1.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one once transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Absolute values add up both sides' reach: 4 by 2 turned a quarter gives (0, 4) + (2, 0),
        // so 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
