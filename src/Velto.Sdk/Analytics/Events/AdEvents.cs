using System.Globalization;
using Key = Velto.ParameterEnum;

namespace Velto;

/// <summary>An interstitial was shown. Posting it counts towards the interstitial milestones.</summary>
public sealed class VeltoLogShowInterstitial() : VeltoLogBasicMode(nameof(EventNameEnum.show_interstitial))
{
    public string? placement;

    public override void Post(bool logAf = false, int debugLog = 0)
    {
        base.Post(logAf, debugLog);
        VeltoLogRecursive.Log(this);
    }

    protected override LogParameter?[] OwnLogs() => [new(Key.placement, placement), .. Whereabouts];
}

/// <summary>A video was watched to its reward.</summary>
public sealed class VeltoLogVideoRewarded() : VeltoLogBasicMode(nameof(EventNameEnum.video_rewarded))
{
    public string? placement, item_type, item_id;

    protected override LogParameter?[] OwnLogs()
    {
        var count = ++new PlayerPrefInt("VELTO_RWD_COUNT").Value;
        SetUserProperty(UserPropertyName.rwd_count, count.ToString(CultureInfo.InvariantCulture));
        return [new(Key.placement, placement), WhenSet(Key.item_type, item_type), WhenSet(Key.item_id, item_id), .. Whereabouts];
    }
}

/// <summary>An ad was clicked.</summary>
public sealed class VeltoPaidAdClick() : VeltoLogBasicMode(nameof(EventNameEnum.paid_ad_click))
{
    public AdTypeLog ad_format;
    public string? ad_placement, fb_instance_id;

    protected override LogParameter?[] OwnLogs() =>
        [new(Key.ad_format, ad_format.ToString()), new(Key.ad_placement, ad_placement), new(Key.fb_instance_id, fb_instance_id)];
}

/// <summary>An ad of some type changed its state.</summary>
public sealed class VeltoLogAdsState(string? adsType = null, string? adsState = null)
    : BaseVeltoAnalyticLog(nameof(EventNameEnum.ads_state))
{
    public string? adsType = adsType, adsState = adsState;

    protected override LogParameter?[] OwnLogs() => [new("ads_state", adsState), new("ads_type", adsType)];
}

/// <summary>What was measured while a full-screen ad showed; times are in seconds.</summary>
public sealed record AdMetrics(int AdDuration, int AdClickCount, int? AdClickTime, int? AdBounceBackTime);

/// <summary>How long a full-screen ad showed and what the player did with it.</summary>
public sealed class VeltoLogAdDuration(string mediation, string format, string adSource, string adValue, AdMetrics adMetrics)
    : BaseVeltoAnalyticLog(nameof(EventNameEnum.ad_duration))
{
    protected override LogParameter?[] OwnLogs() =>
    [
        new(Key.ad_source, adSource), new(Key.ad_value, adValue), new("format", format),
        new("ad_duration", adMetrics.AdDuration), new("ad_click_count", adMetrics.AdClickCount),
        adMetrics.AdClickTime is { } adClick ? new("ad_click", adClick) : null,
        adMetrics.AdBounceBackTime is { } adBounceback ? new("ad_bounce_back", adBounceback) : null,
        new("medationPlatform", mediation),
    ];
}

/// <summary>Where a request for the player's permission stands, and how long after launch.</summary>
public abstract class VeltoLogPermission(string name) : BaseVeltoAnalyticLog(name)
{
    public string? status;

    protected override LogParameter?[] OwnLogs() =>
        [new(Key.status, status), new("time_since_start", ((float)Clock.RealTime * 1000).ToString(CultureInfo.InvariantCulture))];
}

/// <summary>The state of the tracking permission.</summary>
public sealed class VeltoLogATT() : VeltoLogPermission(nameof(EventNameEnum.att_status));

/// <summary>The state of the data consent.</summary>
public sealed class VeltoLogGDPR() : VeltoLogPermission(nameof(EventNameEnum.gdpr_status));
