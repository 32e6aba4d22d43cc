/*
 * Requests ads for all roles and decides what follows each answer. RequestLater schedules a
 * Request for each role; the request runs its checks, drops the old ad and asks the network. A
 * success goes to OnLoaded for full-screen ads, and a failure goes to OnLoadFailed for both kinds,
 * which schedules the next attempt through RetryLater. A scheduled request is not cancelled, so
 * Request has to check the role's condition when it runs.
 */
namespace Velto;

// Requests, and their retries.
public sealed partial class AdsInstanceAdmob
{
    const string Prefix = nameof(AdsInstanceAdmob) + ": ";
    const float RefreshAfterSeconds = 1800, ReloadSeconds = 0.5f;

    double _lastTimeFocus;

    /// <summary>Nothing to do: a video is always loaded or on its way.</summary>
    public override void LoadVideoAds() { }

    public override void RequestNewAds()
    {
        UIDebugLog.Log("RequestNewAds");
        showBanner = true;
        // Read before the loop, because Drop takes the view away from the role.
        var hadBanner = banner.Ad is not null;
        foreach (var role in Roles.Where(role => role is not FullScreenRole { IsOnScreen: true }))
        {
            role.Drop();
            // Leaving Requesting matters for banners, since IsWantedNow refuses a role that is
            // still in that state.
            role.State = AdsState.NotStart;
        }

        // The new banner may never come: the remote side can have turned banners off meanwhile.
        if (hadBanner)
            Raise(OnBannerShow, false);
        Raise(VideoLoaded, false);
        RequestLater((banner, 1), (nativeBanner, 1), (interstitial, 2), (appOpen, 3), (rewarded, 4));
        AdReports.Send(() => Analytics?.LogEvent("RequestNewAds"));
    }

    protected override void WhenFocusChanged(bool focused)
    {
        if (focused)
            HandleFocusReturn();
    }

    void HandleFocusReturn()
    {
        // Before the service has started there is nothing to refresh, and its start requests everything.
        if (status is not null && Clock.RealTime - _lastTimeFocus > RefreshAfterSeconds)
            RequestLater((banner, 1), (nativeBanner, 1), (interstitial, 5), (rewarded, 12));
        _lastTimeFocus = Clock.RealTime;
    }

    /// <summary>Banners wait in game time. The others wait in real time, which an interstitial does not stop.</summary>
    void RequestLater(params (AdRole Role, float Seconds)[] requests)
    {
        foreach (var (role, seconds) in requests)
        {
            if (role is FullScreenRole fullScreen)
            {
                Later(Wait.RealSeconds(seconds), () => Request(fullScreen));
            }
            else if (role is BannerRole view)
            {
                UIDebugLog.Log("Ie" + role.Lines.Request);
                Later(Wait.Seconds(seconds), () => Request(view));
            }
        }
    }

    void Request(FullScreenRole role)
    {
        // IsOnScreen is tested first because the other two checks can change the state or drop the
        // ad, which must not happen to one being shown.
        if (role.IsOnScreen || !HasId(role) || !CanReachNetwork(role))
            return;

        var request = role == rewarded ? "CreateAndLoadRewardedAd" : role.Lines.Request;
        Diagnose(Prefix + request + (role == interstitial ? TailOf(role) : ""));
        // The state is set and the old ad dropped before Load, so an answer given during the call
        // is not overwritten.
        role.State = AdsState.Requesting;
        role.Drop();
        Network.Load(role.Format, IdOf(role), (ad, error) => OnLoadEnded(role, ad, error));
        ReportRequest(role);
    }

    bool HasId(AdRole role)
    {
        if (IdOf(role) != "")
            return true;
        // No retry is scheduled here. A banner can still be asked for again through
        // RequestIfMissing, which accepts both of these states.
        role.State = role == nativeBanner ? AdsState.NotStart : AdsState.Failed;
        UIDebugLog.Log($"{role.Lines.Request} Fail {role.Lines.MissingId}");
        return false;
    }

    /// <summary>If not, that counts as a failed load.</summary>
    bool CanReachNetwork(AdRole role)
    {
        if (!Kernel.IsInternetConnection())
        {
            Diagnose($"{Prefix}{role.Lines.Request} failed no Internet");
            role.State = AdsState.Failed;
        }
        else if (!ConsentReady)
        {
            Diagnose(Prefix + "Consent is not set");
        }
        else
        {
            return true;
        }

        // Both refusals pass a null error, so a retry is scheduled but no load-fail event is sent.
        OnLoadFailed(role, error: null);
        return false;
    }

    void OnLoadEnded(FullScreenRole role, IFullScreenAd? ad, AdError? error)
    {
        // Requests can overlap, and the slower one must leave an ad on the screen alone.
        if (role.IsOnScreen)
            ad?.Destroy();
        else if (ad is null || error is not null)
            OnLoadFailed(role, error);
        else
            OnLoaded(role, ad);
    }

    void OnLoaded(FullScreenRole role, IFullScreenAd ad)
    {
        // An overlapping request may have filled the role already, so the earlier ad is dropped
        // before this one takes its place.
        role.Drop();
        (role.Ad, role.RetryAttempt, role.State) = (ad, 1, AdsState.Loaded);
        role.Adapter = ad.Response?.Adapter ?? role.Adapter;
        Connect(role, ad);
        if (role == appOpen)
        {
            Diagnose("HandleOnOpenAdLoaded event received: " + TailOf(role));
            // App open ads leave here, so no load-success event is sent for them.
            return;
        }

        if (role == interstitial)
        {
            UIDebugLog.Log($"HandleOnInterstitialAdLoaded:{TailOf(role)} event received");
        }
        else
        {
            Diagnose($"HandleRewardedAdLoaded{TailOf(role)} - Rewarded video loaded:{ad.CanShow}");
            Raise(VideoLoaded, true);
        }

        ReportLoaded(role);
    }

    void OnLoadFailed(AdRole role, AdError? error)
    {
        // Only banners are marked here, and RequestIfMissing relies on that mark. For a
        // full-screen role this method leaves the state alone.
        if (role is BannerRole)
            role.State = AdsState.Failed;
        if (role == banner)
            ReportBannerGoneSoon();

        // The retry is scheduled before any logging, since the message below names its delay.
        var delay = RetryLater(role);
        // An interstitial refused for lack of connection or consent skips these lines;
        // CanReachNetwork has already logged the reason.
        if (role != interstitial || error is not null)
        {
            var gap = role == interstitial ? " " : "  ";
            var message = error?.Message ?? "adError=null";
            Diagnose($"{role.Lines.LoadFailed} ({TailOf(role)}){gap}event received with message: {message}");
            Diagnose($"Reload {role.Lines.Reloaded} in {delay} seconds");
        }

        if (error is not null)
            Report(role, AdStep.LoadFail, ErrorCode(error));
    }

    /// <summary>Drops the ad and gives the seconds until it is requested again.</summary>
    int RetryLater(AdRole role)
    {
        var delay = role.NextRetryDelay();
        role.Drop();
        RequestLater((role, delay));
        return delay;
    }
}
