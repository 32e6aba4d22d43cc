namespace Perchly.Engine;

/// <summary>Sizes and places the active children of its node. Disabling it leaves them where they are.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    readonly List<Node> items = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Treats every child as if it had asked for <see cref="Placement.Fill"/>.</summary>
    public bool FillChildren { get; set => Change(ref field, value); }

    /// <summary>The children that take part, in order.</summary>
    protected IReadOnlyList<Node> Items => items;

    public Vector2 Measure(float maxWidth)
    {
        GatherItems();
        return (items.Count == 0 ? default : MeasureItems(Math.Max(0, maxWidth - Padding.Total.X))) + Padding.Total;
    }

    internal void Arrange()
    {
        GatherItems();
        if (items.Count > 0)
            ArrangeItems(Vector2.Max(Node.Size - Padding.Total, default));
    }

    protected internal override void WhenEnabled() => InvalidateLayout();

    protected abstract Vector2 MeasureItems(float maxWidth);

    protected abstract void ArrangeItems(Vector2 room);

    protected bool Fills(Node item) => FillChildren || item.Placement.Fill;

    /// <summary>Keeps a text, or a group that may hold one, within a fixed height, so that it shrinks to fit.</summary>
    protected static Vector2 WithinHeight(Node item, Vector2 size, float height) =>
        height > 0 && item.WantedSize.Y <= 0 && item.Measurable is Label or LayoutGroup
            ? size with { Y = Math.Min(size.Y, height) }
            : size;

    /// <summary>The bottom left corner of a box aligned within <paramref name="room"/>.</summary>
    protected Vector2 Align(Vector2 size, Vector2 room) => (room - size) * Alignment.ToPoint();

    /// <summary>Places a child, <paramref name="corner"/> being measured from the bottom left of the padded area.</summary>
    protected void Place(Node item, Vector2 corner, Vector2 size) => item.Arrange(Padding.BottomLeft + corner, size);

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    void GatherItems()
    {
        items.Clear();
        foreach (var child in Node.Children)
        {
            if (child is { IsActive: true, Flows: true })
                items.Add(child);
        }
    }
}
