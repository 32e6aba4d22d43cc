using System.Collections;
using System.Collections.Immutable;

namespace Perchly.Engine;

/// <summary>
/// A named place in the tree, with a transform, components and children. A node is inert until it hangs below the
/// run's root, so a template is just a function that builds one: <c>new Node("Cat") { new Cat(), child }</c>.
/// </summary>
/// <remarks>Children and components are immutable arrays, which is what makes any change during a walk safe.</remarks>
public sealed partial class Node(string name = "") : IEnumerable<Node>, INodeHandle
{
    /// <summary>Lists for the components that a change of activity reaches, lent out so that showing a node makes no garbage.</summary>
    static readonly PerRun<Stack<List<Component>>> SpareLists = new(() => new());

    bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public ImmutableArray<Node> Children { get; private set; } = [];

    public ImmutableArray<Component> Components { get; private set; } = [];

    /// <summary>The node's own switch. Changing it enables or disables everything below at once.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NotePlaceInTreeChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this node and all its ancestors are active, up to the run's root.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Opacity of everything drawn at and below this node.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// A second opacity, for something else that hides the node while the node's own code goes on fading it through
    /// <see cref="Alpha"/>. At 0, what is below is neither drawn nor hit.
    /// </summary>
    public float OuterAlpha { get; set; } = 1;

    /// <summary>The place among its siblings; under a canvas, later ones draw on top. Out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            var others = Parent.Children.Remove(this);
            Parent.Children = others.Insert(Math.Clamp(value, 0, others.Length), this);
            InvalidateLayout();
        }
    }

    public string Path => Parent is { isRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    Node INodeHandle.Node => this;

    internal static Node NewRoot() => new("Root") { isRoot = true, IsLive = true };

    /// <summary>Adds a child, which keeps its local transform.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Attaches a component. One that already has a node comes with it, as a child.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.IsAttached)
        {
            Add(component.Node);
            return component;
        }
        component.Attach(this);
        Components = Components.Add(component);
        InvalidateLayout();
        component.RefreshCreated();
        component.RefreshRunning();
        return component;
    }

    /// <summary>With <paramref name="keepWorld"/> the node stays as it is on screen, and its local transform changes.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"{Path} can't be put below itself.");

        var world = keepWorld ? (Position, WorldRotation, WorldScale) : default;
        Parent?.InvalidateLayout();
        Parent?.Children = Parent.Children.Remove(this);
        Parent = parent;
        parent?.Children = parent.Children.Add(this);
        InvalidateTransform();
        NotePlaceInTreeChanged();
        if (keepWorld)
            (Position, WorldRotation, WorldScale) = world;
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Disables, then destroys this node and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsActive = false;
        SetParent(null);
        DestroyDetached();
    }

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    public override string ToString() => Path;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => Children.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Children.AsEnumerable().GetEnumerator();

    internal void Remove(Component component) => Components = Components.Remove(component);

    void DestroyDetached()
    {
        IsDestroyed = true;
        foreach (var component in Components)
            component.Finish();
        foreach (var child in Children)
        {
            // A callback may have moved it to safety, as into a pool.
            if (child.Parent == this)
                child.DestroyDetached();
        }
    }

    // Three passes: every callback sees the final flags, and nothing is enabled before its neighbours are created.
    void RefreshActivity()
    {
        if (!RefreshLive())
            return;

        // Listed beforehand, because a component may lift its node out of this subtree as it is created. Its callbacks
        // may change the activity of other nodes meanwhile, each with a list of its own.
        var spare = SpareLists.Value;
        var affected = spare.TryPop(out var list) ? list : [];
        CollectComponents(affected);
        affected.ForEach(static component => component.RefreshCreated());
        affected.ForEach(static component => component.RefreshRunning());
        affected.Clear();
        spare.Push(affected);
    }

    bool RefreshLive()
    {
        var live = IsActive && !IsDestroyed && (Parent?.IsLive ?? isRoot);
        if (live == IsLive)
            return false;
        IsLive = live;
        foreach (var child in Children)
            child.RefreshLive();
        return true;
    }

    void CollectComponents(List<Component> found)
    {
        found.AddRange(Components.AsSpan());
        foreach (var child in Children)
        {
            if (child.IsActive)
                child.CollectComponents(found);
        }
    }
}
