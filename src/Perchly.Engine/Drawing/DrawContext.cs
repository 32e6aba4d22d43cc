using SkiaSharp;

namespace Perchly.Engine;

/// <summary>
/// What a graphic draws with. In the UI and in the world alike, the coordinates are those of an SVG: UI units, y down,
/// with the origin on the graphic's node.
/// </summary>
public sealed class DrawContext : IDisposable
{
    const int MostFilters = 256;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> filters = [];
    SKCanvas? canvas;
    Atlas? atlas;
    RasterCache rasters = RasterCache.Shared;
    DriverFlush? flushes;
    SKMatrix toPixels;
    bool isCanvasTouched;

    // Made with the first picture from a sheet, which a canvas on the CPU never has.
    QuadBatch? batch;

    // Where a context that only lists what it would paint puts the rasters that the sheet lacks, or all of them.
    HashSet<(Artwork Artwork, float Scale)>? wanted;
    bool listsHeld;

    /// <summary>For drawing or clipping of a graphic's own. It comes after the pictures drawn before it.</summary>
    public SKCanvas Canvas
    {
        get
        {
            var target = Target;
            batch?.Draw(target);
            isCanvasTouched = true;
            return target;
        }
    }

    /// <summary>Pixels to a UI unit on this screen, before any node's scale.</summary>
    public float PixelScale { get; private set; }

    /// <summary>The alpha of the node and its ancestors. The methods here apply it.</summary>
    public float Alpha { get; private set; }

    /// <summary>The node's rectangle.</summary>
    public SKRect Area { get; private set; }

    /// <summary>Draws artwork, moved from its own coordinates by a transform.</summary>
    public void Draw(Artwork artwork, Matrix3x2 transform, Color tint, bool grey = false)
    {
        var matrix = toPixels.PreConcat(transform.ToSkia());
        if (tint.A <= 0 || artwork.Bounds.IsEmpty)
            return;

        var scale = RasterScale(matrix);
        if (IsListed(artwork, scale))
            return;

        if (atlas?.Find(artwork, scale) is { } area)
        {
            // A tint multiplies each corner's colour; only grey needs a filter of its own.
            var color = (grey ? Color.White : tint).WithAlpha(tint.A * Alpha).ToSkia();
            (batch ??= new()).Add(Target, atlas.Shader!, area, artwork.Bounds, matrix, color, grey ? Filter(tint, grey) : null);
            return;
        }

        using var raster = CacheFor(artwork, scale).Borrow(artwork, scale);
        atlas?.Offer(raster);
        DrawImage(raster.Image, SKRect.Create(raster.Width, raster.Height), artwork, matrix, ImagePaint(tint, grey));
    }

    /// <summary>Stretches the middle of a picture so that it fills an area, with its borders magnified by a scale.</summary>
    public void DrawSliced(Picture picture, Slices slices, SKRect area, float scale, Color tint, bool grey = false)
    {
        // Borders that do not fit shrink both ways, which keeps round corners round.
        scale = Math.Min(scale, Math.Min(area.Width / (slices.Left + slices.Right), area.Height / (slices.Top + slices.Bottom)));
        var rasterScale = RasterScale(toPixels, scale);
        if (IsListed(picture.Artwork, rasterScale))
            return;

        using var raster = rasters.Borrow(picture.Artwork, rasterScale);
        var density = new Vector2(raster.Width, raster.Height) / picture.Size;
        var (left, right) = Middle(slices.Left * density.X, slices.Right * density.X, raster.Width);
        var (top, bottom) = Middle(slices.Top * density.Y, slices.Bottom * density.Y, raster.Height);
        var texel = new Vector2(scale) / density;

        Canvas.Translate(area.Left, area.Top);
        Canvas.Scale(texel.X, texel.Y);
        var middle = new SKRectI(left, top, right, bottom);
        var target = SKRect.Create(area.Width / texel.X, area.Height / texel.Y);
        Canvas.DrawImageNinePatch(raster.Image, middle, target, SKFilterMode.Linear, ImagePaint(tint, grey));
        Canvas.SetMatrix(toPixels);
        flushes?.PictureDrawn();
    }

