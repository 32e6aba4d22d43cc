/*
 * Checks how RasterCache keeps painted pictures within a limit of bytes, how a cache made by Taker
 * moves them on as textures, and how an Atlas copies them to a sheet. A raster is borrowed and
 * given back by disposing it, and its pixels outlive their removal from a cache until then.
 * NextFrame tells a cache that a new frame begins, which decides what counts as on screen. Most
 * pictures are 100 pixels square at scale 1, which is 100 * 100 * 4 bytes.
 */
using SkiaSharp;

namespace Perchly.Engine.Tests;

public sealed class RasterCacheTests
{
    const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect x="40" y="20" width="10" height="30"/></svg>""";

    [Fact]
    public void A_pop_in_tween_needs_few_scales_and_rests_on_the_exact_one()
    {
        var scales = Enumerable.Range(1, 60).Select(frame => RasterCache.Quantise(Ease.OutBack[frame / 60f])).Distinct();

        // Sixty frames come down to four scales, and the tween's overshoot beyond 1 adds none.
        Assert.Equal([0.125f, 0.25f, 0.5f, 1], scales);
    }

    [Fact]
    public void The_least_recently_used_goes_first_but_stays_usable_while_borrowed()
    {
        var cache = new RasterCache(byteLimit: 2 * 100 * 100 * 4);
        var art = Enumerable.Range(0, 3).Select(_ => Artwork.FromSvg(Square, SKRect.Create(100, 100))).ToArray();
        using var kept = cache.Borrow(art[0], 1);
        // Has no using, because FreedOnlyWhenReturned gives it back at the end.
        var evicted = cache.Borrow(art[1], 1);
        // Borrowing the first again makes the second the least recently used, so the third picture
        // pushes that one out.
        cache.Borrow(art[0], 1).Dispose();
        cache.Borrow(art[2], 1).Dispose();

        Assert.Equal(2 * 100 * 100 * 4, cache.Bytes);
        using var again = cache.Borrow(art[0], 1);
        Assert.Same(kept, again);
        FreedOnlyWhenReturned(evicted);
    }

    [Fact]
    public void A_screen_that_needs_more_than_the_limit_keeps_its_pictures_until_it_is_gone()
    {
        var paintings = 0;
        var cache = new RasterCache(byteLimit: 2 * 100 * 100 * 4, (artwork, scale) =>
        {
            paintings++;
            return Raster.Paint(artwork, scale);
        });
        var screen = Enumerable.Range(0, 3).Select(_ => Artwork.FromSvg(Square, SKRect.Create(100, 100))).ToArray();
        for (var frame = 0; frame < 3; frame++)
        {
            cache.NextFrame();
            foreach (var art in screen)
                cache.Borrow(art, 1).Dispose();
        }

        // Three paintings in three frames: each picture stayed, although together they take
        // 120,000 bytes and the limit is 80,000.
        Assert.Equal((3, 3 * 100 * 100 * 4), (paintings, cache.Bytes));

        // After two new frames without a drawing the three no longer count as on screen, so the
        // next borrowing brings the cache back to its limit.
        cache.NextFrame();
        cache.NextFrame();
        cache.Borrow(Artwork.FromSvg(Square, SKRect.Create(100, 100)), 1).Dispose();
        Assert.Equal(2 * 100 * 100 * 4, cache.Bytes);
    }

    [Fact]
    public void Pixels_taken_by_a_cache_of_textures_live_only_there_and_are_forgotten_there_too()
    {
        var source = new RasterCache(byteLimit: 1 << 20);
        var conversions = 0;
        using var textures = source.Taker(pixels =>
        {
            conversions++;
            return Raster.Paint(pixels.Artwork, pixels.Scale);
        });
        var art = Artwork.FromSvg(Square, SKRect.Create(100, 100));
        source.Borrow(art, 1).Dispose();

        // Borrowing through the taker moves the pixels out of the source, and the second borrowing
        // finds them converted. The source still counts them in BytesTaken.
        var drawn = textures.Borrow(art, 1);
        textures.Borrow(art, 1).Dispose();
        Assert.Equal((0, 100 * 100 * 4, 100 * 100 * 4, 1), (source.Bytes, textures.Bytes, source.BytesTaken, conversions));

        // Forgotten while being drawn, it lasts until the drawing is done.
        source.Forget(art);
        Assert.Equal(0, textures.Bytes);
        FreedOnlyWhenReturned(drawn);
    }

    [Fact]
    public void Artwork_forgotten_on_screen_loses_the_pixels_that_the_next_frame_leaves_undrawn_and_only_those()
    {
        var cache = new RasterCache(byteLimit: 1 << 20);
        var art = Artwork.FromSvg(Square, SKRect.Create(100, 100));
        const int Large = 100 * 100 * 4, Small = 50 * 50 * 4;
        cache.NextFrame();
        cache.Borrow(art, 1).Dispose();
        cache.Borrow(art, 0.5f).Dispose();

        cache.Forget(art);
        // Both sizes were drawn in the current frame, so forgetting can't remove them yet: 40,000
        // and 10,000 bytes remain.
        Assert.Equal(Large + Small, cache.Bytes);

        // The closed popup drew it large; the screen behind it goes on drawing it small.
        cache.NextFrame();
        cache.Borrow(art, 0.5f).Dispose();
        // The frame just ended drew the small size alone, so the large one goes now.
        cache.NextFrame();
        Assert.Equal(Small, cache.Bytes);

        // By now the forgetting is over: frames that leave the small size undrawn don't remove it.
        cache.NextFrame();
        cache.NextFrame();
        Assert.Equal(Small, cache.Bytes);
    }

    [Fact]
    public async Task A_picture_that_is_being_painted_ahead_is_waited_for_and_then_kept_only_as_a_texture()
    {
        var cancel = TestContext.Current.CancellationToken;
        using var paintingAhead = new ManualResetEventSlim();
        using var mayFinish = new ManualResetEventSlim();
        var paintings = 0;
        var source = new RasterCache(byteLimit: 1 << 20, (artwork, scale) =>
        {
            // Holds up the first painting alone. A second would run through and be counted, so a
            // drawing that didn't wait would show as 2.
            if (Interlocked.Increment(ref paintings) == 1)
            {
                paintingAhead.Set();
                mayFinish.Wait(cancel);
            }
            return Raster.Paint(artwork, scale);
        });
        var art = Artwork.FromSvg(Square, SKRect.Create(100, 100));
        var ahead = Task.Run(() => source.PaintAll([(art, 1f)]), cancel);
        // Makes sure that the painting is under way before the drawing asks for the same picture.
        paintingAhead.Wait(cancel);
        using var textures = source.Taker(pixels => Raster.Paint(pixels.Artwork, pixels.Scale));

        var drawing = Task.Run(() => textures.Borrow(art, 1).Dispose(), cancel);
        // The drawing may ask before or after this; the outcome must be the same.
        mayFinish.Set();
        await Task.WhenAll(ahead, drawing).WaitAsync(cancel);

        Assert.Equal((1, 0, 100 * 100 * 4), (paintings, source.Bytes, textures.Bytes));
    }

    [Fact]
    public void Pixels_painted_ahead_of_a_picture_that_meanwhile_became_a_texture_are_let_go()
    {
        var source = new RasterCache(byteLimit: 1 << 20);
        using var textures = source.Taker(pixels => Raster.Paint(pixels.Artwork, pixels.Scale));
        var art = Artwork.FromSvg(Square, SKRect.Create(100, 100));
        textures.Borrow(art, 1).Dispose();

        // As when the list of what to paint ahead was made before the drawing.
        source.PaintAll([(art, 1f)]);

        // The texture stays the only copy, and the source keeps nothing of what it was asked to
        // paint.
        Assert.Equal((0, 100 * 100 * 4), (source.Bytes, textures.Bytes));
    }

    [Fact]
    public void Pixels_that_cannot_be_converted_move_as_they_are_and_go_with_the_cache_that_took_them()
    {
        var source = new RasterCache(byteLimit: 1 << 20);
        // Null from the converter means that it made no texture, so the taker keeps the source's
        // own pixels.
        var textures = source.Taker(_ => null);
        var art = Artwork.FromSvg(Square, SKRect.Create(100, 100));
        var drawn = textures.Borrow(art, 1);
        drawn.Dispose();
        Assert.Equal((0, 100 * 100 * 4), (source.Bytes, textures.Bytes));

        textures.Dispose();
        // The picture had been given back, so disposing the taker frees it at once and the source
        // stops counting its bytes.
        Assert.Equal((0, 0L), (drawn.Image.Handle, source.BytesTaken));
    }

    [Fact]
    public void An_atlas_keeps_what_it_copies_and_makes_room_by_letting_go_of_what_was_drawn_longest_ago()
    {
        // Four pictures fill the sheet, and a new one takes three of them.
        var cache = new RasterCache(byteLimit: 1 << 20);
        var sheet = SKSurface.Create(new SKImageInfo(256, 256));
        using var atlas = new Atlas(sheet, side: 256);
        // Each with its bar further right, so that a picture copied to the wrong place shows.
        var art = Enumerable.Range(0, 5).Select(i => Artwork.FromSvg(Bar(x: 10 + 20 * i), SKRect.Create(100, 100))).ToArray();
        // Offer gives its raster back straight away, so what was offered has to last until Update
        // copies it.
        Array.ForEach(art[..4], Offer);
        atlas.Update();

        Assert.Equal(0, cache.Bytes);
        // Two rows of two are all that fit on 256 pixels, so the fifth found no room.
        Assert.Null(atlas.Find(art[4], 1));
        Shows(3);

        // The first stays on screen while the last waits for room.
        for (var frame = 0; frame < 600 && atlas.Find(art[4], 1) is null; frame++)
        {
            // Finding a picture counts as drawing it, which keeps the first from being the one
            // drawn longest ago.
            atlas.Find(art[0], 1);
            Offer(art[4]);
            atlas.Update();
        }

        Assert.Null(atlas.Find(art[1], 1));
        Array.ForEach([0, 2, 3, 4], Shows);
        Assert.Equal(0, cache.Bytes);

        // A screen that shows all four keeps them, more than making room would otherwise leave.
        for (var frame = 0; frame < 600; frame++)
        {
            Array.ForEach([0, 2, 3, 4], picture => atlas.Find(art[picture], 1));
            Offer(art[1]);
            atlas.Update();
        }

        // With all four found in each frame, the offered one gets no place in 600 of them.
        Assert.Null(atlas.Find(art[1], 1));
        Array.ForEach([0, 2, 3, 4], Shows);

        void Offer(Artwork artwork)
        {
            using var raster = cache.Borrow(artwork, 1);
            atlas.Offer(raster);
        }

        // The bar begins 10 + 20 * picture from the left, so picture 3 has it at 70. Testing the
        // bar's first pixel and the empty one beside it catches a copy that is a single pixel off.
        void Shows(int picture)
        {
            var area = Assert.NotNull(atlas.Find(art[picture], 1));
            using var taken = sheet.Snapshot();
            using var pixels = SKBitmap.FromImage(taken);
            var (left, top) = ((int)area.Left + 10 + 20 * picture, (int)area.Top + 20);
            Assert.Equal(SKColors.Black, pixels.GetPixel(left, top));
            Assert.Equal(0, pixels.GetPixel(left - 1, top).Alpha);
        }
    }

    static string Bar(int x) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect x="{x}" y="20" width="10" height="30"/></svg>""";

    /// <summary>
    /// The bar covers 40 to 50 across and 20 to 50 down; a margin of 3 on each side gives 37, 17,
    /// 53 and 53.
    /// </summary>
    [Fact]
    public void Artwork_without_bounds_is_trimmed_to_its_ink_and_a_margin() =>
        Assert.Equal(new SKRect(37, 17, 53, 53), Artwork.FromSvg(Square).Bounds);

    /// <summary>
    /// Expects a raster that its cache has already dropped: the image must live while borrowed, and
    /// its handle turn 0 on return.
    /// </summary>
    static void FreedOnlyWhenReturned(Raster borrowed)
    {
        Assert.NotEqual(0, borrowed.Image.Handle);
        borrowed.Dispose();
        Assert.Equal(0, borrowed.Image.Handle);
    }
}
