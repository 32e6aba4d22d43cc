/*
 * Builds the controls a player operates, and the row that sets one beside its name in a settings
 * list. Each control's factory lays out a tree of nodes, catches the inner parts in out variables
 * along the way, and hands them to the component at the end of the chain. That order matters,
 * since the component's initializer reads variables that the earlier calls assign. The switch and
 * the check box both yield a Toggle, but the switch is drawn through a CustomToggle and the check
 * box through its Mark.
 */
namespace Perchly;

public static partial class Kit
{
    /// <summary>
    /// ToggleTravel is how far left of the track's centre the knob starts. A knob of 60 then spans
    /// -76 to -16, and the 72 wide label centred at 24 begins at -12, so only 4 units part them.
    /// </summary>
    const float ToggleWidth = 148, ToggleTravel = 46, KnobSide = 60;

    /// <summary>A switch that says whether it is on.</summary>
    public static Toggle Toggle(bool isOn = false) =>
        Group(
            Make(new Image(Art.Ui.ToggleTrack) { Color = Palette.Grey }).Stretched().As(out var track),
            Line(Terms.Off, TextStyle.Tag).Sized(72, 44).CenteredOn(Anchor.Center, x: 24).As(out var label),
            Image(Art.Ui.Knob, KnobSide).CenteredOn(Anchor.Center, x: -ToggleTravel).As(out var knob))
        .Sized(ToggleWidth, Art.Ui.ToggleTrack.Size.Y).Named("Toggle").Into(new Toggle { IsOn = isOn })
        .With(new CustomToggle
        {
            uiBackground = track,
            uiHandle = knob,
            uiText = label,
            backgroundColorOff = Palette.Grey,
            backgroundColorOn = Palette.Green,
            textColorOff = Palette.Cream,
            textColorOn = Color.White,
        });

    /// <summary>A box that is ticked or not.</summary>
    public static Toggle CheckBox(bool isOn = false) =>
        Stack(Icon(Art.Icons.Check, IconSize.Small).As(out var tick)).Backed(Art.Ui.Field).Sized(KnobSide).Named("CheckBox")
            .Into(new Toggle { Mark = tick, IsOn = isOn });

    /// <summary>
    /// The bar and the knob sit in separate groups because their insets differ: at a width of 300
    /// the bar's group is 288 wide and the knob's 260. The knob comes second so that it draws over
    /// the bar.
    /// </summary>
    public static Slider Slider(float width, float min = 0, float max = 1, bool wholeNumbers = false) =>
        Group(
            Group(Make(new Image(Art.Ui.BarOrange)).Stretched().As(out var bar)).Stretched(Space.Tiny),
            Group(Image(Art.Ui.Knob, KnobSide).As(out var knob)).Stretched(Insets.Symmetric(Space.Medium)))
        .With(new Image(Art.Ui.BarTrack)).Sized(width, Art.Ui.BarTrack.Size.Y).Named("Slider")
        .Into(new Slider { Min = min, Max = max, WholeNumbers = wholeNumbers, Bar = bar, Handle = knob });

    /// <summary>A line to type in.</summary>
    public static TextInput TextField(Wording placeholder, float width, bool isMasked = false) =>
        Group(
            FieldText(placeholder, TextStyle.Body.Colored(Palette.Latte.WithAlpha(0.6f))).As(out var hint),
            FieldText("", TextStyle.Body).As(out var label)
                .Holding(Make(new Image { Color = Palette.Cocoa }).Sized(3, 36).CenteredOn(Anchor.Left).As(out var caret)))
        .With(new Image(Art.Ui.Field)).Sized(width, Art.Ui.Field.Size.Y).Named("TextField")
        .Into(new TextInput { Label = label, Placeholder = hint, Caret = caret, IsMasked = isMasked });

    /// <summary>A field that unfolds a list to choose from.</summary>
    public static Dropdown Dropdown(float width, params IReadOnlyList<string> options) =>
        Row(Space.Small, Line("", align: TextAlign.Left).Grow().As(out var caption), Image(Art.Ui.Chevron))
            .Padded(Space.Medium, 0).Backed(Art.Ui.Field).Sized(width, Art.Ui.Field.Size.Y).Named("Dropdown")
            .Into(new Dropdown
            {
                Caption = caption,
                Options = options,
                OptionTemplate = (text, isSelected) => TextButton(text, isSelected ? TextStyle.Strong : TextStyle.Body),
                BackgroundTemplate = () => Make(new Image(Art.Ui.Field)),
            });

    /// <summary>A line of a settings list: an icon, a name, and a control at the far end.</summary>
    public static RowLayout Setting(Picture icon, Wording name, Node control) =>
        Row(Space.Medium, Icon(icon, KnobSide), Line(name, TextStyle.Strong, TextAlign.Left).Grow(), control).Fill();

    /// <summary>
    /// The hint and the typed text both come from here, so they share one inset and alignment and
    /// start at the same spot.
    /// </summary>
    static Label FieldText(Wording text, TextStyle style) =>
        Line(text, style, TextAlign.Left).Stretched(Insets.Symmetric(Space.Medium));
}
