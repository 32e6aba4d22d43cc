namespace Velto;

/// <summary>An analytics event. It sends itself, or waits in a queue while analytics is not up yet.</summary>
public abstract class BaseVeltoAnalyticLog(string eventName)
{
    LogParameter[] extra = [];

    public string EventName => eventName;

    /// <summary>Whether attribution gets a copy when the event is sent from the queue.</summary>
    public bool PostAf { get; set; }

    public static bool IsInternetConnection() => Kernel.IsInternetConnection();

    public static network_connect_type GetConnectionType() => OutsideServices.Current.Device.Reachability switch
    {
        NetworkReachability.None => network_connect_type.none,
        NetworkReachability.CarrierData => network_connect_type.mobile,
        NetworkReachability.LocalNetwork => network_connect_type.wifi,
        _ => network_connect_type.other,
    };

    /// <summary>Asked for when the event is really sent, which is when some events count or store things.</summary>
    public virtual List<LogParameter> GetParameters() => [.. BaseLogs().Concat(OwnLogs()).OfType<LogParameter>()];

    public BaseVeltoAnalyticLog SetExtraParameter(params LogParameter[] extra)
    {
        this.extra = extra;
        return this;
    }

    /// <param name="logAf">Whether attribution gets a copy.</param>
    /// <param name="debugLog">Above 0 the event is written to the log; 1 and 2 also show it in the console, 2 by force.</param>
    public virtual void Post(bool logAf = false, int debugLog = 0)
    {
        if (VeltoAnalyticTracker.FirebaseReady)
        {
            Send(logAf);
        }
        else
        {
            const string Message = "Firebase not ready : VeltoAnalyticTracker.FirebaseReady, push to queued";
            OnScreenLog("firebase_not_ready", [new("message", Message)]);
            VeltoTrackingHelper.NotReadyQueues.Add(this);
        }

        if (debugLog <= 0)
            return;
        var text = $"Log: {EventName}\n{string.Join('\n', GetParameters().Select(parameter => parameter.GetDisplay()))}";
        Log.Info("Velto " + text);
        if (debugLog <= 2)
            UIDebugLog.LogError(text, force: debugLog == 2, LogType.Service);
    }

    /// <summary>The sending alone. The queue calls this, so that what an event counts on posting is counted once.</summary>
    internal void Send(bool logAf)
    {
        var list = GetParameters();
        list.Add(new(nameof(network_connect_type), GetConnectionType().ToString()));
        list.AddRange(extra);
        OutsideServices.Current.Analytics.LogEvent(EventName, [.. list.Select(parameter => parameter.EventParam)]);
        if (logAf)
            LogAf(list);
        OnScreenLog(EventName, list);
    }

    protected static LogParameter? When(bool condition, LogParameter parameter) => condition ? parameter : null;

    protected static LogParameter? WhenSet(ParameterEnum name, string? text) =>
        string.IsNullOrEmpty(text) ? null : new(name, text);

    /// <summary>The parameters that a family of events starts with. Nulls are left out.</summary>
    protected virtual LogParameter?[] BaseLogs() => [];

    /// <summary>The event's own parameters, in order. Nulls are left out.</summary>
    protected virtual LogParameter?[] OwnLogs() => [];

    protected virtual void LogAf(List<LogParameter> list) =>
        OutsideServices.Current.Attribution.SendEvent(EventName, LogParameter.ToTextMap(list));

    static void OnScreenLog(string eventName, List<LogParameter> list)
    {
        if (OnScreenDebugLog.Instance is not null)
            OnScreenDebugLog.Log($"LogEvent: {eventName}\t {string.Join('-', list.Select(entry => entry.GetDisplayMinify()))}");
    }
}

/// <summary>An event with a free name. The list stays the caller's: sending appends the common parameters to it.</summary>
public sealed class CustomVeltoLog(string name, List<LogParameter>? logs = null) : BaseVeltoAnalyticLog(name)
{
    public CustomVeltoLog(velto_log_enum log, List<LogParameter>? logs = null) : this(log.ToString(), logs) { }

    public override List<LogParameter> GetParameters() => logs ?? [];
}
