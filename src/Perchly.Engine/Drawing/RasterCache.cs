using System.Collections.Concurrent;
using SkiaSharp;

namespace Perchly.Engine;

/// <summary>
/// Keeps the pixels of recently drawn artwork, up to a number of bytes. Safe to use from any thread, except for a cache
/// of a GPU's textures, which belongs to the thread that draws with it.
/// </summary>
public sealed class RasterCache : IDisposable
{
    /// <summary>How far pixels may be stretched before sharper ones are made: enough for a popup's overshoot.</summary>
    const float Stretch = 1.16f;

    /// <summary>
    /// What is painted ahead waits here until it is drawn, and pictures that became textures or went on the sheet leave.
    /// Where nothing takes them, as on a CPU canvas without a sheet, home, the shop and the fullest board keep about 24 MB
    /// of pixels here; this keeps all three, with room for a level's skins.
    /// </summary>
    const long PictureBytes = 32 << 20;

    /// <summary>The same three screens make about 27 MB of textures, and any one of them needs a third of that at once.</summary>
    const long TextureBytes = 32 << 20;

    readonly Lock gate = new();
    readonly Dictionary<Artwork, List<Raster>> rasters = [];
    readonly LinkedList<Raster> byLastUse = [];
    readonly long byteLimit;
    readonly Func<Artwork, float, Raster> make;
    readonly RasterCache? source;
    readonly List<RasterCache> takers = [];
    // Sheets that copy rasters from here and keep them in place of this cache.
    readonly List<Atlas> sheets = [];
    // Paintings that a thread has begun, for any other that wants the same to wait on.
    readonly Dictionary<(Artwork, float), ManualResetEventSlim> underway = [];
    // Forgotten while on screen, and the frame they were forgotten in.
    readonly List<(Raster Raster, long Frame)> leaving = [];

    // Counted by the renderer that draws from here, if there is one.
    long frame = -1;

    public RasterCache(long byteLimit)
        : this(byteLimit, Raster.Paint)
    {
    }

    /// <summary>A cache that paints in its own way, for seeing what happens while a painting is under way.</summary>
    internal RasterCache(long byteLimit, Func<Artwork, float, Raster> paint)
        : this(byteLimit, paint, source: null)
    {
    }

    RasterCache(long byteLimit, Func<Artwork, float, Raster> make, RasterCache? source) =>
        (this.byteLimit, this.make, this.source) = (byteLimit, make, source);

    public static RasterCache Shared { get; } = new(PictureBytes);

    public long Bytes { get; private set; }

    /// <summary>How many rasters this thread has painted for the cache, so that a caller can tell whether it waited on one.</summary>
    public static int PaintedOnThisThread => paintedOnThisThread;

    /// <summary>What the caches that took pixels from here hold between them.</summary>
    public long BytesTaken
    {
        get
        {
            lock (gate)
                return takers.Sum(taker => taker.Bytes);
        }
    }

    [ThreadStatic]
    static int paintedOnThisThread;

    /// <summary>
    /// Rounds a magnification to one of a few steps, so that a scale tween reuses its pixels. One is a step, which keeps
    /// things at their natural size perfectly sharp.
    /// </summary>
    public static float Quantise(float zoom)
    {
        var octaves = Math.Clamp(MathF.Log2(zoom / Stretch), -3, 4);
        return MathF.Pow(2, octaves <= -1 ? MathF.Ceiling(octaves) : Math.Max(0, MathF.Ceiling(octaves * 2) / 2));
    }

    /// <summary>Lends the artwork's pixels at exactly this many pixels to a unit; dispose the result after drawing.</summary>
    public Raster Borrow(Artwork artwork, float scale)
    {
        var key = (artwork, scale);
        ManualResetEventSlim mine;
        while (true)
        {
            ManualResetEventSlim? theirs;
            lock (gate)
            {
                if (Find(artwork, scale) is { } known)
                    return known.Lend();
                if (!underway.TryGetValue(key, out theirs))
                {
                    underway[key] = mine = new();
                    break;
                }
            }

            // Another thread has begun the same painting, as one painting ahead has: what is left of it is shorter than
            // all of it. It may end without keeping its raster, so the search begins again.
            theirs.Wait();
        }

        // Painting is slow, so it happens outside the lock.
        Raster painted;
        try
        {
            painted = make(artwork, scale);
        }
        catch
        {
            lock (gate)
                EndPainting(key, mine);
            throw;
        }

        // A cache that takes its rasters from another only converts them.
        if (source is null)
            paintedOnThisThread++;
        Raster kept;
        lock (gate)
        {
            // Whoever waits looks again once the lock is free, and finds the raster kept.
            EndPainting(key, mine);

            // Painted ahead while a taker made a texture of the same: the caller draws it once, and it goes.
            if (IsTaken(artwork, scale))
                return painted;

            Add(painted);
            kept = painted.Lend();
        }

        // Pixels that a painter ahead finished while they were being converted here are no longer wanted there.
        source?.Release(artwork, scale);
        return kept;
    }

