/*
 * Draws one picture unscaled with its origin point on the node and reports matching bounds; with
 * no picture it draws nothing and the bounds are the default rectangle.
 */
namespace Perchly.Engine;

/// <summary>A picture at its natural size, with its origin on the node.</summary>
public sealed class Sprite(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    public bool Grey { get; set; }

    public override Rect Bounds
    {
        get
        {
            if (Picture is null)
                return default;

            // Flipping y swaps the corners: size (40, 50) with origin (10, 20) gives y 20 and -30
            // before ArtScale, hence Min and Max.
            var toNode = new Vector2(ArtScale, -ArtScale);
            var (corner, opposite) = (-Picture.Origin * toNode, (Picture.Size - Picture.Origin) * toNode);
            return Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        }
    }

    protected internal override bool StaysInBounds => true;

    protected internal override void Draw(DrawContext context)
    {
        if (Picture is null)
            return;

        context.Draw(Picture.Artwork, Matrix3x2.CreateTranslation(-Picture.Origin), Color, Grey);
    }
}
