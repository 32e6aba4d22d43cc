namespace Perchly.Engine;

/// <summary>Lays children out in equal cells, row by row, or column by column when the number of rows is fixed.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set => Change(ref field, value); } = 1;

    /// <summary>When above 0 the grid has this many rows and grows sideways, and <see cref="Columns"/> is ignored.</summary>
    public int Rows { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The size that every child is given. On an axis left at 0 the cells fit the largest child.</summary>
    public Vector2 CellSize { get; set => Change(ref field, value); }

    int ColumnCount => Rows > 0 ? LinesOf(Rows) : Math.Max(1, Columns);

    int RowCount => Rows > 0 ? Rows : LinesOf(ColumnCount);

    protected override Vector2 MeasureItems(float maxWidth) => Extent(MeasureCell(maxWidth));

    protected override void ArrangeItems(Vector2 room)
    {
        var cell = MeasureCell(room.X);
        var extent = Extent(cell);
        var firstCell = Align(extent, room) + new Vector2(0, extent.Y - cell.Y);
        for (var i = 0; i < Items.Count; i++)
        {
            var size = SizeInCell(Items[i], cell);
            Place(Items[i], firstCell + CellOf(i) * (cell + Spacing) + (cell - size) / 2, size);
        }
    }

    int LinesOf(int perLine) => (Items.Count + perLine - 1) / perLine;

    Vector2 Extent(Vector2 cell) => new Vector2(ColumnCount, RowCount) * (cell + Spacing) - Spacing;

    Vector2 CellOf(int index)
    {
        if (Rows > 0)
            return new(index / Rows, -(index % Rows));

        var (row, column) = Math.DivRem(index, ColumnCount);
        return new(column, -row);
    }

    Vector2 MeasureCell(float width)
    {
        var share = CellSize.X > 0 ? CellSize.X : (width + Spacing.X) / ColumnCount - Spacing.X;
        var largest = Vector2.Zero;
        for (var i = 0; i < Items.Count; i++)
            largest = Vector2.Max(largest, Items[i].Measure(share));

        var takesShare = CellSize.X > 0 || (FillChildren && float.IsFinite(share));
        return new(takesShare ? share : largest.X, CellSize.Y > 0 ? CellSize.Y : largest.Y);
    }

    Vector2 SizeInCell(Node item, Vector2 cell)
    {
        var size = cell;
        for (var axis = 0; axis < 2; axis++)
        {
            if (item.WantedSize[axis] > 0 && CellSize[axis] <= 0 && !Fills(item))
                size[axis] = item.WantedSize[axis];
        }

        return size;
    }
}
