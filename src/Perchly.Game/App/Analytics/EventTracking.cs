/*
 * Reports game events to an analytics service, an attribution service and the VeltoLog types. The
 * log methods here first ask Sends, which returns false in test mode and can write a debug line
 * instead. Named events then go through ToAnalytics or ToAttribution, and typed logs go through
 * Post, which fills in level and mode.
 */
namespace Perchly;

/// <summary>Every analytics event that the game itself sends. In test mode a debug line takes the place of each.</summary>
public static partial class EventTracking
{
    internal const string Mode = "classic";

    /// <summary>
    /// Completions 1 to 15 are reported; the 16th still raises the stored count but sends nothing.
    /// </summary>
    const int LastReportedVideo = 15;

    /// <summary>Rewarded videos completed on this install.</summary>
    public static int CompleteRwd { get => Prefs.GetInt("complete_rwd"); private set => Prefs.SetInt("complete_rwd", value); }

    static int currentLevel => DataMgr.Instance.PlayerData.CurrentLevel;

    public static void LogEventAppflyer(string event_name)
    {
        if (Sends($"LogEventAppflyer {event_name}"))
            ToAttribution(event_name);
    }

    public static void LogEventAppflyerShowVideoBooster()
    {
        if (Sends("LogEventAppflyerShowVideoBooster video_rewarded_booster"))
            ToAttribution("video_rewarded_booster");
    }

    public static void LogEventAppflyerShowInter(string placement)
    {
        if (Sends($"LogEventAppflyerShowInter {placement}"))
            Post(new VeltoLogShowInterstitial { placement = placement });
    }

    public static void LogCompleteRwdAds()
    {
        // The count is saved before test mode is checked, so test runs advance it too. The first
        // event is complete_rwd, the second complete_rwd_02.
        var count = ++CompleteRwd;
        var name = count == 1 ? "complete_rwd" : $"complete_rwd_{count:00}";
        if (count > LastReportedVideo || !Sends(name))
            return;
        ToAnalytics(name);
        ToAttribution(name);
    }

    /// <summary>False in test mode, which writes the line instead, if there is one.</summary>
    static bool Sends(string? testModeLine = null)
    {
        if (!DataMgr.isTestLevel)
            return true;
        if (testModeLine is not null)
            Log.Info("EventTracking: " + testModeLine);
        return false;
    }

    /// <summary>
    /// Without an explicit level the log takes the player's current one, read at the moment of
    /// posting.
    /// </summary>
    static void Post(VeltoLogBasicMode log, int? level = null, bool logAf = false)
    {
        log.level = level ?? currentLevel;
        log.mode = Mode;
        log.Post(logAf);
    }

    /// <summary>
    /// With no controller resolved, the event is dropped without an error.
    /// </summary>
    static void ToAnalytics(string name) => Kernel.Resolve<FireBaseController>()?.LogEvent(name);

    static void ToAnalytics(string name, string action) => Kernel.Resolve<FireBaseController>()?.LogEvent(name, "action", action);

    static void ToAttribution(string name) => Kernel.Resolve<AppFlyerController>()?.SendEvent(name);
}
