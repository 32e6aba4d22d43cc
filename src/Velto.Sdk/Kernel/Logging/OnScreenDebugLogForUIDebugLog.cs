namespace Velto;

/// <summary>The console of the lines that <see cref="UIDebugLog"/> holds, oldest first.</summary>
public sealed class OnScreenDebugLogForUIDebugLog : ConsoleBase
{
    static readonly PerRun<OnScreenDebugLogForUIDebugLog?> Placed = new(() => null);

    public static OnScreenDebugLogForUIDebugLog? Instance => Placed.Value is { IsDestroyed: false } console ? console : null;

    protected override Anchor Edge => Anchor.Bottom;

    protected override IEnumerable<string> Lines => UIDebugLog.GetLogs();

    public static void Clear() => Instance?.ClearLines();

    /// <summary>Unfolds the console, or folds it.</summary>
    public static void Show() => Instance?.IsShow ^= true;

    protected override void RegisterInstance()
    {
        Placed.Value = this;
        Listen(UIDebugLog.LogsChanged, DrawConsole);
    }

    protected override void ClearLines() => UIDebugLog.Clear();
}