    /// <summary>
    /// Loads artwork in the background, and paints it too if given a scale, so that first drawing it is quick. It takes
    /// every processor there is, since the loading screen waits for some of it.
    /// </summary>
    public Task WarmUp(IEnumerable<Artwork> artworks, float? scale = null) => Task.Run(() =>
        Parallel.ForEach(artworks, artwork =>
        {
            _ = artwork.Vector;
            if (!artwork.Bounds.IsEmpty && scale is { } pixelsPerUnit && !Holds(artwork, pixelsPerUnit))
                Borrow(artwork, pixelsPerUnit).Dispose();
        }));

    /// <summary>
    /// Paints what is not yet held, with the help of whichever processors are free, and returns once all of it is done.
    /// The caller never waits on a helper that has not begun, so a pool busy with warming up costs it no time.
    /// </summary>
    internal void PaintAll(IReadOnlyCollection<(Artwork Artwork, float Scale)> rasters)
    {
        var queue = new ConcurrentQueue<(Artwork Artwork, float Scale)>(rasters);
        var working = new CountdownEvent(1);
        void Work()
        {
            while (queue.TryDequeue(out var raster))
            {
                try
                {
                    Borrow(raster.Artwork, raster.Scale).Dispose();
                }
                catch (Exception error) when (error is not OutOfMemoryException)
                {
                    // Left unpainted: the drawing that wants it meets the same failure, and reports it.
                }
            }
        }

        for (var helper = 1; helper < Math.Min(rasters.Count, Environment.ProcessorCount); helper++)
        {
            ThreadPool.QueueUserWorkItem(_ =>
            {
                if (!working.TryAddCount())
                    return;
                Work();
                working.Signal();
            });
        }

        Work();
        working.Signal();
        working.Wait();
    }

