/*
 * Keeps a short list of event messages and shows it in the upper half of the screen. The static
 * methods act on the console placed last and leave a hint in UIDebugLog if there is none. Each
 * change to the list has to be followed by DrawConsole, since the base class reads Lines only
 * then.
 */
using static Perchly.Engine.Layouts;

namespace Velto;

/// <summary>The console of analytics events, newest first.</summary>
public sealed class OnScreenDebugLog : ConsoleBase
{
    const int MostEvents = 31;

    static readonly PerRun<OnScreenDebugLog?> Placed = new(() => null);

    readonly List<string> events = [];

    public static OnScreenDebugLog? Instance => Placed.Value is { IsDestroyed: false } console ? console : null;

    protected override Anchor Edge => Anchor.Top;

    protected override IEnumerable<string> Lines => events;

    public static void Log(string message)
    {
        // Comes first, so the message reaches the SDK's log even without a console.
        UIDebugLog.Log(message);
        InstanceOrComplain()?.Add(message);
    }

    public static void Clear() => InstanceOrComplain()?.ClearLines();

    /// <summary>Unfolds the console, or folds it.</summary>
    public static void Show() => InstanceOrComplain()?.IsShow ^= true;

    protected override void RegisterInstance() => Placed.Value = this;

    protected override void ClearLines()
    {
        events.Clear();
        DrawConsole();
    }

    protected override IEnumerable<Node> OwnRows() =>
    [
        Row(ConsoleLook.Spacing,
            Button("Check", () => Log("FireBaseController.FireBaseRemoteReady" + FireBaseController.FireBaseRemoteReady)),
            Button("Fire a test log", () => new VeltoLogScreenView().Post())),
    ];

    static OnScreenDebugLog? InstanceOrComplain()
    {
        if (Instance is null)
            UIDebugLog.Log("Please set a Instance");
        return Instance;
    }

    void Add(string message)
    {
        // The oldest event is last; dropping it before the insertion keeps the count at 31 or
        // below.
        if (events.Count == MostEvents)
            events.RemoveAt(MostEvents - 1);
        // The extra line break leaves an empty line between events, as the base class joins them
        // with one more.
        events.Insert(0, message + "\n");
        DrawConsole();
    }
}
