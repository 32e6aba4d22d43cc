using static Perchly.Engine.Layouts;

namespace Velto;

/// <summary>The plain, dark look of the developer consoles. It needs no art, so it works in any game.</summary>
public static class ConsoleLook
{
    public const float Spacing = 10;

    const float CornerRadius = 10;

    static readonly Color Backdrop = Color.Hex(0x14161F, 0.92f), Key = Color.Hex(0x3D4560), PressedKey = Color.Hex(0x65719E);

    /// <summary>A canvas in front of everything that a game draws.</summary>
    public static Canvas Overlay(params Node[] children) => Make(new Canvas { Layer = new(int.MaxValue) }, children);

    /// <summary>A dark sheet behind a group, which the pointer does not pass through.</summary>
    public static Image Sheet() =>
        Make(new Image { Color = Backdrop, CornerRadius = CornerRadius, BlocksInput = true }).Stretched();

    public static Button KeyButton(string label, float height, Action clicked)
    {
        var button = Stack(
                Make(new Image { Color = Key, CornerRadius = CornerRadius }).Stretched().As(out var face),
                Make(new Label(label, TextStyle.Default.Sized(height / 2)) { Wrap = false }))
            .Padded(2 * Spacing, 0).Height(height).Named(label).Node.Add(new Button()).OnClick(clicked);
        button.PressedChanged += pressed => face.Color = pressed ? PressedKey : Key;
        return button;
    }

    /// <summary>Wrapped text that scrolls, and takes the room left in its column.</summary>
    public static ScrollView TextArea(Label text)
    {
        (text.Align, text.VerticalAlign) = (TextAlign.Left, VerticalAlign.Top);
        return VerticalScroll(Column(0, Make(text)).Filled().Padded(Spacing)).Grow();
    }
}
