namespace Velto;

// Showing an interstitial, and running the caller's action afterwards.
public partial class AdsManager
{
    /// <summary>The game seconds after a show at which the action runs even though no close was reported.</summary>
    const float timeOutInter = 5;

    InterstitialRequest? latestRequest;
    bool isFadingIn;

    public BooleanAction onInterstitialShow { get; } = new();

    /// <summary>The real time of the last request.</summary>
    public double TimeStartInters { get; private set; }

    public bool IsInterstitialAdsReady => _readyAdsInstances.Exists(instance => instance.IsInterstitialReady());

    public bool IsIntersShowing => _readyAdsInstances.Exists(instance => instance.IntersIsShowing());

    /// <summary>Says whether an ad is coming. Runs <paramref name="actionAfterAds"/> once: after the ad, or at once.</summary>
    public bool ShowInterstitial(
        VeltoLogShowInterstitial log, bool isOnFocus, bool conditionLevel, Action? actionAfterAds, int loadingIndex)
    {
        if (!ValidTimePlayShowAds || IsFadingIn() || IsIgnored(log.placement))
        {
            actionAfterAds?.Invoke();
            return false;
        }

        TimeStartInters = Clock.RealTime;
        VeltoAnalyticTracker.InterstitialLogName = log.placement ?? "";
        if (IsInterstitialAdsValid(log.level, conditionLevel, isOnFocus) is not { } instance)
        {
            if (actionAfterAds is not null)
                UIDebugLog.Log("no ads, invoke action");
            actionAfterAds?.Invoke();
            return false;
        }

        var request = latestRequest = new(instance, log, isOnFocus, actionAfterAds);
        if (LoadingTransition.FindAndRegister() is { } overlay)
            Run(ShowBehindOverlay(request, overlay, loadingIndex));
        else
            Show(request);
        return true;
    }

    public bool ShowInterstitial(string placementName, bool isOnFocus, int level, LogParameter[]? logs = null)
    {
        Kernel.LogInterstitial(placementName, logs);
        return ShowInterstitial(
            new() { placement = placementName, level = level }, isOnFocus, conditionLevel: false, null, loadingIndex: 0);
    }

    /// <summary>The interstitial is over: runs its action, unless that has been done.</summary>
    public void StartCallbackInter()
    {
        if (latestRequest is { } request)
            Deliver(request);
    }

    /// <summary>A request before the last one has reached the screen would take its overlay and its action.</summary>
    bool IsFadingIn()
    {
        if (isFadingIn)
            LogAds($"{Refusal}'{nameof(isFadingIn)}:{true}");
        return isFadingIn;
    }

    IEnumerable<Wait> ShowBehindOverlay(InterstitialRequest request, LoadingTransition overlay, int loadingIndex)
    {
        isFadingIn = true;
        yield return Wait.For(overlay.LoadingIn(loadingIndex));
        isFadingIn = false;
        Show(request);
        yield return Wait.Seconds(timeOutInter);
        Deliver(request);
    }

    void Show(InterstitialRequest request)
    {
        request.Instance.ShowInterstitial(request.IsOnFocus);
        lastTimeShowInters = Clock.Time;
        PostScreenView(ParameterValue.IntersAds);
        onInterstitialShow.Action.InvokeEach(listener => listener(true));
        AdReports.Send(() =>
        {
            request.Log.Post();
            Kernel.LogAppFlyer(
                EventNameEnumForAf.af_ad_view, new LogParameter(ParameterEnum.af_adrev_ad_type, "show_interstitial"));
            Kernel.LogAppFlyer(EventNameEnumForAf.show_interstitial);
        });
        LogAds($"ShowInterstitial invoked");
    }

    void Deliver(InterstitialRequest request)
    {
        if (request.IsDelivered)
            return;
        request.IsDelivered = true;

        // The overlay belongs to the latest request.
        if (request == latestRequest && LoadingTransition.Instance is { } overlay)
            Run(overlay.LoadingOut(request.ActionAfterAds));
        else
            request.ActionAfterAds.InvokeEach(action => action());
    }

    sealed class InterstitialRequest(AdsInstance instance, VeltoLogShowInterstitial log, bool isOnFocus, Action? actionAfterAds)
    {
        public AdsInstance Instance => instance;
        public VeltoLogShowInterstitial Log => log;
        public bool IsOnFocus => isOnFocus;
        public Action? ActionAfterAds => actionAfterAds;
        public bool IsDelivered { get; set; }
    }
}
