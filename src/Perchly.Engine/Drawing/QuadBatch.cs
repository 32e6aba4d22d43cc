using System.Runtime.InteropServices;
using SkiaSharp;

namespace Perchly.Engine;

/// <summary>
/// Pictures from one sheet, gathered up and drawn as a single mesh. Each picture drawn on its own costs the drawing
/// library some microseconds of bookkeeping, and a full board draws several hundred of them.
/// </summary>
sealed unsafe partial class QuadBatch : IDisposable
{
    /// <summary>Some three times what the fullest board draws; a mesh that fills up is drawn and another begun.</summary>
    const int MostQuads = 2048;

    const int TrianglesMode = 0;

    static readonly ushort[] Indices = MakeIndices();

    readonly SKPoint[] positions = new SKPoint[MostQuads * 4];
    readonly SKPoint[] sheetPoints = new SKPoint[MostQuads * 4];
    readonly SKColor[] colors = new SKColor[MostQuads * 4];
    readonly SKPaint paint = new();
    nint sheet;
    SKColorFilter? filter;
    int count;

    /// <summary>Adds an area of a sheet, drawn over a rectangle that a matrix takes to the canvas's pixels.</summary>
    /// <param name="from">Paints with the sheet in its own pixels: a shader of the library's, held until it is drawn.</param>
    /// <param name="color">Multiplies the pixels, alpha and all.</param>
    /// <param name="colorFilter">Applies after the colour.</param>
    public void Add(SKCanvas canvas, nint from, SKRect area, SKRect target, SKMatrix matrix, SKColor color, SKColorFilter? colorFilter)
    {
        if (count > 0 && (from != sheet || colorFilter != filter || count == MostQuads))
            Draw(canvas);
        if (count == 0)
            Hold(from, colorFilter);

        var first = count++ * 4;
        positions[first] = Map(matrix, target.Left, target.Top);
        positions[first + 1] = Map(matrix, target.Right, target.Top);
        positions[first + 2] = Map(matrix, target.Right, target.Bottom);
        positions[first + 3] = Map(matrix, target.Left, target.Bottom);
        sheetPoints[first] = new(area.Left, area.Top);
        sheetPoints[first + 1] = new(area.Right, area.Top);
        sheetPoints[first + 2] = new(area.Right, area.Bottom);
        sheetPoints[first + 3] = new(area.Left, area.Bottom);
        colors.AsSpan(first, 4).Fill(color);
    }

    /// <summary>Draws what has been gathered. Call it before anything else draws on the canvas, or changes its clip.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (count == 0)
            return;

        // The corners are already in pixels.
        canvas.Save();
        canvas.ResetMatrix();
        fixed (SKPoint* corners = positions, onSheet = sheetPoints)
        fixed (SKColor* tints = colors)
        fixed (ushort* indices = Indices)
        {
            var mesh = sk_vertices_make_copy(TrianglesMode, count * 4, corners, onSheet, (uint*)tints, count * 6, indices);
            sk_canvas_draw_vertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            sk_vertices_unref(mesh);
        }
        canvas.Restore();
        // The paint would otherwise keep the sheet alive after the atlas lets go of it.
        sk_paint_set_shader(paint.Handle, 0);
        (paint.ColorFilter, sheet, filter, count) = (null, 0, null, 0);
    }

    public void Dispose() => paint.Dispose();

    /// <summary>
    /// The paint takes references of its own to what a run draws with, so that both last until the run is drawn: the
    /// atlas lets go of its sheet whenever it refills, and the context of its filters when it has too many. The sheet
    /// held also keeps its address for no other shader, which the comparison in <see cref="Add"/> relies on.
    /// </summary>
    void Hold(nint from, SKColorFilter? colorFilter)
    {
        sk_paint_set_shader(paint.Handle, from);
        paint.ColorFilter = colorFilter;
        (sheet, filter) = (from, colorFilter);
    }

    /// <summary>The library's own mapping is a call into it, four times a picture; the matrices have no perspective.</summary>
    static SKPoint Map(in SKMatrix matrix, float x, float y) =>
        new(matrix.ScaleX * x + matrix.SkewX * y + matrix.TransX, matrix.SkewY * x + matrix.ScaleY * y + matrix.TransY);

    static ushort[] MakeIndices()
    {
        var indices = new ushort[MostQuads * 6];
        for (var quad = 0; quad < MostQuads; quad++)
        {
            ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
            for (var i = 0; i < corners.Length; i++)
                indices[quad * 6 + i] = (ushort)(quad * 4 + corners[i]);
        }
        return indices;
    }

    // The library's own wrappers take arrays of exactly the mesh's length, which would make garbage every frame.
    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_vertices_make_copy(
        int mode, int vertexCount, SKPoint* positions, SKPoint* texs, uint* colors, int indexCount, ushort* indices);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_vertices_unref(nint vertices);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_paint_set_shader(nint paint, nint shader);
}
