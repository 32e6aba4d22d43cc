/*
 * Sums and stretches sizes along whichever axis the caller names. Subclasses fill a span with one
 * size per item, in the order of Items, because spare room is matched to items by index. Length
 * counts the gaps too, so it compares directly with the room.
 */
namespace Perchly.Engine;

/// <summary>What rows and columns share: children in a line, a gap between them, and spare room for those that grow.</summary>
public abstract class LineLayout : LayoutGroup
{
    protected const int X = 0;
    protected const int Y = 1;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>
    /// Needs at least one item, which LayoutGroup ensures by skipping empty groups.
    /// </summary>
    protected float Gaps => Spacing * (Items.Count - 1);

    protected float Length(Span<Vector2> sizes, int axis)
    {
        var length = Gaps;
        foreach (var size in sizes)
            length += size[axis];
        return length;
    }

    protected static float Largest(Span<Vector2> sizes, int axis)
    {
        var largest = 0f;
        foreach (var size in sizes)
            largest = Math.Max(largest, size[axis]);
        return largest;
    }

    protected void ShareSpareRoom(Span<Vector2> sizes, int axis, float room)
    {
        var spare = room - Length(sizes, axis);
        var shares = 0f;
        for (var i = 0; i < sizes.Length; i++)
            shares += Items[i].Placement.Grow;
        if (spare <= 0 || shares <= 0)
            return;
        // With 30 to spare and Grow values of 1 and 2, the items gain 10 and 20.
        for (var i = 0; i < sizes.Length; i++)
            sizes[i][axis] += spare * Items[i].Placement.Grow / shares;
    }
}
