namespace Perchly.Engine;

// The size that was set on a node is the size it asks for; an axis left at 0 is measured from its content. Layouts
// write the outcome past that wish, so that the content can be measured afresh whenever it changes.
public sealed partial class Node
{
    const int MeasurementsKept = 6;

    Dictionary<float, Vector2>? measurements;
    Vector2? slot;
    Vector2 settledSize;
    bool layoutDirty = true;
    bool beingArranged;

    public Placement Placement
    {
        get;
        set
        {
            field = value;
            slot = null;
            InvalidateLayout();
        }
    }

    /// <summary>The size that was asked for, 0 on an axis that follows the content.</summary>
    internal Vector2 WantedSize { get; private set; }

    /// <summary>Whether a layout on the parent decides where this node goes.</summary>
    internal bool Flows => !Placement.Pinned && AnchorMin == AnchorMax;

    internal IMeasurable? Measurable => Find<LayoutGroup>() ?? Find<IMeasurable>();

    /// <summary>Notes that this node's content changed size. Layouts are redone before they are next needed.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.layoutDirty = true;
            node.measurements?.Clear();
        }
    }

    /// <summary>Brings the layout up to date now, for code that reads a size or a place that it has just affected.</summary>
    public void SettleLayout()
    {
        var top = this;
        while (top.Parent is not null)
            top = top.Parent;
        top.Settle(this);
    }

    /// <summary>The size this node needs when it may be <paramref name="maxWidth"/> wide.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        var wanted = WantedSize;
        maxWidth = wanted.X > 0 ? wanted.X : Math.Clamp(maxWidth, 0, Placement.MaxWidth ?? float.PositiveInfinity);
        var content = wanted is { X: > 0, Y: > 0 } ? wanted : MeasureContent(maxWidth);
        return new(wanted.X > 0 ? wanted.X : Math.Min(content.X, maxWidth), wanted.Y > 0 ? wanted.Y : content.Y);
    }

    /// <summary>The height this node needs once it is known to be <paramref name="width"/> wide.</summary>
    internal float MeasureHeight(float width) => WantedSize.Y > 0 ? WantedSize.Y : MeasureContent(width).Y;

    /// <summary>Puts this node in a box whose <paramref name="corner"/> is measured from the parent's bottom left.</summary>
    internal void Arrange(Vector2 corner, Vector2 size)
    {
        Resize(size);
        var position = corner + size * Pivot - (Parent?.Size ?? default) * AnchorMin;

        // A node that an animation has nudged out of its slot is left alone for as long as the slot stays where it is.
        if (slot != position)
            AnchoredPosition = position;
        slot = position;
    }

    // The way down to the node that asked is followed even through inactive nodes, so a popup can be measured before it shows.
    void Settle(Node? asker)
    {
        if (asker is null && (!IsActive || (!layoutDirty && Size == settledSize)))
            return;

        layoutDirty = false;
        if (!IsActive || !Flows || Parent?.Find<LayoutGroup>() is null)
            FitContent();
        settledSize = Size;
        if (Find<LayoutGroup>() is { IsEnabled: true } group)
            group.Arrange();
        foreach (var child in Children)
            child.Settle(asker?.IsAtOrBelow(child) == true ? asker : null);
    }

    void FitContent()
    {
        if (Measurable is null || (Measurable is not LayoutGroup && Placement == default && WantedSize == default))
            return;

        var stretch = AnchorMax - AnchorMin;
        var width = stretch.X > 0 ? Size.X : Measure(float.PositiveInfinity).X;
        Resize(new(stretch.X > 0 ? SizeOffset.X : width, stretch.Y > 0 ? SizeOffset.Y : MeasureHeight(width)));
    }

    Vector2 MeasureContent(float maxWidth)
    {
        if (Measurable is not { } content)
            return default;

        measurements ??= [];
        if (measurements.TryGetValue(maxWidth, out var size))
            return size;
        if (measurements.Count == MeasurementsKept)
            measurements.Clear();
        return measurements[maxWidth] = content.Measure(maxWidth);
    }

    void Resize(Vector2 size)
    {
        beingArranged = true;
        SizeOffset = size;
        beingArranged = false;
    }

    void NoteSizeSet(Vector2 old, Vector2 next)
    {
        if (beingArranged || next == old)
            return;

        // Changing one axis of a measured size must not freeze the other.
        WantedSize = new(next.X == old.X ? WantedSize.X : next.X, next.Y == old.Y ? WantedSize.Y : next.Y);
        InvalidateLayout();
    }

    void NotePlaceInTreeChanged()
    {
        slot = null;
        InvalidateLayout();
    }
}
