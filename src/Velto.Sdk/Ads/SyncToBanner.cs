namespace Velto;

/// <summary>A strip behind the banner, there for as long as the banner is.</summary>
public sealed class SyncToBanner : KernelLoadedView
{
    public Node? bannerUiBackground { get; init; }

    public float AddHeight { get; init; }

    static AdsManager? Ads => Kernel.Resolve<AdsManager>();

    /// <summary>Whether part of the screen is unusable, which in a window it never is.</summary>
    public static bool HaveNotch() => false;

    public void UpdateSize() => bannerUiBackground?.Height(AdsManager.BannerHeight + AddHeight);

    public new void SetActive(bool value)
    {
        base.SetActive(value);
        bannerUiBackground?.IsActive = value;
    }

    public void Check()
    {
        SetActive(Ads?.IsBannerShowing == true);
        UpdateSize();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        UpdateSize();
    }

    protected override void OnKernelLoaded()
    {
        Ads?.onBannerShow.Action += Follow;
        Check();
    }

    protected override void WhenDestroyed() => Ads?.onBannerShow.Action -= Follow;

    void Follow(bool isShown)
    {
        UIDebugLog.Log($"SyncToBanner: {isShown}");
        SetActive(isShown);
        UpdateSize();
    }
}
