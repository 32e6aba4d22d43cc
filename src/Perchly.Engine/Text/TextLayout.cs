namespace Perchly.Engine;

/// <summary>Everything besides the text that decides where its letters go. A side of zero length is no limit.</summary>
readonly record struct TextBox(Vector2 Size, TextStyle Style, TextAlign Align, VerticalAlign Vertical, bool Wrap, float MinSize);

/// <summary>A paragraph placed in a box, at the largest size that fits. Positions are from the box's top left, y down.</summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.96f;

    /// <summary>Forgives rounding, so that text fits the size that it asked for.</summary>
    const float Slack = 0.1f;

    public TextLayout(Paragraph paragraph, TextBox box)
    {
        (Paragraph, Box) = (paragraph, box);
        var smallest = Math.Min(Math.Max(box.MinSize, 1), box.Style.Size);
        for (Size = box.Style.Size; ; Size = Math.Max(smallest, Size * ShrinkStep))
        {
            var width = box.Wrap ? WidthInEms : float.PositiveInfinity;
            var wrapping = paragraph.Wrap(width);
            var keepPhrases = Fits(wrapping);
            if (!keepPhrases)
                wrapping = paragraph.Wrap(width, keepPhrases);

            Overflows = !Fits(wrapping);
            if (Overflows && Size > smallest)
                continue;

            var balance = box.Wrap && box.Align == TextAlign.Center;
            Lines = (balance ? paragraph.Balance(wrapping, keepPhrases) : wrapping).Lines;
            return;
        }
    }

    public Paragraph Paragraph { get; }

    public TextBox Box { get; }

    public List<TextLine> Lines { get; }

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; }

    public bool Overflows { get; }

    public float Shrink => Size / Box.Style.Size;

    public float OutlineWidth => Box.Style.OutlineWidth * Shrink;

    /// <summary>The room that the lines take, outline included.</summary>
    public Vector2 Extent => new(Lines.Max(line => line.Width) * Size + 2 * OutlineWidth, Lines.Count * LineHeight);

    float LineHeight => Size * Box.Style.LineHeight;

    float WidthInEms => Box.Size.X > 0 ? (Box.Size.X + Slack - 2 * OutlineWidth) / Size : float.PositiveInfinity;

    /// <summary>Where a line starts, on its baseline.</summary>
    public Vector2 StartOf(int line)
    {
        var spareWidth = Box.Size.X - 2 * OutlineWidth - Lines[line].Width * Size;
        var spareHeight = Box.Size.Y - Lines.Count * LineHeight;
        var across = Box.Align switch { TextAlign.Left => 0, TextAlign.Center => 0.5f, _ => 1 };
        var down = Box.Vertical switch { VerticalAlign.Top => 0, VerticalAlign.Middle => 0.5f, _ => 1 };

        // Half of a drop shadow counts as part of the letters, or shadowed text would look low in its box.
        var baseline = (line + 0.5f) * LineHeight + Fonts.Middle * Size + Box.Style.ShadowOffset.Y * Shrink / 2;
        return new(OutlineWidth + spareWidth * across, spareHeight * down + baseline);
    }

    /// <summary>A single line needs no room for line spacing.</summary>
    bool Fits(Wrapping wrapping) =>
        !wrapping.SplitsWord
        && wrapping.Width <= WidthInEms
        && (Box.Size.Y <= 0 || (wrapping.Lines.Count == 1 ? Size : wrapping.Lines.Count * LineHeight) <= Box.Size.Y + Slack);
}
