using System.Diagnostics;
using SDL;

namespace Perchly.Desktop;

/// <summary>Measures frames, and holds them to a rate wherever waiting for the display does not.</summary>
sealed class FramePacer
{
    long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Begins a frame; answers the seconds since the last one began.</summary>
    public float Begin()
    {
        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }

    public void WaitOutFrame(float frameRate)
    {
        // A little short of the period, so that a display that does make us wait still sets the pace.
        var left = TimeSpan.FromSeconds(0.97 / frameRate) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL3.SDL_DelayNS((ulong)left.TotalNanoseconds);
    }
}
