/*
 * Turns lines of text into actions on a running game. Play reads and trims the lines one by one
 * and hands each that is neither empty nor a # line to Perform, which looks up its first word in
 * the Steps table and runs the matching action with the rest of the line as argument. Steps act on
 * the one game in order, so each starts from the state the last one left. The first failure ends
 * the script.
 */
namespace Perchly.Tools;

/// <summary>Plays a text with one step a line. Empty lines, and lines that start with #, are skipped.</summary>
public sealed class DriveScript(GameDriver game, TextWriter output)
{
    /// <summary>
    /// Perform looks steps up here and Help is built from the same entries, so a new step needs
    /// only a new entry. The table is static and shared, which is why each action is handed the
    /// script it works on. The cast in tap-branch drops any fraction: 2.9 taps branch 2.
    /// </summary>
    static readonly Step[] Steps =
    [
        new("wait", "SECONDS", "lets time pass", (script, seconds) => script.Game.Wait(Seconds(seconds))),
        new("tap", "NAME-OR-TEXT", "taps what has that name or shows that text", (script, target) => script.Game.Tap(target)),
        new("tap-at", "X Y", "taps a point of the picture, in pixels from the top left", (script, point) => script.TapAt(point)),
        new("tap-branch", "N", "taps a branch of the board", (script, index) => script.Game.TapBranch((int)Number(index))),
        new("solve", "", "plays the board to a win by taps", (script, _) => script.Game.Solve()),
        new("watch-video", "", "watches the video that was asked for", (script, _) => script.Game.WatchVideo()),
        new("close-ad", "", "closes an ad as soon as it can be", (script, _) => script.Game.CloseAd()),
        new("type", "TEXT", "types into the field that has the keyboard", (script, text) => script.Game.Type(text)),
        new("scroll", "NAME AMOUNT", "turns the wheel; positive is towards the end", (script, rest) => script.Scroll(rest)),
        new("away", "SECONDS", "leaves the window, then comes back", (script, seconds) => script.Game.Away(Seconds(seconds))),
        new("clock", "±HOURS", "sets the device's clock on or back", (script, hours) => script.Game.SetClock(Number(hours))),
        new("relaunch", "", "closes the game and starts it again on the same data", (script, _) => script.Game.Relaunch()),
        new("recover", "", "waits and closes things until home or a level takes taps", (script, _) => script.Game.Recover()),
        new("dump", "", "prints the buttons, texts and board", (script, _) => script.Output.WriteLine(script.Game.Dump())),
        new("shot", "FILE.png", "saves a screenshot", (script, path) => script.Game.Shot(path)),
    ];

    /// <summary>Runs after every step, to check what must hold.</summary>
    public Action? AfterEachStep { get; init; }

    public static string Help => ScriptWords.Help(Steps);

    GameDriver Game => game;

    TextWriter Output => output;

    /// <exception cref="DriveException">A step could not be done; the message names its line.</exception>
    public void Play(TextReader script)
    {
        // The number goes up for skipped lines too, so it matches the line in the text as an
        // editor counts it.
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Perform(line);
            }
            catch (Exception error) when (error is DriveException or IOException or UnauthorizedAccessException)
            {
                // Wraps what AfterEachStep throws as well, since that runs inside Perform.
                // Exceptions of other types pass through without a line number.
                throw new DriveException($"Line {number} ({line}): {error.Message}", error);
            }
        }
    }

    /// <summary>Plays one step.</summary>
    internal void Perform(string line)
    {
        var (step, argument) = ScriptWords.Step(Steps, line, reason => new DriveException(reason));
        step.Perform(this, argument);
        AfterEachStep?.Invoke();
    }

    void TapAt(string arguments)
    {
        // Repeated spaces are dropped, so "120  300" still gives two parts, while one or three
        // parts are refused.
        if (arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var x, var y])
            throw new DriveException("Two numbers are needed.");
        game.TapAtPixel(Number(x), Number(y));
    }

    void Scroll(string arguments)
    {
        // Splits at the last space because a name may hold spaces itself: "Level List -3" scrolls
        // "Level List" by -3.
        var split = arguments.LastIndexOf(' ');
        if (split < 0)
            throw new DriveException("A name and an amount are needed.");
        game.Scroll(arguments[..split].Trim(), Number(arguments[split..]));
    }

    static float Number(string text) => (float)ScriptWords.Number(text, reason => new DriveException(reason));

    static float Seconds(string text) => (float)ScriptWords.Seconds(text, reason => new DriveException(reason));

    sealed record Step(string Name, string Arguments, string Summary, Action<DriveScript, string> Perform) : IScriptStep;
}
