namespace Velto;

/// <summary>The gate in front of every ad. With no network behind it, no ad is ever ready.</summary>
public partial class AdsManager : BaseService
{
    /// <summary>Whether the player has had ads removed. Rewarded videos are not affected.</summary>
    public static bool NoAds { get => Prefs.GetInt("NoAds") == 1; set => Prefs.SetInt("NoAds", value ? 1 : 0); }

    public bool IsVideoAdsReady => false;

    /// <summary>Runs <paramref name="actionAfterAds"/> exactly once: after the ad, or when there is none.</summary>
    public void ShowInterstitial(
        VeltoLogShowInterstitial log, bool isOnFocus, bool conditionLevel, Action? actionAfterAds, int loadingIndex) =>
        actionAfterAds?.Invoke();

    /// <summary>Runs <paramref name="rewardedAction"/> only if the player earns the reward.</summary>
    public void ShowVideoAds(Action rewardedAction, VeltoLogVideoRewarded log) =>
        UIDebugLog.Log($"No rewarded video is ready for {log.placement}.");
}
