/*
 * Filters an interstitial request before a network is chosen. ShowInterstitial asks IsIgnored
 * about the placement, then calls IsInterstitialAdsValid, which tries the custom hook, the state
 * flags and level, the time gap and finally the ready networks, stopping at the first failure. The
 * gap runs from lastTimeShowInters, which interstitials and rewarded videos both move.
 */
using static Velto.RemoteConfigKey;

namespace Velto;

// The reasons for refusing an interstitial.
public partial class AdsManager
{
    const string Refusal = "Couldn't start inters Ads :";
    const double FailureReportGapSeconds = 60;

    double _lastTimeFailed;

    /// <summary>
    /// The stamp starts at -999, so at game time 0 a gap of up to 999 seconds already passes.
    /// </summary>
    public static bool CheckConditionTimeGap(int level)
    {
        // Saturating keeps an oversized remote value at the limit of int instead of letting it
        // wrap to a negative gap.
        var flatGap = int.CreateSaturating(RemoteConfigHelper.GetValueInt(interstitial_time_gap));
        var gap = RemoteConfigHelper.Controller.GetValueByLevel(by_level_condition_interstitial_time_gap, level, flatGap);
        if (Clock.Time - lastTimeShowInters >= gap)
            return true;
        LogAds($"{Refusal} Time gap invalid {(float)(Clock.RealTime - lastTimeShowInters)} < interstitial_time_gap={flatGap})");
        return false;
    }

    /// <summary>The network that is to show an interstitial now, or null after logging why none is.</summary>
    public AdsInstance? IsInterstitialAdsValid(int level, bool conditionLevel, bool isOnFocus = false)
    {
        if (!CustomValid())
            return null;
        if (ReasonToRefuse(level, conditionLevel) is { } reason)
        {
            LogAds($"{Refusal}{reason}");
            return null;
        }

        if (!CheckConditionTimeGap(level))
            return null;
        // Reached only after the rules have passed, so ReportNoAdReady reports missing ads and not
        // refusals.
        var instance = GetInterstitialAds(isOnFocus);
        if (instance is null)
            ReportNoAdReady();
        return instance;
    }

    /// <summary>
    /// Networks are searched in the order in which they reported ready, so the earliest one with an
    /// ad wins.
    /// </summary>
    public AdsInstance? GetInterstitialAds(bool isOnFocus = false)
    {
        if (_readyAdsInstances.Count == 0)
            Log.Error("Velto no AdsIntance initialized");
        var ready = _readyAdsInstances.Find(instance => instance.IsInterstitialReady(isOnFocus));
        if (ready is not null)
            Log.Info("ads ready:" + ready.Node.Name);
        return ready;
    }

    /// <summary>False refuses every interstitial without a word.</summary>
    protected virtual bool CustomValid() => true;

    /// <summary>
    /// Entries must match exactly, spaces and case included: "a, b" ignores "a" but not "b". A null
    /// placement matches nothing.
    /// </summary>
    static bool IsIgnored(string? placement)
    {
        const string Key = nameof(ignore_inter_by_log_name);
        var list = RemoteConfigHelper.HasKey(Key) ? RemoteConfigHelper.GetValueString(Key) : "";
        if (list == "" || !list.Split(',').Contains(placement))
            return false;
        UIDebugLog.Log("Inters ads was ignored by remote config :" + placement);
        return true;
    }

    /// <summary>
    /// Null means no objection. With a start level of 5, level 4 is refused only if conditionLevel
    /// is set, and level 5 passes.
    /// </summary>
    string? ReasonToRefuse(int level, bool conditionLevel)
    {
        var startLevel = RemoteConfigHelper.GetValueInt(start_level_show_interstitial);
        return IsNoAds() ? " NoAds=true"
            : BannerOpened ? $"'{nameof(BannerOpened)}:{true}"
            : OpenAdsOrInterstitialOpened ? $"'{nameof(OpenAdsOrInterstitialOpened)}:{true}"
            : VideoOpened ? $"'{nameof(VideoOpened)}:{true}"
            : AppLeaving > 0 ? $"'{nameof(AppLeaving)}:{AppLeaving}"
            : conditionLevel && level < startLevel ? $" Level condition not valid level={level} < {startLevel}(condition)"
            : null;
    }

    void ReportNoAdReady()
    {
        LogAds($"{Refusal} No ads ready, total source ={_adsInstances.Length}");
        // Limits the event, not the log line. After an ad at 100 and a report at 130, the next can
        // go out only past 190. As _lastTimeFailed starts at 0, none goes out in the first 60
        // seconds.
        var quietSeconds = Clock.Time - Math.Max(_lastTimeFailed, lastTimeShowInters);
        if (!Kernel.IsInternetConnection() || _adsInstances.Length == 0 || quietSeconds <= FailureReportGapSeconds)
            return;
        AdReports.Send(() => new CustomVeltoLog("show_interstitial_fail_no_ads").Post(logAf: true));
        _lastTimeFailed = Clock.Time;
    }
}
