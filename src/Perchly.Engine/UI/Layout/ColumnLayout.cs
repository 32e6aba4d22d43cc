/*
 * Measures children against the column's width and stacks them downwards from a top edge that the
 * alignment sets. Arranging settles all heights before it places anything, since the total decides
 * where the first child starts. Both adjustments change one span of sizes, indexed like Items.
 */
namespace Perchly.Engine;

/// <summary>Lays children out from top to bottom. Texts wrap at its width, and shrink when it is too short.</summary>
public sealed class ColumnLayout : LineLayout
{
    const float SmallestTextShare = 0.4f;

    protected override Vector2 MeasureItems(float maxWidth)
    {
        Span<Vector2> sizes = stackalloc Vector2[Items.Count];
        for (var i = 0; i < sizes.Length; i++)
            sizes[i] = Items[i].Measure(maxWidth);
        return new(Largest(sizes, X), Length(sizes, Y));
    }

    protected override void ArrangeItems(Vector2 room)
    {
        Span<Vector2> sizes = stackalloc Vector2[Items.Count];
        for (var i = 0; i < sizes.Length; i++)
            sizes[i] = Fills(Items[i]) ? new(room.X, Items[i].MeasureHeight(room.X)) : Items[i].Measure(room.X);
        ShareSpareRoom(sizes, Y, room.Y);
        ShrinkTexts(sizes, room.Y);

        var height = Length(sizes, Y);
        // Y points up, so this is the upper edge of the next child, whose corner lies its own
        // height below.
        var top = Align(new(0, height), room).Y + height;
        for (var i = 0; i < sizes.Length; i++)
        {
            Place(Items[i], new(Align(sizes[i], room).X, top - sizes[i].Y), sizes[i]);
            top -= sizes[i].Y + Spacing;
        }
    }

    void ShrinkTexts(Span<Vector2> sizes, float room)
    {
        var excess = Length(sizes, Y) - room;
        var textHeight = 0f;
        for (var i = 0; i < sizes.Length; i++)
            textHeight += IsFreeText(Items[i]) ? sizes[i].Y : 0;
        if (excess <= 0 || textHeight <= 0)
            return;

        // With 30 too much and 100 of text, each text keeps 0.7 of its height; with 80 too much
        // the share stops at 0.4 and the column still overflows.
        var share = Math.Max(SmallestTextShare, 1 - excess / textHeight);
        for (var i = 0; i < sizes.Length; i++)
            sizes[i].Y *= IsFreeText(Items[i]) ? share : 1;
    }

    static bool IsFreeText(Node item) => item is { WantedSize.Y: <= 0, Measurable: Label };
}
