/*
 * Sends analytics events and user properties at once, and keeps the last reported level and mode
 * in the preferences. Nearly all calls end in Send or SetUserProperty, which ask CanLog whether
 * the dependency check has succeeded before they touch the provider. Ad revenue takes another
 * path: the placement is looked up here and VeltoAnalyticTracker builds the events. Crash reports
 * go to their own service and do not depend on that check.
 */
using System.Globalization;

namespace Velto;

// The direct calls. Unlike event objects they do not queue: before analytics is up, they are logged and dropped.
public partial class FireBaseController
{
    const string LevelKey = "user_property_level", ModeKey = "user_property_mode";

    /// <summary>The level last reported to analytics.</summary>
    public static int UserPropertyLevel { get => Prefs.GetInt(LevelKey); set => Prefs.SetInt(LevelKey, value); }

    public static string UserPropertyMode
    {
        // With nothing stored the mode reads as "classic", the same default that VeltoLogBasicMode
        // gives its events.
        get => Prefs.GetString(ModeKey, VeltoLogBasicMode.Classic);
        set => Prefs.SetString(ModeKey, value);
    }

    public void LogEvent(EventNameEnum eventName) => LogEvent(eventName.ToString());

    public void LogEvent(string eventName)
    {
        // Testing here as well as in Send still logs one error at most: when analytics is down
        // Send is not reached, and when it is up the second test is silent.
        if (CanLog(" "))
            LogEventName(eventName);
    }

    public void LogEventName(string eventName) => Send(eventName);

    public void LogEvent(string eventName, string paramName, string paramValue)
    {
        if (CanLog(" "))
            Send(eventName, new Parameter(paramName, paramValue));
    }

    public void LogEvent(string eventName, string paramName, int paramValue) =>
        Send(eventName, new Parameter(paramName, paramValue));

    public void LogEvent(string eventName, string paramName, float paramValue) =>
        Send(eventName, new Parameter(paramName, paramValue));

    public void LogEvent(string eventName, params Parameter[] parameters) => Send(eventName, parameters);

    public void LogEvent(EventNameEnum eventName, IEnumerable<LogParameter> parameters) =>
        LogEvent(eventName.ToString(), parameters);

    /// <summary>
    /// Converts through Param, so a flag arrives as "True" or "False"; switching to EventParam
    /// would change the text that is sent.
    /// </summary>
    public void LogEvent(string eventName, IEnumerable<LogParameter> parameters) =>
        Send(eventName, [.. parameters.Select(parameter => parameter.Param)]);

    /// <summary>The one call that is dropped without a word.</summary>
    public void LogEvent(string eventName, LogParameter logParameter)
    {
        if (DependencyStatusAvailable)
            Send(eventName, logParameter.Param);
    }

    public void SetUserProperty(string property, string value)
    {
        if (CanLog())
            Provider.SetUserProperty(property, value);
    }

    /// <summary>
    /// Stores both values first, so they are kept even when analytics is down and
    /// DummyLogParameterValueRetriever can return them. Only the level is sent as a user property,
    /// as culture-independent text; the mode is just stored.
    /// </summary>
    public void SetUserLevel(int level, string mode)
    {
        (UserPropertyLevel, UserPropertyMode) = (level, mode);
        SetUserProperty(nameof(UserPropertyName.level), level.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Unlike VeltoLogScreenView, this neither saves the screen nor sets the last_screen property,
    /// so VeltoLogLastScreenView will not bring this screen back.
    /// </summary>
    public void SetScreenView(string screenName, string screenClass) =>
        Send(nameof(EventNameEnum.screen_view), new("screen_name", screenName), new("screen_class", screenClass));

    public void EventEarnVirtualCurrency(string currency, int amount, string placement) => Send(
        nameof(EventNameEnum.earn_virtual_currency),
        new("value", amount), new("virtual_currency_name", currency), new("placement", placement));

    public void EventSpendVirtualCurrency(string itemName, int amount, string currency, string placement) => Send(
        nameof(EventNameEnum.spend_virtual_currency),
        new("item_name", itemName), new("value", amount), new("virtual_currency_name", currency), new("placement", placement));

    public void EventLevelUp(string character, int level) =>
        Send(nameof(EventNameEnum.level_up), new("character", character), new("level", level));

    public void LogFirebaseRevenue(
        AdsPlatform platform, string adNetwork, double revenue, string precision, string adType, string currencyCode)
    {
        // The caller passes no placement, so it is taken from what the tracker holds at this
        // moment. Interstitials and app-open ads share one stored name, a banner uses its own type
        // as placement, and other types get empty text. The names must match AdTypeLog members
        // exactly.
        var placement = adType switch
        {
            nameof(AdTypeLog.interstitial) or nameof(AdTypeLog.app_open) => VeltoAnalyticTracker.InterstitialLogName,
            nameof(AdTypeLog.rewarded) => VeltoAnalyticTracker.RewardedLogPlacement,
            nameof(AdTypeLog.banner) => adType,
            _ => "",
        };
        // The tracker has a check of its own, FirebaseReady, which returns silently; this one adds
        // the error to the log.
        if (CanLog())
        {
            VeltoAnalyticTracker.LogFirebaseRevenue(
                platform, adNetwork, revenue, precision, adType, FirebaseInstanceId, placement, currencyCode);
        }
    }

    public void LogCrash(string mess) => OutsideServices.Current.CrashReports.Log(mess);

    public void LogCrashException(Exception mess) => OutsideServices.Current.CrashReports.LogException(mess);

    /// <summary>
    /// Returns the input unchanged when no script is set, and also when the script returns null.
    /// </summary>
    public IEnumerable<LogParameter> GetAdmobParameter(int step, IEnumerable<LogParameter> input, AdTypeLog adType) =>
        customTrackingScript?.GetAdmobLog(step, input, adType) ?? input;

    /// <summary>
    /// Reads only static state, so the overloads above can hand over their parameters without
    /// checking readiness themselves.
    /// </summary>
    static void Send(string eventName, params Parameter[] parameters)
    {
        if (CanLog())
            Provider.LogEvent(eventName, parameters);
    }

    /// <summary>
    /// Answers whether analytics is usable and logs an error if not. The gap only shapes that
    /// message: at time 12.5 a space gives "log event 12.5" and the default gives "log event12.5".
    /// </summary>
    static bool CanLog(string gap = "")
    {
        if (!DependencyStatusAvailable)
            Log.Error(FormattableString.Invariant($"Firebase Not ready to log event{gap}{(float)Clock.Time}"));
        return DependencyStatusAvailable;
    }
}

/// <summary>Lets a game rewrite the parameters of ad events before they are sent.</summary>
public abstract class CustomGetTrackingScript
{
    /// <summary>
    /// An override receives the parameters through GetAdmobParameter and may return a different
    /// sequence; the base version passes them on untouched.
    /// </summary>
    public virtual IEnumerable<LogParameter> GetAdmobLog(int step, IEnumerable<LogParameter> input, AdTypeLog adType) => input;
}
