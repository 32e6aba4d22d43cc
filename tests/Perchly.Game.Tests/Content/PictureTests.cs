/*
 * Draws each picture at quarter scale to prove that it loads and leaves a mark, checks its slice
 * margins, and searches the SVG files for text elements.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Perchly.Tests;

public sealed class PictureTests
{
    [Fact]
    public void Every_picture_loads_shows_something_and_has_room_for_its_slices() =>
        Assert.All(Picture.All, picture =>
        {
            using var raster = new RasterCache(byteLimit: 0).Borrow(picture.Artwork, scale: 0.25f);
            using var bitmap = SKBitmap.FromImage(raster.Image);
            // One nonzero byte is enough; a fully transparent bitmap is all zeros.
            Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0), "It is blank.");

            var (left, top, right, bottom) = picture.Slices ?? default;
            // Margins may meet but not cross: 20 and 20 fit a width of 40, 21 and 20 don't. A
            // picture without slices counts as four zeros and passes.
            Assert.True(left + right <= picture.Size.X && top + bottom <= picture.Size.Y, "Its slices overlap.");
        });

    [Fact]
    public void No_drawing_holds_text() =>
        Assert.All(Content.List("", "*.svg"), file =>
            Assert.DoesNotContain(XDocument.Load(Content.PathOf(file)).Descendants(), tag => tag.Name.LocalName == "text"));
}
