namespace Perchly;

/// <summary>The pieces that every screen is made from. They nest in the engine's rows, columns and stacks.</summary>
public static partial class Kit
{
    /// <summary>Text that wraps to the room it is given, in <c>TextStyle.Body</c> unless told otherwise.</summary>
    public static Label Label(Wording text, TextStyle? style = null, TextAlign align = TextAlign.Center) =>
        Make(new Label(text.Text, style ?? TextStyle.Body) { Term = text.Term, Align = align });

    /// <summary>Text that keeps to one line, and shrinks when that is too long.</summary>
    public static Label Line(Wording text, TextStyle? style = null, TextAlign align = TextAlign.Center)
    {
        var label = Label(text, style, align);
        label.Wrap = false;
        return label;
    }

    /// <summary>A picture at its natural size. With only a width or only a height it keeps its shape.</summary>
    public static Image Image(Picture picture, float width = 0, float height = 0, Color? tint = null)
    {
        var natural = picture.Size;
        var size = (width, height) switch
        {
            (0, 0) => natural,
            (0, _) => natural * (height / natural.Y),
            (_, 0) => natural * (width / natural.X),
            _ => new Vector2(width, height),
        };
        return Make(new Image(picture) { Color = tint ?? Color.White }).Sized(size.X, size.Y);
    }

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(Picture picture, float size = IconSize.Medium) => Image(picture, size, size).Named("Icon");

    /// <summary>Draws a sliced picture behind a row, a column or a stack.</summary>
    public static T Backed<T>(this T group, Picture picture)
        where T : LayoutGroup => group.With(new Image(picture));

    /// <summary>Darkens the whole of its parent, and swallows the pointer. A popup's hides the popups and bars behind it.</summary>
    public static Image Dimmer() =>
        Make(new Image { Color = Palette.Dim, BlocksInput = true }).Named("Dimmer").Stretched().With(new CoverBehind());

    public static Image Divider() => Image(Art.Ui.Divider).Width(0).Fill().Named("Divider");

    /// <summary>Slowly turning light, centred on its parent and taking no room. List it before what it shines behind.</summary>
    public static Image Rays(float size, Color? tint = null) =>
        Image(Art.Ui.Rays, size, tint: tint ?? Palette.Gold).Named("Rays").CenteredOn(Anchor.Center)
            .With(new RotateScriptSmooth { rotateVector = new(0, 0, -20) });

    /// <summary>Soft light, centred on its parent and taking no room.</summary>
    public static Image Glow(float size, Color? tint = null) =>
        Image(Art.Ui.Glow, size, tint: tint ?? Palette.Gold).Named("Glow").CenteredOn(Anchor.Center);

    /// <summary>Puts a prize in front of rays and sparkles, in a square of the given side.</summary>
    public static StackLayout Spotlight(float size, Node prize) =>
        Stack(
            Rays(size * 1.5f),
            Glow(size * 1.2f),
            prize,
            Sparkle(size * 0.2f).At(Anchor.TopLeft, y: -size * 0.1f),
            Sparkle(size * 0.14f).At(Anchor.TopRight),
            Sparkle(size * 0.18f).At(Anchor.BottomRight, y: size * 0.1f))
        .Sized(size).Named("Spotlight");

    static Image Sparkle(float size) => Image(Art.Ui.Sparkle, size, tint: Palette.Gold);

    /// <summary>Keeps a stack from being smaller than this.</summary>
    static Node Strut(float width, float height) => new Node("Strut").Sized(width, height);
}
