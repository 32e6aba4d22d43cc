/*
 * Answers small questions about connection, ad network, store page and weekday, mostly by asking
 * other classes and keeping no state of its own beyond a fixed table of network names.
 */
namespace Perchly;

/// <summary>Small facts about the device and the outside world.</summary>
public static class VeltoUtils
{
    /// <summary>The first word found in a name decides, so the order matters.</summary>
    static readonly (string Word, string Network)[] AdNetworks =
    [
        ("admob", "admob"), ("max", "applovinmax"), ("fyber", "fyber"), ("appodeal", "appodeal"), ("inmobi", "inmobi"),
        ("vungle", "vungle"), ("admost", "admost"), ("topon", "topon"), ("tradplus", "tradplus"), ("chartboost", "chartboost"),
        ("google", "googleadmanager"), ("facebook", "facebook"), ("meta", "facebook"), ("applovin", "applovin"),
        ("ironsource", "ironsource"), (VeltoTrackingHelper.HouseNetwork, VeltoTrackingHelper.HouseNetwork), ("mintegral", "mtg"),
    ];

    /// <summary>"none", "wifi", "mobile" or "other".</summary>
    public static string InternetConnectionType => BaseVeltoAnalyticLog.GetConnectionType().ToString();

    /// <summary>
    /// Matches part of the name in any case: "AppLovinMax" meets "max" before "applovin" and gives
    /// "applovinmax", while "AppLovin" gives "applovin". With a null name or no match, Find returns
    /// an empty entry whose Network is null, and the default is used.
    /// </summary>
    public static string GetAdNetworkName(string? network, string defaultNetwork) =>
        Array.Find(AdNetworks, entry => network?.Contains(entry.Word, StringComparison.OrdinalIgnoreCase) == true).Network
        ?? defaultNetwork;

    public static string GenerateVeltoZUVUserID() =>
        Util.WithTimestamp(Helper.RandomString(Util.AUTO_ID_LENGTH, Util.AUTO_ID_ALPHABET));

    public static void OpenStore() => OutsideServices.Current.OpenStorePage(OutsideServices.Current.Device.ApplicationId);

    public static bool IsWeekend() => Clock.Now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
}
