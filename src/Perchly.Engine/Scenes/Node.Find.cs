namespace Perchly.Engine;

// Look-ups by component type or interface. Those below a node pass over switched-off descendants unless told otherwise.
public sealed partial class Node
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that has to be on this node.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first on a direct child.</summary>
    public T? FindOnChildren<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var child in Children)
        {
            if ((includeInactive || child.IsActive) && child.Find<T>() is { } match)
                return match;
        }
        return null;
    }

    public List<T> FindAllOnChildren<T>(bool includeInactive = false)
        where T : class =>
        [.. Children.Where(child => includeInactive || child.IsActive).SelectMany(child => child.Components.OfType<T>())];

    /// <summary>The first on this node or a descendant, in tree order.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in Children)
        {
            if ((includeInactive || child.IsActive) && child.FindBelow<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>All on this node and its descendants, in tree order.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    /// <summary>The nearest on this node or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class =>
        Find<T>() ?? Parent?.FindAbove<T>();

    public bool IsAtOrBelow(Node ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    public List<Node> SelfAndDescendants(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.Children)
            {
                if (includeInactive || child.IsActive)
                    Collect(child);
            }
        }
    }
}
