using SkiaSharp;

namespace Perchly.Engine;

// Each stage remembers what it was made from, and is made again only when that changes.
public sealed partial class Label
{
    (string Text, FontWeight Weight, bool ReadsTags) paragraphSource;
    Paragraph? paragraph;
    TextLayout? fitted;
    TextLayout? unlimited;
    TextLayout? limitedInWidth;
    (TextLayout Layout, SKColor Color, int Visible, float PixelScale) paintingSource;
    Artwork? painting;

    /// <summary>The number of characters, not counting tags.</summary>
    public int CharacterCount => Paragraph.Letters.Length;

    /// <summary>The room that the text takes unwrapped and at full size, in UI units.</summary>
    public Vector2 PreferredSize => LayOut(ref unlimited, Vector2.Zero, Style.Size).Extent;

    /// <summary>Whether the text fails to fit its rectangle even at the smallest size.</summary>
    public bool Overflows => Fitted.Overflows;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Fitted.Size;

    /// <summary>The text as it is broken into lines.</summary>
    public IEnumerable<string> Lines => Fitted.Lines.Select(line =>
        string.Concat(Paragraph.Letters[line.Start..line.End].ToArray().Select(letter => letter.Character)));

    Paragraph Paragraph
    {
        get
        {
            var source = (Text, Style.Weight, ReadsTags);
            if (paragraph is null || source != paragraphSource)
                (paragraph, paragraphSource) = (new(RichText.Parse(Text, ReadsTags), Style.Weight), source);
            return paragraph;
        }
    }

    TextLayout Fitted => LayOut(ref fitted, Node.Rect.Size / ArtScale, MinSize ?? Style.Size / 2);

    /// <summary>The height that the text takes at full size when wrapped to a width, in UI units.</summary>
    public float PreferredHeight(float width) => LayOut(ref limitedInWidth, new(width, 0), Style.Size).Extent.Y;

    /// <summary>How far the character at an index is from the rectangle's left edge, in UI units: where a caret goes.</summary>
    public float OffsetOf(int index)
    {
        var layout = Fitted;
        var row = Math.Max(0, layout.Lines.FindLastIndex(line => line.Start <= index));
        var (start, end, _) = layout.Lines[row];
        return layout.StartOf(row).X + layout.Paragraph.WidthOf(start, Math.Clamp(index, start, end)) * layout.Size;
    }

    Vector2 IMeasurable.Measure(float maxWidth)
    {
        var unit = Node.IsLive ? ArtScale : 1;
        var size = PreferredSize * unit;
        return size.X <= maxWidth || maxWidth <= 0 ? size : new(maxWidth, PreferredHeight(maxWidth / unit) * unit);
    }

    TextLayout LayOut(ref TextLayout? cached, Vector2 size, float minSize)
    {
        var box = new TextBox(size, Style, Align, VerticalAlign, Wrap, minSize);
        if (cached is null || cached.Paragraph != Paragraph || cached.Box != box)
            cached = new(Paragraph, box);
        return cached;
    }

    Artwork? Painted(float pixelScale)
    {
        var color = Color.ToSkia().WithAlpha(255);
        var source = (Layout: Fitted, color, Visible: Math.Min(VisibleCharacters, CharacterCount), pixelScale);
        if (source != paintingSource)
        {
            DropPainting();
            (painting, paintingSource) = (TextPainter.Paint(source.Layout, color, source.Visible, pixelScale), source);
        }

        return painting;
    }

    void DropPainting()
    {
        if (painting is not null)
            RasterCache.Shared.Forget(painting);
        (painting, paintingSource) = (null, default);
    }
}
