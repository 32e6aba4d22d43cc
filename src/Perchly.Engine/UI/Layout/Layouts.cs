namespace Perchly.Engine;

/// <summary>
/// The nested expressions that screens are written in; import them with <c>using static</c>. Each returns a component
/// on a new node, which stands for that node wherever one is wanted. <see cref="Placing"/> has the words that follow.
/// </summary>
/// <remarks>
/// A group is as large as its content until it is sized, stretched or told to grow. Builders take their children as an
/// array: a node is itself a sequence of nodes, so a lone child would be mistaken for the whole list.
/// </remarks>
public static partial class Layouts
{
    public static RowLayout Row(float spacing, params Node[] children) =>
        Make(new RowLayout { Spacing = spacing }, children).Named("Row");

    public static ColumnLayout Column(float spacing, params Node[] children) =>
        Make(new ColumnLayout { Spacing = spacing }, children).Named("Column");

    public static GridLayout Grid(int columns, float spacing, params Node[] children) =>
        Make(new GridLayout { Columns = columns, Spacing = new(spacing) }, children).Named("Grid");

    /// <summary>Children centred on one another, the last in front.</summary>
    public static StackLayout Stack(params Node[] children) => Make(new StackLayout(), children).Named("Stack");

    /// <summary>A plain node that lays nothing out and has no size until it is given one.</summary>
    public static Node Group(params Node[] children) => new Node("Group").Holding(children);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Node Spacer(float share = 1) => new Node("Spacer").Grow(share);

    /// <summary>An empty square, for extra distance between two neighbours.</summary>
    public static Node Gap(float size) => new Node("Gap").Sized(size);

    /// <summary>Puts a component on a new node named after its type.</summary>
    public static T Make<T>(T component, params Node[] children)
        where T : Component =>
        new Node(typeof(T).Name).Holding(children).Add(component);

    /// <summary>One child for each item: <c>Column(gap, Each(offers, OfferCard))</c>.</summary>
    public static Node[] Each<T>(IEnumerable<T> items, Func<T, INodeHandle> build) => [.. items.Select(item => build(item).Node)];

    /// <summary>The same, also handing back what was built: <c>Row(gap, Each(tabs, TabButton, out var buttons))</c>.</summary>
    public static Node[] Each<T, TBuilt>(IEnumerable<T> items, Func<T, TBuilt> build, out TBuilt[] built)
        where TBuilt : INodeHandle
    {
        built = [.. items.Select(build)];
        return [.. built.Select(each => each.Node)];
    }
}
