using System.Collections.Concurrent;

namespace Perchly;

/// <summary>
/// Plays the steps of a benchmark in a live run, a line at a time, as a player would. It works between frames, so that
/// none of its own work counts in theirs, and any thread may add lines. Each line is answered once it is over.
/// </summary>
public sealed class BenchScript
{
    /// <summary>Whatever a tap sets going is given time to begin before the next tap.</summary>
    const double SecondsAfterTap = 0.5;

    const double SecondsBetweenNotches = 0.1, SecondsEachWay = 1.5;

    const string Play = "Play";

    /// <summary>What stands between a player and home or the next board, in the order to take it.</summary>
    static readonly string[] OnTheWay =
        ["CloseAd", "Next", "TakeChest", "ChestContinue", "ClaimBooster", "PopupRating/Close", "Continue", "CloseWheel", "Close"];

    static readonly Step[] Steps =
    [
        new("wait", "SECONDS", "lets time pass", (_, seconds) => Wait(Seconds(seconds))),
        new("tap", "NAME-OR-TEXT", "taps what has that name or shows that text, once it can", (script, target) => script.Tap(target)),
        new("scroll", "NAME SECONDS", "turns the wheel over it, one way and back, for so long", Scroll),
        new("home", "", "passes what is in the way of the home screen, up to its Play button", (script, _) => script.ToHome()),
        new("board", "", "passes what is in the way of a board, up to one that takes taps", (script, _) => script.ToBoard()),
        new("level", "N", "loads that level by the cheat board's chooser", (script, level) => script.Load(level)),
        new("win", "", "wins the level by the cheat board, and goes on to the next board", (script, _) => script.Win()),
    ];

    readonly ConcurrentQueue<string> lines = new();
    IEnumerator<object?>? playing;
    volatile bool ended;
    int levelsStarted;

    /// <param name="answered">Told of each line that is over, and why it failed if it did.</param>
    public BenchScript(Action<string, string?> answered)
    {
        Answered = answered;
        GameMgr.OnLevelStarted.Add(_ => levelsStarted++);
    }

    /// <summary>How long a step waits for what it needs before it gives up.</summary>
    public double GiveUpSeconds { get; init; } = 60;

    public static string Help => ScriptWords.Help(Steps);

    /// <summary>How many lines have begun: the number of the one in play, counting from 1.</summary>
    public int LineNumber { get; private set; }

    /// <summary>Whether <see cref="End"/> was called, and every line is over.</summary>
    public bool IsOver => ended && playing == null && lines.IsEmpty;

    Action<string, string?> Answered { get; }

    string Line { get; set; } = "";

    public void Add(string line) => lines.Enqueue(line.Trim());

    /// <summary>No more lines will be added.</summary>
    public void End() => ended = true;

    /// <summary>Moves the line in play on by a frame, or begins the next one.</summary>
    public void BeforeFrame()
    {
        string? line = null;
        if (playing == null && !lines.TryDequeue(out line))
            return;

        string? failure;
        try
        {
            if (playing == null)
            {
                LineNumber++;
                Line = line!;
                playing = Begin(Line).GetEnumerator();
            }
            if (playing.MoveNext())
                return;
            failure = null;
        }
        catch (BenchException error)
        {
            failure = error.Message;
        }
        playing?.Dispose();
        playing = null;
        Answered(Line, failure);
    }

    IEnumerable<object?> Begin(string line)
    {
        if (line is "" or ['#', ..])
            return [];
        var (step, argument) = ScriptWords.Step(Steps, line, reason => new BenchException(reason));
        return step.Play(this, argument);
    }

    // A null is a frame.
    static IEnumerable<object?> Wait(double seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
            yield return null;
    }

    IEnumerable<object?> Until(Func<bool> condition, string what)
    {
        for (var end = Clock.RealTime + GiveUpSeconds; !condition();)
        {
            if (Clock.RealTime > end)
                throw new BenchException($"Waited {GiveUpSeconds} seconds in vain for {what}.");
            yield return null;
        }
    }

    static bool CanTap(string target) => TapPoint(target) != null;

    static Vector2? TapPoint(string target) => new ScreenView(Runtime.Current.Root).TapPoint(target, out _);

    IEnumerable<object?> Tap(string target)
    {
        var point = default(Vector2?);
        foreach (var frame in Until(() => (point = TapPoint(target)) != null, $"a chance to tap \"{target}\""))
            yield return frame;
        foreach (var frame in TapAt(point!.Value))
            yield return frame;
    }

