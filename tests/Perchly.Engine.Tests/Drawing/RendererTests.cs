/*
 * Draws small scenes through the renderer and checks the result, mostly by reading single pixels
 * back and otherwise by counting draws, paints, allocations or handovers. Tests build their nodes
 * with Place under the canvas made in the constructor, or straight under the run's root, then call
 * ColorsAt, which takes a 720 by 1280 snapshot and turns each point into a letter. Tests that need
 * a renderer of their own, with or without a sheet, draw into a bitmap instead. Paint counts are
 * kept per thread, so a test that awaits has to read its baseline afterwards.
 */
using SkiaSharp;

namespace Perchly.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>A red frame, ten units wide, around a blue middle.</summary>
    const string FrameSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" data-slice="10 10 10 10" data-origin="0 40">
          <rect width="40" height="40" fill="#F00"/><rect x="10" y="10" width="20" height="20" fill="#00F"/>
        </svg>
        """;

    /// <summary>
    /// Shared by the tests, so an earlier one may already have painted it; a test that depends on a
    /// first paint takes Unpainted instead.
    /// </summary>
    static readonly Picture Frame = Picture.FromSvg(FrameSvg);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own run and canvas.
    /// </summary>
    readonly Runtime run = new();
    readonly Node canvas;

    public RendererTests() => canvas = run.Root.Add(new Node { new Canvas() });

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The 40-unit picture meets 400 by 100. Auto keeps the slices at 10 units, so (150, 0) is
    /// still blue and (195, 0) red. Stretch widens the side borders to 100 and makes the top and
    /// bottom ones 25, which turns (40, 35) red. Contain draws a centred 100-unit square and leaves
    /// (150, 0) empty. Cover scales to 400 by 400 and crops, so even (0, 45) is blue.
    /// </summary>
    [Theory]
    [InlineData(ImageFit.Auto, "BBBRRR.")]
    [InlineData(ImageFit.Stretch, "BRRRRR.")]
    [InlineData(ImageFit.Contain, "BR.R...")]
    [InlineData(ImageFit.Cover, "BBRBRR.")]
    public void A_picture_meets_a_wide_rectangle(ImageFit fit, string expected)
    {
        Place(new Image(Frame) { Fit = fit }, 400, 100);

        Assert.Equal(expected, ColorsAt((0, 0), (40, 35), (150, 0), (0, 45), (195, 0), (-195, -45), (0, 55)));
    }

    /// <summary>
    /// The points run clockwise from the top right corner. A quarter of 200 is a strip 50 units
    /// deep, and the points lie 10 units inside the edges, so a strip holds two of them and a
    /// radial quarter one. Unreversed, the fill starts from the left, from the bottom, or at twelve
    /// o'clock turning clockwise.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, "..WW")]
    [InlineData(FillMethod.Horizontal, true, "WW..")]
    [InlineData(FillMethod.Vertical, false, ".WW.")]
    [InlineData(FillMethod.Vertical, true, "W..W")]
    [InlineData(FillMethod.Radial, false, "W...")]
    [InlineData(FillMethod.Radial, true, "...W")]
    public void A_quarter_fill_shows_the_right_corners(FillMethod method, bool reversed, string expected)
    {
        Place(new Image { FillMethod = method, FillReversed = reversed, FillAmount = 0.25f }, 200, 200);

        Assert.Equal(expected, ColorsAt((90, 90), (90, -90), (-90, -90), (-90, 90)));
    }

    /// <summary>
    /// SVG counts y downwards, so the origin 0 40 is the picture's bottom left corner. The sprite
    /// therefore covers 0 to 40 both ways from the centre, and (44, 20) and (-20, 20) miss it.
    /// </summary>
    [Fact]
    public void A_sprite_stands_on_its_origin_at_the_size_it_has_in_the_UI()
    {
        run.Root.Add(new Node()).Add(new Sprite(Frame));
        Assert.Equal("RBR..", ColorsAt((4, 4), (20, 20), (36, 36), (44, 20), (-20, 20)));
    }

    [Fact]
    public void A_mask_clips_its_descendants_only()
    {
        // (45, 45) is inside the square window but about 49.5 units from the corner's centre at
        // (10, 10), beyond the radius of 40, so it stays black. The red strip is a sibling of the
        // window and shows at (0, 100), outside the clip.
        var window = Place(new Mask { CornerRadius = 40 }, 100, 100).Node;
        window.Add(new Node { Size = new(300) }).Add(new Image());
        Place(new Image { Color = new(1, 0, 0) }, 20, 300);

        Assert.Equal("W..R", ColorsAt((45, 0), (55, 0), (45, 45), (0, 100)));
    }

    [Fact]
    public void Grey_then_tint_then_inherited_alpha_apply()
    {
        // Red turns to a grey of about 76 of 255, the magenta tint takes away its green, and the
        // canvas's alpha halves the rest over black to 38. Tinting first would leave red as it is
        // and then grey it, so green would not be 0.
        var image = Place(new Image(Frame) { Grey = true, Color = new(1, 0, 1) }, 100, 100);
        (canvas.Alpha, image.Node.Position) = (0.5f, new(0.67f, 0));

        using var frame = Renderer.Snapshot(720, 1280);
        // The node's shift to the right brings the picture's left border over the centre of the
        // frame.
        var border = frame.GetPixel(360, 640);
        Assert.InRange(border.Red, 36, 40);
        Assert.Equal((border.Red, (byte)0), (border.Blue, border.Green));
    }

    [Fact]
    public void A_label_draws_only_its_visible_characters_in_their_colours()
    {
        var label = Place(new Label("<color=#FF0000>I</color>I<color=blue>I</color>", new(200, Color.White)), 600, 300);
        // The middle of each character, from two neighbouring offsets. Indexes pass over the tags.
        // Offsets count from the label's left edge but points from its centre, hence the 300, half
        // the width. The same points serve again below, so the remaining characters must not move
        // when the last is hidden.
        var stems = Enumerable.Range(0, 3).Select(i => ((int)(label.OffsetOf(i) + label.OffsetOf(i + 1)) / 2 - 300, 0)).ToArray();
        Assert.Equal("RWB", ColorsAt(stems));

        label.VisibleCharacters = 2;
        Assert.Equal("RW.", ColorsAt(stems));
    }

    [Fact]
    public void Pictures_gathered_on_a_sheet_look_as_they_do_one_by_one()
    {
        // A clip of its own holds a picture but not the one after it; a mask and a plain colour come between pictures.
        var half = Place(new Image(Frame) { Fit = ImageFit.Stretch, FillAmount = 0.5f, Color = new(1, 0.5f, 0) }, 200, 200);
        half.Node.Add(new Node { LocalPosition = new(60, 20) }).Add(new Sprite(Frame) { Grey = true });
        Place(new Image { Color = new(0, 1, 0), CornerRadius = 20 }, 100, 100).Node.LocalPosition = new(80, 40);
        Place(new Image(Frame) { Fit = ImageFit.Stretch, Alpha = 0.5f }, 100, 100).Node.LocalPosition = new(-70, -70);
        var window = Place(new Mask(), 120, 120).Node;
        window.LocalPosition = new(150, 150);
        // The turned picture is far larger than its window, so the mask has to cut it on all
        // sides.
        window.Add(new Node { Size = new(300), Rotation = 30 }).Add(new Image(Frame) { Fit = ImageFit.Stretch, Color = new(0, 0, 1) });
        Place(new Label("Ab", new(60, Color.White.WithAlpha(0.6f))), 200, 80).Node.LocalPosition = new(150, -100);
        var faded = run.Root.Add(new Node { Alpha = 0.7f, Position = new(-1, 2), Scale = new(1.5f, 0.7f) });
        faded.Add(new Sprite(Frame) { Color = new(1, 0, 1) });

        using var alone = Frames(new Renderer(), count: 1);
        // A renderer with a sheet draws its first frame picture by picture, so it takes a second
        // one to see what drawing from the sheet gives.
        using var gathered = Frames(new Renderer(sheetSide: 512), count: 2);

        // Compares byte by byte, so each channel of each pixel counts on its own.
        var differences = alone.GetPixelSpan().ToArray().Zip(gathered.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b)).ToArray();
        // The two ways of drawing sample the pixels at slightly different points, which shows only where colours meet.
        Assert.True(differences.Max() <= 16, $"{differences.Count(d => d > 16)} channels differ by up to {differences.Max()}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_idle_frame_allocates_nothing(bool onSheet)
    {
        var window = Place(new Mask { CornerRadius = 9 }, 300, 300).Node;
        window.Add(new Node { Size = new(200) }).Add(new Image(Frame) { Grey = true });
        Place(new Image { FillMethod = FillMethod.Radial, FillAmount = 0.3f }, 50, 50);
        Place(new Label("Idle <b>text</b>"), 200, 50);
        run.Root.Add(new Node { new Sprite(Frame) { Color = new(1, 0, 0) } });
        using var bitmap = new SKBitmap(90, 160);
        using var target = new SKCanvas(bitmap);
        using var renderer = onSheet ? new Renderer(sheetSide: 256) : new Renderer();
        // Two frames, because with a sheet the first draws pictures one by one and only the second
        // draws from the sheet.
        for (var settling = 0; settling < 2; settling++)
            renderer.Draw(target, 90, 160);

        // Counts this thread only, so work on other threads doesn't disturb the zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(target, 90, 160);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_driver_is_handed_each_frame_in_parts_while_pictures_are_drawn_one_by_one()
    {
        // One picture more than twice the interval: two full parts are handed over and the
        // remainder is not, which makes the count 2.
        for (var i = 0; i < 2 * DriverFlush.PicturesBetween + 1; i++)
            Place(new Sprite(Frame), 10, 10).Node.LocalPosition = new(i % 30 * 10 - 150, i / 30 * 10 - 100);
        var handedOver = 0;
        using var bitmap = new SKBitmap(360, 640);
        using var target = new SKCanvas(bitmap);
        using var renderer = new Renderer(sheetSide: 512) { FlushToDriver = () => handedOver++ };

        renderer.Draw(target, bitmap.Width, bitmap.Height);
        Assert.Equal(2, handedOver);

        // From the sheet, they are drawn together.
        renderer.Draw(target, bitmap.Width, bitmap.Height);
        Assert.Equal(2, handedOver);
    }

    /// <summary>
    /// Each name picks a case in the test below, and the flag says whether that cover hides what
    /// lies under it. A name without a branch in the switch gets a plain Image, which may then
    /// differ by its size, mask, alpha or rotation.
    /// </summary>
    public static TheoryData<string, bool> Covers => new()
    {
        { "square colour", true },
        { "opaque picture, stretched", true },
        { "opaque picture, cropped", true },
        { "opaque picture, kept in shape", false },
        { "picture with a clear pixel", false },
        { "translucent colour", false },
        { "round corners", false },
        { "faded parent", false },
        { "turned", false },
        { "short of the edge", false },
        { "masked", false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void What_lies_under_an_opaque_cover_of_the_whole_view_is_not_drawn(string cover, bool hides)
    {
        var under = Place(new Counted(), 100, 100);
        // The view is 720 wide, so 800 reaches past both edges and 700 leaves 10 units bare on
        // each side.
        var (width, height) = cover == "short of the edge" ? (700f, 1400f) : (800f, 1400f);
        // The mask is larger than the cover and cuts nothing off it, yet a cover inside a mask
        // hides nothing.
        var parent = cover == "masked" ? Place(new Mask(), 900, 1500).Node : canvas;
        // For the picture with a clear pixel, only the outer rectangle matches the replaced text,
        // so one column of forty is left clear at the right. Stretched to 800 it lies from 380 to
        // 400, beyond the view's edge at 360, and still the picture doesn't count as opaque.
        var top = parent.Add(new Node { Size = new(width, height) }).Add(cover switch
        {
            "opaque picture, stretched" => new Image(Unpainted()) { Fit = ImageFit.Stretch },
            "opaque picture, cropped" => new Image(Unpainted()) { Fit = ImageFit.Cover },
            "opaque picture, kept in shape" => new Image(Unpainted()) { Fit = ImageFit.Contain },
            "picture with a clear pixel" => new Image(Picture.FromSvg(FrameSvg.Replace("width=\"40\" height=\"40\"", "width=\"39\" height=\"40\""))) { Fit = ImageFit.Stretch },
            "translucent colour" => new Image { Color = Color.White.WithAlpha(0.99f) },
            "round corners" => new Image { CornerRadius = 8 },
            _ => new Image(),
        });
        // The alpha goes on the cover's own node, while its Image stays at full alpha.
        if (cover == "faded parent")
            top.Node.Alpha = 0.99f;
        if (cover == "turned")
            top.Node.Rotation = 1;
        // Placed last and so above the cover: it must still be drawn when what lies below is left
        // out.
        Place(new Image { Color = new(1, 0, 0) }, 100, 100).Node.LocalPosition = new(200, 0);

        // A picture is known to be opaque once it has been painted, so its first frame draws everything.
        Assert.Equal("R", ColorsAt((200, 0)));
        Assert.Equal("R", ColorsAt((200, 0)));
        // Two frames have been drawn. A hidden node was drawn once at most, before its cover was
        // known to be opaque; one that isn't hidden was drawn in both.
        Assert.Equal(hides, under.Draws < 2);
    }

    [Fact]
    public void What_a_cover_hides_is_drawn_until_a_look_finds_its_pictures_painted()
    {
        var under = Place(new Counted { Picture = Unpainted() }, 100, 100);
        Place(new Image(), 800, 1400);
        using var bitmap = new SKBitmap(360, 640);
        using var target = new SKCanvas(bitmap);
        using var renderer = new Renderer();

        var painted = RasterCache.PaintedOnThisThread;
        foreach (var frame in Enumerable.Range(0, 2 * Renderer.FramesBetweenLooksUnderCover))
            renderer.Draw(target, bitmap.Width, bitmap.Height);

        // Half of the frames draw the covered node: by then a look has found its picture painted,
        // and the drawing stops. The picture itself is painted just once.
        Assert.Equal(Renderer.FramesBetweenLooksUnderCover, under.Draws);
        Assert.Equal(painted + 1, RasterCache.PaintedOnThisThread);
    }

    [Fact]
    public void A_missing_picture_fails_a_strict_run()
    {
        // Asking for a missing picture doesn't throw here; the fault is kept and comes out of
        // ThrowIfFaulted with the path in its message.
        Picture.At("no/such_picture");

        Assert.Contains("no/such_picture", Assert.Throws<AggregateException>(run.ThrowIfFaulted).Message);
    }

    [Fact]
    public async Task A_hidden_popup_painted_ahead_paints_nothing_more_as_it_zooms_in()
    {
        var popup = Place(new Image(Unpainted()), 300, 300).Node;
        popup.Add(new Node { Size = new(200, 60) }).Add(new Label("Soon"));
        popup.IsActive = false;
        Renderer.Snapshot(360, 640).Dispose();
        // OutBack overshoots 1 before it settles, so the range has to reach its peak; stopping at
        // 1 would leave out the largest sizes of the zoom.
        await Renderer.PaintAhead(popup, smallest: 0, largest: Ease.OutBack.Peak).WaitAsync(TestContext.Current.CancellationToken);

        // The run follows the test to whichever thread it has resumed on.
        run.MakeCurrent();

        popup.IsActive = true;
        // Read after the await, since the count belongs to the thread and the test may have
        // resumed on another.
        var painted = RasterCache.PaintedOnThisThread;
        foreach (var frame in Enumerable.Range(1, 30))
        {
            popup.SetScale(Ease.OutBack[frame / 30f]);
            Renderer.Snapshot(360, 640).Dispose();
        }

        Assert.Equal(painted, RasterCache.PaintedOnThisThread);
    }

    [Fact]
    public async Task A_first_frame_painted_ahead_at_its_size_paints_nothing_itself()
    {
        Place(new Image(Unpainted()), 500, 500);
        Place(new Label("First"), 300, 80).Node.LocalPosition = new(0, 400);
        // This is the size at which ColorsAt takes its snapshot, so what is painted ahead fits
        // that frame.
        await Renderer.PaintAhead(run.Root, 720, 1280).WaitAsync(TestContext.Current.CancellationToken);
        run.MakeCurrent();

        var painted = RasterCache.PaintedOnThisThread;
        Assert.Equal("B", ColorsAt((0, 0)));
        Assert.Equal(painted, RasterCache.PaintedOnThisThread);
    }

    sealed class Counted : Graphic
    {
        public Picture? Picture { get; init; }

        public int Draws { get; private set; }

        // Not counting the looks that list what it would paint.
        protected internal override void Draw(DrawContext context)
        {
            // Handed to the context during a look as well, so that the look can find the picture.
            if (Picture is not null)
                context.Draw(Picture.Artwork, Matrix3x2.Identity, Color.White);
            if (context.Canvas is not SKNoDrawCanvas)
                Draws++;
        }
    }

    /// <summary>A picture of its own, so that no other drawing has painted it yet.</summary>
    static Picture Unpainted() => Picture.FromSvg(FrameSvg);

    /// <summary>Draws frames with a renderer, and keeps the last.</summary>
    static SKBitmap Frames(Renderer renderer, int count)
    {
        // Takes the renderer over and disposes it; the bitmap passes to the caller, who has to
        // dispose it.
        using (renderer)
        {
            var bitmap = new SKBitmap(360, 640);
            using var target = new SKCanvas(bitmap);
            for (var frame = 0; frame < count; frame++)
                renderer.Draw(target, bitmap.Width, bitmap.Height);
            return bitmap;
        }
    }

    /// <summary>
    /// Later calls draw above earlier ones. The component is returned rather than its node, which
    /// callers reach through Node.
    /// </summary>
    T Place<T>(T component, float width, float height)
        where T : Component =>
        canvas.Add(new Node { Size = new(width, height) }).Add(component);

    /// <summary>A letter for the colour at each point, given in UI units from the centre with y up.</summary>
    string ColorsAt(params (int X, int Y)[] points)
    {
        using var frame = Renderer.Snapshot(720, 1280);
        // Brings out a fault met while drawing, which might otherwise show only as a wrong letter.
        run.ThrowIfFaulted();
        // Pixels count from the top left, so (40, 35) is read at (400, 605). Only these exact,
        // opaque colours have a letter; a blended edge gives a question mark, so points must keep
        // clear of edges.
        return string.Concat(points.Select(point => (uint)frame.GetPixel(360 + point.X, 640 - point.Y) switch
        {
            0xFFFF0000 => 'R',
            0xFF0000FF => 'B',
            0xFFFFFFFF => 'W',
            0xFF000000 => '.',
            _ => '?',
        }));
    }
}
