namespace Perchly;

/// <summary>What leads into an interstitial: the season's cat announces a short break.</summary>
public static class AdOverlayLayout
{
    public static Node Build() =>
        Depth.AdOverlay.Canvas("AdOverlay",
                Group(
                    Dimmer(),
                    Group(
                        Rays(620, Palette.Cream.WithAlpha(0.5f)),
                        Glow(460),
                        Make(new RigView(Rigs.Cat) { UsesRealTime = true }).CenteredOn(Anchor.Center, y: -90).As(out var cat))
                    .CenteredOn(Anchor.Center, y: 110),
                    Ribbon(Terms.ad_break, Art.Ui.RibbonBlue).CenteredOn(Anchor.Center, y: -130))
                .Stretched().With(new LoadingAds { skeletonGraphic = cat }))
            .With(new LoadingTransition());
}
