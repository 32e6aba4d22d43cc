/*
 * Sets its node's height to the banner's plus addHeight, or to zero when ads are off, and does so
 * again at each banner report. The spacer created last is the one that instance returns, until it
 * is destroyed.
 */
namespace Perchly;

/// <summary>The spacer that keeps the level's controls above the banner.</summary>
public sealed class BannerHeightLoad : Component
{
    const float SettleSeconds = 0.2f;

    static readonly PerRun<BannerHeightLoad?> Placed = new(() => null);

    public static BannerHeightLoad? instance => Placed.Value is { IsDestroyed: false } spacer ? spacer : null;

    public float addHeight { get; init; }

    static AdsManager? Ads => Kernel.Resolve<AdsManager>();

    public void ShowBannerBar(bool value)
    {
        SetActive(value);
        if (value)
            SetHeight();
    }

    /// <summary>
    /// NoAds and the banner's height are read after the delay, so a change within those 0.2 seconds
    /// still counts.
    /// </summary>
    public void SetHeight() =>
        Tween.DelayedCall(SettleSeconds, () => Node.Height(AdsManager.NoAds ? 0 : addHeight + AdsManager.BannerHeight));

    public void SetHeightDefault() => Node.Height(0);

    protected override void WhenCreated() => Placed.Value = this;

    protected override void WhenStarted() => Ads?.onBannerShow.Action += OnBannerReported;

    protected override void WhenDestroyed() => Ads?.onBannerShow.Action -= OnBannerReported;

    void OnBannerReported(bool _) => SetHeight();
}
