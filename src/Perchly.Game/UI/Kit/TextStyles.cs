namespace Perchly;

/// <summary>The text styles, read as <c>TextStyle.Body</c>. Outlined ones suit any ground; the others need cream.</summary>
public static class TextStyles
{
    static readonly TextStyle TitleStyle =
        new TextStyle(48, Color.White, FontWeight.Heavy) { LineHeight = 1.15f }
            .Outlined(Palette.Cocoa, 5).Shadowed(Palette.Cocoa, 3);

    static readonly TextStyle BodyStyle = new(30, Palette.Cocoa);

    extension(TextStyle)
    {
        /// <summary>Outlined gold, for a cheer or a prize.</summary>
        public static TextStyle Display => TitleStyle.Sized(72).Colored(Palette.Gold);

        /// <summary>Outlined, for ribbons.</summary>
        public static TextStyle Title => TitleStyle;

        /// <summary>Outlined, for headings and buttons.</summary>
        public static TextStyle Heading => TitleStyle.Sized(40);

        /// <summary>Outlined, for amounts and for short texts over art.</summary>
        public static TextStyle Number => TitleStyle.Sized(32);

        /// <summary>Outlined, for badges and timers.</summary>
        public static TextStyle Tag => TitleStyle.Sized(24);

        public static TextStyle Body => BodyStyle;

        public static TextStyle Strong => BodyStyle with { Size = 32, Weight = FontWeight.Heavy };

        public static TextStyle Note => BodyStyle with { Size = 24, Color = Palette.Latte };

        /// <summary>Body text for a dimmed screen or a dark well.</summary>
        public static TextStyle Light => BodyStyle.Colored(Palette.Cream);
    }

    public static TextStyle Colored(this TextStyle style, Color color) => style with { Color = color };
}
