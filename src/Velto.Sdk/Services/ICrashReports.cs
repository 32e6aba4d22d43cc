namespace Velto;

/// <summary>The crash reporter: breadcrumbs and faults that the game survived.</summary>
public interface ICrashReports
{
    void Log(string message);

    void LogException(Exception exception);

    void SetUserId(string id);
}
