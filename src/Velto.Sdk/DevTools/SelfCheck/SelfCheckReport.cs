using static Perchly.Engine.Layouts;

namespace Velto;

/// <summary>The self-check's answer over the whole screen: a row for each library, green if it is there and red if not.</summary>
static class SelfCheckReport
{
    const float RowHeight = 80, Indent = 20, TopMargin = 100, BottomMargin = 80, SideMargins = 50, TextSize = 28;

    static readonly Color Green = new(0, 1, 0), Red = new(1, 0, 0), Grey = new(0.5f, 0.5f, 0.5f);

    public static void Show(IEnumerable<LibRequiredDataValidateResult> results)
    {
        var rows = results.SelectMany(result => result.Flatten())
            .Select((row, index) => CreateItem(row.Result, index, row.Depth)).ToArray();
        var content = Group(rows).Named("Content").Height(TopMargin + rows.Length * RowHeight + BottomMargin);
        var close = Make(new Image { Color = Green },
                Make(new Label("Close", new TextStyle(TextSize, Color.Black))).Named("ButtonText").Stretched())
            .Named("CloseButton").Sized(100, 50).At(Anchor.TopRight, -30, -30).Into(new Button());

        var canvas = Overlay.NewCanvas("Canvas").Holding(
            Make(new Image { Color = Grey, BlocksInput = true }).Named("Viewport").Stretched(),
            VerticalScroll(content).Named("ScrollView").Stretched(),
            close);
        close.Clicked += canvas.Destroy;
    }

    static Node CreateItem(LibRequiredDataValidateResult result, int index, int depth)
    {
        // The name may have been downloaded, so it must not bring tags of its own.
        var name = result.Name.Replace('<', '(').Replace('>', ')');
        var style = new TextStyle(TextSize, result.IsValid ? Green : Red).Outlined(Color.Black, 2);
        var row = Make(new Label(result.IsValid ? name : $"<b><i>{name}</i></b>", style) { Align = TextAlign.Left })
            .Named($"Item {result.Name}").Sized(Display.UiSize.X - SideMargins, RowHeight)
            .At(Anchor.TopLeft, Indent * (depth + 1), -(TopMargin + RowHeight * index)).Node;

        var screen = Display.Current.PixelSize;
        var density = screen.X / Display.UiSize.X;
        object[] facts = [result.Name, index, depth, screen.X, screen.Y, density, row.AnchorMin, row.AnchorMax];
        VeltoSdkInspector.Note($"createItem {string.Join(" , ", facts)}");
        return row;
    }
}
