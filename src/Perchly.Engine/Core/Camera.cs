namespace Perchly.Engine;

/// <summary>The view on the world: centred on the origin, y up, always the same height.</summary>
public static class Camera
{
    public const float Height = 19.2f;

    /// <summary>World units to one unit of art, which is also one UI unit on a 9:16 screen.</summary>
    public const float ArtScale = Height / 1280;

    public static float Aspect => Runtime.Current.Options.Aspect;

    public static float Width => Height * Aspect;

    public static Rect View => Rect.Around(Vector2.Zero, new Vector2(Width, Height));

    /// <summary>From a point of the picture, (0, 0) at its top left and (1, 1) at its bottom right.</summary>
    public static Vector2 ScreenToWorld(Vector2 point) => new((point.X - 0.5f) * Width, (0.5f - point.Y) * Height);

    public static Vector2 WorldToScreen(Vector2 point) => new(point.X / Width + 0.5f, 0.5f - point.Y / Height);
}
