/*
 * Decides whether a return to the game earns an interstitial. HandleFocusChange stamps the moment
 * of leaving and, on return, calls HandleReturn, which runs through the grounds for refusal and
 * schedules ShowIntersOnFocus when none applies. HandlePause renews one of the two stamps. The
 * shared AppLeaving count, which makes ReasonToRefuse turn interstitials away, is zeroed by
 * PassOver or run down by CountDownAppLeaving.
 */
using static Velto.RemoteConfigKey;

namespace Velto;

// What happens when the player leaves and comes back.
public partial class AdsManager
{
    const float ConsentReAskAfterSeconds = 30, EarliestFocusAdSeconds = 3, LongestAbsenceSeconds = 1800;
    const float FocusAdDelaySeconds = 0.1f, BannerGuardSeconds = 3;
    const int DefaultShortestAbsenceSeconds = 10;

    /// <summary>Raised with true when the interstitial for a return to the game was refused.</summary>
    public static readonly Signal<bool> OnInterstitialAdsNotShow = new();

    /// <summary>
    /// Real time, for the length of the absence. A pause renews it, while _lastOutFocusTime keeps
    /// the wall clock of the focus loss for the disposal test.
    /// </summary>
    double _applicationOutTime;
    DateTime _lastOutFocusTime;
    bool countingDown;

    /// <summary>Whether the interstitial for a return to the game waits for the start level like any other.</summary>
    public bool inFocusIntersLevelCondition { get; init; } = true;

    /// <summary>
    /// The attempt comes before AppLeaving and BannerOpened start to wear off, so a link or banner
    /// tap that took the player away still refuses this ad.
    /// </summary>
    public void ShowIntersOnFocus()
    {
        var log = VeltoLogCreator.CreateDefaultLogInterstitial("on_focus");
        if (!ShowInterstitial(log, isOnFocus: true, inFocusIntersLevelCondition, actionAfterAds: null, loadingIndex: 0))
            OnInterstitialAdsNotShow.Raise(true);
        CountDownAppLeaving();
        if (BannerOpened)
            After(BannerGuardSeconds, () => BannerOpened = false);
    }

    protected override void WhenFocusChanged(bool focused) => HandleFocusChange(focused);

    protected override void WhenPauseChanged(bool paused) => HandlePause(paused);

    /// <summary>False refuses the interstitial for a return to the game.</summary>
    protected virtual bool OnApplicationFocusValid() => true;

    protected virtual void HandleFocusChange(bool hasFocus)
    {
        if (hasFocus && !IsIntersShowing)
            Clock.Scale = 1;
        UIDebugLog.Log0($"Focus: {hasFocus}");
        // Holds for losing focus as well as gaining it.
        if (Clock.Time > ConsentReAskAfterSeconds)
            LoadGdpr();
        if (!hasFocus)
            (_lastOutFocusTime, _applicationOutTime) = (Clock.UtcNow, Clock.RealTime);
        else if (Initialized)
            HandleReturn();
    }

    void HandlePause(bool pauseStatus)
    {
        UIDebugLog.Log0($"Pause: {pauseStatus}");
        if (pauseStatus)
            _applicationOutTime = Clock.RealTime;
    }

    /// <summary>
    /// The first matching branch wins, so the order matters. With the default minimum, 4 seconds
    /// away is too short, while 10 to 1800 seconds, both included, pass the two absence tests.
    /// </summary>
    void HandleReturn()
    {
        var secondsAway = Clock.RealTime - _applicationOutTime;
        if (RemoteConfigHelper.GetValueBoolean(turn_off_focus_ads))
        {
            LogAds($"RemoteConfigKey.turn_off_focus_ads.GetValueBoolean(){true}");
            CountDownAppLeaving();
        }
        else if (FireBaseController.FireBaseRemoteReady
            && (Clock.UtcNow - _lastOutFocusTime).TotalSeconds > RemoteConfigHelper.GetValueInt(seconds_to_dispose_ads))
        {
            ClearAds();
            PassOver("Dispose all ads");
        }
        else if (!Kernel.IsReady)
        {
            PassOver(" Kernel not ready");
        }
        else if (Clock.Time < EarliestFocusAdSeconds)
        {
            PassOver(" Time too soon < 3s");
        }
        else if (!OnApplicationFocusValid())
        {
            LogAds($"Show inters fail : OnApplicationFocusValid is False");
        }
        else if (secondsAway > LongestAbsenceSeconds)
        {
            // Restarts the absence here, so another return with no new focus loss or pause is
            // measured from now.
            _applicationOutTime = Clock.RealTime;
            PassOver(" _applicationOutTime too long");
        }
        else if (secondsAway < RemoteConfigHelper.GetValueInt(min_seconds_out_focus, DefaultShortestAbsenceSeconds))
        {
            PassOver(" _applicationOutTime too short");
        }
        else
        {
            After(FocusAdDelaySeconds, ShowIntersOnFocus);
        }

        static void PassOver(string reason)
        {
            AppLeaving = 0;
            LogAds($"Show inters fail :{reason}");
        }
    }

    void CountDownAppLeaving()
    {
        // Two counts at once would drain AppLeaving twice as fast. From 5, a single count steps
        // through 4, 3, 2 and 1 to 0, a second apart, and a zero set by PassOver ends it at its
        // next check.
        if (!countingDown)
            Run(Count());

        IEnumerable<Wait> Count()
        {
            countingDown = true;
            while (AppLeaving > 0)
            {
                AppLeaving--;
                yield return Wait.Seconds(1);
            }

            countingDown = false;
        }
    }
}
