/*
 * Turns level starts and running ad counts into milestone events. The ad paths first raise a
 * stored counter, so a call counts even when nothing is posted, while the level path uses the
 * level it is given. PostOnce then checks the number against a remote list and a stored list of
 * numbers already reported.
 */
namespace Velto;

/// <summary>Milestone events, each sent once per install: reaching certain levels, and certain counts of ads.</summary>
public static class VeltoLogRecursive
{
    static FireBaseDefaultSetting Milestones => RemoteConfigHelper.Controller.setting;

    /// <summary>
    /// The stored list holds the level without its mode, so level 4 reported in one mode is not
    /// reported again in another.
    /// </summary>
    public static void Log(VeltoLogLevelStart start) =>
        PostOnce(start.level, Milestones.LogLevelStart, "start_level_logged", $"{start.mode}_start_level_{start.level:D4}");

    public static void Log(VeltoLogShowInterstitial _)
    {
        var count = ++new PlayerPrefInt("count_interstitial_showed").Value;
        PostOnce(count, Milestones.LogInterstitialAdsStart, "start_interstitial_logged", $"show_interstitial_times_{count:D4}");
    }

    public static void LogPaidAd()
    {
        var count = ++new PlayerPrefInt("count_paid_ad_showed").Value;
        PostOnce(count, Milestones.LogPaidAd, "start_paid_ad_logged", $"paid_ad_impression_{count:D6}");
    }

    static void PostOnce(int reached, PlayerPrefRemoteArrayInt milestones, string loggedKey, string eventName)
    {
        // The order matters: AddDistinct records the number, so it may run only once the number is
        // known to be a milestone.
        if (milestones.Value.Contains(reached) && new PlayerPrefListInt(loggedKey, []).AddDistinct(reached))
            new CustomVeltoLog(eventName).Post(logAf: true);
    }
}

/// <summary>The remote lists that say which milestones are reported.</summary>
public sealed class FireBaseDefaultSetting
{
    static readonly int[] Usual = [1, 4, 8, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    public PlayerPrefRemoteArrayInt LogLevelStart { get; } = new("log_level_start_array", Usual);

    public PlayerPrefRemoteArrayInt LogInterstitialAdsStart { get; } = new("log_interstitial_ads_start_array", Usual);

    public PlayerPrefRemoteArrayInt LogPaidAd { get; } = new("log_paid_ad_array", [0]);
}
