/*
 * Reports the revenue of an ad to analytics and to attribution, and adds it to a stored lifetime
 * total. LogRevenue does all three in turn, while FireBaseController.LogFirebaseRevenue uses only
 * the analytics part. The placements of the ads being shown are kept here as shared state, which
 * that controller reads when it reports revenue. FirebaseReady, set once the provider is up, holds
 * back the analytics events but neither attribution nor the total.
 */
using System.Globalization;

namespace Velto;

/// <summary>Reports what ads earn, and keeps the total for this player.</summary>
public static class VeltoAnalyticTracker
{
    const string LifetimeValueKey = "vl_ltv_iaa";

    static readonly PerRun<bool> Ready = new(false);
    static readonly PerRun<string> Rewarded = new(""), Interstitial = new("");

    /// <summary>Whether analytics is up. Until it is, event objects queue.</summary>
    public static bool FirebaseReady { get => Ready.Value; set => Ready.Value = value; }

    /// <summary>The placement of the rewarded video being shown.</summary>
    public static string RewardedLogPlacement { get => Rewarded.Value; set => Rewarded.Value = value; }

    /// <summary>The placement of the interstitial being shown.</summary>
    public static string InterstitialLogName { get => Interstitial.Value; set => Interstitial.Value = value; }

    /// <summary>The lifetime ad revenue.</summary>
    public static float vl_ltv_iaa
    {
        get => Prefs.GetFloat(LifetimeValueKey);
        set
        {
            if (Math.Abs(value - vl_ltv_iaa) <= 0.0001f)
                return;
            // The property carries the whole total, not the increase. If the controller is missing
            // or not ready, the new total is still stored below, and a later change sends a figure
            // that includes it.
            Kernel.Resolve<FireBaseController>()?.SetUserProperty(LifetimeValueKey, value.ToString(CultureInfo.InvariantCulture));
            Prefs.SetFloat(LifetimeValueKey, value);
        }
    }

    /// <summary>
    /// The total comes last, so an exception from either report leaves it unchanged. It grows even
    /// while analytics is down, because LogFirebaseRevenue then simply returns.
    /// </summary>
    public static void LogRevenue(
        AdsPlatform platform, string? adapter, double revenue, string precision, AdTypeLog adType, string fb_instance_id,
        string placement, string currencyCode)
    {
        LogFirebaseRevenue(platform, adapter, revenue, precision, adType.ToString(), fb_instance_id, placement, currencyCode);
        LogAppsFlyerAdRevenue(platform, adapter, revenue, adType.ToString(), placement, currencyCode);
        vl_ltv_iaa += (float)revenue;
    }

    public static void LogFirebaseRevenue(
        AdsPlatform platform, string? adapter, double revenue, string precision, string adType, string fb_instance_id,
        string placement, string currencyCode)
    {
        // Returns without queuing or logging, so revenue reported before start-up has finished
        // does not reach analytics.
        if (!FirebaseReady)
            return;
        // Carries the amount twice, in millionths and in plain units: revenue of 0.0025 gives
        // valuemicros 2500 and value 0.0025. The instance id may still be empty, as it arrives
        // asynchronously.
        Parameter[] parameters =
        [
            new("valuemicros", revenue * 1_000_000), new("value", (float)revenue), new("currency", currencyCode),
            new("precision", precision), new("ad_format", adType), new("fb_instance_id", fb_instance_id),
            new("ad_placement", placement), new("ad_source", VeltoTrackingHelper.GetNetworkName(adapter, platform)),
            new("ad_platform", platform.ToString()),
        ];
        // Both events take the same array, so a parameter added above appears in each of them.
        OutsideServices.Current.Analytics.LogEvent(nameof(EventNameEnum.paid_ad_impression), parameters);
        OutsideServices.Current.Analytics.LogEvent(nameof(EventNameEnum.ad_impression), parameters);
    }

    public static void LogAppsFlyerAdRevenue(
        AdsPlatform platform, string? adapter, double revenue, string adType, string placement, string currencyCode)
    {
        // One call stands for one impression, hence the fixed quantity. The ad type fills two keys
        // and the placement two more, so each pair has to change together.
        var values = new OrderedDictionary<string, string>
        {
            ["af_quantity"] = "1",
            ["ad_type"] = adType,
            ["ad_unit"] = adType,
            ["placement"] = placement,
            ["segment"] = placement,
        };
        UIDebugLog.Log(FormattableString.Invariant($"harlo logAdRevenue adapter:{adapter},platform:{platform},revenue{revenue}"));
        var network = VeltoTrackingHelper.GetNetworkName(adapter, platform);
        OutsideServices.Current.Attribution.LogAdRevenue(new(network, GetNetworkType(platform), currencyCode, revenue), values);
    }

    /// <summary>
    /// Only these three platforms can be reported to attribution. Any other throws, and since
    /// LogRevenue gets here before it adds to the total, a new platform needs its own arm first.
    /// </summary>
    public static MediationNetwork GetNetworkType(AdsPlatform platform) => platform switch
    {
        AdsPlatform.applovinmax => MediationNetwork.ApplovinMax,
        AdsPlatform.googleadmob => MediationNetwork.GoogleAdMob,
        AdsPlatform.ironsource => MediationNetwork.IronSource,
        _ => throw new ArgumentOutOfRangeException(nameof(platform)),
    };
}
