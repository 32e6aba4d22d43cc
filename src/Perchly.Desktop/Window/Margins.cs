/*
 * Covers the part of the window around the picture with a repeating tile and a two-tone edge. Draw
 * clips the picture out first, so nothing here can paint over it. The tile is rendered once, on
 * the first Draw that needs it, and then stays in the wallpaper paint as a shader until Dispose.
 */
using SkiaSharp;

namespace Perchly.Desktop;

/// <summary>Fills what the picture leaves of a resized window with paw-print wallpaper.</summary>
sealed class Margins : IDisposable
{
    const int Tile = 256;
    const float TilesPerHeight = 5;

    static readonly SKColor Paper = new(0xF6, 0xE3, 0xC0);
    static readonly SKColor Print = new(0xEC, 0xD1, 0xA4);
    static readonly SKColor Cocoa = new(0x4A, 0x2C, 0x2A);

    readonly SKPaint wallpaper = new();
    readonly SKPaint edge = new() { Style = SKPaintStyle.Stroke };

    public void Draw(SKCanvas canvas, SKSizeI window, SKRectI picture)
    {
        if (picture.Size == window)
            return;

        wallpaper.Shader ??= CreateWallpaper();
        canvas.Save();
        // Set before the scaling, so the clip stays in window pixels.
        canvas.ClipRect(picture, SKClipOperation.Difference);
        canvas.Save();
        // Five tiles always span the picture's height: at 1280 pixels the scale is 1, at 640 it is
        // 0.5. The inner Restore undoes this before the edges are drawn.
        canvas.Scale(picture.Height / TilesPerHeight / Tile);
        canvas.DrawPaint(wallpaper);
        canvas.Restore();
        // A stroke is centred on the rectangle's edge and its inner half is clipped, so half the
        // width shows: 12 pixels at a height of 1000. The narrower opaque line must come second to
        // lie on top.
        DrawEdge(canvas, picture, Cocoa.WithAlpha(40), picture.Height * 0.024f);
        DrawEdge(canvas, picture, Cocoa, picture.Height * 0.008f);
        canvas.Restore();
    }

    public void Dispose()
    {
        wallpaper.Dispose();
        edge.Dispose();
    }

    void DrawEdge(SKCanvas canvas, SKRect picture, SKColor color, float width)
    {
        edge.Color = color;
        edge.StrokeWidth = width;
        canvas.DrawRect(picture, edge);
    }

    static SKShader CreateWallpaper()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Tile, Tile));
        surface.Canvas.Clear(Paper);
        DrawPaw(surface.Canvas, Tile * 0.25f, degrees: -20);
        DrawPaw(surface.Canvas, Tile * 0.75f, degrees: 25);
        using var image = surface.Snapshot();
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>
    /// Each oval stays within 35 units of the centre, which lies 64 from the nearest tile edges, so
    /// no paw is cut where tiles meet.
    /// </summary>
    static void DrawPaw(SKCanvas canvas, float diagonal, float degrees)
    {
        using var paint = new SKPaint { Color = Print, IsAntialias = true };
        canvas.Save();
        canvas.Translate(diagonal, diagonal);
        canvas.RotateDegrees(degrees);
        canvas.DrawOval(0, 10, 15, 14, paint);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            canvas.DrawOval(side * 9, 18, 13, 11, paint);
            canvas.DrawOval(side * 10, -19, 8, 11, paint);
            canvas.DrawOval(side * 26, -4, 7.5f, 10, paint);
        }
        canvas.Restore();
    }
}
