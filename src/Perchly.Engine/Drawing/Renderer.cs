using SkiaSharp;

namespace Perchly.Engine;

/// <summary>Draws the current run, on a GPU or a CPU canvas alike. Keep one for as long as there are frames to draw.</summary>
public sealed class Renderer : IDisposable
{
    const int AtlasSide = 2048;

    static readonly PerRun<float?> LastScale = new(() => null);

    readonly DrawList list = new();
    readonly DrawContext context = new();
    readonly SKRoundRect maskShape = new();
    GRRecordingContext? gpu;
    Atlas? atlas;

    public Renderer()
    {
    }

    /// <summary>Gathers pictures on a sheet of this side even on a CPU canvas, as it always does on a GPU.</summary>
    public Renderer(int sheetSide) =>
        atlas = new Atlas(SKSurface.Create(new SKImageInfo(sheetSide, sheetSide)), sheetSide);

    /// <summary>Pixels to a UI unit in the run's latest frame, or null if none has been drawn.</summary>
    public static float? PixelScale => LastScale.Value;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Draws the camera's view into an area of this size at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        Runtime.Current.SettleLayout();
        list.Collect();
        UpdateAtlas(canvas.Context);
        var outside = canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(Background.ToSkia());
        canvas.Translate(width / 2f, height / 2f);

        // One scale for both axes, so that a size rounded to whole pixels does not blur everything.
        var pixelsPerUnit = Math.Max(width / Camera.Width, height / Camera.Height);
        canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
        var view = canvas.TotalMatrix;
        var pixelScale = view.ScaleX * Canvas.WorldUnitsPerUnit;
        LastScale.Value = pixelScale;
        context.Begin(canvas, pixelScale, atlas);

        var unmasked = canvas.Save();
        Mask? applied = null;
        foreach (var item in list.Items)
        {
            if (item.Alpha * item.Graphic.Alpha <= 0 || item.Graphic.Node.WorldMatrix.GetDeterminant() == 0)
                continue;

            if (item.Mask != applied)
            {
                context.Finish();
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                Clip(canvas, view, applied = item.Mask);
            }

            Draw(canvas, view, item);
        }

        context.Finish();
        canvas.RestoreToCount(outside);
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
        maskShape.Dispose();
        atlas?.Dispose();
    }

    void UpdateAtlas(GRRecordingContext? current)
    {
        if (current != gpu)
        {
            atlas?.Dispose();
            var sheet = current is null ? null : SKSurface.Create(current, budgeted: false, new(AtlasSide, AtlasSide));
            (gpu, atlas) = (current, sheet is null ? null : new Atlas(sheet, AtlasSide));
        }

        atlas?.Update();
    }

    void Draw(SKCanvas canvas, SKMatrix view, DrawItem item)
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

    void Clip(SKCanvas canvas, SKMatrix view, Mask? mask)
    {
        for (; mask is not null; mask = mask.Outer)
        {
            canvas.SetMatrix(view.PreConcat(mask.Node.WorldMatrix.ToSkia()));
            maskShape.SetRect(mask.Node.Rect.ToSkia(), mask.Radius, mask.Radius);
            canvas.ClipRoundRect(maskShape, antialias: mask.Radius > 0);
        }
    }
}
