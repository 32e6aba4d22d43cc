using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace Perchly.Desktop;

/// <summary>
/// Plays a benchmark's steps, read from standard input, and writes what it measures to a file, a JSON object a line:
/// the moments of the launch, each frame's update and drawing times and managed allocation, the screens and levels as
/// they open, the answer to each step, and the player leaving and coming back.
/// </summary>
sealed class BenchRecorder : IDisposable
{
    const int FramesHeld = 4096;

    readonly StreamWriter file;
    readonly BenchScript script;
    readonly List<FrameRecord> frames = new(FramesHeld);
    readonly DateTime processStart = Process.GetCurrentProcess().StartTime;
    string? screen;
    int shopTab = -1;
    long frame;
    bool isHomeReached;
    float? minLoadingTime;
    // Levels that began during this frame's update, written once the frame is measured so as not to count the writing.
    readonly List<int> levelsStarted = [];

    /// <summary>Begins at once to read steps; they are played from the first frame on.</summary>
    /// <exception cref="StartupException">The file cannot be written.</exception>
    public BenchRecorder(string path)
    {
        try
        {
            file = new StreamWriter(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The bench file cannot be written: {error.Message}");
        }
        script = new BenchScript(Answer);
        GameMgr.OnLevelStarted.Add(levelsStarted.Add);
        new Thread(ReadSteps) { IsBackground = true, Name = "Bench steps" }.Start();
    }

    /// <summary>Whether the input has ended and every step in it is over, which ends the game.</summary>
    public bool IsOver => script.IsOver;

    public void Milestone(string name) => Write(new { milestone = name, seconds = SecondsSinceLaunch() });

    /// <summary>Plays on the steps, and notes what has come into view since the last frame.</summary>
    public void BeforeFrame()
    {
        script.BeforeFrame();
        // The first name is only where the game starts counting from.
        if (SDKManager.Existing?.LastScreen is { } shown && shown != screen)
        {
            if (screen != null)
                Write(new { open = shown, frame });
            screen = shown;
        }
        // The shop's tabs are pages of their own, which analytics counts as clicks rather than screens.
        if (ShopTabMgr.Existing is { CurrentIndex: >= 0 and var tab } shop && tab != shopTab)
        {
            if (shopTab >= 0)
                Write(new { open = shop.tabs[tab].eShopTabName.ToString(), frame });
            shopTab = tab;
        }
        if (isHomeReached)
            return;
        minLoadingTime ??= Runtime.Current.Root.FindBelow<Preload>()?.minLoadingTime;
        // Whatever is in view may take the first tap: Play, or an offer that opens over home.
        if (HomeController.Existing is { IsShowing: true } && new ScreenView(Runtime.Current.Root).Controls.Any())
        {
            isHomeReached = true;
            Write(new { milestone = "home", seconds = SecondsSinceLaunch(), minLoadingTime });
        }
    }

    public void AfterFrame(TimeSpan update, TimeSpan draw, long allocated)
    {
        if (frame == 0)
            Milestone("first frame");
        foreach (var level in levelsStarted)
            Write(new { open = "level", level, frame });
        levelsStarted.Clear();
        frames.Add(new(frame++, script.LineNumber, update.TotalMilliseconds, draw.TotalMilliseconds, allocated));
        if (frames.Count == FramesHeld)
            WriteFrames();
    }

    /// <summary>What the pictures are drawn with, whose memory is reported with each answer.</summary>
    public GRRecordingContext? Graphics { get; set; }

    public void Away(bool away) => Write(new { away });

    public void Dispose()
    {
        WriteFrames();
        file.Dispose();
    }

    double SecondsSinceLaunch() => (DateTime.Now - processStart).TotalSeconds;

    void ReadSteps()
    {
        while (Console.In.ReadLine() is { } line)
            script.Add(line);
        script.End();
    }

    void Answer(string line, string? failure)
    {
        // Where the memory is, for when the process holds more than it should.
        var gpuBytes = 0L;
        (Graphics as GRContext)?.GetResourceCacheUsage(out _, out gpuBytes);
        var managed = GC.GetGCMemoryInfo();
        Write(new
        {
            step = script.LineNumber,
            line,
            failure,
            managedBytes = managed.HeapSizeBytes,
            managedCommittedBytes = managed.TotalCommittedBytes,
            rasterBytes = RasterCache.Shared.Bytes,
            textureBytes = RasterCache.Shared.BytesTaken,
            gpuBytes,
            nativeBytes = Memory.NativeBytesInUse(),
        });
    }

    void WriteFrames()
    {
        foreach (var record in frames)
            file.WriteLine(JsonSerializer.Serialize(record, JsonSerializerOptions.Web));
        frames.Clear();
        file.Flush();
    }

    void Write<T>(T record)
    {
        WriteFrames();
        file.WriteLine(JsonSerializer.Serialize(record, JsonSerializerOptions.Web));
        file.Flush();
    }

    readonly record struct FrameRecord(long Frame, int Step, double Update, double Draw, long Allocated);
}