    static IEnumerable<object?> TapAt(Vector2 point)
    {
        var input = Input.Current;
        input.PointerMove(point);
        input.PointerDown(point);
        yield return null;
        input.PointerUp(point);
        foreach (var frame in Wait(SecondsAfterTap))
            yield return frame;
    }

    static IEnumerable<object?> Scroll(BenchScript script, string arguments)
    {
        var split = arguments.LastIndexOf(' ');
        if (split < 0)
            throw new BenchException("A name and some seconds are needed.");
        var (target, seconds) = (arguments[..split].Trim(), Seconds(arguments[split..]));
        var point = default(Vector2?);
        foreach (var frame in script.Until(() => (point = new ScreenView(Runtime.Current.Root).ScrollPoint(target, out _)) != null,
            $"\"{target}\" to scroll"))
            yield return frame;

        var start = Clock.RealTime;
        for (var notch = 0; Clock.RealTime < start + seconds; notch++)
        {
            var towardsEnd = (int)((Clock.RealTime - start) / SecondsEachWay) % 2 == 0;
            Input.Current.PointerMove(point!.Value);
            Input.Current.Wheel(new Vector2(0, towardsEnd ? -1 : 1));
            foreach (var frame in Wait(SecondsBetweenNotches))
                yield return frame;
        }
    }

    IEnumerable<object?> ToHome() =>
        PressOn(() => HomeController.Existing is { IsShowing: true } && CanTap(Play), "the home screen", toBoard: false);

    IEnumerable<object?> ToBoard() => PressOn(IsBoardAtRest, "a board that takes taps");

    /// <summary>Taps whatever is in the way, as a player keen to play on would, until something has come about.</summary>
    IEnumerable<object?> PressOn(Func<bool> arrived, string what, bool toBoard = true)
    {
        for (var end = Clock.RealTime + GiveUpSeconds; !arrived();)
        {
            var view = new ScreenView(Runtime.Current.Root);
            if (Clock.RealTime > end)
            {
                var inView = string.Join(", ", view.Controls.Select(control => control.Node.Path).DefaultIfEmpty("nothing"));
                throw new BenchException($"Pressed on for {GiveUpSeconds} seconds in vain for {what}. In view: {inView}.");
            }
            var point = IsLessonShowing()
                ? Vector2.Zero
                : (toBoard ? OnTheWay.Append(Play) : OnTheWay).Select(name => view.TapPoint(name, out _))
                    .FirstOrDefault(point => point != null);
            foreach (var frame in point is { } tap ? TapAt(tap) : [null])
                yield return frame;
        }
    }

    IEnumerable<object?> Load(string text)
    {
        var level = (int)Number(text);
        if (level < 2 || level >= DataMgr.Instance.GameLevels.maps.Count)
            throw new BenchException($"There is no level {level} to load: the chooser takes 2 up to the last.");
        foreach (var frame in ToBoard())
            yield return frame;
        var started = levelsStarted;
        GameMgr.Instance.LoadLevel(level);
        foreach (var frame in PressOn(() => levelsStarted > started && IsBoardAtRest(), $"level {level}"))
            yield return frame;
    }

    IEnumerable<object?> Win()
    {
        foreach (var frame in ToBoard())
            yield return frame;
        var started = levelsStarted;
        CheatController.TestWin();
        foreach (var frame in PressOn(() => levelsStarted > started && IsBoardAtRest(), "the next level"))
            yield return frame;
    }

    static bool IsBoardAtRest() =>
        HomeController.Existing is { IsShowing: false }
        && GameMgr.Existing is { IsAnimating: false, IsShowingPopup: false, IsWinTransitioning: false }
        && GameSpawner.Branches is [var first, ..]
        && Input.Current.HitAt(first.SpawnScreenPositions[0] + Vector2.UnitY) == first.Node;

    static bool IsLessonShowing() =>
        GameMgr.Existing is { } level && level.Hint.panelTutItems.Any(panel => panel.IsRunning && Input.Current.TargetAt(Vector2.Zero) == panel.Node);

    static double Number(string text) => ScriptWords.Number(text, reason => new BenchException(reason));

    static double Seconds(string text) => ScriptWords.Seconds(text, reason => new BenchException(reason));

    sealed record Step(string Name, string Arguments, string Summary, Func<BenchScript, string, IEnumerable<object?>> Play)
        : IScriptStep;

    sealed class BenchException(string message) : Exception(message);
}
