/*
 * Starts the analytics provider, then the remote configuration, and can hold back the first run
 * until remote values are there. Register starts an asynchronous dependency check;
 * OnDependenciesChecked stores its result and, on success, calls InitializeFirebase, which opens
 * the gate for event objects and starts the remote fetch. Routines then retry the queued events
 * and wait for the fetch. The status and the fetch flag are static, so the logging methods and
 * other classes can read them without an instance.
 */
namespace Velto;

/// <summary>The service that brings analytics up, and with it the remote configuration.</summary>
public partial class FireBaseController : BaseService
{
    const int QueueTries = 5;
    const float SecondsBetweenTries = 5;

    static readonly PerRun<bool> RemoteReady = new(false);
    /// <summary>
    /// Starts as unavailable, so direct logging is refused until the check has reported success.
    /// </summary>
    static readonly PerRun<DependencyStatus> Dependencies = new(DependencyStatus.UnavailableOther);

    /// <summary>
    /// Holds the negative: true means notifications are off, so EnableNotifications writes false.
    /// </summary>
    readonly PlayerPrefInt disableNoti = new("disableNoti");

    /// <summary>True from the first successful fetch on.</summary>
    public static bool FireBaseRemoteReady { get => RemoteReady.Value; internal set => RemoteReady.Value = value; }

    public static DependencyStatus dependencyStatus => Dependencies.Value;

    public static bool DependencyStatusAvailable => dependencyStatus == DependencyStatus.Available;

    public required RemoteConfigController remoteConfigController { get; init; }

    public CustomGetTrackingScript? customTrackingScript { get; init; }

    /// <summary>Whether the very first run waits for the remote values, for up to <see cref="timeWait"/>.</summary>
    public bool waitFirstTime { get; init; }

    public float timeWait { get; init; } = 4;

    /// <summary>The installation id; empty until it has arrived.</summary>
    public string FirebaseInstanceId { get; private set; } = "";

    public BooleanAction RemoteConfigReady => remoteConfigController.Ready;

    /// <summary>Defaults that win over the shipped ones.</summary>
    protected virtual Dictionary<string, object>? defaultConfig => null;

    static IAnalytics Provider => OutsideServices.Current.Analytics;

    public override void ForceInit()
    {
        base.ForceInit();
        var firstTime = new PlayerPrefInt("first_time_check_remote");
        // The flag is not written while waitFirstTime is off, so a later run with the option on
        // can still be the one that waits.
        if (firstTime.BoolValue || !waitFirstTime)
            return;
        // Set before the connection test, so a first run without internet uses up the one wait and
        // carries on at once.
        firstTime.BoolValue = true;
        if (!Kernel.IsInternetConnection())
            return;
        // Register sets this to true, so the hold only lasts if Register has already run.
        // WaitForFirstFetch lifts it.
        Initialized = false;
        Run(WaitForFirstFetch());
    }

    public override void Register()
    {
        Initialized = true;
        Provider.CheckAndFixDependenciesAsync().ContinueOnMainThread(OnDependenciesChecked);
        RemoteConfigReady.Action += OnRemoteConfigReady;
    }

    public bool IsNotificationDisable() => disableNoti.BoolValue;

    public void EnableNotifications() => disableNoti.BoolValue = false;

    public void DisableNotification() => disableNoti.BoolValue = true;

    public void GetIdAsync() => Provider.GetInstallationIdAsync().ContinueOnMainThread(OnInstallationIdReceived);

    /// <summary>A routine that ends when a fetch has succeeded, or after so many seconds of game time.</summary>
    internal static IEnumerable<Wait> WaitForRemote(float atMostSeconds)
    {
        // Adds up frame times and checks before each frame. A limit of zero, or a fetch that has
        // already succeeded, ends the routine without waiting a frame.
        for (var waited = 0f; !FireBaseRemoteReady && waited < atMostSeconds; waited += Clock.Delta)
            yield return Wait.Frame;
    }

    /// <summary>
    /// Needs the dependency status to be stored already, since LogEvent drops events otherwise. An
    /// override that skips the base call leaves FirebaseReady false and the remote configuration
    /// unstarted.
    /// </summary>
    protected virtual void InitializeFirebase()
    {
        Provider.SetAnalyticsCollectionEnabled(true);
        LogEvent(EventNameEnum.app_loading);
        var opened = new PlayerPrefInt(nameof(FireBaseDefaultEvent.my_first_open));
        // The stored flag keeps my_first_open to a single report across runs.
        if (!opened.BoolValue)
            LogEvent(nameof(FireBaseDefaultEvent.my_first_open));
        opened.BoolValue = true;

        // Set after the two direct events above, so those are handed to the provider before event
        // objects stop queuing.
        VeltoAnalyticTracker.FirebaseReady = true;
        remoteConfigController.InitRemoteConfig(defaultConfig);
        GetIdAsync();
    }

    /// <summary>Called a frame after the first fetch has ended.</summary>
    protected virtual void OnRemoteFetched() { }

    /// <summary>
    /// Tries to post the queue after 5, 10, 15, 20 and 25 seconds, and stops at the first try that
    /// returns true.
    /// </summary>
    static IEnumerable<Wait> WaitToLog()
    {
        for (var attempt = 0; attempt < QueueTries; attempt++)
        {
            yield return Wait.Seconds(SecondsBetweenTries);
            if (VeltoTrackingHelper.TryToPostQueues())
                yield break;
        }
    }

    /// <summary>
    /// With the default timeWait of 4, the service counts as initialised after about 4.1 seconds at
    /// the latest, sooner if the fetch succeeds earlier.
    /// </summary>
    IEnumerable<Wait> WaitForFirstFetch()
    {
        yield return Wait.For(WaitForRemote(timeWait));
        yield return Wait.Seconds(0.1f);
        Initialized = true;
    }

    void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        // A failed or cancelled check is read as UnavailableOther, so it takes the error branch
        // instead of throwing. The status must be stored before InitializeFirebase, whose events
        // depend on it.
        Dependencies.Value = ProviderTasks.ReadStatus(check);
        if (DependencyStatusAvailable)
            InitializeFirebase();
        else
            Log.Error($"Could not resolve all Fire base dependencies: {dependencyStatus}");
        Run(WaitToLog());
    }

    /// <summary>
    /// A failed request yields null, and the id held so far is kept.
    /// </summary>
    void OnInstallationIdReceived(Task<string> request) =>
        FirebaseInstanceId = ProviderTasks.ReadInstallationId(request, " encounted an error.") ?? FirebaseInstanceId;

    void OnRemoteConfigReady(bool _)
    {
        UIDebugLog.Log("FireBaseController initialized");
        Run(HandlerRemote());
        RemoteConfigReady.Destroy();
    }

    IEnumerable<Wait> HandlerRemote()
    {
        yield return Wait.Frame;
        OnRemoteFetched();
    }
}
