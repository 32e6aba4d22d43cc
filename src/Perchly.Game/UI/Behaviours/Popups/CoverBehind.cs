namespace Perchly;

/// <summary>
/// What every dimmer carries. While a popup's dimmer shows, the popups behind it fade away, so that two crosses never
/// stand side by side, and so do the bars that carry <see cref="FadeUnderPopups"/>. A dimmer that stands below the
/// popups, as a lesson's does, covers nothing: what a lesson points at is lifted through it.
/// </summary>
public sealed class CoverBehind : Component
{
    const float FadeSeconds = 0.2f;

    /// <summary>A cover showed or went.</summary>
    public static readonly Signal OnChanged = new();

    static readonly PerRun<List<CoverBehind>> Shown = new(() => []);

    static readonly SortingLayer PopupLayer = Depth.InLevelPopups.Layer;

    bool isShown;
    float wantedAlpha = 1;

    /// <summary>The popup that the dimmer belongs to: what it holds, or else what it stands in.</summary>
    Node Popup => Node.Children.IsEmpty ? Node.Parent ?? Node : Node;

    /// <summary>Whether a popup's dimmer stands in front of a node, and is no part of it.</summary>
    public static bool IsCovered(Node node)
    {
        foreach (var cover in Shown.Value)
        {
            if (!cover.Node.IsAtOrBelow(node) && IsInFront(cover.Node, node))
                return true;
        }

        return false;
    }

    protected override void WhenCreated() => Listen(OnChanged, Refresh);

    protected override void WhenEnabled()
    {
        if (!IsAmongPopups(Node))
            return;
        isShown = true;
        Shown.Value.Add(this);
        OnChanged.Raise();
        // One that opens behind a cover never shows, rather than fading out from its first frame.
        if (wantedAlpha == 0)
            Popup.OuterAlpha = 0;
    }

    protected override void WhenDisabled()
    {
        if (!isShown)
            return;
        isShown = false;
        Shown.Value.Remove(this);
        // What it held shows at once when it next opens.
        wantedAlpha = 1;
        Popup.OuterAlpha = 1;
        OnChanged.Raise();
    }

    protected override void EachFrame()
    {
        if (!isShown)
            return;
        var popup = Popup;
        if (popup.OuterAlpha == wantedAlpha)
            return;
        var step = Clock.RealDelta / FadeSeconds;
        popup.OuterAlpha = Math.Clamp(wantedAlpha, popup.OuterAlpha - step, popup.OuterAlpha + step);
    }

    void Refresh()
    {
        if (isShown)
            wantedAlpha = IsCovered(Popup) ? 0 : 1;
    }

    static bool IsAmongPopups(Node node) =>
        node.FindAbove<Canvas>() is { } canvas
        && (canvas.Layer.Value, canvas.Order).CompareTo((PopupLayer.Value, Depth.InLevelPopups.Order)) >= 0;

    /// <summary>Whether one node is drawn after another: by its canvas's layer and order, then by its place in the tree.</summary>
    static bool IsInFront(Node front, Node back)
    {
        var (frontCanvas, backCanvas) = (front.FindAbove<Canvas>(), back.FindAbove<Canvas>());
        var (frontPlace, backPlace) = (PlaceOf(frontCanvas), PlaceOf(backCanvas));
        return frontPlace != backPlace ? frontPlace.CompareTo(backPlace) > 0 : IsLaterInTree(front, back);
    }

    static (int Layer, int Order) PlaceOf(Canvas? canvas) =>
        canvas is null ? (int.MinValue, 0) : (canvas.Layer.Value, canvas.Order);

    static bool IsLaterInTree(Node later, Node earlier)
    {
        if (later.IsAtOrBelow(earlier))
            return later != earlier;
        if (earlier.IsAtOrBelow(later))
            return false;

        // Climb to the two children of the nearest common ancestor, and compare their places.
        var (a, b) = (later, earlier);
        var (depthA, depthB) = (DepthInTree(a), DepthInTree(b));
        for (; depthA > depthB; depthA--)
            a = a.Parent!;
        for (; depthB > depthA; depthB--)
            b = b.Parent!;
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex > b.SiblingIndex;
    }

    static int DepthInTree(Node node)
    {
        var depth = 0;
        for (var above = node.Parent; above is not null; above = above.Parent)
            depth++;
        return depth;
    }
}
