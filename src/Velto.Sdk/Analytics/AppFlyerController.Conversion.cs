/*
 * Turns the attribution provider's conversion JSON into one analytics event per install and a set
 * of user properties. A success callback waits until analytics has settled, then ReportConversion
 * parses the text into fields and hands them to LogConversionOnce and MirrorCampaign. Both
 * remember their work in preferences, so repeated callbacks and later runs do not send the same
 * data again. The failure and attribution callbacks only write to the log.
 */
using System.Text.Json;
using Field = (string Key, string? Value);

namespace Velto;

// Passes on to analytics which campaign brought this player.
public sealed partial class AppFlyerController : IConversionListener
{
    const int MostParameters = 25, LongestValue = 100;
    const string LastMirroredKey = "last_conversation_set_user_property";

    static readonly string[] UpdateProperty =
        ["media_source", "campaign_id", "campaign", "af_adset_id", "af_adset", "af_ad_id", "af_ad", "af_channel", "af_cpi"];

    /// <summary>
    /// A key with one of these prefixes ranks 1 in GetPrior, so af_sub1 is kept after campaign (0)
    /// but before clickid (2).
    /// </summary>
    static readonly string[] SecondaryPrefixes =
        ["af_sub", "iscache", "af_r", "is_universal_link", "af_click_lookback", "is_incentivized"];

    public static bool ConversionLogged
    {
        get => Prefs.GetInt(nameof(ConversionLogged)) == 1;
        private set => Prefs.SetInt(nameof(ConversionLogged), value ? 1 : 0);
    }

    /// <summary>Sample conversion data, for trying the reporting out.</summary>
    public string str1 { get; init; } = """{"af_status":"Organic","is_first_launch":true}""";

    public string str2 { get; init; } = """{"af_status":"Non-organic","media_source":"sample","af_c_id":"7"}""";

    /// <summary>Which fields are kept when there are too many: the smaller, the sooner.</summary>
    public static int GetPrior(string compare) =>
        SecondaryPrefixes.Any(prefix => compare.StartsWith(prefix, StringComparison.Ordinal)) ? 1
        : compare is "clickid" or "match_type" or "is_branded_link" or "http_referrer " ? 2
        : 0;

    public void Test1() => onConversionDataSuccess(str1);

    public void Test2() => onConversionDataSuccess(str2);

    public void onConversionDataSuccess(string conversionData)
    {
        Log.Info("didReceiveConversionData " + conversionData);
        Log.Info("harlo first conversionData: " + conversionData);
        Run(WhenAnalyticsHasSettled(() => ReportConversion(conversionData)));
    }

    public void onConversionDataFail(string error) => Log.Info("didReceiveConversionDataWithError " + error);

    public void onAppOpenAttribution(string attributionData) => Log.Info("onAppOpenAttribution " + attributionData);

    public void onAppOpenAttributionFailure(string error) => Log.Info("onAppOpenAttributionFailure " + error);

    /// <summary>
    /// Gives null for malformed JSON or a bare null. Values become text whatever their JSON type,
    /// so true turns into "True"; a null value stays null for the callers to handle.
    /// </summary>
    static Field[]? ReadFields(string json)
    {
        try
        {
            return PlainJson.Read<OrderedDictionary<string, JsonElement?>>(json)
                ?.Select(field => (field.Key, field.Value?.ToString())).ToArray();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void LogConversionOnce(Field[] fields)
    {
        // Null values and those over 100 characters are dropped before the limit of 25 applies, so
        // they take no place. The sort is stable: fields of equal rank keep their JSON order.
        var kept = fields.Where(field => field.Value is { Length: <= LongestValue })
            .OrderBy(field => GetPrior(field.Key)).Take(MostParameters).ToArray();
        Log.Info("harlo: " + string.Join(',', kept.Select(field => $"{field.Key}={field.Value}")));
        if (ConversionLogged)
            return;
        Parameter[] parameters = [.. kept.Select(field => new Parameter(field.Key, field.Value))];
        OutsideServices.Current.Analytics.LogEvent("af_conversion_data", parameters);
        // Set only after the event is handed over, so an exception in LogEvent leaves it to be
        // tried at the next callback.
        ConversionLogged = true;
    }

    static void MirrorCampaign(Field[] fields)
    {
        var mirrored = fields.Where(field => UpdateProperty.Contains(field.Key));
        // af_c_id stands in only when campaign_id is absent, and keeps its own name. The sample
        // str2 gives "media_source:sample,af_c_id:7".
        if (fields.All(field => field.Key != "campaign_id"))
            mirrored = mirrored.Concat(fields.Where(field => field.Key == "af_c_id"));
        var current = new DictStringString2();
        foreach (var (key, value) in mirrored)
            current.Set(key, value ?? "null");

        var last = DictStringString2.Load(LastMirroredKey);
        UIDebugLog.Log("harlo setDict " + current.GetString());
        if (last is not null)
            UIDebugLog.Log("harlo last = " + last.GetString());
        // The comparison depends on order, so the same pairs in another order count as a change.
        // Data with no campaign fields, such as str1, stops here and leaves the stored map as it
        // was.
        if (current.Count == 0 || last?.GetString() == current.GetString())
        {
            UIDebugLog.Log("harlo no conversation data changed");
            return;
        }

        UIDebugLog.Log("harlo ConversionDataSuccess set user property");
        var analytics = OutsideServices.Current.Analytics;
        analytics.LogEvent("sdk_tracking", [new("data", "af_conversion_data"), new("type", "update")]);
        Prefs.SetString(LastMirroredKey, PlainJson.Write(current));
        // Only keys in the new data are set; a property from an earlier campaign that is missing
        // now is not cleared.
        foreach (var key in current.keys)
            analytics.SetUserProperty(key, current.Get(key));
    }

    void ReportConversion(string conversionData)
    {
        Log.Info("harlo: ConversionDataSuccess" + conversionData);
        if (ReadFields(conversionData) is not { } fields)
        {
            Log.Error(Node.Name + " obj2 == null");
            return;
        }

        LogConversionOnce(fields);
        MirrorCampaign(fields);
    }
}
