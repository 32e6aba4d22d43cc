namespace Perchly.Engine;

/// <summary>What a player can see and reach at this moment, worked out from the draw list without drawing.</summary>
public sealed class ScreenView
{
    const string Absent = "nothing in view has that name or text";
    const float FaintestSeen = 0.05f;
    const float FaintestCover = 0.25f;

    // The middle first; the rest finds what is partly covered or partly scrolled away.
    static readonly float[] Fractions = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    readonly Node root;
    readonly DrawList list = new();
    readonly DrawItem[] items;

    public ScreenView(Node root)
    {
        this.root = root;
        root.SettleLayout();
        list.Collect();
        items = list.Items.ToArray();
    }

    public IEnumerable<Label> Labels => InReadingOrder(Seen<Label>(evenCovered: false).Where(label => TextOf(label) != ""));

    public IEnumerable<Control> Controls => InReadingOrder(
        root.FindAllBelow<Control>().Where(control => IsOpaque(control.Node) && Reach(control.Node, out _) is not []));

    public static string TextOf(Label label) => OnOneLine(label.PlainText);

    /// <summary>
    /// The live buttons that a player sees but can't press, or sees only in part because the picture's edge cuts them:
    /// covered where they are drawn, or crossing the edge outside anything that scrolls or masks them. What takes every
    /// tap on the screen for a while, as a lesson does, is meant to.
    /// </summary>
    public IEnumerable<(Control Control, string Why)> OutOfReach
    {
        get
        {
            foreach (var control in root.FindAllBelow<Control>())
            {
                if (!control.Interactable || !IsOpaque(control.Node) || !Seen<Graphic>(evenCovered: false, control.Node).Any())
                    continue;
                if (TapPoint(control.Node, out var obstacle) == null && !IsBehindShield(control.Node))
                    yield return (control, obstacle);
                else if (IsCutOff(control.Node))
                    yield return (control, "the picture's edge cuts it");
            }
        }
    }


    public bool Shows(string target) =>
        Matches(target).Any(node => Seen<Graphic>(evenCovered: false, node).Any());

    public string? TextBelow(string name) =>
        Matches(name).Select(node => TextBelow(node, evenCovered: false))
            .Concat(Matches(name).Select(node => TextBelow(node)))
            .FirstOrDefault(text => text != null);

    public string? TextBelow(Node node, bool evenCovered = true) =>
        Seen<Label>(evenCovered, node).Select(TextOf).ToList() is [_, ..] texts ? string.Join(' ', texts).Trim() : null;

    public Vector2? TapPoint(string target, out string obstacle)
    {
        obstacle = Absent;
        // A heading may read the same as the button below it.
        foreach (var node in Matches(target).OrderBy(node => node.FindAbove<Control>() == null))
        {
            if (TapPoint(node, out obstacle) is { } point)
                return point;
        }
        return null;
    }

    public Vector2? TapPoint(Node node, out string obstacle)
    {
        foreach (var (point, hit) in Reach(node, out obstacle))
        {
            if (Input.Current.TargetAt(point) != null && hit.FindAbove<Control>() is not { Interactable: false })
                return point;
            obstacle = hit.FindAbove<Control>() == null ? "it takes no taps" : "it is disabled";
        }
        return null;
    }

    public Vector2? ScrollPoint(string target, out string obstacle)
    {
        obstacle = Absent;
        foreach (var node in Matches(target))
        {
            if ((node.FindAbove<Scroller>() ?? node.FindBelow<Scroller>()) is not { } scroller)
                obstacle = "it does not scroll";
            else if (Reach(scroller.Node, out obstacle) is [var first, ..])
                return first.Point;
        }
        return null;
    }

