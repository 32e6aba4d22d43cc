/*
 * Starts the ad network and holds the helpers that the rest of the class runs on. SetupAction
 * settles or asks for consent and runs StartWhenAllowed, which waits for analytics and consent
 * before initialising the service. HandleInitCompleteAction stores the adapter status, and
 * WaitToRequest then makes the first requests for the five roles. ConsentReady gates both the
 * start and each later request, and a non-null status means that the service has started.
 */
using static Velto.RemoteConfigKey;

namespace Velto;

/// <summary>The working network: it settles consent, starts the ad service, and keeps an ad of each format loaded.</summary>
public sealed partial class AdsInstanceAdmob : AdsInstance
{
    const float AnalyticsWaitSeconds = 3;
    const string ConsentReportedKey = "ADMOB_TRACKING_GDPR";

    IReadOnlyDictionary<string, string>? status;

    public IReadOnlyList<string> testDeviceIds { get; init; } = [];

    /// <summary>Whether consent is asked for unless the remote side says to ignore it.</summary>
    public bool loadGDPR { get; init; }

    /// <summary>Whether the diagnostic lines are logged.</summary>
    public bool logFail { get; init; } = true;

    public string AndroidAppId { get; init; } = "";

    public string IosAppId { get; init; } = "";

    static IAdNetwork Network => OutsideServices.Current.Ads;

    static FireBaseController? Analytics => Kernel.Resolve<FireBaseController>();

    /// <summary>
    /// Created on first use and then kept, so repeated questions go through the same flow. Its
    /// Settled callback leads back to SettleConsent.
    /// </summary>
    ConsentFlow Consent => field ??= new() { Settled = SettleConsent };

    public override void SetupAction(
        int index, IntAction onInitialized, BooleanAction onVideoAdsLoaded, BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed, bool bannerShow, BaseAction? onPaidAd)
    {
        // The reset comes before the consent decision, so a cached answer is gone when LoadGDPR
        // looks for it.
        if (RemoteConfigHelper.GetValueBoolean(gdpr_reset))
            ResetGDPR();
        // The base call stores the callbacks. It must precede SettleConsent, which can report
        // initialisation through them straight away.
        base.SetupAction(index, onInitialized, onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed, bannerShow, onPaidAd);
        if (MustAskConsent())
            LoadGDPR();
        else
            SettleConsent();
        Run(StartWhenAllowed());
    }

    public override void LoadGDPR()
    {
        if (ConsentFlow.IsCached)
            SettleConsent();
        else
            Consent.Ask(ConsentFlow.TestDevices(testDeviceIds));
    }

    public void ResetGDPR()
    {
        Log.Error("Reset GDPR");
        AdmobConsentHelper.Reset();
        // While ConsentReady is false, CanReachNetwork treats requests as failed and keeps
        // retrying them.
        ConsentFlow.IsCached = ConsentReady = false;
    }

    public override bool IsInitialized() => Initialized;

    public override bool IsRemoteActive() => IsRemoteChoice("admob");

    public override void ShowDebugger()
    {
        Network.OpenInspector(error =>
        {
            if (error is not null)
                UIDebugLog.Log("OpenAdInspector :" + error.Message);
        });
        UIDebugLog.Log($"{nameof(AdsInstanceAdmob)} ShowDebugger");
    }

    /// <summary>
    /// Any one condition is enough, so gdpr_ignore cancels only loadGDPR. The last compares whole
    /// days since the Unix epoch: a setting of 20000 applies from the 20,000th day onwards.
    /// </summary>
    bool MustAskConsent() =>
        RemoteConfigHelper.GetValueBoolean(gdpr_force)
        || (loadGDPR && !RemoteConfigHelper.GetValueBoolean(gdpr_ignore))
        || (Clock.Now.Date - DateTime.UnixEpoch).Days >= RemoteConfigHelper.GetValueInt(start_gdpr_date);

    void SettleConsent(ConsentStatus? consentStatus = null)
    {
        // Initialized turns true with consent, before the ad service has started, so IsInitialized
        // does not tell whether the service is up.
        ConsentReady = Initialized = true;
        CheckInitialized();
        // The status is null when consent was cached or not asked for, and then nothing is posted.
        // The stored key limits the post to one until it is removed.
        if (consentStatus is null || Prefs.Has(ConsentReportedKey))
            return;
        Prefs.SetInt(ConsentReportedKey, 1);
        new VeltoLogGDPR { status = consentStatus.ToString() }.Post();
    }

    IEnumerable<Wait> StartWhenAllowed()
    {
        // Analytics gets at most about three seconds, and the wait ends early once it is
        // available. The wait for consent below has no limit.
        for (var left = AnalyticsWaitSeconds; left > 0 && !FireBaseController.DependencyStatusAvailable; left -= Clock.Delta)
            yield return Wait.Frame;
        while (!ConsentReady)
            yield return Wait.Frame;
        SetupAdmob(FireBaseController.DependencyStatusAvailable);
    }

    void SetupAdmob(bool logFireBaseInitFinish)
    {
        Network.SetTestDevices(ConsentFlow.TestDevices(testDeviceIds));
        Network.Initialize(HandleInitCompleteAction);
        if (Kernel.IsReady && logFireBaseInitFinish)
            AdReports.Send(() => Analytics?.LogEvent("admob_sdk_init_start", "flow_seq", "1"));
    }

    void HandleInitCompleteAction(IReadOnlyDictionary<string, string> initStatus)
    {
        Run(Kernel.WhenReady(() => AdReports.Send(() => Analytics?.LogEvent("admob_sdk_init_complete", "flow_seq", "2"))));
        // ShowId also calls LogAdapters, but on the first start status is still null there, so the
        // adapters are logged only by the call below.
        ShowId();
        UIDebugLog.Log("admob : _initialized");
        status = initStatus;
        LogAdapters();
        Run(WaitToRequest());
    }

    IEnumerable<Wait> WaitToRequest()
    {
        // Holds back the first requests for as long as WaitAtt is true.
        yield return Wait.Until(() => !AdsManager.WaitAtt);
        RequestLater((banner, 0.5f), (nativeBanner, 1), (interstitial, 1), (appOpen, 1), (rewarded, 1));
    }

    void LogAdapters()
    {
        if (status is null)
            return;
        foreach (var (adapter, state) in status)
            UIDebugLog.Log($"admob Adapter={adapter} InitializationState={state}");
    }

    void Diagnose(string line)
    {
        if (logFail)
            UIDebugLog.Log0(line);
    }

    /// <summary>
    /// Runs the action once after the wait and offers no way to cancel it, so an action has to
    /// check for itself whether it still applies.
    /// </summary>
    void Later(Wait wait, Action action)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }
}
