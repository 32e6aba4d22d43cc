namespace Perchly.Engine;

/// <summary>Finds what lies under a point of the world, in the order in which things are drawn.</summary>
static class HitTest
{
    static readonly PerRun<DrawList> List = new(() => new DrawList());

    public static Node? TopmostAt(Vector2 point)
    {
        Runtime.Current.SettleLayout();
        var list = List.Value;
        list.Collect();
        return list.TopmostAt(point)?.Node;
    }

    /// <summary>The nearest node at or above a hit that has listeners, provided that one of them is ready.</summary>
    public static Node? TargetOf(Node? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.Find<IPointerListener>() is not null)
                return IsReady(node) ? node : null;
        }

        return null;
    }

    /// <summary>One listener that declines silences its whole node, so a greyed-out button makes no click sound either.</summary>
    public static bool IsReady(Node node)
    {
        var isHeard = false;
        foreach (var component in node.Components)
        {
            if (component is not IPointerListener listener || !component.IsRunning)
                continue;
            if (!listener.AcceptsPointer)
                return false;
            isHeard = true;
        }

        return isHeard && node.IsInteractableInTree;
    }
}