    /// <summary>
    /// Begins a frame of a renderer that draws from here. What this frame and the one before drew is kept even over the
    /// limit, so that a screen that needs more than it grows the cache rather than painting again on every frame.
    /// </summary>
    internal void NextFrame()
    {
        var now = Interlocked.Increment(ref frame);
        if (leaving.Count == 0)
            return;

        lock (gate)
        {
            for (var i = leaving.Count - 1; i >= 0; i--)
            {
                var (raster, forgotten) = leaving[i];
                // The frame after the forgetting tells what is still on screen.
                if (now - forgotten < 2)
                    continue;
                if (raster.LastFrame <= forgotten && raster.Use.List is not null)
                    Remove(raster);
                leaving.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Whether the artwork's pixels at this scale are here, in a cache that took them from here, or on a sheet that copied
    /// them from here. They count as just
    /// drawn, since whoever asks is about to draw them: a list of what to paint ahead leaves them out, and the painting
    /// must not push them out meanwhile.
    /// </summary>
    internal bool Holds(Artwork artwork, float scale)
    {
        lock (gate)
        {
            if (Find(artwork, scale) is not null || IsTaken(artwork, scale))
                return true;
            foreach (var sheet in sheets)
            {
                if (sheet.Holds(artwork, scale))
                    return true;
            }

            return false;
        }
    }

    /// <summary>Counts a sheet's pictures as held here, so that nothing paints them again.</summary>
    internal void Follow(Atlas sheet)
    {
        lock (gate)
            sheets.Add(sheet);
    }

    internal void Unfollow(Atlas sheet)
    {
        lock (gate)
            sheets.Remove(sheet);
    }

    /// <summary>
    /// A cache whose rasters are textures of the GPU, made from the pixels here, which then leave this cache: where the
    /// driver draws on the CPU, a texture is the process's own memory, and each picture would be kept twice. Dispose it
    /// before the GPU goes.
    /// </summary>
    public RasterCache ForGpu(GRContext gpu) => Taker(pixels => pixels.ToTexture(gpu));

    /// <summary>
    /// Frees the pixels of artwork that has left the screen, here and in the caches that took from here. Pixels that the
    /// last frame drew go after the next frame, unless it draws them too: the same artwork may show elsewhere at another
    /// size, and painting that again would only cost a slow frame.
    /// </summary>
    public void Forget(Artwork artwork)
    {
        RasterCache[] following;
        lock (gate)
        {
            if (rasters.TryGetValue(artwork, out var scales))
            {
                for (var i = scales.Count - 1; i >= 0; i--)
                {
                    if (IsBeingDrawn(scales[i]))
                        leaving.Add((scales[i], frame));
                    else
                        Remove(scales[i]);
                }
            }
            following = [.. takers];
        }

        foreach (var taker in following)
            taker.Forget(artwork);
    }

    public void Dispose()
    {
        lock (gate)
        {
            while (byLastUse.First is { } oldest)
                Remove(oldest.Value);
        }

        if (source is not null)
        {
            lock (source.gate)
                source.takers.Remove(this);
        }
    }

    /// <summary>A cache that converts the rasters it borrows from here, which then leave here. The conversion may fail.</summary>
    internal RasterCache Taker(Func<Raster, Raster?> convert)
    {
        var taker = new RasterCache(TextureBytes, (artwork, scale) =>
        {
            // A raster belongs to one cache at a time, so pixels that will not convert move as they are.
            using var pixels = Borrow(artwork, scale);
            Release(artwork, scale);
            return convert(pixels) ?? pixels.Lend();
        }, this);
        lock (gate)
            takers.Add(taker);
        return taker;
    }

    /// <summary>Frees a raster kept here, if it still is: the sheet that copied it holds it from now on.</summary>
    internal void Release(Raster raster)
    {
        lock (gate)
        {
            if (raster.Holder == this)
                Remove(raster);
        }
    }

    /// <summary>Frees the artwork's pixels at this scale here only, once a taker holds them.</summary>
    void Release(Artwork artwork, float scale)
    {
        lock (gate)
        {
            if (Find(artwork, scale) is { } raster)
                Remove(raster);
        }
    }

    void EndPainting((Artwork, float) key, ManualResetEventSlim painting)
    {
        underway.Remove(key);
        painting.Set();
    }

    /// <summary>Whether a cache that took pixels from here holds these. Under the lock, which comes before the takers'.</summary>
    bool IsTaken(Artwork artwork, float scale)
    {
        foreach (var taker in takers)
        {
            lock (taker.gate)
            {
                if (taker.Find(artwork, scale) is not null)
                    return true;
            }
        }

        return false;
    }

    Raster? Find(Artwork artwork, float scale)
    {
        if (!rasters.TryGetValue(artwork, out var scales))
            return null;

        foreach (var raster in scales)
        {
            if (raster.Scale != scale)
                continue;

            byLastUse.Remove(raster.Use);
            byLastUse.AddLast(raster.Use);
            raster.LastFrame = frame;
            return raster;
        }

        return null;
    }

    void Add(Raster raster)
    {
        // The oldest comes first, so the first that is still being drawn ends the search.
        while (Bytes + raster.Bytes > byteLimit && byLastUse.First is { } oldest && !IsBeingDrawn(oldest.Value))
            Remove(oldest.Value);

        if (!rasters.TryGetValue(raster.Artwork, out var scales))
            rasters[raster.Artwork] = scales = [];
        scales.Add(raster);
        byLastUse.AddLast(raster.Use);
        (raster.LastFrame, raster.Holder) = (frame, this);
        Bytes += raster.Bytes;
    }

    bool IsBeingDrawn(Raster raster) => frame >= 0 && raster.LastFrame >= frame - 1;

    void Remove(Raster raster)
    {
        var scales = rasters[raster.Artwork];
        scales.Remove(raster);
        if (scales.Count == 0)
            rasters.Remove(raster.Artwork);
        byLastUse.Remove(raster.Use);
        raster.Holder = null;
        Bytes -= raster.Bytes;
        raster.Dispose();
    }
}
