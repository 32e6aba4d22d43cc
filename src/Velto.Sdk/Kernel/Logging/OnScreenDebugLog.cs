namespace Velto;

/// <summary>The console of analytics events, newest first.</summary>
public sealed class OnScreenDebugLog : Component
{
    const int MostEvents = 31;

    static readonly PerRun<OnScreenDebugLog?> Placed = new(() => null);

    readonly List<string> events = [];

    public static OnScreenDebugLog? Instance => Placed.Value;

    public static void Log(string message)
    {
        UIDebugLog.Log(message);
        if (Instance is not { } console)
        {
            UIDebugLog.Log("Please set a Instance");
            return;
        }

        if (console.events.Count == MostEvents)
            console.events.RemoveAt(MostEvents - 1);
        console.events.Insert(0, message + "\n");
    }

    protected override void WhenCreated() => Placed.Value = this;
}
