using System.Runtime.CompilerServices;
using Perchly.Services;

namespace Perchly.Tools;

/// <summary>
/// Plays the whole game without a window, on a stepped clock, the way a player would. An exception in any callback is
/// thrown from the call that caused it. Use a driver from one thread; drivers on different threads never meet.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    readonly List<LogEntry> logged = [];
    DriveOptions options;
    GameRun? run;
    LocalServices? services;

    public GameDriver(string dataFolder, DriveOptions? options = null)
    {
        Files = new GameFiles(dataFolder);
        this.options = options ?? new DriveOptions();
        Now = this.options.Now;
        Launch();
    }

    public GameFiles Files { get; }

    /// <summary>The picture's size in pixels, which the places in <see cref="Dump"/> are in.</summary>
    public PictureSize Size => options.Size;

    /// <summary>The device's local date and time. Setting it moves only that clock, as a player could.</summary>
    public DateTime Now { get; set; }

    /// <summary>What was logged since the last launch.</summary>
    public IReadOnlyList<LogEntry> Logged => logged;

    public bool IsRunning => run != null;

    public Runtime Runtime => Run.Runtime;

    /// <summary>The outside services of the latest launch, whose delays and outcomes can be set.</summary>
    public LocalServices Services => services ?? throw new DriveException("The game has not been launched.");

    GameRun Run
    {
        get
        {
            run?.Runtime.MakeCurrent();
            return run ?? throw new DriveException("The game has quit.");
        }
    }

    /// <summary>Runs after every frame, to watch what must hold at all times.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var runtime = Runtime;
            Background.WaitForAll();
            Now = Now.AddSeconds(FrameSeconds);
            runtime.Step(FrameSeconds);
            if (runtime.QuitRequested)
            {
                Quit();
                return;
            }
            if (!options.ShowsOffers)
                PassOverOffers();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets at least this much real time pass, frame by frame.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-3));

    public void WaitUntil(
        Func<bool> condition, double withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds >= withinSeconds)
                throw Failure($"Waited {withinSeconds} seconds in vain for {what}.");
            Step();
        }
    }

    /// <summary>Leaves the window and comes back. No frames run meanwhile, so days cost no more than seconds.</summary>
    public void Away(double seconds)
    {
        Run.Leave();
        Now = Now.AddSeconds(seconds);
        Run.Return(seconds);
        Step();
    }

    /// <summary>Sets the device's clock forward or back, as a player could in the system's settings.</summary>
    public void SetClock(double hours)
    {
        Now = Now.AddHours(hours);
        Step();
    }

    /// <summary>Closes the game as its window would.</summary>
    public void Quit()
    {
        try
        {
            run?.Runtime.MakeCurrent();
            run?.Runtime.Quit();
        }
        finally
        {
            Kill();
        }
    }

    /// <summary>Ends the game without warning, as a crash would: only what it has already stored survives.</summary>
    public void Kill()
    {
        run?.Dispose();
        run = null;
    }

    /// <summary>Quits, if the game still runs, and launches it again on the same folder, some time later.</summary>
    /// <param name="change">Alters the device; its date carries on from the last run unless this sets another.</param>
    public void Relaunch(TimeSpan later = default, Func<DriveOptions, DriveOptions>? change = null)
    {
        Quit();
        options = options with { Now = Now + later, Seed = options.Seed + 1, Profile = null };
        options = change?.Invoke(options) ?? options;
        Now = options.Now;
        Launch();
    }

    public void Dispose() => Kill();

    void Launch()
    {
        logged.Clear();
        run = new GameRun(Files.Folder, new RuntimeOptions
        {
            Aspect = options.Size.Aspect,
            Seed = options.Seed,
            SystemLanguage = options.Language,
            WallClock = () => new DateTimeOffset(DateTime.SpecifyKind(Now, DateTimeKind.Unspecified), options.UtcOffset),
            LogSink = logged.Add,
        });
        try
        {
            services = LocalServices.Install(Files.Folder);
            options.Profile?.Store();
            options.Prepare?.Invoke(services);
            (options.Start ?? PerchlyGame.Launch)();
            Step();
        }
        catch
        {
            Kill();
            throw;
        }
    }

    DriveException Failure(string reason) => new(IsRunning ? $"{reason}\n{Dump()}" : reason);
}
