namespace Perchly.Engine;

/// <summary>Clips the drawing and the input of its node's descendants to the node's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>The next mask out, as of the last <see cref="DrawList.Collect"/>.</summary>
    internal Mask? Outer { get; set; }

    internal float Radius => Math.Min(CornerRadius, Math.Min(Node.Size.X, Node.Size.Y) / 2);

    /// <summary>Whether a point of the world shows through this mask and those around it.</summary>
    internal bool Shows(Vector2 point)
    {
        var rect = Node.Rect;
        var pastCornerCentre = Vector2.Abs(Node.ToLocal(point) - rect.Center) - rect.Size / 2 + new Vector2(Radius);
        return Vector2.Max(pastCornerCentre, Vector2.Zero).Length() <= Radius && (Outer?.Shows(point) ?? true);
    }
}
