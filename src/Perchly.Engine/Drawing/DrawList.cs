using System.Runtime.InteropServices;

namespace Perchly.Engine;

/// <summary>A graphic, with the alpha and the innermost mask that it inherits.</summary>
public readonly record struct DrawItem(Graphic Graphic, float Alpha, Mask? Mask)
{
    /// <summary>Whether a point of the world is within the graphic and not masked away.</summary>
    public bool Contains(Vector2 point) => Graphic.Contains(point) && (Mask?.Shows(point) ?? true);
}

/// <summary>The graphics in view, back to front. Drawing and hit testing share it, so they agree on what is on top.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<Place> places = [];

    // Whether what lies out of view is left out.
    bool culls = true;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Reads the current run's tree afresh.</summary>
    public void Collect()
    {
        culls = true;
        items.Clear();
        places.Clear();
        Visit(Runtime.Current.Root, new(Alpha: 1, Z: 0, Canvas: null, Mask: null, Camera.View));
        CollectionsMarshal.AsSpan(places).Sort(CollectionsMarshal.AsSpan(items));
    }

    /// <summary>
    /// Reads a part of the tree in no particular order, as though it were shown, whether it is or not; and, unless it is
    /// to be in view, wherever and however small it stands.
    /// </summary>
    internal void Collect(Node top, bool inView = true)
    {
        culls = inView;
        items.Clear();
        places.Clear();
        Visit(top, new(Alpha: 1, Z: 0, Canvas: top.Parent?.FindAbove<Canvas>(), Mask: null, Camera.View));
    }

    /// <summary>The frontmost graphic that blocks input at a point of the world.</summary>
    public Graphic? TopmostAt(Vector2 point)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Graphic.BlocksInput && items[i].Contains(point) && items[i].Graphic.Node.BlocksInputInTree)
                return items[i].Graphic;
        }

        return null;
    }

    void Visit(Node node, Inherited state)
    {
        if (node.OuterAlpha <= 0)
            return;
        state.Alpha *= Math.Clamp(node.Alpha, 0, 1) * Math.Min(node.OuterAlpha, 1);
        var canvas = node.Find<Canvas>();
        if (canvas is { IsEnabled: true })
            (state.Canvas, state.Z) = (canvas, node.WorldZ);
        else if (state.Canvas is not null)
            canvas = null;
        else
            state.Z += node.Z;

        // A switched-off outermost canvas hides its contents; a nested one just stops overriding.
        if (canvas is { IsEnabled: false })
            return;

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsEnabled: true } graphic)
                Runtime.Guard((list: this, graphic, state), static call => call.list.Add(call.graphic, call.state));
        }

        if (node.Find<Mask>() is { IsEnabled: true } mask)
        {
            mask.Outer = state.Mask;
            (state.Mask, state.View) = (mask, state.View.Intersect(node.WorldRect));
            if (culls && state.View.IsEmpty)
                return;
        }

        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Visit(child, state);
        }
    }

    void Add(Graphic graphic, in Inherited state)
    {
        if (culls && graphic.StaysInBounds && !graphic.Bounds.Transformed(graphic.Node.WorldMatrix).Overlaps(state.View))
            return;

        var (layer, order) = state.Canvas is { } canvas ? (canvas.Layer, canvas.Order) : (graphic.Layer, graphic.Order);
        places.Add(new(layer.Value, order, state.Z, items.Count));
        items.Add(new(graphic, state.Alpha, state.Mask));
    }

    record struct Inherited(float Alpha, float Z, Canvas? Canvas, Mask? Mask, Rect View);

    readonly record struct Place(int Layer, int Order, float Z, int Sequence) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Sequence.CompareTo(other.Sequence);
    }
}
