namespace Perchly;

/// <summary>The strip of offers, along the bottom of its parent.</summary>
public static class InternalAdBannerLayout
{
    public static InternalAdBanner Build() =>
        Make(new InternalAdBanner()).Height(InternalAdBanner.BannerHeight).Docked(Anchor.Bottom).Hidden();
}
