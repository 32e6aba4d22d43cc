namespace Velto;

public sealed partial class UIDebugLog
{
    public int maxLog { get; init; } = 5;

    /// <summary>The types that this console shows, in order, each with its colour.</summary>
    public required IReadOnlyList<(LogType Type, Color Color)> acceptedLogs { get; init; }

    protected override void WhenCreated() => Placed.Value = this;

    void ShowLog(string log, LogType logType)
    {
        foreach (var (index, (type, color)) in acceptedLogs.Index())
        {
            if (type == logType)
                AddLog(new(index, $"<color={ToRgbHex(color)}>{type}</color>: {log}"), maxLog);
        }
    }
}
