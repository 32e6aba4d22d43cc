namespace Perchly.Engine;

/// <summary>Lays children out from top to bottom. Texts wrap at the column's width.</summary>
public sealed class ColumnLayout : LineLayout
{
    const int X = 0, Y = 1;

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

        var height = Length(sizes, Y);
        var top = Align(new(0, height), room).Y + height;
        for (var i = 0; i < sizes.Length; i++)
        {
            Place(Items[i], new(Align(sizes[i], room).X, top - sizes[i].Y), sizes[i]);
            top -= sizes[i].Y + Spacing;
        }
    }
}
