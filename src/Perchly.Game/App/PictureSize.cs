using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Perchly;

/// <summary>The size of the game's picture. Only its shape matters to the game, and that is fixed for a run.</summary>
public readonly record struct PictureSize(int Width, int Height)
{
    public const int MinHeight = 240;
    const int MaxHeight = 8192;

    public static PictureSize Default { get; } = new(540, 960);

    public float Aspect => (float)Width / Height;

    /// <summary>Reads WxH, and refuses a picture that the screens are not laid out for.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out PictureSize? size, [NotNullWhen(false)] out string? problem)
    {
        (size, problem) = (null, null);
        if (text.Split('x', 'X') is not [var first, var second]
            || !int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(second, NumberStyles.None, CultureInfo.InvariantCulture, out var height))
            problem = $"'{text}' is not a size: write it as WxH, for example {Default}.";
        else if (width * 20L < height * 9L || width * 4L > height * 3L)
            problem = $"The size {text} has the wrong shape: it must be between 9:20 and 3:4.";
        else if (height is < MinHeight or > MaxHeight)
            problem = $"The size {text} is out of range: its height must be from {MinHeight} to {MaxHeight}.";
        else
            size = new PictureSize(width, height);
        return size != null;
    }

    /// <summary>The largest size of this shape that fits into an area.</summary>
    public PictureSize FitInto(int width, int height)
    {
        var scale = Math.Min((double)width / Width, (double)height / Height);
        return new PictureSize(Math.Max(1, (int)Math.Round(Width * scale)), Math.Max(1, (int)Math.Round(Height * scale)));
    }

    public override string ToString() => $"{Width}x{Height}";
}
