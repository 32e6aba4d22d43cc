/*
 * Answers readiness and visibility queries with constants and leaves the show, hide and load calls
 * empty, so callers can treat a network without ads like any other. The shared base class holds
 * those answers. Of the two sealed classes, one can be made active by a remote choice and
 * completes its initialization inside its own setup, while the other keeps the inherited setup.
 */
namespace Velto;

/// <summary>A network that holds its place in the choice of networks, and never has an ad.</summary>
public abstract class InactiveAdsInstance : AdsInstance
{
    /// <summary>
    /// Does not read the Initialized flag, so it is true even before SetupAction has run.
    /// </summary>
    public override bool IsInitialized() => true;
    public override bool IsVideoAdsReady() => false;
    public override bool IsInterstitialReady(bool isOnFocus = false) => false;
    public override bool IsNativeReady() => false;
    public override bool BannerIsShowing() => false;
    public override bool IntersIsShowing() => false;
    public override bool VideoIsShowing() => false;
    public override void ShowVideoAds() { }
    public override void LoadVideoAds() { }
    public override void ShowInterstitial(bool isOnFocus) { }
    public override void CheckShowBanner() { }
    public override void DestroyBanner() { }
    public override void HideBanner() { }
    public override void ShowBanner() { }
    public override void HideNativeBanner() { }
    public override void ShowNativeBanner() { }
    public override void RequestNewAds() { }
    public override void ShowDebugger() { }
}

/// <summary>An inactive network that is ready at once.</summary>
public sealed class AdsInstanceIronSource : InactiveAdsInstance
{
    public static string sdkKey => OutsideServices.Current.AdNetworkKey;

    public override bool IsRemoteActive() => IsRemoteChoice("iron_source");

    public override void SetupAction(
        int index, IntAction onInitialized, BooleanAction onVideoAdsLoaded, BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed, bool bannerShow, BaseAction? onPaidAd)
    {
        // Nothing has to load, so both flags go up at once. CheckInitialized comes last, when the
        // flags are set and base.SetupAction has received the callbacks.
        ConsentReady = Initialized = true;
        base.SetupAction(index, onInitialized, onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed, bannerShow, onPaidAd);
        CheckInitialized();
    }
}

/// <summary>An inactive network that never reports ready.</summary>
public sealed class AdsInstanceMaxLovin : InactiveAdsInstance
{
    public string bannerId = "", interstitialId = "", videoId = "", openId = "", nativeBannerId = "";
    public string bannerId_ios = "", interstitialId_ios = "", videoId_ios = "", openId_ios = "", nativeBannerId_ios = "";

    public IReadOnlyList<string> testDeviceIds { get; init; } = [];

    /// <summary>
    /// A constant, so no remote setting can make this network active.
    /// </summary>
    public override bool IsRemoteActive() => false;
}
