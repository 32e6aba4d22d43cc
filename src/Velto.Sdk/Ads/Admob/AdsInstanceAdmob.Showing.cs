/*
 * Shows full-screen ads and cleans up after them. Show marks the role as on screen and starts the
 * ad; the events wired by Connect then lead through OnOpened to OnClosed or OnFailedToShow. Both
 * endings free the role, schedule another request and recheck the open flag three seconds later.
 * Only the interstitial stops game time, which Replace starts again through OnAdsClosed.
 */
namespace Velto;

// The three full-screen formats, from the call to show until they have gone.
public sealed partial class AdsInstanceAdmob
{
    /// <summary>How long after its close an ad still counts as open, in real time.</summary>
    const float OpenAfterCloseSeconds = 3;

    readonly PlayerPrefRemoteBool useOpenAdsAsInterstitial = new(RemoteConfigKey.use_open_ads_as_interstitial, false);

    public bool IsRealInterstitialReady() => interstitial.CanShow;

    public bool IsOpenAdsReady() => appOpen.CanShow;

    public override bool IsInterstitialReady(bool isOnFocus = false) =>
        (isOnFocus && useOpenAdsAsInterstitial.Value && appOpen.CanShow) || interstitial.CanShow;

    public override bool IsVideoAdsReady() => rewarded is { State: AdsState.Loaded, CanShow: true };

    public override bool IntersIsShowing() => interstitial.IsOnScreen;

    public override bool VideoIsShowing() => rewarded.IsOnScreen;

    public override void ShowInterstitial(bool isOnFocus)
    {
        UIDebugLog.Log($"useOpenAdsAsInterstitial.Value {useOpenAdsAsInterstitial.Value}");
        if (isOnFocus && useOpenAdsAsInterstitial.Value && ShowOpenAds())
            return;
        // Game time stops only when an interstitial was really started. An app open ad returns
        // above and leaves the clock running.
        if (Show(interstitial))
            OnAdsShowed();
    }

    public bool ShowOpenAds()
    {
        if (appOpen.CanShow)
            Log.Info("show open ads");
        return Show(appOpen);
    }

    public override void ShowVideoAds() => Show(rewarded);

    bool Show(FullScreenRole role)
    {
        if (role.Ad is not { CanShow: true } ad)
            return false;
        if (role != appOpen)
            AdDurationTracker.Instance.OnAdShowedFullScreenContent();
        // Set before Show, so that a request or a late load answer already finds the role occupied
        // and leaves this ad alone.
        role.IsOnScreen = true;
        ad.Show();
        return true;
    }

    /// <summary>
    /// Runs once for each loaded ad, before it can be shown.
    /// </summary>
    void Connect(FullScreenRole role, IFullScreenAd ad)
    {
        ad.Opened += () => OnOpened(role);
        ad.Closed += () => OnClosed(role);
        ad.FailedToShow += error => OnFailedToShow(role, error);
        ad.RewardEarned += HandleUserEarnedReward;
        ConnectAnalytics(role, ad);
    }

    void OnOpened(FullScreenRole role)
    {
        role.State = AdsState.Showing;
        if (role == rewarded)
        {
            Diagnose("HandleRewardedAdsOpened");
            Raise(VideoLoaded, false);
            return;
        }

        AdsManager.OpenAdsOrInterstitialOpened = true;
        Diagnose(role == appOpen ? "HandleOnOpenAdsOpened event received" : "HandleOnInterstitialAdOpening event received");
    }

    void HandleUserEarnedReward()
    {
        // Only the analytics event depends on the kernel. The reward itself is raised in either
        // case, and here rather than on close.
        if (Kernel.IsReady)
            Report(rewarded, AdStep.RewardEarn, Source(rewarded), ResponseId(rewarded));
        Diagnose("HandleUserEarnedReward");
        Raise(VideoRewarded);
    }

    void OnClosed(FullScreenRole role)
    {
        if (role == appOpen)
        {
            Log.Info("Closed app open ad");
            Diagnose("HandleOnOpenAdsClosed event received");
        }
        else
        {
            ReportLastScreen();
            Diagnose(role == rewarded ? "HandleRewardedAdClosed" : "HandleOnInterstitialAdClosed event received");
            if (role == interstitial || Kernel.IsReady)
                Report(role, AdStep.Close, Source(role));
        }

        // Replace drops the ad, so the close report above, which reads its response, has to come
        // first.
        Replace(role);
        LowerOpenFlagLater(role);
    }

    void OnFailedToShow(FullScreenRole role, AdError? error)
    {
        if (role != appOpen && error is not null)
            Report(role, AdStep.OpenFail, Source(role), ResponseId(role), ErrorCode(error));
        if (role == rewarded)
        {
            role.IsOnScreen = false;
            // The retry is scheduled inside this text. The argument is evaluated even when logFail
            // is off, so removing the log line would also remove the retry.
            Diagnose($"HandleOnRewardAdFailedToShow retryDelay-{RetryLater(role)}");
            LowerOpenFlagLater(role);
            return;
        }

        // For an interstitial this also restarts game time, so a failed show does not leave the
        // game stopped.
        Replace(role);
        if (role == interstitial)
            ReportLastScreen();
        var lead = role == interstitial ? "HandleOnInterstitialAdFailedToShow event received with message: " : "";
        Diagnose(lead + error?.Message);
    }

    /// <summary>The ad is spent: the game goes on, and the next one is requested.</summary>
    void Replace(FullScreenRole role)
    {
        (role.IsOnScreen, role.State) = (false, AdsState.Closed);
        role.Drop();
        RequestLater((role, ReloadSeconds));
        if (role == interstitial)
            OnAdsClosed();
    }

    // The next ad may be up by then.
    void LowerOpenFlagLater(FullScreenRole role) => Later(Wait.RealSeconds(OpenAfterCloseSeconds), () =>
    {
        if (role == rewarded)
            AdsManager.VideoOpened = rewarded.IsOnScreen;
        else
            AdsManager.OpenAdsOrInterstitialOpened = interstitial.IsOnScreen || appOpen.IsOnScreen;
    });
}
