using SkiaSharp;

namespace Perchly.Engine.Tests;

/// <summary>Drawing through a sheet, on the CPU, a picture at a time as a graphic would.</summary>
public sealed class AtlasTests : IDisposable
{
    /// <summary>A black bar on nothing.</summary>
    const string Bar =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect x="40" y="20" width="10" height="30"/></svg>""";

    const string Red =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#F00"/></svg>""";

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
    public void A_picture_that_became_a_texture_while_the_sheet_was_full_moves_there_unpainted_once_it_has_room()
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
        Assert.False(textures.Holds(late, 1));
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

    [Fact]
    public void Pictures_gathered_from_a_sheet_are_drawn_as_they_were_when_the_sheet_refills_first()
    {
        using var atlas = NewAtlas();
        var (bar, red) = (New(Bar), New(Red));
        Frame(atlas, RasterCache.Shared, bar);
        Frame(atlas, RasterCache.Shared, New(Bar));
        var place = Assert.NotNull(atlas.Find(bar, 1));

        Begin(atlas, RasterCache.Shared);
        context.Draw(bar, Matrix3x2.Identity, Color.White);
        // The sheet makes room and puts another picture where the bar was, before the batch is drawn.
        for (var frames = 0; frames < 600 && atlas.Find(red, 1) is null; frames++)
        {
            using var raster = RasterCache.Shared.Borrow(red, 1);
            atlas.Offer(raster);
            atlas.Update();
        }
        Assert.Equal(place, atlas.Find(red, 1));
        context.Finish();

        Assert.Equal((SKColors.Black, default), (frame.GetPixel(45, 30), frame.GetPixel(10, 10)));
    }

    [Fact]
    public void A_grey_run_from_a_sheet_stays_grey_when_the_context_lets_go_of_its_filter_first()
    {
        using var atlas = NewAtlas();
        var red = New(Red);
        Frame(atlas, RasterCache.Shared, red);

        // Every tint makes a filter, and the context lets go of all of them once it has a table full.
        Begin(atlas, RasterCache.Shared);
        for (var tint = 0; tint < 256; tint++)
            context.Draw(red, Matrix3x2.Identity, new Color(1, 1, tint / 255f), grey: true);
        context.Draw(red, Matrix3x2.CreateTranslation(Side, 0), new Color(0, 1, 1), grey: true);
        context.Finish();

        // The last run on the frame is the grey of pure red.
        var pixel = frame.GetPixel(10, 10);
        Assert.Equal((pixel.Red, pixel.Red), (pixel.Green, pixel.Blue));
        Assert.InRange(pixel.Red, 75, 78);
    }

    [Fact]
    public void A_shelf_gives_back_the_gaps_that_pictures_leave_and_joins_those_that_touch()
    {
        var shelf = new Atlas.Shelf(top: 0, height: 10);
        Assert.Equal((0, 10, 30, 60), (shelf.Take(10), shelf.Take(20), shelf.Take(30), shelf.Take(40)));

        shelf.Free(10, 20);
        // Too wide for the gap, and then narrow enough.
        Assert.Equal((100, 10), (shelf.Take(25), shelf.Take(15)));
        shelf.Free(30, 30);
        shelf.Free(0, 10);
        Assert.False(shelf.HasRoom(36, side: 125));
        // The one between two gaps joins them.
        shelf.Free(10, 15);
        Assert.Equal(0, shelf.Take(60));

        // What touches the end gives it back, and an empty shelf is known.
        foreach (var (left, width) in new[] { (100, 25), (60, 40), (0, 60) })
            shelf.Free(left, width);
        Assert.True(shelf.IsEmpty);
        Assert.Equal(0, shelf.Take(125));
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
