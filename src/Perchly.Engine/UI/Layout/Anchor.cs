namespace Perchly.Engine;

/// <summary>One of the nine notable points of a rectangle.</summary>
public enum Anchor { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }

/// <summary>Turns an <see cref="Anchor"/> into numbers.</summary>
public static class AnchorExtensions
{
    /// <summary>The point as a share of the rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
