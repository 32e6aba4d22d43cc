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
/// finds no room, the pictures drawn longest ago give up their places, until what stays leaves room for more; what is on
/// screen always stays. Nothing moves, so making room costs the sheet no drawing.
/// </remarks>
sealed unsafe partial class Atlas : IDisposable
{
    const int LongestEntry = 320;

    /// <summary>Stops a screen that needs more than a sheet from making room on every frame.</summary>
    const int FramesBetweenMakingRoom = 300;

    /// <summary>Pictures drawn this recently are on screen, and stay whatever the room they take.</summary>
    const int FramesOnScreen = 2;

    /// <summary>How much of the sheet what stays may fill once room is made, so that the next time waits.</summary>
    const float KeptShare = 0.6f;

    readonly int side;
    // Only the thread that draws changes the places, but a cache asks after them from others.
    readonly Lock gate = new();
    readonly Dictionary<(Artwork, float Scale), Place> places = [];
    readonly List<Shelf> shelves = [];
    readonly HashSet<Raster> waiting = [];
    readonly List<Raster> tallestFirst = [];
    readonly List<KeyValuePair<(Artwork, float Scale), Place>> byLastDrawn = [];
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    readonly DriverFlush? flushes;
    readonly SKSurface sheet;

    // Held without the library's wrappers, which would be garbage each time the sheet changes.
    nint shader;
    long frame, placed;
    int shelvesEnd;
    int framesSinceRoomMade;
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
        if (++framesSinceRoomMade >= FramesBetweenMakingRoom && isFull)
            MakeRoom();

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
        if (isFull || !TryPlace(raster.Width + 2, raster.Height + 2, out var corner, out var shelf))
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
            places[(raster.Artwork, raster.Scale)] = new(area, shelf, frame, placed++);
        raster.LeaveCache();
    }

    /// <summary>
    /// Frees the places of the pictures drawn longest ago, keeping what is on screen, until what stays fills no more
    /// than its share. Those that went are painted again if they are drawn again.
    /// </summary>
    void MakeRoom()
    {
        (framesSinceRoomMade, isFull) = (0, false);
        lock (gate)
        {
            byLastDrawn.AddRange(places);
            byLastDrawn.Sort(static (a, b) => b.Value.LastDrawn != a.Value.LastDrawn
                ? b.Value.LastDrawn.CompareTo(a.Value.LastDrawn)
                : b.Value.Order.CompareTo(a.Value.Order));
            var (room, kept) = (KeptShare * side * side, 0);
            while (kept < byLastDrawn.Count && (byLastDrawn[kept].Value.LastDrawn >= frame - FramesOnScreen || room >= Size(byLastDrawn[kept].Value)))
                room -= Size(byLastDrawn[kept++].Value);

            for (var i = kept; i < byLastDrawn.Count; i++)
            {
                var (key, place) = byLastDrawn[i];
                places.Remove(key);
                CollectionsMarshal.AsSpan(shelves)[place.Shelf].Free((int)place.Area.Left - 1, (int)place.Area.Width + 2);
            }
        }

        byLastDrawn.Clear();
        // Empty shelves at the bottom go, so that pictures of another height may begin shelves there.
        while (shelves.Count > 0 && shelves[^1].IsEmpty)
        {
            shelvesEnd -= shelves[^1].Height;
            shelves.RemoveAt(shelves.Count - 1);
        }

        static float Size(Place place) => (place.Area.Width + 2) * (place.Area.Height + 2);
    }

    /// <summary>
    /// Finds room on a shelf of about the same height, or begins a new one, or as a last resort takes a taller one. Shelves
    /// of mixed heights would leave much of the sheet empty.
    /// </summary>
    bool TryPlace(int width, int height, out SKPointI corner, out int shelf)
    {
        var all = CollectionsMarshal.AsSpan(shelves);
        var (best, taller) = (-1, -1);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var candidate = ref all[i];
            if (candidate.Height < height || !candidate.HasRoom(width, side))
                continue;
            if (taller < 0 || candidate.Height < all[taller].Height)
                taller = i;
            if (candidate.Height - height <= Math.Max(4, height / 4) && (best < 0 || candidate.Height < all[best].Height))
                best = i;
        }

        if (best < 0 && width <= side && shelvesEnd + height <= side)
        {
            shelves.Add(new(shelvesEnd, height));
            shelvesEnd += height;
            best = shelves.Count - 1;
        }

        shelf = best < 0 ? taller : best;
        if (shelf < 0)
        {
            corner = default;
            return false;
        }

        ref var chosen = ref CollectionsMarshal.AsSpan(shelves)[shelf];
        corner = new(chosen.Take(width), chosen.Top);
        return true;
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

    /// <summary>A picture on the sheet, its shelf, the frame that last drew it, and when it came, which breaks ties.</summary>
    record struct Place(SKRect Area, int Shelf, long LastDrawn, long Order);

    /// <summary>A row of the sheet, filled from the left, with the gaps that pictures left when they went.</summary>
    /// <remarks>A value, since a frame may begin a shelf and a frame makes no garbage.</remarks>
    internal struct Shelf(int top, int height)
    {
        // In order along the shelf, none touching another or the end; made with the first gap.
        List<(int Left, int Width)>? gaps;

        /// <summary>Where the part never used begins.</summary>
        int end;

        public readonly int Top => top;

        public readonly int Height => height;

        public readonly bool IsEmpty => end == 0;

        public readonly bool HasRoom(int width, int side) => end + width <= side || GapFor(width) >= 0;

        /// <summary>The left of the room given, from the first gap wide enough, else from the part never used.</summary>
        public int Take(int width)
        {
            var at = GapFor(width);
            if (at < 0)
            {
                end += width;
                return end - width;
            }

            var (left, room) = gaps![at];
            if (room == width)
                gaps.RemoveAt(at);
            else
                gaps[at] = (left + width, room - width);
            return left;
        }

        public void Free(int left, int width)
        {
            var gaps = this.gaps ??= [];
            var at = 0;
            while (at < gaps.Count && gaps[at].Left < left)
                at++;
            if (at > 0 && gaps[at - 1].Left + gaps[at - 1].Width == left)
                (left, width, at) = (gaps[at - 1].Left, width + gaps[at - 1].Width, at - 1);
            else
                gaps.Insert(at, default);
            if (at + 1 < gaps.Count && left + width == gaps[at + 1].Left)
            {
                width += gaps[at + 1].Width;
                gaps.RemoveAt(at + 1);
            }

            gaps[at] = (left, width);
            if (left + width == end)
            {
                end = left;
                gaps.RemoveAt(at);
            }
        }

        readonly int GapFor(int width)
        {
            for (var i = 0; i < gaps?.Count; i++)
            {
                if (gaps![i].Width >= width)
                    return i;
            }

            return -1;
        }
    }

    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_surface_new_image_snapshot(nint surface);

    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_image_make_shader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* localMatrix);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_image_unref(nint image);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_shader_unref(nint shader);
}
