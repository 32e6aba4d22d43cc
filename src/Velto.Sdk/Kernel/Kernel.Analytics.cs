/*
 * Sends named events to FireBaseController and AppFlyerController, which are looked up through
 * Resolve at each call, so an event is silently dropped while no kernel or no such service exists.
 * The ad methods give both services the same placement under each one's own event names. The
 * tutorial methods meet in LogTutorial, where the sign of the index separates a step from the
 * whole.
 */
namespace Velto;

public partial class Kernel
{
    /// <summary>The whole tutorial is over, so banners may show from now on.</summary>
    public static readonly Signal TutorialFinished = new();

    public static void LogFirebase(EventNameEnum name, params LogParameter[] parameters) =>
        Resolve<FireBaseController>()?.LogEvent(name, parameters);

    public static void LogAppFlyer(EventNameEnumForAf name, params LogParameter[] parameters) =>
        Resolve<AppFlyerController>()?.SendEvent(name.ToString(), LogParameter.ToTextMap(parameters));

    public static void LogInterstitial(string placement, LogParameter[]? extras = null)
    {
        LogParameter[] parameters =
        [
            .. extras ?? [], new(ParameterEnum.placement, placement),
            new(ParameterEnum.level, ParameterValueRetriever.LevelDisplay), new(ParameterEnum.mode, ParameterValueRetriever.Mode),
        ];
        LogFirebase(EventNameEnum.show_interstitial, parameters);
        // AppFlyerController gets two events: this one carries the details and the ad type, the
        // next only its name.
        LogAppFlyer(EventNameEnumForAf.af_ad_view, [.. parameters, new(ParameterEnum.af_adrev_ad_type, "show_interstitial")]);
        LogAppFlyer(EventNameEnumForAf.show_interstitial);
    }

    public static void LogStartVideo(string placement)
    {
        // Already sends the Firebase event, so a caller that uses both methods for one video would
        // count it twice there.
        LogShowVideo(placement);
        LogAppFlyer(
            EventNameEnumForAf.show_video, new(ParameterEnum.placement, placement), new(ParameterEnum.af_adrev_ad_type, "video"));
    }

    public static void LogShowVideo(string placement) =>
        LogFirebase(EventNameEnum.show_video, new LogParameter(ParameterEnum.placement, placement));

    /// <param name="index">A step, or below 0 the tutorial as a whole.</param>
    public static void LogStartTutorial(int index) => LogTutorial("start_tutorial", index);

    /// <param name="index">A step, or below 0 the tutorial as a whole.</param>
    public static void LogFinishTutorial(int index)
    {
        LogTutorial("finish_tutorial", index);
        // Step 2 ends here after finish_tutorial_2; only a negative index goes on to raise the
        // signal.
        if (index >= 0)
            return;
        TutorialFinished.Raise();
        Log.Info("LogFinishTutorial");
    }

    static void LogTutorial(string name, int index)
    {
        // Index 0 is a step too: it gives start_tutorial_0, for Firebase alone, while -1 gives
        // start_tutorial for both services.
        Resolve<FireBaseController>()?.LogEvent(index < 0 ? name : $"{name}_{index}");
        if (index < 0)
            Resolve<AppFlyerController>()?.SendEvent(name);
    }
}