    static string OnOneLine(string text) => string.Join(' ', text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));

    static IEnumerable<T> InReadingOrder<T>(IEnumerable<T> things) where T : Component =>
        things.OrderByDescending(thing => MathF.Round(thing.Node.WorldRect.Center.Y, 1))
            .ThenBy(thing => thing.Node.WorldRect.Center.X);

    /// <summary>Whether something above the node takes every tap on the screen: a lesson, a flight or a popup arriving.</summary>
    bool IsBehindShield(Node node)
    {
        var view = Camera.View;
        var first = Array.FindIndex(items, item => item.Graphic.Node.IsAtOrBelow(node));
        return first >= 0 && items.Skip(first + 1).Any(item =>
            item.Graphic.BlocksInput && AreaOf(item.Graphic) is var area && area.Intersect(view) is var part
            && part.Width >= view.Width * 0.99f && part.Height >= view.Height * 0.99f);
    }

    static bool IsCutOff(Node node)
    {
        if (node.FindAbove<Mask>() != null || node.FindAbove<Scroller>() != null)
            return false;
        // A hair over the edge, as a full-width bar has, cuts nothing off.
        const float Slack = 0.05f;
        var (rect, view) = (node.WorldRect, Camera.View);
        return rect.Min.X < view.Min.X - Slack || rect.Min.Y < view.Min.Y - Slack
            || rect.Max.X > view.Max.X + Slack || rect.Max.Y > view.Max.Y + Slack;
    }

    static bool IsOpaque(Node? node) => node == null || (node.Alpha * node.OuterAlpha >= FaintestSeen && IsOpaque(node.Parent));

    static IEnumerable<Vector2> PointsIn(Rect area) =>
        area.Intersect(Camera.View) is { Width: >= 0, Height: >= 0 } part
            ? Fractions.SelectMany(y => Fractions.Select(x => part.Min + part.Size * new Vector2(x, y)))
            : [];

    static Rect AreaOf(Graphic graphic) => graphic.Bounds.Transformed(graphic.Node.WorldMatrix);

    IEnumerable<Node> Matches(string target) => Matches(OnOneLine(target), root);

    IEnumerable<Node> Matches(string target, Node within)
    {
        var named = within.SelfAndDescendants().Where(node => node.Name == target);
        var labelled = Seen<Label>(evenCovered: true, within).Where(label => TextOf(label) == target).Select(label => label.Node);
        var nested = target.Split('/', 2) is [var outer, var inner]
            ? within.SelfAndDescendants().Where(node => node.Name == outer).SelectMany(node => Matches(inner, node))
            : [];
        return named.Concat(labelled).Concat(nested);
    }

    /// <summary>The points at which the pointer gets to the node, to a part of it, or to what it is a part of.</summary>
    List<(Vector2 Point, Node Hit)> Reach(Node node, out string obstacle)
    {
        obstacle = "it is out of view, or takes no taps";
        var own = Array.FindAll(items, item => item.Graphic.Node.IsAtOrBelow(node));
        var reached = new List<(Vector2, Node)>();
        foreach (var point in own.Select(item => AreaOf(item.Graphic)).Prepend(node.WorldRect).SelectMany(PointsIn))
        {
            if (!Array.Exists(own, item => item.Contains(point)) || list.TopmostAt(point)?.Node is not { } hit)
                continue;
            if (hit.IsAtOrBelow(node) || node.IsAtOrBelow(hit.FindAbove<Control>()?.Node ?? hit))
                reached.Add((point, hit));
            else
                obstacle = $"{hit.Path} is in the way";
        }
        return reached;
    }

    IEnumerable<T> Seen<T>(bool evenCovered, Node? within = null) where T : Graphic
    {
        for (var index = 0; index < items.Length; index++)
        {
            if (items[index].Graphic is T graphic && graphic.Node.IsAtOrBelow(within ?? root) && IsSeen(index, evenCovered))
                yield return graphic;
        }
    }

    bool IsSeen(int index, bool evenCovered)
    {
        var item = items[index];
        return item.Alpha * item.Graphic.Alpha >= FaintestSeen
            && PointsIn(AreaOf(item.Graphic)).Any(point => item.Contains(point) && (evenCovered || !IsCovered(index, point)));
    }

    // Both are needed: a badge over a text hides little, and an invisible shield against taps hides nothing.
    bool IsCovered(int index, Vector2 point)
    {
        var above = items.Skip(index + 1).Where(item => item.Contains(point)).ToList();
        return above.Exists(item => item.Graphic.BlocksInput)
            && above.Exists(item => item.Graphic is Image && item.Alpha * item.Graphic.Alpha >= FaintestCover);
    }
}
