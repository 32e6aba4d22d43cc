using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Perchly.Desktop;

/// <summary>Steps and draws a run while the player is with it, and sleeps while they are not.</summary>
/// <param name="bench">Plays a benchmark and is told how each frame went.</param>
sealed unsafe class GameLoop(GameRun run, GameWindow window, AudioDevice audio, BenchRecorder? bench) : IDisposable
{
    const int MillisecondsBetweenSignalChecks = 200;

    /// <summary>
    /// Building a level leaves the last one's objects behind in the oldest generation, which collects seldom: some 8 MB
    /// after a few levels. Collecting them takes about a frame's time, which a level can spare once its opening is over,
    /// at a moment when nothing on the board moves.
    /// </summary>
    static readonly TimeSpan ReclaimAfterLevelStarts = TimeSpan.FromSeconds(1);

    readonly WindowInput input = new(window);
    readonly Renderer renderer = new() { FlushToDriver = window.Flush };
    readonly FramePacer pacer = new();

    // Only a loss of focus counts, so that a window which is never given any still runs.
    bool lostFocus;
    bool minimised;
    bool stale;
    Node? scene;
    long? reclaimAt;

    Runtime Runtime => run.Runtime;

    public void Run(QuitSignals signals)
    {
        var display = Display.Current;
        Action<SKCanvas, SKSizeI> paint = (canvas, size) =>
        {
            display.PixelSize = new Vector2(size.Width, size.Height);
            bench?.Graphics = canvas.Context;
            renderer.Draw(canvas, size.Width, size.Height);
        };
        audio.SetPlaying(true);
        GameMgr.OnLevelStarted.Add(_ => reclaimAt = Stopwatch.GetTimestamp()
            + (long)(ReclaimAfterLevelStarts.TotalSeconds * Stopwatch.Frequency));
        while (!Runtime.QuitRequested && !signals.Received)
        {
            HandleEvents();
            if (!Runtime.IsPaused)
            {
                bench?.BeforeFrame();
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var started = Stopwatch.GetTimestamp();
                Runtime.Step(pacer.Begin());
                FollowScene();
                // Within the frame's measured time, so that the bench counts it.
                ReclaimAfterLevel();
                var stepped = Stopwatch.GetTimestamp();
                input.FollowGame();
                window.WaitsForDisplay = display.VSyncCount > 0;
                window.Show(paint);
                bench?.AfterFrame(
                    Stopwatch.GetElapsedTime(started, stepped), Stopwatch.GetElapsedTime(stepped),
                    GC.GetAllocatedBytesForCurrentThread() - allocated);
                Memory.TrimNowAndThen();
                display.RefreshRate = window.RefreshRate;
                pacer.WaitOutFrame(display.FrameRateFor(Runtime.TargetFrameRate));
                Runtime.QuitRequested |= bench?.IsOver == true;
            }
            else if (stale && !minimised)
            {
                window.Show(paint);
            }
            stale = false;
        }
        Runtime.Quit();
    }

    public void Dispose()
    {
        input.Dispose();
        renderer.Dispose();
    }

    void HandleEvents()
    {
        if (Runtime.IsPaused)
            SDL_WaitEventTimeout(null, MillisecondsBetweenSignalChecks);

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Runtime.QuitRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    lostFocus = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                    FollowPlayer();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                    or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    minimised = e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                    FollowPlayer();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    stale = true;
                    break;
                case var _ when !Runtime.IsPaused:
                    input.Handle(e);
                    break;
            }
        }
    }

    /// <summary>A new scene comes in behind a fade through black, after the loading screen has done its work.</summary>
    void FollowScene()
    {
        var shown = Scenes.Current;
        if (shown == scene)
            return;
        if (scene != null)
            Memory.Reclaim();
        scene = shown;
    }

    void ReclaimAfterLevel()
    {
        if (reclaimAt is not { } due || Stopwatch.GetTimestamp() < due
            || GameMgr.Existing is not { IsAnimating: false, IsShowingPopup: false, IsWinTransitioning: false })
            return;
        reclaimAt = null;
        Memory.Reclaim();
    }

    void FollowPlayer()
    {
        var away = lostFocus || minimised;
        if (away == Runtime.IsPaused)
            return;

        Log.Info(away ? "The window is out of use: pausing." : "The window is back in use: resuming.");
        bench?.Away(away);
        audio.SetPlaying(!away);
        if (away)
            run.Leave();
        else
            run.Return(pacer.Begin());
    }
}
