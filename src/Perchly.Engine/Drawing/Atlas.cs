using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Perchly.Engine;

/// <summary>
/// Copies of small rasters on one sheet. A GPU draws a run of pictures from one texture as a single batch, which makes a
/// board of rigs several times quicker than a texture for each part would.
/// </summary>
/// <remarks>
/// The sheet is where such pictures are kept: a raster copied onto it leaves the cache that lent it. When a picture
/// finds no room, the sheet begins again with what it held, moved together: everything drawn lately, and of the rest as
/// much as leaves room for more, the most recently drawn first.
/// </remarks>
sealed unsafe partial class Atlas : IDisposable
{
    const int LongestEntry = 320;

    /// <summary>Stops a screen that needs more than a sheet from beginning it again on every frame.</summary>
    const int FramesBetweenRestarts = 300;

    /// <summary>Pictures drawn this recently are on screen, and stay whatever the room they take.</summary>
    const int FramesOnScreen = 2;

    /// <summary>How much of the sheet begun again what is kept may fill, so that the next beginning waits.</summary>
    const float KeptShare = 0.6f;

    readonly int side;
    // Only the thread that draws changes the places, but a cache asks after them from others.
    readonly Lock gate = new();
    readonly Dictionary<(Artwork, float Scale), Place> places = [];
    readonly List<Shelf> shelves = [];
    readonly HashSet<Raster> waiting = [];
    readonly List<Raster> tallestFirst = [];
    readonly List<KeyValuePair<(Artwork, float Scale), Place>> moving = [];
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    readonly DriverFlush? flushes;
    readonly SKSurface sheet;

    // Held without the library's wrappers, which would be garbage each time the sheet changes.
    nint shader;
    long frame, placed;
    int shelvesEnd;
    int framesSinceRestart;
    bool isFull;

    public Atlas(SKSurface sheet, int side, DriverFlush? flushes = null)
    {
        (this.sheet, this.side, this.flushes) = (sheet, side, flushes);
        RasterCache.Shared.Follow(this);
    }

    /// <summary>Paints with what the sheet held at the last update, in its pixels; zero before the first.</summary>
    public nint Shader => shader;

    /// <summary>The area on the sheet, if the raster was offered in an earlier frame and found room. It counts as drawn.</summary>
    public SKRect? Find(Artwork artwork, float scale)
    {
        if (shader == 0)
            return null;

        lock (gate)
        {
            ref var place = ref CollectionsMarshal.GetValueRefOrNullRef(places, (artwork, scale));
            if (Unsafe.IsNullRef(ref place))
                return null;
            place.LastDrawn = frame;
            return place.Area;
        }
    }

    /// <summary>Whether the sheet holds the artwork at this scale, asked from any thread.</summary>
    public bool Holds(Artwork artwork, float scale)
    {
        lock (gate)
            return places.ContainsKey((artwork, scale));
    }

    /// <summary>Whether the artwork at this scale would find a place, while the sheet has room.</summary>
    public bool Takes(Artwork artwork, float scale) =>
        !isFull && Math.Max(Raster.PixelsFor(artwork.Bounds.Width * scale), Raster.PixelsFor(artwork.Bounds.Height * scale)) <= LongestEntry;

    public void Offer(Raster raster)
    {
        if (!isFull && Math.Max(raster.Width, raster.Height) <= LongestEntry && waiting.Add(raster))
            raster.Lend();
    }

    /// <summary>Takes in what was offered. Only between frames: changing a sheet that is being drawn from copies it.</summary>
    public void Update()
    {
        frame++;
        if (++framesSinceRestart >= FramesBetweenRestarts && isFull)
            Restart();

        if (waiting.Count == 0)
            return;

        // Let go of the sheet first, or drawing on it would copy the whole of it.
        ReleaseShader();
        // Shelves fill best from the tallest down. A list kept for the sorting leaves no garbage behind.
        tallestFirst.AddRange(waiting);
        tallestFirst.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        foreach (var raster in tallestFirst)
            Add(raster);
        tallestFirst.Clear();
        ReturnWaiting();
        TakeShader();
    }

    public void Dispose()
    {
        RasterCache.Shared.Unfollow(this);
        lock (gate)
            places.Clear();
        ReturnWaiting();
        ReleaseShader();
        sheet.Dispose();
        copy.Dispose();
    }

    void Add(Raster raster)
    {
        if (isFull || !TryPlace(raster.Width + 2, raster.Height + 2, out var corner))
        {
            isFull = true;
            return;
        }

        // A slightly larger copy underneath repeats the edge pixels, so that filtering never reaches a neighbour.
        var area = SKRect.Create(corner.X + 1, corner.Y + 1, raster.Width, raster.Height);
        sheet.Canvas.DrawImage(raster.Image, SKRect.Inflate(area, 1, 1), SKSamplingOptions.Default, copy);
        sheet.Canvas.DrawImage(raster.Image, area, SKSamplingOptions.Default, copy);
        flushes?.PictureDrawn();
        lock (gate)
            places[(raster.Artwork, raster.Scale)] = new(area, frame, placed++);
        raster.LeaveCache();
    }

