namespace Velto;

// Banners, and the switch that turns ads off.
public partial class AdsManager
{
    /// <summary>Carries the new value of <see cref="NoAds"/>.</summary>
    public static readonly Signal<bool> OnNoAdsUpdate = new();

    /// <summary>Tells whether a banner is now on the screen.</summary>
    public BooleanAction onBannerShow { get; } = new();

    public bool IsBannerShowing => _readyAdsInstances.Exists(instance => instance.BannerIsShowing());

    public void ShowBanner() => ForEachReady(instance => instance.ShowBanner());

    public void HideBanner() => ForEachReady(instance => instance.HideBanner());

    /// <summary>Puts the medium rectangle in the banner's place, or the banner back.</summary>
    public void SwitchBanner(bool toNative) => _readyAdsInstances.FirstOrDefault()?.SwitchNativeBanner(toNative);

    public void HideNative() => ForEachReady(instance => instance.HideNativeBanner());

    public void DestroyBanner() => ForEachReady(instance => instance.DestroyBanner());

    public void CheckShowBanner()
    {
        Log.Info($"Velto :CheckShowBanner :NoAds={NoAds}");
        if (!IsNoAds())
            ForEachReady(instance => instance.CheckShowBanner());
    }

    public void StartEnableBanner()
    {
        NotShowBanner = false;
        CheckShowBanner();
    }

    public void RequestBannerForce() => ForEachReady(instance =>
    {
        instance.showBanner = !IsNoAds();
        instance.CheckShowBanner();
    });

    public virtual bool IsNoAds() => NoAds;

    public virtual void EnableNoAds()
    {
        NoAds = true;
        ForEachReady(instance => instance.showBanner = false);
        DestroyBanner();
        OnNoAdsUpdate.Raise(true);
    }

    public void DisableNoAds()
    {
        NoAds = false;
        ClearAds();
        OnNoAdsUpdate.Raise(false);
    }

    /// <summary>Drops every ad that is not covering the screen, and requests it again.</summary>
    public void ClearAds() => ForEachReady(instance => instance.RequestNewAds());
}
