namespace Velto;

/// <summary>The analytics provider. Its tasks may end on any thread.</summary>
public interface IAnalytics
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    Task<string> GetInstallationIdAsync();

    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string? value);

    void SetUserId(string id);
}

/// <summary>Whether the analytics provider can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>One value of an analytics event as the provider takes it: text, a whole number or a real number.</summary>
public readonly record struct Parameter
{
    public Parameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