    /// <summary>
    /// Begins the sheet again with the pictures worth keeping, copied from what it held; those left behind are painted
    /// again if they are drawn again. The first copy makes the sheet new pixels, and the old go once copied from.
    /// </summary>
    void Restart()
    {
        (framesSinceRestart, isFull) = (0, false);
        ReleaseShader();
        var old = sk_surface_new_image_snapshot(sheet.Handle);
        ClearShelves();
        lock (gate)
        {
            if (old != 0)
                moving.AddRange(places);
            // A sheet whose GPU has gone has nothing to copy: what it held is painted again.
            places.Clear();
        }
        if (old == 0)
            return;

        moving.Sort(static (a, b) => b.Value.LastDrawn != a.Value.LastDrawn
            ? b.Value.LastDrawn.CompareTo(a.Value.LastDrawn)
            : b.Value.Order.CompareTo(a.Value.Order));
        var (room, kept) = (KeptShare * side * side, 0);
        while (kept < moving.Count && (moving[kept].Value.LastDrawn >= frame - FramesOnScreen || room >= Size(moving[kept].Value)))
            room -= Size(moving[kept++].Value);
        moving.RemoveRange(kept, moving.Count - kept);
        moving.Sort(static (a, b) => b.Value.Area.Height.CompareTo(a.Value.Area.Height));

        var sampling = SKSamplingOptions.Default;
        foreach (var (key, place) in moving)
        {
            var from = SKRect.Inflate(place.Area, 1, 1);
            if (!TryPlace((int)from.Width, (int)from.Height, out var corner))
                continue;
            var to = SKRect.Create(corner.X, corner.Y, from.Width, from.Height);
            sk_canvas_draw_image_rect(sheet.Canvas.Handle, old, &from, &to, &sampling, copy.Handle);
            lock (gate)
                places[key] = place with { Area = SKRect.Inflate(to, -1, -1) };
        }

        moving.Clear();
        sk_image_unref(old);
        TakeShader();

        static float Size(Place place) => (place.Area.Width + 2) * (place.Area.Height + 2);
    }

    /// <summary>
    /// Finds room on a shelf of about the same height, or begins a new one, or as a last resort takes a taller one. Shelves
    /// of mixed heights would leave much of the sheet empty.
    /// </summary>
    bool TryPlace(int width, int height, out SKPointI corner)
    {
        var all = CollectionsMarshal.AsSpan(shelves);
        var (best, taller) = (-1, -1);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var shelf = ref all[i];
            if (shelf.Height < height || shelf.Used + width > side)
                continue;
            if (taller < 0 || shelf.Height < all[taller].Height)
                taller = i;
            if (shelf.Height - height <= Math.Max(4, height / 4) && (best < 0 || shelf.Height < all[best].Height))
                best = i;
        }

        if (best < 0 && width <= side && shelvesEnd + height <= side)
        {
            shelves.Add(new(shelvesEnd, height, 0));
            shelvesEnd += height;
            best = shelves.Count - 1;
        }

        best = best < 0 ? taller : best;
        if (best < 0)
        {
            corner = default;
            return false;
        }

        ref var chosen = ref CollectionsMarshal.AsSpan(shelves)[best];
        corner = new(chosen.Used, chosen.Top);
        chosen.Used += width;
        return true;
    }

    void ClearShelves()
    {
        shelves.Clear();
        shelvesEnd = 0;
    }

    void TakeShader()
    {
        var image = sk_surface_new_image_snapshot(sheet.Handle);
        // A sheet whose GPU has gone has no picture to take: nothing is drawn from it until it is made again.
        if (image == 0)
            return;
        var sampling = DrawContext.Smooth;
        shader = sk_image_make_shader(image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
        // The shader holds the image.
        sk_image_unref(image);
    }

    void ReturnWaiting()
    {
        foreach (var raster in waiting)
            raster.Dispose();
        waiting.Clear();
    }

    void ReleaseShader()
    {
        if (shader != 0)
            sk_shader_unref(shader);
        shader = 0;
    }

    /// <summary>A picture on the sheet, the frame that last drew it, and when it came, which breaks ties.</summary>
    record struct Place(SKRect Area, long LastDrawn, long Order);

    /// <summary>A row of the sheet, filled from the left.</summary>
    record struct Shelf(int Top, int Height, int Used);

    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_surface_new_image_snapshot(nint surface);

    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_image_make_shader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* localMatrix);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_image_unref(nint image);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_canvas_draw_image_rect(
        nint canvas, nint image, SKRect* source, SKRect* target, SKSamplingOptions* sampling, nint paint);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_shader_unref(nint shader);
}
