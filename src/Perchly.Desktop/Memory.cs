using System.Runtime.InteropServices;

namespace Perchly.Desktop;

/// <summary>Hands memory that the game no longer uses back to the system.</summary>
static unsafe class Memory
{
    /// <summary>
    /// Loading reads and paints all the art on several threads at once, and what it throws away outlives it in the oldest
    /// generation, where nothing would collect it for a long time. A full collection frees it in some tens of
    /// milliseconds, so it is for a moment when the screen shows nothing new.
    /// </summary>
    public static void Reclaim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    // The painters free their bitmaps, but the C library keeps the pages for the threads that painted them.
    static void TrimNativeHeap()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
