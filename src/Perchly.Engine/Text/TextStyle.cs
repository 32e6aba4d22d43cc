namespace Perchly.Engine;

public enum FontWeight { Regular, Heavy }

public enum TextAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How text looks. Lengths are UI units at the full <see cref="Size"/>, and shrink with the text.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Regular)
{
    public static TextStyle Default { get; } = new(28, Color.White);

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where a copy of the outlined letters lies behind them, with y up; zero for no shadow.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black;

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public TextStyle Sized(float size) =>
        this with { Size = size, OutlineWidth = OutlineWidth * size / Size, ShadowOffset = ShadowOffset * size / Size };

    public TextStyle Outlined(Color color, float width) => this with { OutlineColor = color, OutlineWidth = width };

    public TextStyle Shadowed(Color color, float drop) => this with { ShadowColor = color, ShadowOffset = new(0, -drop) };
}
