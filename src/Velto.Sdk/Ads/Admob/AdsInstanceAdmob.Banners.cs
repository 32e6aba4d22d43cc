/*
 * Requests, shows, hides and discards the two banner roles, which share one set of methods. A
 * request passes a chain of checks, creates a view, wires its events and loads it; OnLoadEnded
 * then marks it Loaded or hands it to the shared failure path, which retries. The role's State
 * steers everything: Hide acts only on Loaded, Reveal only on Hidden, and RequestIfMissing only on
 * states without a view or a running request. OnBannerShow tells listeners whether the banner
 * takes up room.
 */
namespace Velto;

// The banner, and the medium rectangle that can take its place. For both, Loaded means visible.
public sealed partial class AdsInstanceAdmob
{
    const float BannerGoneSeconds = 0.1f, BannerOpenAfterCloseSeconds = 5;

    string? _lastBanner;

    public override void CheckShowBanner()
    {
        RequestIfMissing(banner);
        CheckShowNativeBanner();
    }

    public void CheckShowNativeBanner() => RequestIfMissing(nativeBanner);

    public override bool BannerIsShowing()
    {
        UIDebugLog.Log(banner.State.ToString(), logType: LogType.Ads);
        return banner.State == AdsState.Loaded;
    }

    /// <summary>
    /// Hidden counts as ready, because a loaded medium rectangle is hidden at once and waits in
    /// that state for ShowNativeBanner.
    /// </summary>
    public override bool IsNativeReady() => nativeBanner.State is AdsState.Loaded or AdsState.Hidden;

    public override void HideBanner()
    {
        Hide(banner);
        Raise(OnBannerShow, false);
    }

    // The report comes last, since a listener may answer it by hiding the banner again.
    public override void ShowBanner()
    {
        Reveal(banner);
        // Reveal does nothing unless the banner was hidden, so the state is read afterwards: a
        // banner that is still requesting or has failed is reported as false.
        Raise(OnBannerShow, banner.State == AdsState.Loaded);
    }

    public override void HideNativeBanner() => Hide(nativeBanner);

    public override void ShowNativeBanner() => Reveal(nativeBanner);

    public override void DestroyBanner() => Discard(banner);

    public void DestroyNativeBanner() => Discard(nativeBanner);

    static void Hide(BannerRole role)
    {
        if (role.State != AdsState.Loaded)
            return;
        role.Ad?.Hide();
        role.State = AdsState.Hidden;
    }

    static void Reveal(BannerRole role)
    {
        if (role.State != AdsState.Hidden)
            return;
        role.Ad?.Show();
        role.State = AdsState.Loaded;
    }

    void Discard(BannerRole role)
    {
        role.State = AdsState.NotStart;
        role.Drop();
        Raise(OnBannerShow, false);
    }

    void ReportBannerGoneSoon() => Later(Wait.Seconds(BannerGoneSeconds), () => Raise(OnBannerShow, false));

    void RequestIfMissing(BannerRole role)
    {
        // Requesting, Loaded and Hidden are left alone, so repeated calls neither start a second
        // request nor replace a usable view.
        if (role.State is AdsState.NotStart or AdsState.Failed or AdsState.Closed)
            Request(role);
    }

    void Request(BannerRole role)
    {
        // The order matters, since the checks have effects. A missing id or a remote refusal ends
        // the attempt without a retry, while a missing connection or consent schedules one.
        // IsWantedNow comes last, so an unwanted banner can still go through the retry path.
        if (!HasId(role) || !IsRemotelyWanted(role) || !CanReachNetwork(role) || !IsWantedNow(role))
            return;

        Diagnose(Prefix + role.Lines.Request + TailOf(role));
        role.Drop();
        var view = role.Ad = Network.CreateBanner(role.Format, IdOf(role));
        // The handlers are attached before Load, so no answer can arrive without a listener.
        view.LoadEnded += error => OnLoadEnded(role, view, error);
        view.Opened += () => OnOpened(role);
        view.Closed += () => OnClosed(role);
        ConnectAnalytics(role, view);
        view.Load();
        role.State = AdsState.Requesting;
        ReportRequest(role);
    }

    bool IsRemotelyWanted(BannerRole role)
    {
        if (role == nativeBanner)
            return LoadNative;
        if (!RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.no_banner))
            return true;
        role.State = AdsState.Failed;
        UIDebugLog.Log("RequestBanner Fail RemoteConfigKey.no_banner");

        // A banner that stayed up in this state could never be hidden. What made room for it gives the room back.
        var hadView = role.Ad is not null;
        role.Drop();
        if (hadView)
            Raise(OnBannerShow, false);
        return false;
    }

    bool IsWantedNow(BannerRole role)
    {
        // The first two refusals leave the state as it is. A cleared showBanner resets it to
        // NotStart, from which a later CheckShowBanner can request again.
        if (AdsManager.NoAds)
            UIDebugLog.Log("Banner not show NoAds");
        else if (AdsManager.NotShowBanner)
            UIDebugLog.Log(role == banner ? "Banner not show NotShowBanner" : "NativeBanner not showNotShowBanner");
        else if (!showBanner)
            role.State = AdsState.NotStart;
        else
            return Initialized && role.State != AdsState.Requesting;
        return false;
    }

    void OnLoadEnded(BannerRole role, IBannerAd view, AdError? error)
    {
        if (error is not null)
        {
            OnLoadFailed(role, error);
            return;
        }

        role.State = AdsState.Loaded;
        role.Adapter = view.Response?.Adapter ?? role.Adapter;
        ReportLoaded(role);
        if (role == nativeBanner)
        {
            UIDebugLog.Log("on NativeBanner Load:" + TailOf(role));
            // Hiding works only from Loaded, so the state had to be set above. The role ends up
            // Hidden, and OnBannerShow is not raised for it.
            HideNativeBanner();
            return;
        }

        if (BannerId != _lastBanner)
            UIDebugLog.Log("HandleBannerAdLoaded=" + TailOf(role));
        _lastBanner = BannerId;
        if (view.Response is not null)
            AdsManager.BannerHeight = view.Height;
        Raise(OnBannerShow, true);
    }

    void OnOpened(BannerRole role)
    {
        Diagnose($"Handle{role.Lines.Reloaded}AdOpened event received");
        if (role != banner)
            return;
        AdsManager.BannerOpened = true;
        ReportBannerGoneSoon();
    }

    void OnClosed(BannerRole role)
    {
        // The report reads the response, so it precedes Discard, which drops the ad. Discard also
        // leaves NotStart behind, which lets the request half a second later through.
        Report(role, AdStep.Close, ResponseId(role), Source(role));
        Discard(role);
        RequestLater((role, ReloadSeconds));
        Diagnose($"Handle{role.Lines.Reloaded}AdClosed event received");
        if (role != banner)
            return;
        ReportBannerGoneSoon();
        // BannerOpened stays true for five seconds of game time after the close.
        Later(Wait.Seconds(BannerOpenAfterCloseSeconds), () => AdsManager.BannerOpened = false);
    }
}
