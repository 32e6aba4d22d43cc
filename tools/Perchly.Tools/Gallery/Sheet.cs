namespace Perchly.Tools;

/// <summary>Lays out contact sheets. A sheet is one screen high and as wide as it needs.</summary>
static class Sheet
{
    const float CaptionHeight = 26;
    static readonly int Height = (int)Canvas.DesignSize.Y;

    /// <summary>A page for each folder of art.</summary>
    public static IEnumerable<GalleryPage> OfArt() =>
        Picture.All.GroupBy(picture => string.Join('-', picture.Name.Split('/')[..^1].Prepend("art")))
            .Select(folder => OfPictures(folder.Key, [.. folder]));

    /// <summary>A page of the given width, whatever size the screens are drawn at.</summary>
    public static GalleryPage Wide(string name, float width, Func<Node> layout)
    {
        var page = GalleryPage.Of(name, layout);
        var size = new PictureSize((int)Math.Max(width, Canvas.DesignSize.X), Height);
        return page with { Device = device => (page.Device?.Invoke(device) ?? device) with { Size = size } };
    }

    public static Node Backdrop(Color color, Node content) =>
        Make(new Canvas(), Make(new Image { Color = color }).Stretched(), content);

    static GalleryPage OfPictures(string name, Picture[] pictures)
    {
        var rows = (int)Math.Ceiling(Math.Sqrt(pictures.Length / 1.5));
        var columns = (pictures.Length + rows - 1) / rows;
        var cell = (float)Height / rows;
        return Wide(name, columns * cell, () => Grid(columns, Space.None, Each(pictures, picture => Cell(picture, cell))));
    }

    static ColumnLayout Cell(Picture picture, float side)
    {
        var room = side - CaptionHeight - Space.Small;
        var scale = Math.Min(2, room / Math.Max(picture.Size.X, picture.Size.Y));
        var image = Image(picture, picture.Size.X * scale);
        image.Fit = ImageFit.Contain;
        return Column(
            Space.None,
            Stack(image).Sized(room),
            Line(Path.GetFileName(picture.Name), TextStyle.Body.Sized(18)).Sized(side, CaptionHeight)).Sized(side);
    }
}
