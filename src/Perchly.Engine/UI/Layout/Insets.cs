namespace Perchly.Engine;

/// <summary>Distances inwards from the four edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>The width and the height that the insets take up together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Vector2 BottomLeft => new(Left, Bottom);

    public static Insets Symmetric(float horizontal = 0, float vertical = 0) => new(horizontal, vertical, horizontal, vertical);

    public static implicit operator Insets(float all) => Symmetric(all, all);
}
