namespace Perchly.Engine;

/// <summary>
/// Text in its node's rectangle, wrapped and shrunk to fit; a side of zero length is no limit. Its
/// <see cref="Graphic.Color"/> is the colour of the letters, and that colour's alpha fades the outline too.
/// </summary>
public sealed partial class Label : Graphic, IMeasurable
{
    string text = "";
    string? translatedInto;
    TextStyle style;

    public Label(string text = "", TextStyle? style = null)
    {
        Text = text;
        this.style = style ?? TextStyle.Default;
        Color = this.style.Color;
    }

    /// <summary>May hold the tags of <see cref="RichText"/>. Setting it ends the following of a <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            if (Term is { } term && translatedInto != Localization.Code)
                (text, translatedInto) = (term, Localization.Code);
            return text;
        }
        set
        {
            if (Term is not null || text != value)
                (Term, text) = (null, value);
        }
    }

    /// <summary>While set, the label shows this term in whatever the current language is.</summary>
    public Term? Term
    {
        get;
        set
        {
            (field, translatedInto) = (value, null);
            InvalidateLayout();
        }
    }

    /// <summary>Setting it also sets the colour.</summary>
    public TextStyle Style
    {
        get => style;
        set
        {
            (style, Color) = (value, value.Color);
            InvalidateLayout();
        }
    }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; } = true;

    /// <summary>Turn off for text that a player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The smallest size to shrink to; half of the style's size unless set.</summary>
    public float? MinSize { get; set; }

    /// <summary>How many characters are drawn. The rest keep their places, so a typewriter effect does not reflow.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text as a reader sees it.</summary>
    public string PlainText => ReadsTags ? RichText.WithoutTags(Text) : Text;

    protected internal override bool StaysInBounds => !Node.Rect.IsEmpty;

    protected internal override void Draw(DrawContext context)
    {
        if (Painted(context.PixelScale) is { } artwork)
            context.DrawCrisp(artwork, context.Area.Location, Color.A);
    }

    protected internal override void WhenCreated() => Listen(Localization.Changed, InvalidateLayout);

    protected internal override void WhenDestroyed() => DropPainting();
}
