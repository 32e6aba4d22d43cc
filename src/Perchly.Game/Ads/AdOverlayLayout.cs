namespace Perchly;

/// <summary>
/// What leads into an interstitial: the season's cat announces a short break, and a coin the gift for sitting through it.
/// </summary>
public static class AdOverlayLayout
{
    public static Node Build() =>
        Depth.AdOverlay.Canvas("AdOverlay",
                Group(
                    Dimmer(),
                    Group(Rays(720), Glow(480)).CenteredOn(Anchor.Center, y: 90),
                    Make(new RigView(Rigs.Cat) { UsesRealTime = true }).CenteredOn(Anchor.Center, y: -30).As(out var cat),
                    Ribbon(Terms.ad_break, Art.Ui.RibbonBlue).CenteredOn(Anchor.Center, y: -76),
                    Icon(Art.Icons.Coin, IconSize.Large).Named("AdBreakCoin").CenteredOn(Anchor.Center, y: -210)
                        .With(new ZoomInOnEnabled()).As(out var coin))
                .Stretched().With(new LoadingAds { skeletonGraphic = cat }))
            .With(new LoadingTransition()).With(new RewardCoinOnfocus { coin = coin });
}
