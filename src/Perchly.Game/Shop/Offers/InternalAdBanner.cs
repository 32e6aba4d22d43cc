namespace Perchly;

/// <summary>The strip below a popup in which the game shows one of its own offers, clear of any banner ad.</summary>
public sealed class InternalAdBanner : Component
{
    public const float BannerHeight = 172;

    const float Margin = 10, WideRatio = 0.75f, FadeSeconds = 0.2f;

    public required Node bannerStarter { get; init; }
    public required Node bannerNoads { get; init; }

    static float delta => Camera.View.Size.X / Camera.View.Size.Y > WideRatio ? Margin : 0;

    public void SetActiveBanner(bool v)
    {
        FadeIn(null, v);
        if (!v)
            return;

        ChoosePromo();
        var height = AdsManager.NoAds || AdsManager.BannerHeight <= 0 ? 0 : BannerHeight + Margin + delta;
        Node.Height(height);
        foreach (var promo in (Node[])[bannerNoads, bannerStarter])
            promo.At(Anchor.Bottom, y: Math.Max(Space.Medium, height - InternalAdBannerLayout.PromoHeight));
    }

    /// <summary>Fades a node in or out: the strip itself when given none.</summary>
    public void FadeIn(Node? group, bool v)
    {
        var faded = group ?? Node;
        faded.KillTweens();
        if (v)
            faded.Faded(0).IsActive = true;
        faded.FadeTo(v ? 1 : 0, FadeSeconds).OnComplete(() => faded.IsActive = v);
    }

    // An offer that was taken from the strip must not stay on it.
    protected override void WhenCreated() => Listen(ShopController.OnPurchaseComplete, ChoosePromo);

    void ChoosePromo()
    {
        bannerNoads.IsActive = !AdsManager.NoAds;
        bannerStarter.IsActive = AdsManager.NoAds && !DataMgr.Instance.PlayerData.StarterPack;
    }
}
