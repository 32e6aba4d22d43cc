using SkiaSharp;

namespace Perchly.Engine;

/// <summary>
/// Copies of small rasters on one sheet. A GPU draws a run of pictures from one texture as a single batch, which makes a
/// board of rigs several times quicker than a texture for each part would.
/// </summary>
sealed class Atlas(SKSurface sheet, int side) : IDisposable
{
    const int LongestEntry = 320;

    /// <summary>Stops a screen that needs more than a sheet from refilling it on every frame.</summary>
    const int FramesBetweenResets = 300;

    readonly Dictionary<(Artwork, float Scale), SKRect> places = [];
    readonly HashSet<Raster> waiting = [];
    readonly List<Raster> tallestFirst = [];
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    SKImage? image;
    SKShader? shader;
    SKPointI next;
    int rowHeight;
    int framesSinceReset;
    bool isFull;

    /// <summary>What the sheet held at the last update.</summary>
    public SKImage? Sheet => image;

    /// <summary>Paints with that, in its pixels.</summary>
    public SKShader? Shader => shader;

    /// <summary>The area on the sheet, if the raster was offered in an earlier frame and found room.</summary>
    public SKRect? Find(Artwork artwork, float scale) =>
        image is not null && places.TryGetValue((artwork, scale), out var area) ? area : null;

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

        // Both let go of the sheet first, or drawing on it would copy the whole of it.
        shader?.Dispose();
        image?.Dispose();
        // Rows fill best from the tallest down. A list kept for the sorting leaves no garbage behind.
        tallestFirst.AddRange(waiting);
        tallestFirst.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        foreach (var raster in tallestFirst)
            Add(raster);
        tallestFirst.Clear();
        ReturnWaiting();
        image = sheet.Snapshot();
        shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Smooth);
    }

    public void Dispose()
    {
        ReturnWaiting();
        shader?.Dispose();
        image?.Dispose();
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
}
