using SkiaSharp;

namespace Perchly.Engine;

/// <summary>Draws the current run, on a GPU or a CPU canvas alike. Keep one for as long as there are frames to draw.</summary>
public sealed class Renderer : IDisposable
{
    const int AtlasSide = 2048;

    /// <summary>How much a magnification grows from one step of a zoom to the next: the cache's sizes are no closer.</summary>
    const float ZoomStep = 1.414f;

    /// <summary>Where a zoom from nothing may stop: below it, even a picture shown several times its size is painted at the cache's least.</summary>
    const float LeastZoom = 1 / 32f;

    /// <summary>How often what lies under a cover is gone through again, to find whether it may go undrawn.</summary>
    internal const int FramesBetweenLooksUnderCover = 30;

    static readonly PerRun<LastFrame?> Last = new(() => null);

    readonly DrawList list = new();
    readonly DrawContext context = new();
    readonly DrawContext lister = new();
    readonly HashSet<(Artwork, float)> wanted = [];
    readonly HashSet<(Artwork, float)> wantedUnderCover = [];
    readonly SKRoundRect maskShape = new();
    readonly DriverFlush flushes = new();
    GRRecordingContext? gpu;
    Atlas? atlas;
    RasterCache? textures;
    int coveredCount, framesSinceLookUnderCover;
    bool isReadyUnderCover;

    public Renderer()
    {
    }

    /// <summary>Gathers pictures on a sheet of this side even on a CPU canvas, as it always does on a GPU.</summary>
    public Renderer(int sheetSide) =>
        atlas = new Atlas(SKSurface.Create(new SKImageInfo(sheetSide, sheetSide)), sheetSide);

    /// <summary>Pixels to a UI unit in the run's latest frame, or null if none has been drawn.</summary>
    public static float? PixelScale => Last.Value?.PixelScale;

    /// <summary>
    /// Hands the driver what the frame has drawn so far, for a host whose driver would otherwise keep a copy of its
    /// state for each picture until the frame is shown. Called now and then while a frame is drawn.
    /// </summary>
    public Action? FlushToDriver
    {
        get => flushes.Flush;
        set => flushes.Flush = value;
    }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Draws the camera's view into an area of this size at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        Runtime.Current.SettleLayout();
        list.Collect();
        FollowTarget(canvas.Context);
        RasterCache.Shared.NextFrame();
        textures?.NextFrame();
        var outside = canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(Background.ToSkia());
        canvas.Translate(width / 2f, height / 2f);

        var pixelsPerUnit = PixelsPerUnit(width, height);
        canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
        var view = canvas.TotalMatrix;
        var pixelScale = view.ScaleX * Canvas.WorldUnitsPerUnit;
        Last.Value = new(view, pixelScale, width, height);
        context.Begin(canvas, pixelScale, atlas, textures ?? RasterCache.Shared, flushes);

        var unmasked = canvas.Save();
        Mask? applied = null;
        var items = list.Items;
        var misses = 0;
        var first = FirstShown(items);
        if (!MayGoUndrawn(view, pixelScale, items[..first], width, height))
            first = 0;
        for (var i = first; i < items.Length; i++)
        {
            var item = items[i];
            if (!IsShown(item))
                continue;

            if (item.Mask != applied)
            {
                context.Finish();
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                Clip(canvas, view, applied = item.Mask);
            }

            var painted = RasterCache.PaintedOnThisThread;
            Draw(canvas, view, item, context);

            // One raster to paint is usually a text that changed. A second is a sign of more to come, as when a screen
            // opens, and the rest of the frame's are then painted side by side.
            if (RasterCache.PaintedOnThisThread != painted && ++misses == 2)
                PaintAhead(view, pixelScale, items[(i + 1)..], width, height);
        }

