using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Perchly.Engine;

/// <summary>
/// An unchanging vector drawing, in UI units with y down, that loads when first needed and is drawn through the
/// <see cref="RasterCache"/>. It may be shared between runs and threads.
/// </summary>
public sealed class Artwork
{
    readonly Lazy<SKPicture> vector;
    readonly Lazy<SKRect> bounds;

    // Noted by whichever thread paints it.
    volatile bool isPaintedOpaque, isPaintedClear;

    /// <param name="load">Called once, perhaps on another thread.</param>
    /// <param name="bounds">The area to draw; when left out, it is trimmed to what the drawing covers.</param>
    public Artwork(Func<SKPicture> load, SKRect? bounds = null)
    {
        vector = new(load);
        this.bounds = new(() => bounds ?? InkedArea());
    }

    public SKPicture Vector => vector.Value;

    public SKRect Bounds => bounds.Value;

    /// <summary>
    /// Whether every raster painted of it so far has been opaque to its edges, so that it hides what it is drawn over. It
    /// is not known before one is painted, and one with a single clear pixel settles it.
    /// </summary>
    internal bool IsOpaque => isPaintedOpaque && !isPaintedClear;

    public static Artwork FromSvg(string svg, SKRect? bounds = null) => new(() => ParseSvg(svg), bounds);

    public static SKPicture ParseSvg(string svg)
    {
        // Disposing the parser would dispose its picture, so the picture is copied into one that we own.
        using var parser = new SKSvg();
        var parsed = parser.FromSvg(svg) ?? throw new InvalidDataException("The SVG has nothing to draw.");
        return Record(parsed.CullRect, canvas => canvas.DrawPicture(parsed));
    }

    public static SKPicture Record(SKRect area, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(area));
        return recorder.EndRecording();
    }

    /// <summary>Paints an area of the drawing so that it exactly fills a new bitmap.</summary>
    internal SKBitmap Paint(SKRect area, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(Vector);
        return bitmap;
    }

    internal void NotePainted(bool isOpaque)
    {
        if (isOpaque)
            isPaintedOpaque = true;
        else
            isPaintedClear = true;
    }

    /// <summary>Found from pixels, because the geometry says too little about strokes, clips and blurs.</summary>
    SKRect InkedArea()
    {
        const int margin = 3;
        var area = SKRectI.Ceiling(Vector.CullRect, outwards: true);
        if (area.Width <= 0 || area.Height <= 0)
            return SKRect.Empty;

        using var bitmap = Paint(area, area.Width, area.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (area.Width, area.Height, 0, 0);
        for (var y = 0; y < area.Height; y++)
        {
            var row = pixels.Slice(y * area.Width, area.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        if (bottom == 0)
            return SKRect.Empty;

        var inked = new SKRect(left - margin, top - margin, right + margin, bottom + margin);
        inked.Offset(area.Left, area.Top);
        return inked;
    }
}
