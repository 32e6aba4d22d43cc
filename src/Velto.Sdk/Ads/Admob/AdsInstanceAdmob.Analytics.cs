/*
 * Turns what happens to an ad into analytics events, click records and revenue records.
 * ConnectAnalytics subscribes to the click and paid events of a new ad, while the loading and
 * showing code calls Report with an AdStep and its parameters. The events, clicks and revenue go
 * out through AdReports.Send. The role supplies the format, adapter and response that each record
 * names, so a report that needs the response has to be made before the role drops its ad.
 */
using System.Globalization;

namespace Velto;

// What analytics is told about each ad.
public sealed partial class AdsInstanceAdmob
{
    const double MicrosPerUnit = 1_000_000;

    static string InstanceId => Analytics?.FirebaseInstanceId ?? "";

    static LogParameter Source(AdRole role) => new(ParameterEnum.ad_source, role.Response?.Adapter);

    static LogParameter ResponseId(AdRole role) => new("ad_response_id", role.Response?.Id);

    static LogParameter ErrorCode(AdError error) => new("error_code", error.Code);

    /// <summary>
    /// An app open ad shares the interstitial's placement. Both banner roles fall through to
    /// "banner", though the paid handler sends an empty placement for the medium rectangle.
    /// </summary>
    static string PlacementOf(AdRole role) => role.Format switch
    {
        AdFormat.Rewarded => VeltoAnalyticTracker.RewardedLogPlacement,
        AdFormat.Interstitial or AdFormat.AppOpen => VeltoAnalyticTracker.InterstitialLogName,
        _ => "banner",
    };

    /// <summary>
    /// Callers build the parameters before Send, so these keep the response values of that moment.
    /// Analytics is looked up inside the callback, and without a controller no event is logged.
    /// </summary>
    static void Report(AdRole role, AdStep step, params LogParameter[] parameters) => AdReports.Send(() =>
    {
        if (Analytics is { } analytics)
            analytics.LogEvent(step.EventName, analytics.GetAdmobParameter(step.Number, parameters, role.LogFormat));
    });

    static void ReportLoaded(AdRole role)
    {
        if (role.Response is not null)
            Report(role, AdStep.LoadSuccess, Source(role), ResponseId(role));
    }

    static void ReportLastScreen() => AdReports.Send(() => new VeltoLogLastScreenView().Post());

    void ReportRequest(AdRole role) => Report(role, AdStep.Request, new LogParameter(ParameterEnum.ad_id, TailOf(role)));

    void ConnectAnalytics(AdRole role, IAd ad)
    {
        ad.Clicked += () => ReportClick(role);
        ad.Paid += value => HandleAdPaidEvent(role, value);
    }

    void ReportClick(AdRole role)
    {
        var format = role == nativeBanner ? AdTypeLog.native : role.LogFormat;
        AdReports.Send(() =>
            new VeltoPaidAdClick { ad_format = format, ad_placement = PlacementOf(role), fb_instance_id = InstanceId }.Post());
        if (role == interstitial || role == rewarded)
            AdDurationTracker.Instance.OnUserClickedAd();
    }

    void HandleAdPaidEvent(AdRole role, AdValue value)
    {
        const AdsPlatform Platform = AdsPlatform.googleadmob;
        // Open success is reported on payment, not on the Opened event. It carries the raw micros,
        // while the revenue below is in currency units: 2,500 micros become 0.0025.
        Report(role, AdStep.OpenSuccess, Source(role), new(ParameterEnum.ad_value, (float)value.Micros), ResponseId(role));
        Diagnose($"{role.LogFormat} HandleAdPaidEvent event received ");
        var revenue = value.Micros / MicrosPerUnit;
        var placement = role == nativeBanner ? "" : PlacementOf(role);
        AdReports.Send(() => VeltoAnalyticTracker.LogRevenue(
            Platform, role.Adapter, revenue, value.Precision, role.LogFormat, InstanceId, placement, value.CurrencyCode));
        // The medium rectangle passes this test along with the full-screen formats.
        if (role != banner)
        {
            var metrics = AdDurationTracker.Instance.OnAdDismissedFullScreenContent();
            // The invariant culture keeps a point as the decimal mark on every device.
            var revenueText = revenue.ToString(CultureInfo.InvariantCulture);
            AdReports.Send(() =>
                new VeltoLogAdDuration($"{Platform}", $"{role.LogFormat}", role.Adapter ?? "", revenueText, metrics).Post());
        }

        Raise(OnPaidAd);
    }

    /// <summary>A moment in an ad's life: its event, and its number for the game's parameter hook.</summary>
    sealed record AdStep(string EventName, int Number)
    {
        public static readonly AdStep Request = new("admob_ad_request", 3);
        public static readonly AdStep LoadSuccess = new("admob_ad_load_success", 4);
        public static readonly AdStep LoadFail = new("admob_ad_load_fail", 5);
        public static readonly AdStep OpenSuccess = new("admob_ad_open_success", 10);
        public static readonly AdStep OpenFail = new("admob_ad_open_fail", 11);
        public static readonly AdStep Close = new("admob_ad_close", 12);
        public static readonly AdStep RewardEarn = new("admob_reward_earn", 13);
    }
}
