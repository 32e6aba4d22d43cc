/*
 * Keeps events that came before Firebase was ready, turns ad adapter class names into the network
 * names used in reports, and forwards cross-promotion calls to the attribution service.
 * NotReadyQueues hands out the live list, and TryToPostQueues empties it once Firebase is ready. A
 * network lookup takes the last dotted part of the class name, searches an ordered word table, and
 * falls back on the mediation platform's name.
 */
namespace Velto;

/// <summary>The queue of events posted too early, the names of ad networks, and cross-promotion.</summary>
public static class VeltoTrackingHelper
{
    static readonly PerRun<List<BaseVeltoAnalyticLog>> Queue = new(() => []);

    /// <summary>The first word found in an adapter's name decides, so the order matters.</summary>
    static readonly (string Word, string Network)[] mediationDict =
    [
        Same("googleadmanager"), Same("admob"), ("applovin", "applovinmax"), ("max", "applovinmax"), Same("fyber"),
        Same("appodeal"), Same("inmobi"), Same("vungle"), Same("admost"), Same("topon"), Same("tradplus"), Same("chartboost"),
        Same("facebook"), ("meta", "facebook"), Same("mintegral"), ("mtg", "mintegral"), Same("ironsource"), Same(HouseNetwork),
        Same("pangle"), Same("bytedance"), Same("bidmachine"), Same("liftoff"), Same("mytarget"), Same("smaato"), Same("tapjoy"),
        Same("verve"), Same("yahoo"), Same("yandex"), ("google", "admob"),
    ];

    /// <summary>The name under which our own ads are reported.</summary>
    public const string HouseNetwork = "velto";

    public static List<BaseVeltoAnalyticLog> NotReadyQueues => Queue.Value;

    public static bool TryToPostQueues()
    {
        // False leaves the queue untouched, so the call can be repeated later; true is also
        // returned when nothing was waiting.
        if (!VeltoAnalyticTracker.FirebaseReady)
            return false;
        // Send must not add to this same list, because changing a List while it is being
        // enumerated throws.
        foreach (var log in NotReadyQueues)
            log.Send(log.PostAf);
        NotReadyQueues.Clear();
        return true;
    }

    /// <summary>The network behind an adapter's class name, or else the platform's own.</summary>
    public static string GetNetworkName(string? fullNetworkName, AdsPlatform platform) =>
        FindNetworkName((fullNetworkName ?? "").Split('.')[^1].ToLowerInvariant()) ?? GetDefault(platform);

    /// <summary>
    /// The text must already be in lower case, as the match is case-sensitive.
    /// "googleadmanageradapter" stops at googleadmanager; the bare word google comes last, or it
    /// would claim that name for admob. Without a match, Array.Find returns a default pair whose
    /// Network is null, which lets GetNetworkName fall back.
    /// </summary>
    public static string? FindNetworkName(string splitLower) =>
        Array.Find(mediationDict, entry => splitLower.Contains(entry.Word)).Network;

    public static string GetDefault(AdsPlatform platform) => platform switch
    {
        AdsPlatform.ironsource => "ironsource",
        AdsPlatform.googleadmob => "admob",
        AdsPlatform.applovinmax => "applovinmax",
        _ => throw new ArgumentOutOfRangeException(nameof(platform)),
    };

    public static void CrossAppPromotionClick(string appId, string campaign, IReadOnlyDictionary<string, string> parameters)
    {
        OutsideServices.Current.Attribution.AttributeAndOpenStore(appId, campaign, parameters);
        Log.Info("AppsFlyer.attributeAndOpenStore(appId,campaign,parameters,go)");
    }

    public static void CrossAppPromotionImpression(
        string promotedAppID, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        OutsideServices.Current.Attribution.RecordCrossPromoteImpression(promotedAppID, campaign, parameters);

    static (string, string) Same(string word) => (word, word);
}
