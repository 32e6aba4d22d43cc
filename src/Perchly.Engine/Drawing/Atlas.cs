using System.Runtime.InteropServices;
using SkiaSharp;

namespace Perchly.Engine;

/// <summary>
/// Copies of small rasters on one sheet. A GPU draws a run of pictures from one texture as a single batch, which makes a
/// board of rigs several times quicker than a texture for each part would.
/// </summary>
sealed unsafe partial class Atlas(SKSurface sheet, int side, DriverFlush? flushes = null) : IDisposable
{
    const int LongestEntry = 320;

    /// <summary>Stops a screen that needs more than a sheet from refilling it on every frame.</summary>
    const int FramesBetweenResets = 300;

    readonly Dictionary<(Artwork, float Scale), SKRect> places = [];
    readonly HashSet<Raster> waiting = [];
    readonly List<Raster> tallestFirst = [];
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    // Held without the library's wrappers, which would be garbage each time the sheet changes.
    nint shader;
    SKPointI next;
    int rowHeight;
    int framesSinceReset;
    bool isFull;

    /// <summary>Paints with what the sheet held at the last update, in its pixels; zero before the first.</summary>
    public nint Shader => shader;

    /// <summary>The area on the sheet, if the raster was offered in an earlier frame and found room.</summary>
    public SKRect? Find(Artwork artwork, float scale) =>
        shader != 0 && places.TryGetValue((artwork, scale), out var area) ? area : null;

    /// <summary>Whether the artwork at this scale would find a place, while the sheet has room.</summary>
    public bool Takes(Artwork artwork, float scale) =>
        !isFull && Math.Max(Raster.PixelsFor(artwork.Bounds.Width * scale), Raster.PixelsFor(artwork.Bounds.Height * scale)) <= LongestEntry;

    public void Offer(Raster raster)
    {
        if (!isFull && Math.Max(raster.Width, raster.Height) <= LongestEntry && waiting.Add(raster))
            raster.Lend();
    }

    /// <summary>Takes in what was offered. Only between frames: changing a sheet that is being drawn from copies it.</summary>
    public void Update()
    {
        if (++framesSinceReset >= FramesBetweenResets && isFull)
        {
            places.Clear();
            (next, rowHeight, framesSinceReset, isFull) = (default, 0, 0, false);
        }

        if (waiting.Count == 0)
            return;

        // Let go of the sheet first, or drawing on it would copy the whole of it.
        ReleaseShader();
        // Rows fill best from the tallest down. A list kept for the sorting leaves no garbage behind.
        tallestFirst.AddRange(waiting);
        tallestFirst.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        foreach (var raster in tallestFirst)
            Add(raster);
        tallestFirst.Clear();
        ReturnWaiting();
        var image = sk_surface_new_image_snapshot(sheet.Handle);
        // A sheet whose GPU has gone has no picture to take: nothing is drawn from it until it is made again.
        if (image == 0)
            return;
        var sampling = DrawContext.Smooth;
        shader = sk_image_make_shader(image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
        // The shader holds the image.
        sk_image_unref(image);
    }

    public void Dispose()
    {
        ReturnWaiting();
        ReleaseShader();
        sheet.Dispose();
        copy.Dispose();
    }

    void Add(Raster raster)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        if (next.X + width > side)
            (next, rowHeight) = (new(0, next.Y + rowHeight), 0);
        isFull |= next.Y + height > side;
        if (isFull)
            return;

        // A slightly larger copy underneath repeats the edge pixels, so that filtering never reaches a neighbour.
        var area = SKRect.Create(next.X + 1, next.Y + 1, raster.Width, raster.Height);
        sheet.Canvas.DrawImage(raster.Image, SKRect.Inflate(area, 1, 1), SKSamplingOptions.Default, copy);
        sheet.Canvas.DrawImage(raster.Image, area, SKSamplingOptions.Default, copy);
        flushes?.PictureDrawn();
        places[(raster.Artwork, raster.Scale)] = area;
        next.X += width;
        rowHeight = Math.Max(rowHeight, height);
    }

    void ReturnWaiting()
    {
        foreach (var raster in waiting)
            raster.Dispose();
        waiting.Clear();
    }

    void ReleaseShader()
    {
        if (shader != 0)
            sk_shader_unref(shader);
        shader = 0;
    }

    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_surface_new_image_snapshot(nint surface);

    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_image_make_shader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* localMatrix);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_image_unref(nint image);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_shader_unref(nint shader);
}
