using System.Globalization;

namespace Perchly;

/// <summary>The size of the game's picture. Only its shape matters to the game, and that is fixed for a run.</summary>
public readonly record struct PictureSize(int Width, int Height)
{
    const int MinHeight = 240;
    const int MaxHeight = 8192;

    public static PictureSize Default { get; } = new(540, 960);

    public float Aspect => (float)Width / Height;

    /// <exception cref="FormatException">The text is not WxH, or the screens are not laid out for such a picture.</exception>
    public static PictureSize Parse(string text)
    {
        if (text.Split('x', 'X') is not [var first, var second]
            || !int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(second, NumberStyles.None, CultureInfo.InvariantCulture, out var height))
            throw new FormatException($"'{text}' is not a size: write it as WxH, for example {Default}.");
        if (height is < MinHeight or > MaxHeight)
            throw new FormatException($"The size {text} is out of range: its height must be from {MinHeight} to {MaxHeight}.");
        if (width * 20L < height * 9L || width * 4L > height * 3L)
            throw new FormatException($"The size {text} has the wrong shape: it must be between 9:20 and 3:4.");
        return new PictureSize(width, height);
    }

    /// <summary>The largest size of this shape that fits into an area.</summary>
    public PictureSize FitInto(int width, int height)
    {
        var scale = Math.Min((double)width / Width, (double)height / Height);
        return new PictureSize(Math.Max(1, (int)Math.Round(Width * scale)), Math.Max(1, (int)Math.Round(Height * scale)));
    }

    public override string ToString() => $"{Width}x{Height}";
}
