namespace Velto;

/// <summary>The category of a line in the SDK's log.</summary>
public enum LogType
{
    Bypass,
    Ads,
    Service,
    PopupAndScreen,
}

/// <summary>The SDK's log call. Placed in a scene, it is also a console that shows the latest lines.</summary>
public sealed partial class UIDebugLog : Component
{
    public const int DefaultMaxLengthOfLog = 50;

    /// <summary>Raised when the held lines have changed.</summary>
    internal static readonly Signal LogsChanged = new();

    static readonly PerRun<UIDebugLog?> Placed = new(() => null);
    static readonly PerRun<List<LogData>> Held = new(() => []);

    static UIDebugLog? Console => Placed.Value is { IsDestroyed: false } console ? console : null;

    static List<LogData> Logs => Held.Value;

    /// <param name="force">Keeps a service line for a console that does not exist yet.</param>
    public static void Log(string log, bool force = false, LogType logType = LogType.Service)
    {
        Perchly.Engine.Log.Info($"{logType}:Velto {log}");
        Hold(log, force, logType);
    }

    public static void Log0(string log, bool force = false, LogType logType = LogType.Service) => LogUpTo(0, log, force, logType);

    public static void Log1(string log, bool force = false, LogType logType = LogType.Service) => LogUpTo(1, log, force, logType);

    public static void Log2(string log, bool force = false, LogType logType = LogType.Service) => LogUpTo(2, log, force, logType);

    /// <summary>For the console only; the debug log does not get it.</summary>
    public static void LogError(string log, bool force = false, LogType logType = LogType.Service) => Hold(log, force, logType);

    /// <inheritdoc cref="LogError"/>
    public static void LogWarning(string log, bool force = false, LogType logType = LogType.Service) => Hold(log, force, logType);

    /// <summary>Every held line, oldest first.</summary>
    public static IEnumerable<string> GetLogs() => Logs.Select(line => line.Mess);

    public static void Clear()
    {
        Logs.Clear();
        LogsChanged.Raise();
    }

    public static string ToRgbHex(Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    static byte ToByte(float f) => (byte)(Math.Clamp(f, 0, 1) * 255);

    static void LogUpTo(int debugLevel, string log, bool force, LogType logType)
    {
        if (TestingSettings.DebugLevel <= debugLevel)
            Log(log, force, logType);
    }

    static void Hold(string log, bool force, LogType logType)
    {
        if (Console is { } console)
            console.ShowLog(log, logType);
        else if (force && logType == LogType.Service)
            AddLog(new(TypeIndex: 1, log), DefaultMaxLengthOfLog);
    }

    static void AddLog(LogData line, int limit)
    {
        Logs.Add(line);
        if (Logs.Count > limit)
            Logs.RemoveAt(0);
        LogsChanged.Raise();
    }

    /// <summary>A held line, and which of the console's accepted types it is filed under.</summary>
    readonly record struct LogData(int TypeIndex, string Mess);
}