    /// <summary>A paint for shapes of a plain colour. It is reused, so it lasts only until the next call here.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        batch?.Dispose();
        ClearFilters();
    }

    /// <summary>Draws artwork pixel for pixel where it can, since text blurs when it falls between pixels.</summary>
    internal void DrawCrisp(Artwork artwork, SKPoint position, float alpha)
    {
        var matrix = toPixels.PreConcat(SKMatrix.CreateTranslation(position.X, position.Y));
        var isUpright = matrix.SkewX == 0 && matrix.SkewY == 0;
        if (isUpright && Math.Abs(matrix.ScaleX - PixelScale) + Math.Abs(matrix.ScaleY - PixelScale) < 0.001f)
            matrix = new(PixelScale, 0, MathF.Round(matrix.TransX), 0, PixelScale, MathF.Round(matrix.TransY), 0, 0, 1);

        var scale = Math.Max(RasterScale(matrix), PixelScale);
        if (IsListed(artwork, scale))
            return;

        if (atlas?.Find(artwork, scale) is { } area)
        {
            (batch ??= new()).Add(Target, atlas.Shader!, area, artwork.Bounds, matrix, Color.White.WithAlpha(alpha * Alpha).ToSkia(), null);
            return;
        }

        using var raster = CacheFor(artwork, scale).Borrow(artwork, scale);
        atlas?.Offer(raster);
        var faded = ImagePaint(Color.White.WithAlpha(alpha), grey: false);
        DrawImage(raster.Image, SKRect.Create(raster.Width, raster.Height), artwork, matrix, faded);
    }

    internal void Begin(SKCanvas target, float pixelScale, Atlas? sheet, RasterCache pixels, DriverFlush? driver = null) =>
        (canvas, PixelScale, atlas, rasters, flushes) = (target, pixelScale, sheet, pixels, driver);

    /// <summary>
    /// Draws nothing from now on, and instead notes each raster that would be drawn and is not on the sheet; or, where
    /// asked to, each raster that would be drawn, made or not.
    /// </summary>
    internal void BeginListing(SKCanvas target, float pixelScale, Atlas? sheet, HashSet<(Artwork, float)> into, bool held = false)
    {
        Begin(target, pixelScale, sheet, RasterCache.Shared);
        (wanted, listsHeld) = (into, held);
    }

    internal void Enter(SKMatrix matrix, SKRect area, float alpha)
    {
        (toPixels, Area, Alpha, isCanvasTouched) = (matrix, area, alpha, false);
        Target.SetMatrix(matrix);
    }

    /// <summary>Ends a graphic's drawing: what it gathered is drawn before the clip that it may have set is undone.</summary>
    internal void Leave()
    {
        if (isCanvasTouched)
            Finish();
    }

    /// <summary>Draws whatever is gathered, before the canvas changes beneath it or the frame ends.</summary>
    internal void Finish() => batch?.Draw(Target);

    /// <summary>
    /// A picture that the sheet will take is drawn from there after its first frame, so its pixels wait as they are for
    /// the sheet to copy them, rather than becoming a texture for one frame. One that became a texture while the sheet
    /// was full is drawn as one, rather than being painted again, until the sheet takes it in.
    /// </summary>
    RasterCache CacheFor(Artwork artwork, float scale) =>
        atlas?.Takes(artwork, scale) == true && !rasters.Holds(artwork, scale) ? RasterCache.Shared : rasters;

    bool IsListed(Artwork artwork, float scale)
    {
        if (wanted is null)
            return false;
        // Pictures already made, as pixels or as textures, only want drawing.
        if (listsHeld || (atlas?.Find(artwork, scale) is null && !RasterCache.Shared.Holds(artwork, scale)))
            wanted.Add((artwork, scale));
        return true;
    }

    void DrawImage(SKImage image, SKRect source, Artwork artwork, SKMatrix matrix, SKPaint imagePaint)
    {
        Canvas.SetMatrix(matrix);
        Canvas.DrawImage(image, source, artwork.Bounds, Smooth, imagePaint);
        Canvas.SetMatrix(toPixels);
        flushes?.PictureDrawn();
    }

    float RasterScale(SKMatrix matrix, float zoom = 1)
    {
        var longest = Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        return PixelScale * RasterCache.Quantise(zoom * longest / PixelScale);
    }

    /// <summary>The stretching span between two borders, at least a pixel long.</summary>
    static (int Start, int End) Middle(float before, float after, int length)
    {
        var start = Math.Min((int)MathF.Round(before), length - 1);
        return (start, Math.Max(start + 1, length - (int)MathF.Round(after)));
    }

    SKCanvas Target => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    SKPaint ImagePaint(Color tint, bool grey)
    {
        Fill(Color.White.WithAlpha(tint.A)).IsAntialias = false;
        paint.ColorFilter = Filter(tint, grey);
        return paint;
    }

    SKColorFilter? Filter(Color tint, bool grey)
    {
        var key = (Tint: tint.ToSkia().WithAlpha(255), grey);
        if (key == (SKColors.White, false))
            return null;

        if (!filters.TryGetValue(key, out var filter))
        {
            if (filters.Count == MostFilters)
                ClearFilters();
            filters[key] = filter = grey ? GreyFilter(tint) : SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        }
        return filter;
    }

    static SKColorFilter GreyFilter(Color tint) =>
        SKColorFilter.CreateColorMatrix([.. Luma(tint.R), .. Luma(tint.G), .. Luma(tint.B), 0, 0, 0, 1, 0]);

    static float[] Luma(float gain) => [0.3f * gain, 0.59f * gain, 0.11f * gain, 0, 0];

    void ClearFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
