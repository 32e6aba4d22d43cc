namespace Perchly.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The debug log. Lines go to the host's sink and to whoever listens; outside a run, to standard error.</summary>
public static class Log
{
    public static readonly Signal<LogEntry> Written = new();

    static readonly PerRun<bool> Announcing = new(false);
    static readonly PerRun<bool> Enabled = new(true);

    /// <summary>Whether plain messages are written. Warnings and worse always are.</summary>
    public static bool IsEnabled { get => Enabled.Value; set => Enabled.Value = value; }

    public static void Info(string message)
    {
        if (Runtime.CurrentOrNull is null || IsEnabled)
            Write(new LogEntry(LogLevel.Info, message));
    }

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    static void Write(LogEntry entry)
    {
        if (Runtime.CurrentOrNull is not { } runtime)
        {
            Console.Error.WriteLine(entry.Message);
            return;
        }
        runtime.Options.LogSink?.Invoke(entry);

        // A listener that logs, or throws, must not be told about that in turn.
        if (Announcing.Value)
            return;
        Announcing.Value = true;
        Written.Raise(entry);
        Announcing.Value = false;
    }
}
