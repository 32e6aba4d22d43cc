/*
 * Turns analytics calls and crash reports into lines of one journal, kept apart by the service
 * name on each line. Events and user properties pass a switch that starts on, while crash entries
 * are written whatever its state. The dependency check and the installation id request write
 * nothing: their tasks end when and how their LocalCall is set to.
 */
namespace Perchly.Services;

/// <summary>Analytics that writes to the journal.</summary>
public sealed class LocalAnalytics(Journal journal, string installationId) : IAnalytics
{
    bool collecting = true;

    public LocalCall DependencyCheck { get; } = new();

    public LocalCall InstallationIdRequest { get; } = new();

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => DependencyCheck.Answer(DependencyStatus.Available);

    public Task<string> GetInstallationIdAsync() => InstallationIdRequest.Answer(installationId);

    public void SetAnalyticsCollectionEnabled(bool enabled) => collecting = enabled;

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
    {
        if (collecting)
            journal.Append(Journal.Analytics, name, parameters);
    }

    public void SetUserProperty(string name, string? value)
    {
        if (collecting)
            journal.Append(Journal.UserProperty, name, new Parameter("value", value));
    }

    /// <summary>
    /// Goes through the user property path, so an id set while collection is off is dropped and is
    /// not written later.
    /// </summary>
    public void SetUserId(string id) => SetUserProperty("user_id", id);
}

/// <summary>A crash reporter that writes to the journal.</summary>
public sealed class LocalCrashReports(Journal journal) : ICrashReports
{
    public void Log(string message) => journal.Append(Journal.Crash, "log", new Parameter("message", message));

    public void LogException(Exception exception) => journal.Append(
        Journal.Crash, "exception",
        new("type", exception.GetType().FullName), new("message", exception.Message), new("stack", exception.StackTrace));

    public void SetUserId(string id) => journal.Append(Journal.Crash, "user_id", new Parameter("value", id));
}
