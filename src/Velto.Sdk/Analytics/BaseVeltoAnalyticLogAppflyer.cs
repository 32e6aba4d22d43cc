namespace Velto;

/// <summary>An event for attribution only. It is sent at once, whether or not analytics is up.</summary>
public abstract class BaseVeltoAnalyticLogAppflyer
{
    public abstract string EventName { get; }

    public abstract IReadOnlyDictionary<string, string> GetParameters();

    public void Post()
    {
        var values = GetParameters();
        OutsideServices.Current.Attribution.SendEvent(EventName, values);
        var text = string.Join('-', values.Select(pair => $"{pair.Key}:{pair.Value}"));
        if (OnScreenDebugLog.Instance is not null)
            OnScreenDebugLog.Log($"LogEvent:{EventName}\t {text}");
        UIDebugLog.Log(EventName);
        UIDebugLog.Log(text);
    }
}
