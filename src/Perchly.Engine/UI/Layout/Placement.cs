namespace Perchly.Engine;

/// <summary>What a node asks of the layout around it, apart from its size.</summary>
public readonly record struct Placement
{
    /// <summary>The node keeps to its own anchors and takes no room in its parent's layout.</summary>
    public bool Pinned { get; init; }

    /// <summary>The node's share of the room left over along a row or a column.</summary>
    public float Grow { get; init; }

    /// <summary>The node spans its row's height, its column's width or its whole stack.</summary>
    public bool Fill { get; init; }

    /// <summary>The width at which the node's content wraps at the latest.</summary>
    public float? MaxWidth { get; init; }
}

/// <summary>A component whose content has a size of its own, such as a text or a row.</summary>
public interface IMeasurable
{
    /// <summary>The size the content needs within <paramref name="maxWidth"/>, which may be infinite.</summary>
    Vector2 Measure(float maxWidth);
}
