namespace Perchly.Engine;

/// <summary>
/// Lays children out from left to right. A row with a growing child takes all the width it is offered; in one that is
/// too narrow, the widest texts wrap first.
/// </summary>
public sealed class RowLayout : LineLayout
{
    protected override Vector2 MeasureItems(float maxWidth)
    {
        Span<Vector2> sizes = stackalloc Vector2[Items.Count];
        SizeItems(sizes, maxWidth);
        return new(Length(sizes, X), Largest(sizes, Y));
    }

    protected override void ArrangeItems(Vector2 room)
    {
        Span<Vector2> sizes = stackalloc Vector2[Items.Count];
        SizeItems(sizes, room.X);

        var left = Align(new(Length(sizes, X), 0), room).X;
        for (var i = 0; i < sizes.Length; i++)
        {
            var size = Fills(Items[i]) ? sizes[i] with { Y = room.Y } : WithinHeight(Items[i], sizes[i], room.Y);
            Place(Items[i], new(left, Align(size, room).Y), size);
            left += size.X + Spacing;
        }
    }

    void SizeItems(Span<Vector2> sizes, float width)
    {
        var bounded = float.IsFinite(width);
        for (var i = 0; i < sizes.Length; i++)
        {
            // Growing children start from nothing, so that equal shares come out equally wide whatever they hold.
            var item = Items[i];
            sizes[i].X = bounded && item.Placement.Grow > 0 ? item.WantedSize.X : item.Measure(float.PositiveInfinity).X;
        }

        if (Length(sizes, X) > width)
            Squeeze(sizes, width);
        else if (bounded)
            ShareSpareRoom(sizes, X, width);

        for (var i = 0; i < sizes.Length; i++)
            sizes[i].Y = Items[i].MeasureHeight(sizes[i].X);
    }

    /// <summary>Caps the children without a width of their own at the largest width that lets the row fit.</summary>
    void Squeeze(Span<Vector2> sizes, float width)
    {
        var cap = 0f;
        for (var pass = 0; pass < sizes.Length; pass++)
        {
            var room = width - Gaps;
            var capped = 0;
            for (var i = 0; i < sizes.Length; i++)
            {
                if (Items[i].WantedSize.X <= 0 && sizes[i].X > cap)
                    capped++;
                else
                    room -= sizes[i].X;
            }

            if (capped > 0)
                cap = Math.Max(0, room / capped);
        }

        for (var i = 0; i < sizes.Length; i++)
        {
            if (Items[i].WantedSize.X <= 0)
                sizes[i].X = Math.Min(sizes[i].X, cap);
        }
    }
}
