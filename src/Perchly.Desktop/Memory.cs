using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Perchly.Desktop;

/// <summary>Hands memory that the game no longer uses back to the system.</summary>
static unsafe class Memory
{
    static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(1);
    static readonly nint? Trim = FindInLibc("malloc_trim");
    static readonly nint? Usage = FindInLibc("mallinfo2");
    static readonly AutoResetEvent TrimWanted = new(initialState: false);
    static long lastTrim;

    /// <summary>
    /// Loading reads and paints all the art on several threads at once, and what it throws away outlives it in the oldest
    /// generation, where nothing would collect it for a long time; so does each level's, once the next is built. A full
    /// collection frees it in some tens of milliseconds after loading, and in about ten after a level, so it is for a
    /// moment when the screen shows little that moves.
    /// </summary>
    public static void Reclaim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>
    /// For the start, before other threads. The C library gives each thread that allocates at the same time a heap of its
    /// own, up to eight for each processor, and what the painters free in one is seldom used by another. Large blocks, such
    /// as a picture's pixels, are mapped on their own, so that freeing one gives it back at once, where in a heap it would
    /// leave a gap that smaller blocks seldom fill; the library's own threshold rises to the largest block freed so far.
    /// </summary>
    public static void ConfigureNativeHeap()
    {
        const int ArenaMax = -8, MmapThreshold = -3;
        if (FindInLibc("mallopt") is { } mallopt)
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(ArenaMax, 2);
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, 256 << 10);
        }
        // A thread of its own, since asking the thread pool allocates now and then, and a frame allocates nothing.
        if (Trim != null)
            new Thread(TrimWhenAsked) { IsBackground = true, Name = "Heap trimming" }.Start();
    }

    /// <summary>
    /// For every frame. A screen or a level paints its pictures over the frames after it opens, long after the scene
    /// switch, and what the painters free stays with the C library, tens of megabytes on a full board. A trim each
    /// second, off the main thread, hands it back; one that finds nothing to do takes a tenth of a millisecond.
    /// </summary>
    public static void TrimNowAndThen()
    {
        var now = Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(lastTrim, now) < TrimInterval)
            return;
        lastTrim = now;
        TrimWanted.Set();
    }

    /// <summary>
    /// What the C library has handed out and not had back, in its heaps and in blocks mapped on their own; null where it
    /// cannot say. The drawing library's pixels and, where the driver draws on the CPU, the textures are among it.
    /// </summary>
    public static long? NativeBytesInUse()
    {
        if (Usage is not { } usage)
            return null;
        var heap = ((delegate* unmanaged<HeapUsage>)usage)();
        return (long)(heap.InUse + heap.MappedBytes);
    }

    static void TrimWhenAsked()
    {
        while (TrimWanted.WaitOne())
            TrimNativeHeap();
    }

    // The painters free their bitmaps, but the C library keeps the pages for the threads that painted them.
    static void TrimNativeHeap()
    {
        if (Trim is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>The C library's <c>struct mallinfo2</c>, every field a <c>size_t</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapUsage
    {
        readonly nuint arena, ordblks, smblks, hblks;
        public readonly nuint MappedBytes;
        readonly nuint usmblks, fsmblks;
        public readonly nuint InUse;
        readonly nuint fordblks, keepcost;
    }

    static nint? FindInLibc(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, name, out var function) ? function : null;
}
