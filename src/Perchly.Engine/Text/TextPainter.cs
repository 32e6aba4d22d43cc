/*
 * Turns a layout into artwork in two steps. Construction walks the lines once and stores each
 * visible glyph with its matrix and colour; the bounds are then measured from that list, while
 * drawing is handed over as a function that replays the same list. Letters are placed in the
 * layout's units, y down.
 */
using SkiaSharp;

namespace Perchly.Engine;

/// <summary>Paints laid-out text: all shadows, then all outlines, then the letters, so none covers a neighbour.</summary>
sealed class TextPainter
{
    /// <summary>
    /// Negative because y points down: a point 100 above the baseline has y = -100 and moves 20 to
    /// the right.
    /// </summary>
    const float Slant = -0.2f;

    readonly List<(Glyph Glyph, SKMatrix Place, SKColor Color)> letters = [];
    readonly TextLayout layout;

    TextPainter(TextLayout layout, SKColor color, int visibleCount)
    {
        this.layout = layout;
        var scale = layout.Size / Fonts.OutlineSize;
        foreach (var (index, line) in layout.Lines.Index())
        {
            var pen = layout.StartOf(index);
            // The count runs over the whole paragraph, spaces and line breaks included, so lines
            // that start beyond it add nothing.
            for (var i = line.Start; i < Math.Min(line.End, visibleCount); i++)
            {
                var (letter, glyph) = (layout.Paragraph.Letters[i], layout.Paragraph.Glyphs[i]);
                // Scales the outline from its stored size to the font size, so size 64 gives 64 /
                // 256 = 0.25, and puts its origin at the pen.
                var place = new SKMatrix(scale, letter.Italic ? Slant * scale : 0, pen.X, 0, scale, pen.Y, 0, 0, 1);
                // Spaces have no ink and are left out, but the pen still moves past them.
                if (!glyph.Bounds.IsEmpty)
                    letters.Add((glyph, place, letter.Color ?? color));
                pen.X += glyph.Advance * layout.Size;
            }
        }
    }

    /// <summary>
    /// The style's offset has y up, so it is flipped here; it shrinks along with the font.
    /// </summary>
    Vector2 Shadow => layout.Box.Style.ShadowOffset * new Vector2(1, -1) * layout.Shrink;

    /// <summary>Null when there is nothing to see. The bounds fall on whole pixels at the given pixels per unit.</summary>
    public static Artwork? Paint(TextLayout layout, SKColor color, int visibleCount, float pixelScale)
    {
        var painter = new TextPainter(layout, color, visibleCount);
        if (painter.letters.Count == 0)
            return null;

        // At 2 pixels per unit, an area from 0.3 to 10.2 becomes pixels 0 to 21, then -1 to 22
        // with the margin, and so -0.5 to 11 units.
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(pixelScale, pixelScale).MapRect(painter.InkedArea()), outwards: true);
        pixels.Inflate(1, 1);
        var bounds = SKMatrix.CreateScale(1 / pixelScale, 1 / pixelScale).MapRect(pixels);
        return new(() => Artwork.Record(bounds, painter.Draw), bounds);
    }

    SKRect InkedArea()
    {
        // Needs at least one letter, which the early return in Paint ensures.
        var area = letters.Select(letter => letter.Place.MapRect(letter.Glyph.Bounds)).Aggregate(SKRect.Union);
        var reach = layout.OutlineWidth + letters.Max(letter => letter.Glyph.Thicken) * layout.Size;
        area.Inflate(reach + Math.Abs(Shadow.X), reach + Math.Abs(Shadow.Y));
        return area;
    }

    void Draw(SKCanvas canvas)
    {
        var style = layout.Box.Style;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        if (Shadow != Vector2.Zero)
            DrawSilhouette(canvas, paint, style.ShadowColor.ToSkia(), Shadow);
        if (style.OutlineWidth > 0)
            DrawSilhouette(canvas, paint, style.OutlineColor.ToSkia(), Vector2.Zero);

        foreach (var (glyph, place, color) in letters)
        {
            paint.Color = color;
            DrawGlyph(canvas, paint, glyph, place, spread: 0);
        }
    }

    void DrawSilhouette(SKCanvas canvas, SKPaint paint, SKColor color, Vector2 offset)
    {
        // Neighbouring outlines overlap, so a translucent colour is applied to them all at once.
        paint.Color = color;
        // The layer takes its alpha from the paint as it is now, so the colour may be made opaque
        // only after this call.
        canvas.SaveLayer(paint);
        canvas.Translate(offset.X, offset.Y);
        paint.Color = color.WithAlpha(255);
        foreach (var (glyph, place, _) in letters)
            DrawGlyph(canvas, paint, glyph, place, layout.OutlineWidth / layout.Size);
        canvas.Restore();
    }

    static void DrawGlyph(SKCanvas canvas, SKPaint paint, Glyph glyph, SKMatrix place, float spread)
    {
        canvas.Save();
        canvas.Concat(place);
        paint.IsStroke = false;
        canvas.DrawPath(glyph.Outline, paint);
        paint.IsStroke = true;

        // A stroke much wider than a dot turns inside out and leaves a hole, which the narrower ones fill.
        for (var width = glyph.Thicken + 2 * spread; width > 0; width = width > 0.12f ? width / 2 : 0)
        {
            // Half of a stroke falls outside the outline, hence twice the spread. With a spread of
            // 0.2 ems and no thickening, the passes are 0.4, 0.2 and 0.1 ems wide.
            paint.StrokeWidth = width * Fonts.OutlineSize;
            canvas.DrawPath(glyph.Outline, paint);
        }

        canvas.Restore();
    }
}