        context.Finish();
        canvas.RestoreToCount(outside);
    }

    /// <summary>
    /// Paints in the background what part of the tree would draw if it were shown, at every magnification from the
    /// smallest to the largest that it passes through as it comes in: for a popup that is about to open. A run that has
    /// drawn nothing yet has nothing to gain.
    /// </summary>
    public static Task PaintAhead(Node top, float smallest = 1, float largest = 1) =>
        Last.Value is var (view, pixelScale, width, height)
            ? PaintAhead(top, view, pixelScale, width, height, smallest, largest)
            : Task.CompletedTask;

    /// <summary>Paints in the background what part of the tree will draw in a first frame of this size.</summary>
    public static Task PaintAhead(Node top, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return Task.CompletedTask;

        var pixelsPerUnit = PixelsPerUnit(width, height);
        var view = SKMatrix.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        return PaintAhead(top, view, pixelsPerUnit * Canvas.WorldUnitsPerUnit, width, height, smallest: 1, largest: 1);
    }

    static Task PaintAhead(Node top, SKMatrix view, float pixelScale, int width, int height, float smallest, float largest)
    {
        top.SettleLayout();
        var list = new DrawList();
        list.Collect(top);
        var wanted = new HashSet<(Artwork, float)>();
        using (var nowhere = new SKNoDrawCanvas(width, height))
        using (var lister = new DrawContext())
        {
            lister.BeginListing(nowhere, pixelScale, sheet: null, wanted);
            for (var zoom = largest; zoom >= Math.Max(Math.Min(smallest, largest), LeastZoom) / ZoomStep; zoom /= ZoomStep)
            {
                var magnified = view.PreConcat(SKMatrix.CreateScale(zoom, zoom));
                foreach (var item in list.Items)
                {
                    if (IsShown(item))
                        Draw(nowhere, magnified, item, lister);
                }
            }
        }

        return Task.Run(() => RasterCache.Shared.PaintAll(wanted));
    }

    /// <summary>
    /// Lets the caches go of the pixels of everything that part of the tree draws, at every size, once it has left the
    /// screen: for a popup that is seldom opened again, whose pictures would otherwise wait there for it. Pictures that
    /// something else on screen still draws stay.
    /// </summary>
    public static void ForgetPixels(Node top)
    {
        // A run that has drawn nothing holds nothing.
        if (Last.Value is not var (view, pixelScale, width, height))
            return;

        var list = new DrawList();
        list.Collect(top, inView: false);
        var drawn = new HashSet<(Artwork Artwork, float Scale)>();
        using (var nowhere = new SKNoDrawCanvas(width, height))
        using (var lister = new DrawContext())
        {
            // Wherever and however small it stands, even shrunk away, everything is listed, held or not.
            lister.BeginListing(nowhere, pixelScale, sheet: null, drawn, held: true);
            foreach (var item in list.Items)
                Draw(nowhere, view, item, lister);
        }

        foreach (var artwork in drawn.Select(raster => raster.Artwork).Distinct())
            RasterCache.Shared.Forget(artwork);
    }

    /// <summary>Reads every picture in the background, since the parser is slow to start. For hosts that will draw.</summary>
    public static Task WarmUp() => RasterCache.Shared.WarmUp(Picture.All.Select(picture => picture.Artwork));

    /// <summary>Draws one frame on the CPU.</summary>
    public static SKBitmap Snapshot(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(canvas, width, height);
        return bitmap;
    }

    public void Dispose()
    {
        context.Dispose();
        lister.Dispose();
        maskShape.Dispose();
        atlas?.Dispose();
        textures?.Dispose();
    }

    /// <summary>The atlas and the textures belong to one GPU, and go with it.</summary>
    void FollowTarget(GRRecordingContext? current)
    {
        if (current != gpu)
        {
            atlas?.Dispose();
            textures?.Dispose();
            var sheet = current is null ? null : SKSurface.Create(current, budgeted: false, new(AtlasSide, AtlasSide));
            (gpu, atlas) = (current, sheet is null ? null : new Atlas(sheet, AtlasSide, flushes));
            textures = current is GRContext direct ? RasterCache.Shared.ForGpu(direct) : null;
        }

        atlas?.Update();
    }

    /// <summary>One scale for both axes, so that a size rounded to whole pixels does not blur everything.</summary>
    static float PixelsPerUnit(int width, int height) => Math.Max(width / Camera.Width, height / Camera.Height);

    /// <summary>
    /// The last item that hides the whole view, such as a screen's opaque backdrop, where a frame may begin: the driver
    /// would otherwise shade every pixel of what lies under it once more.
    /// </summary>
    static int FirstShown(ReadOnlySpan<DrawItem> items)
    {
        // A rectangle that meets the edges of the view may miss them by a rounding error.
        var view = Rect.Around(Camera.View.Center, Camera.View.Size * (1 - 1e-4f));
        for (var i = items.Length - 1; i > 0; i--)
        {
            var item = items[i];
            if (item.Mask is null && item.Alpha >= 1 && IsShown(item) && item.Graphic.Hides(view))
                return i;
        }

        return 0;
    }

    static bool IsShown(DrawItem item) =>
        item.Alpha * item.Graphic.Alpha > 0 && item.Graphic.Node.WorldMatrix.GetDeterminant() != 0;

    static void Draw(SKCanvas canvas, SKMatrix view, DrawItem item, DrawContext context)
    {
        var (node, artScale) = (item.Graphic.Node, item.Graphic.ArtScale);
        var fromArt = Matrix3x2.CreateScale(artScale, -artScale) * node.WorldMatrix;
        var area = node.Rect.Transformed(Matrix3x2.CreateScale(1 / artScale, -1 / artScale));

        var before = canvas.Save();
        context.Enter(view.PreConcat(fromArt.ToSkia()), area.ToSkia(), item.Alpha);
        Runtime.Guard((item.Graphic, context), static call => call.Graphic.Draw(call.context));
        context.Leave();
        canvas.RestoreToCount(before);
    }

    /// <summary>
    /// Whether what a cover hides had all its pictures painted when it was last gone through as though drawn: at once
    /// when the cover hides something new, and now and then after, which also keeps its pictures among the caches'
    /// recently used. Until then it is drawn, which paints what it lacks: a home built under the loading screen is
    /// painted before the screen lifts, as though nothing covered it.
    /// </summary>
    bool MayGoUndrawn(SKMatrix view, float pixelScale, ReadOnlySpan<DrawItem> covered, int width, int height)
    {
        var isNew = covered.Length != coveredCount;
        coveredCount = covered.Length;
        if (covered.IsEmpty)
            return true;
        if (!isNew && ++framesSinceLookUnderCover < FramesBetweenLooksUnderCover)
            return isReadyUnderCover;

        framesSinceLookUnderCover = 0;
        using (var nowhere = new SKNoDrawCanvas(width, height))
        {
            lister.BeginListing(nowhere, pixelScale, atlas, wantedUnderCover);
            foreach (var item in covered)
            {
                if (IsShown(item))
                    Draw(nowhere, view, item, lister);
            }
        }

        isReadyUnderCover = wantedUnderCover.Count == 0;
        wantedUnderCover.Clear();
        return isReadyUnderCover;
    }

    /// <summary>Goes through the items' drawing without drawing, and paints every raster that they lack at once.</summary>
    void PaintAhead(SKMatrix view, float pixelScale, ReadOnlySpan<DrawItem> items, int width, int height)
    {
        using var nowhere = new SKNoDrawCanvas(width, height);
        lister.BeginListing(nowhere, pixelScale, atlas, wanted);
        foreach (var item in items)
        {
            if (IsShown(item))
                Draw(nowhere, view, item, lister);
        }

        RasterCache.Shared.PaintAll(wanted);
        wanted.Clear();
    }

    void Clip(SKCanvas canvas, SKMatrix view, Mask? mask)
    {
        for (; mask is not null; mask = mask.Outer)
        {
            canvas.SetMatrix(view.PreConcat(mask.Node.WorldMatrix.ToSkia()));
            maskShape.SetRect(mask.Node.Rect.ToSkia(), mask.Radius, mask.Radius);
            canvas.ClipRoundRect(maskShape, antialias: mask.Radius > 0);
        }
    }

    readonly record struct LastFrame(SKMatrix View, float PixelScale, int Width, int Height);
}
