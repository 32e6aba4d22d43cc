using SkiaSharp;

namespace Perchly.Engine;

/// <summary>How a picture meets a rectangle of another size.</summary>
public enum ImageFit
{
    /// <summary><see cref="Sliced"/> for a picture with slices, otherwise <see cref="Contain"/>.</summary>
    Auto,
    Stretch,

    /// <summary>Keeps its shape, and is wholly inside the rectangle.</summary>
    Contain,

    /// <summary>Keeps its shape, fills the rectangle and is cropped to it.</summary>
    Cover,
    Sliced,
}

/// <summary>Which part of an image shows first: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A picture fitted to its node's rectangle, or without a picture a plain colour.</summary>
public sealed class Image(Picture? picture = null) : Graphic, IMeasurable
{
    (SKRect Area, float Amount, bool Reversed) wedgeSource;
    SKPath? wedge;

    public Picture? Picture
    {
        get;
        set
        {
            if (field != value)
                InvalidateLayout();
            field = value;
        }
    } = picture;

    public ImageFit Fit { get; set; }

    public bool Grey { get; set; }

    /// <summary>Magnifies the borders of a sliced picture.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>Rounds a plain colour.</summary>
    public float CornerRadius { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected internal override bool StaysInBounds => true;

    /// <summary>A picture that keeps its shape asks for its natural size, or for whatever suits the side it was given.</summary>
    Vector2 IMeasurable.Measure(float maxWidth)
    {
        if (Picture is null || !(Fit == ImageFit.Contain || (Fit == ImageFit.Auto && Picture.Slices is null)))
            return default;

        var given = Node.WantedSize / Picture.Size;
        return Picture.Size * Math.Min(given.Y > 0 ? given.Y : given.X > 0 ? given.X : 1, maxWidth / Picture.Size.X);
    }

    /// <summary>
    /// A square plain colour hides its rectangle, as does a picture found opaque that is stretched, cropped or sliced to
    /// fill it; one that keeps its shape inside it may leave margins.
    /// </summary>
    internal override bool Hides(Rect area) =>
        Color.A >= 1 && FillAmount == 1 && Covers(area) && Picture switch
        {
            null => CornerRadius <= 0,
            { Artwork.IsOpaque: true, Slices: var slices } => Fit is ImageFit.Stretch or ImageFit.Cover
                || (Fit is ImageFit.Auto or ImageFit.Sliced && slices is not null),
            _ => false,
        };

    protected internal override void Draw(DrawContext context)
    {
        var area = context.Area;
        if (FillAmount == 0 || area.Width <= 0 || area.Height <= 0)
            return;

        if (Picture is null)
        {
            ClipToFill(context, area);
            context.Canvas.DrawRoundRect(area, Radius(area), Radius(area), context.Fill(Color));
        }
        else if (Fit is ImageFit.Auto or ImageFit.Sliced && Picture.Slices is { } slices)
        {
            ClipToFill(context, area);
            context.DrawSliced(Picture, slices, area, SliceScale, Color, Grey);
        }
        else
        {
            DrawWhole(context, Picture, area);
        }
    }

    protected internal override void WhenDestroyed() => wedge?.Dispose();

    float Radius(SKRect area) => Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);

    void DrawWhole(DrawContext context, Picture picture, SKRect area)
    {
        var stretch = new Vector2(area.Width, area.Height) / picture.Size;
        var scale = Fit switch
        {
            ImageFit.Auto or ImageFit.Contain => new Vector2(Math.Min(stretch.X, stretch.Y)),
            ImageFit.Cover => new Vector2(Math.Max(stretch.X, stretch.Y)),
            _ => stretch,
        };
        var size = picture.Size * scale;
        var corner = new Vector2(area.MidX, area.MidY) - size / 2;

        if (Fit == ImageFit.Cover)
            context.Canvas.ClipRect(area);
        ClipToFill(context, SKRect.Intersect(area, SKRect.Create(corner.X, corner.Y, size.X, size.Y)));
        context.Draw(picture.Artwork, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(corner), Color, Grey);
    }

    void ClipToFill(DrawContext context, SKRect area)
    {
        if (FillAmount == 1)
            return;

        var canvas = context.Canvas;
        if (FillMethod == FillMethod.Radial)
        {
            canvas.ClipPath(Wedge(area), antialias: true);
            return;
        }

        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        canvas.ClipRect((FillMethod, FillReversed) switch
        {
            (FillMethod.Horizontal, false) => area with { Right = area.Left + width },
            (FillMethod.Horizontal, true) => area with { Left = area.Right - width },
            (_, false) => area with { Top = area.Bottom - height },
            (_, true) => area with { Bottom = area.Top + height },
        });
    }

    SKPath Wedge(SKRect area)
    {
        var source = (area, FillAmount, FillReversed);
        if (wedge is not null && source == wedgeSource)
            return wedge;

        using var path = new SKPathBuilder();
        path.MoveTo(area.MidX, area.MidY);
        path.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, FillAmount * (FillReversed ? -360 : 360), false);
        path.Close();
        wedge?.Dispose();
        (wedge, wedgeSource) = (path.Detach(), source);
        return wedge;
    }
}
