namespace Perchly;

/// <summary>The colours of the interface, the same as in its art.</summary>
public static class Palette
{
    /// <summary>Every outline, and text on cream.</summary>
    public static readonly Color Cocoa = Color.Hex(0x4A2C2A);

    /// <summary>Text that matters less.</summary>
    public static readonly Color Latte = Color.Hex(0x8F6A4C);

    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Wood = Color.Hex(0xCF914F);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Orange = Color.Hex(0xFF9F2E);
    public static readonly Color Red = Color.Hex(0xF75A66);
    public static readonly Color Pink = Color.Hex(0xFFA0C4);
    public static readonly Color Purple = Color.Hex(0xA875F0);
    public static readonly Color Blue = Color.Hex(0x44ABF7);
    public static readonly Color Sky = Color.Hex(0xBDE9FF);
    public static readonly Color Green = Color.Hex(0x6BC836);
    public static readonly Color Grey = Color.Hex(0xCFC5BA);

    /// <summary>What lies between a popup and the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x1E1018, 0.75f);

    public static IReadOnlyList<Color> Confetti { get; } = [Gold, Orange, Red, Pink, Purple, Blue, Green];
}
