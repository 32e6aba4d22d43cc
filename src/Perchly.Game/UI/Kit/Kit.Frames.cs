namespace Perchly;

public static partial class Kit
{
    public const float DialogWidth = 660;

    /// <summary>The width that a dialog leaves for its content.</summary>
    public const float DialogContentWidth = DialogWidth - 2 * DialogSide;

    const float DialogSide = 56;
    const float RibbonWidth = 500;

    /// <summary>A popup's frame: a ribbon over a column that is as tall as its content.</summary>
    public static DialogFrame Dialog(Wording title, params Node[] content)
    {
        var header = Ribbon(title).CenteredOn(Anchor.Top, y: -Space.Medium);
        return Column(Space.Medium, content).Padded(new Insets(DialogSide, 96, DialogSide, 76)).Width(DialogWidth).Named("Dialog")
            .With(new Image(Art.Ui.Dialog) { BlocksInput = true }).Holding(header)
            .Into(new DialogFrame { Header = header });
    }

    /// <summary>A title on one of the <c>Art.Ui.Ribbon…</c> pictures, or on <c>Art.Ui.HeaderWood</c>.</summary>
    public static TextPart Ribbon(Wording title, Picture? picture = null, float width = RibbonWidth)
    {
        picture ??= Art.Ui.RibbonRed;
        return Stack(Line(title, TextStyle.Title).Fill().Named("Title").As(out var label))
            .Padded(new Insets(68, 4, 68, 24)).Backed(picture).Sized(width, picture.Size.Y).Named("Ribbon")
            .Into(new TextPart { Label = label });
    }

    /// <summary>A cream sheet with a shadow, lighter than a dialog.</summary>
    public static ColumnLayout Panel(params Node[] content) =>
        Column(Space.Medium, content).Padded(new Insets(Space.Large, 28, Space.Large, 44)).Named("Panel")
            .With(new Image(Art.Ui.Panel) { BlocksInput = true });

    /// <summary>A hollow in a dialog or a panel, as wide as the column it is in.</summary>
    public static ColumnLayout Well(params Node[] content) =>
        Column(Space.Small, content).Padded(Space.Medium).Backed(Art.Ui.Well).Fill().Named("Well");

    public static ColumnLayout Card(params Node[] content) => Card(Art.Ui.CardCream, content);

    /// <summary>A card on one of the <c>Art.Ui.Card…</c> pictures.</summary>
    public static ColumnLayout Card(Picture picture, params Node[] content) =>
        Column(Space.Tiny, content).Padded(new Insets(16, 16, 16, 28)).Backed(picture).Named("Card");

    /// <summary>The green rim of a chosen card. It covers its parent.</summary>
    public static Image Selection() => Make(new Image(Art.Ui.Selection)).Stretched(new Insets(-6, -6, -6, 0)).Named("Selection");

    /// <summary>A column that scrolls, with its children as wide as the view. Without a height it takes the spare room.</summary>
    public static ScrollView ScrollList(float height, params Node[] items) =>
        VerticalScroll(Column(Space.Small, items).Padded(Space.Small).Filled())
            .Height(height).Grow(height > 0 ? 0 : 1).Fill().Named("List");

    /// <summary>A short message on a dark pill.</summary>
    public static TextPart Toast(Wording text) =>
        Stack(Label(text, TextStyle.Light).As(out var label))
            .Padded(new Insets(40, 24, 40, 32)).Backed(Art.Ui.Toast).MaxWidth(DialogWidth).Named("Toast")
            .Into(new TextPart { Label = label });

    /// <summary>A speech bubble whose tail points down, <paramref name="tail"/> units to the right of its middle.</summary>
    public static TextPart Bubble(Wording text, float tail = 0) =>
        Stack(Label(text).As(out var label), Image(Art.Ui.BubbleTail).Named("Tail").At(Anchor.Bottom, tail, -22.5f))
            .Padded(new Insets(28, 20, 28, 32)).Backed(Art.Ui.Bubble).MaxWidth(DialogContentWidth).Named("Bubble")
            .Into(new TextPart { Label = label });
}
