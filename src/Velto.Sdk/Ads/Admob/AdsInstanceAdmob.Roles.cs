/*
 * Defines the five ad roles and picks the ad unit id each one uses. A role bundles its format,
 * analytics format, id sources, back-off limit and log texts, so the loading and showing code can
 * treat roles alike and compare against a field where one differs. The init properties fill in the
 * built-in ids while the object is being created. Requests and logs read ids through IdOf, which
 * chooses between sample and live.
 */
using static Velto.RemoteConfigKey;

namespace Velto;

// The five roles and their ad unit ids.
public sealed partial class AdsInstanceAdmob
{
    const int IdTailLength = 6;

    /// <summary>
    /// When true, it overrides testAds and makes IdOf return live ids.
    /// </summary>
    readonly PlayerPrefRemoteBool forceDisableTestAds = new(force_disable_test_ads, false);

    /// <summary>
    /// The four texts in Lines are read as Request, MissingId, LoadFailed and Reloaded, in that
    /// order. With no id, HasId thus logs "RequestBanner Fail BannerId null". The other roles
    /// follow the same pattern.
    /// </summary>
    readonly BannerRole banner = new()
    {
        Format = AdFormat.Banner,
        LogFormat = AdTypeLog.banner,
        Unit = new("6300978111", admob_banner_ad_id, pam_admob_banner_id, by_level_condition_admob_banner_id),
        GreatestBackOffPower = 7,
        Lines = new("RequestBanner", "BannerId null", "HandleBannerAdFailedToLoad", "Banner"),
    };

    readonly BannerRole nativeBanner = new()
    {
        Format = AdFormat.MediumRectangle,
        LogFormat = AdTypeLog.native_banner,
        Unit = new("6300978111", admob_native_banner_ad_id, pam_admob_native_id, by_level_condition_admob_native_id),
        GreatestBackOffPower = 7,
        Lines = new("RequestNativeBanner", "NativeBannerId null", "HandleNativeBannerAdFailedToLoad", "NativeBanner"),
    };

    readonly FullScreenRole interstitial = new()
    {
        Format = AdFormat.Interstitial,
        LogFormat = AdTypeLog.interstitial,
        Unit = new("1033173712", admob_inter_ad_id, pam_admob_interstitial_id, by_level_condition_admob_interstitial_id),
        GreatestBackOffPower = 8,
        Lines = new("RequestInterstitial", "InterstitialId=null", "HandleOnInterstitialAdFailedToLoad", "Interstitial"),
    };

    readonly FullScreenRole appOpen = new()
    {
        Format = AdFormat.AppOpen,
        LogFormat = AdTypeLog.app_open,
        Unit = new("3419835294", admob_open_ad_id, pam_admob_open_id, by_level_condition_admob_open_id),
        GreatestBackOffPower = 8,
        Lines = new("RequestOpenAds", "OpenId null", "HandleOnOpenAdFailedToLoad", "OpenAds"),
    };

    readonly FullScreenRole rewarded = new()
    {
        Format = AdFormat.Rewarded,
        LogFormat = AdTypeLog.rewarded_video,
        Unit = new("5224354917", admob_rewarded_ad_id, pam_admob_rewarded_id, by_level_condition_admob_rewarded_id),
        GreatestBackOffPower = 7,
        Lines = new("RequestRewardedAd", "VideoId null", "HandleOnRewardAdFailedToLoad", "Rewarded"),
    };

    public string bannerId { init => banner.Unit.BuiltInId = value; }

    public string interstitialId { init => interstitial.Unit.BuiltInId = value; }

    public string videoId { init => rewarded.Unit.BuiltInId = value; }

    public string openId { init => appOpen.Unit.BuiltInId = value; }

    public string nativeBannerId { init => nativeBanner.Unit.BuiltInId = value; }

    public string BannerId => IdOf(banner);

    public string InterstitialId => IdOf(interstitial);

    public string VideoId => IdOf(rewarded);

    public string OpenId => IdOf(appOpen);

    public string NativeBannerId => IdOf(nativeBanner);

    /// <summary>
    /// Builds a new array on each read, but the roles in it are the shared instances, so changes
    /// made while looping last.
    /// </summary>
    AdRole[] Roles => [banner, nativeBanner, interstitial, appOpen, rewarded];

    public override void FillTestAdsId()
    {
        foreach (var role in Roles)
            role.Unit.BuiltInId = role.Unit.SampleId;
    }

    public override void ShowId()
    {
        UIDebugLog.Log("AdmobId :BannerId:" + TailOf(banner));
        UIDebugLog.Log("AdmobId :InterstitialId:" + TailOf(interstitial));
        UIDebugLog.Log("AdmobId :VideoId:" + TailOf(rewarded));
        UIDebugLog.Log("AdmobId :OpenId:" + TailOf(appOpen));
        UIDebugLog.Log("AdmobId :NativeBannerId:" + TailOf(nativeBanner));
        // Adapters are listed only once the service has reported its status; before that the call
        // logs nothing.
        LogAdapters();
    }

    /// <summary>
    /// Evaluated on each call, so a changed flag affects the next request. It also changes the tail
    /// logged for an ad that was requested under the former id.
    /// </summary>
    string IdOf(AdRole role) => testAds && !forceDisableTestAds.Value ? role.Unit.SampleId : role.Unit.LiveId;

    /// <summary>All of an id that logs and analytics may see.</summary>
    string TailOf(AdRole role) => GetLast(IdOf(role), IdTailLength);
}
