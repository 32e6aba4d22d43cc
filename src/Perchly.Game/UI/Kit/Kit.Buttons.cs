namespace Perchly;

public static partial class Kit
{
    const float IconButtonSide = 88;

    /// <summary>The share of a button's height that its lip and shadow take, below the face.</summary>
    const float Lip = 0.15f;

    /// <summary>The share of a button's height that its text may take: one line at full size, or two smaller ones.</summary>
    const float TextShare = 0.62f;

    /// <summary>A wide button, green and of medium size unless told otherwise, with any icon before its text.</summary>
    public static Button Button(Wording text, ButtonStyle? style = null, ButtonSize? size = null, Picture? icon = null)
    {
        size ??= ButtonSize.Medium;
        style ??= ButtonStyle.Primary;
        var label = ButtonText(text, style, size);
        var image = icon is null ? null : Icon(icon, size.IconSize);
        return WideButton(style, size, label, image, image is null ? [label] : [image, label]);
    }

    /// <summary>A blue button with the mark of a rewarded video.</summary>
    public static Button VideoButton(Wording text, ButtonSize? size = null) =>
        Button(text, ButtonStyle.Video, size, Art.Icons.Video);

    /// <summary>A button that shows a cost, after a text if given one. Its <c>Label</c> is the price.</summary>
    public static Button PriceButton(
        Picture currency, Wording price, Wording? text = null, ButtonStyle? style = null, ButtonSize? size = null)
    {
        size ??= ButtonSize.Medium;
        style ??= ButtonStyle.Offer;
        var (icon, label) = (Icon(currency, size.IconSize), ButtonText(price, style, size));
        Node[] content = text is { } words ? [ButtonText(words, style, size), icon, label] : [icon, label];
        return WideButton(style, size, label, icon, content);
    }

    /// <summary>A square button with an icon, blue unless told otherwise.</summary>
    public static Button IconButton(Picture icon, ButtonStyle? style = null, float size = IconButtonSide) =>
        IconOnFace(icon, style, size, isRound: false);

    public static Button RoundButton(Picture icon, ButtonStyle? style = null, float size = IconButtonSide) =>
        IconOnFace(icon, style, size, isRound: true);

    public static Button CloseButton() => PictureButton(Art.Ui.Close, IconButtonSide).Named("Close");

    /// <summary>A picture that is a button by itself. Its <c>Icon</c> is that picture.</summary>
    public static Button PictureButton(Picture picture, float height)
    {
        var image = Image(picture, height: height);
        return Pressable(new ButtonLook { Body = image, Face = image, Icon = image });
    }

    /// <summary>Quiet text that can be tapped, such as "No, thanks".</summary>
    public static Button TextButton(Wording text, TextStyle? style = null)
    {
        var body = Stack(Line(text, style ?? TextStyle.Strong.Colored(Palette.Latte)).As(out var label));
        return Pressable(new ButtonLook { Body = body.Padded(Space.Medium, Space.Small), Label = label });
    }

    /// <summary>Makes a button of anything, such as a card.</summary>
    public static Button Tappable(Node content) => Pressable(new ButtonLook { Body = content });

    /// <summary>Makes a button of a body laid out by hand, whose face and icon grey like any other's.</summary>
    public static Button StyledButton(ButtonLook look) => Pressable(look);

    /// <summary>Equally wide tabs, to stand on top of a panel. The first is selected.</summary>
    public static TabBar Tabs(params IReadOnlyList<Button> tabs) =>
        Row(Space.Tiny, Each(tabs, tab => tab.Grow())).Padded(Space.Large, 0).Fill().Named("Tabs")
            .Into(new TabBar { Tabs = tabs, Selected = 0 });

    public static Button Tab(Wording text, Picture? icon = null)
    {
        var label = Line(text, TextStyle.Number.Sized(28));
        var image = icon is null ? null : Icon(icon, IconSize.Small);
        var face = new Image(Art.Ui.TabOff);
        var body = Row(Space.Tiny, image is null ? [label] : [image, label])
            .Padded(new Insets(Space.Small, Space.Small, Space.Small)).With(face);
        return Pressable(new ButtonLook { Body = body, Face = face, Icon = image, Label = label })
            .Height(Art.Ui.TabOff.Size.Y).Named("Tab");
    }

    static Label ButtonText(Wording text, ButtonStyle style, ButtonSize size) =>
        Label(text, (style == ButtonStyle.Plain ? TextStyle.Strong : TextStyle.Heading).Sized(size.TextSize))
            .Height(size.Height * TextShare);

    static Button WideButton(ButtonStyle style, ButtonSize size, Label label, Image? icon, Node[] content)
    {
        var face = new Image(style.Wide) { SliceScale = size.Height / ButtonSize.Medium.Height };
        var body = Row(size.Padding / 3, content).Padded(new Insets(size.Padding, 0, size.Padding, size.Height * Lip)).With(face);
        return Pressable(new ButtonLook { Body = body, Face = face, Icon = icon, Label = label, Style = style })
            .Holding(Strut(size.MinWidth, size.Height)).Height(size.Height);
    }

    static Button IconOnFace(Picture picture, ButtonStyle? style, float size, bool isRound)
    {
        style ??= ButtonStyle.Video;
        var face = new Image(isRound ? style.Round : style.Wide) { SliceScale = Math.Min(1.2f, size / ButtonSize.Medium.Height) };
        var body = Stack(Icon(picture, size * (isRound ? 0.58f : 0.64f)).As(out var icon))
            .Padded(new Insets(Bottom: size * (isRound ? 0.1f : 0.14f))).With(face);
        return Pressable(new ButtonLook { Body = body, Face = face, Icon = icon, IsRound = isRound, Style = style }).Sized(size);
    }

    /// <summary>Every button of the game is made here, so this is the place for what they all do.</summary>
    static Button Pressable(ButtonLook look)
    {
        look.Body.Pivot = Anchor.Bottom.ToPoint();
        return Stack(look.Body.Fill()).Named("Button").Into(new Button()).With(look, new ClickyButton { body = look.Body });
    }
}
