using SkiaSharp;

namespace Perchly.Engine.Tests;

/// <summary>Drawing through a sheet, on the CPU, a picture at a time as a graphic would.</summary>
public sealed class AtlasTests : IDisposable
{
    /// <summary>A black bar on nothing.</summary>
    const string Bar =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect x="40" y="20" width="10" height="30"/></svg>""";

    /// <summary>Holds one picture of a hundred pixels square, and no second.</summary>
    const int Side = 128;

    readonly SKBitmap frame = new(Side, Side);
    readonly SKCanvas target;
    readonly DrawContext context = new();

    public AtlasTests() => target = new(frame);

    public void Dispose()
    {
        context.Dispose();
        target.Dispose();
        frame.Dispose();
    }

    [Fact]
    public void A_picture_that_became_a_texture_while_the_sheet_was_full_is_not_painted_again_once_it_has_room()
    {
        // Pixels that move to the taker as they are, as they do where the GPU will not take them.
        using var textures = RasterCache.Shared.Taker(_ => null);
        using var atlas = NewAtlas();
        var late = New(Bar);
        Frame(atlas, textures, New(Bar));
        Frame(atlas, textures, New(Bar));
        Frame(atlas, textures, late);
        Assert.True(textures.Holds(late, 1));

        var painted = RasterCache.PaintedOnThisThread;
        for (var frames = 0; frames < 600 && atlas.Find(late, 1) is null; frames++)
            Frame(atlas, textures, late);

        Assert.NotNull(atlas.Find(late, 1));
        Assert.Equal(painted, RasterCache.PaintedOnThisThread);
    }

    [Fact]
    public void A_sheet_that_gives_no_picture_of_itself_is_never_drawn_from_and_its_pictures_still_show()
    {
        // The library's surface without pixels has no picture to give, as a sheet whose GPU has gone has none.
        using var atlas = new Atlas(SKSurface.CreateNull(Side, Side), Side);
        var bar = New(Bar);
        Frame(atlas, RasterCache.Shared, bar);
        Frame(atlas, RasterCache.Shared, bar);

        Assert.Equal((nint.Zero, null), (atlas.Shader, atlas.Find(bar, 1)));
        Assert.Equal(SKColors.Black, frame.GetPixel(45, 30));
    }

    static Atlas NewAtlas() => new(SKSurface.Create(new SKImageInfo(Side, Side)), Side);

    /// <summary>A picture of its own, which no other drawing has painted yet.</summary>
    static Artwork New(string svg) => Artwork.FromSvg(svg, SKRect.Create(100, 100));

    /// <summary>Draws one picture at a pixel a unit, and then lets the sheet take in what was offered.</summary>
    void Frame(Atlas atlas, RasterCache rasters, Artwork artwork)
    {
        Begin(atlas, rasters);
        context.Draw(artwork, Matrix3x2.Identity, Color.White);
        context.Finish();
        atlas.Update();
    }

    void Begin(Atlas atlas, RasterCache rasters)
    {
        target.Clear();
        context.Begin(target, pixelScale: 1, atlas, rasters);
        context.Enter(SKMatrix.Identity, SKRect.Create(Side, Side), alpha: 1);
    }
}
