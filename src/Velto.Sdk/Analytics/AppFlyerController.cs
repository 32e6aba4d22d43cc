/*
 * Starts the attribution provider and gives analytics and crash reports the same user id. Register
 * initializes the provider with this object as its conversion listener, starts it, and schedules
 * two delayed steps: marking the service initialized and sharing the id. The id is created on
 * first read and kept in preferences.
 */
namespace Velto;

/// <summary>The service that starts attribution under an id that lasts as long as the install.</summary>
public sealed partial class AppFlyerController : BaseService
{
    const float InitializeDelaySeconds = 2, SettleSeconds = 3;

    public static string CustomerUserId
    {
        get
        {
            if (!Prefs.Has(nameof(CustomerUserId)))
                CustomerUserId = Util.generateVeltoZUVUserID();
            return Prefs.GetString(nameof(CustomerUserId));
        }
        set => Prefs.SetString(nameof(CustomerUserId), value);
    }

    public string devKey { get; init; } = "";

    public string appID_GP { get; init; } = "";

    public bool isDebug { get; init; }

    static IAttribution Provider => OutsideServices.Current.Attribution;

    public override void Register()
    {
        Provider.Init(new(devKey.RemoveWhiteSpace(), appID_GP.RemoveWhiteSpace(), CustomerUserId, isDebug), this);
        StartWithConsent();
        // Initialized follows a fixed two-second delay, not an answer from the provider.
        After(InitializeDelaySeconds, Initialize);
        Run(WhenAnalyticsHasSettled(ShareUserId));
    }

    public void Initialize() => Initialized = true;

    /// <summary>
    /// A missing map is sent as an empty one, so the provider never receives null from here.
    /// </summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, string>? eventValues = null) =>
        Provider.SendEvent(eventName, eventValues ?? new Dictionary<string, string>());

    public void ReloadGdprConsent()
    {
        Provider.Stop();
        StartWithConsent();
    }

    static void StartWithConsent()
    {
        // Consent data is set before Start, both at registration and when ReloadGdprConsent
        // restarts the provider.
        Provider.SetConsentData(dataUsage: true, adsPersonalization: true);
        Provider.Start();
    }

    static void ShareUserId()
    {
        OutsideServices.Current.Analytics.SetUserId(CustomerUserId);
        OutsideServices.Current.CrashReports.SetUserId(CustomerUserId);
    }

    static IEnumerable<Wait> WhenAnalyticsHasSettled(Action then)
    {
        // Checks once per frame with no time limit: if analytics never becomes ready, the action
        // never runs.
        while (!VeltoAnalyticTracker.FirebaseReady)
            yield return Wait.Frame;
        yield return Wait.Seconds(SettleSeconds);
        then();
    }
}
