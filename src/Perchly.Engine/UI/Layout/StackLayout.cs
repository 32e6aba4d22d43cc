namespace Perchly.Engine;

/// <summary>Lays children on top of one another, the last in front, and is as large as the largest.</summary>
public class StackLayout : LayoutGroup
{
    protected override Vector2 MeasureItems(float maxWidth)
    {
        var largest = Vector2.Zero;
        for (var i = 0; i < Items.Count; i++)
            largest = Vector2.Max(largest, Items[i].Measure(maxWidth));
        return largest;
    }

    protected override void ArrangeItems(Vector2 room)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var size = Fills(Items[i]) ? room : WithinHeight(Items[i], Items[i].Measure(room.X), room.Y);
            Place(Items[i], Align(size, room) + OffsetOf(i), size);
        }
    }

    protected virtual Vector2 OffsetOf(int index) => default;
}
