namespace Perchly;

/// <summary>Converts between the world and the pixels of a picture of it.</summary>
public static class CameraExtension
{
    public static float UnitsPerPixel(this PictureSize screen) => Camera.Height / screen.Height;

    public static float PixelsPerUnit(this PictureSize screen) => 1 / screen.UnitsPerPixel();
}

/// <summary>Tells how much of a node's rectangle is on screen.</summary>
public static class RendererExtensions
{
    static readonly Vector2[] Corners = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One];

    /// <summary>The view's left and bottom edges count as inside it, the other two don't.</summary>
    public static int CountCornersVisibleFrom(this Node node, Rect view)
    {
        var count = 0;
        foreach (var corner in Corners)
        {
            var point = node.ToWorld(node.Rect.Min + node.Size * corner);
            if (view.Contains(point) && point.X < view.Max.X && point.Y < view.Max.Y)
                count++;
        }
        return count;
    }

    public static bool IsFullyVisibleFrom(this Node node, Rect view) => node.CountCornersVisibleFrom(view) == Corners.Length;
}
