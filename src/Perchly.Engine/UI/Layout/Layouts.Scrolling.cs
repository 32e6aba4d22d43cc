namespace Perchly.Engine;

// A scroll view has no size of its own: size it, stretch it, or let it grow and fill.
public static partial class Layouts
{
    /// <summary>Scrolls a content, usually a column or a grid, that is as wide as the view and as tall as it needs.</summary>
    public static ScrollView VerticalScroll(Node content) =>
        Make(new ScrollView { Content = content.Docked(Anchor.Top) }, content);

    public static ScrollView HorizontalScroll(Node content) =>
        Make(new ScrollView { Content = content.Docked(Anchor.Left), Axis = Axis.Horizontal }, content);

    /// <summary>Shows one child at a time, centred unless it fills.</summary>
    public static PageView Pages(params Node[] pages)
    {
        var content = Make(new PageLayout(), pages).Named("Pages").Stretched();
        return Make(new PageView { Content = content, Axis = Axis.Horizontal }, content);
    }

    /// <summary>A long list whose cells come from its <see cref="RecyclingList.Source"/>.</summary>
    public static RecyclingList RecycledColumn(float spacing = 0, Insets padding = default)
    {
        var content = Group().Named("Cells").Docked(Anchor.Top);
        return Make(new RecyclingList { Content = content, Spacing = spacing, Padding = padding }, content);
    }
}
