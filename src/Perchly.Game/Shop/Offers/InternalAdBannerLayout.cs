/*
 * Builds the strip with both promos in the same place, hidden until InternalAdBanner shows it.
 * That component then activates at most one: no-ads while ads are on, otherwise the starter pack
 * until it is taken.
 */
namespace Perchly;

/// <summary>The strip of offers, along the bottom of its parent.</summary>
public static class InternalAdBannerLayout
{
    /// <summary>
    /// InternalAdBanner subtracts this to align a promo with the strip's top: 172 + 10 - 84 puts it
    /// at least 98 up when a banner ad shows.
    /// </summary>
    public const float PromoHeight = 84;

    const float PromoWidth = 520;

    public static InternalAdBanner Build()
    {
        var noAds = Promo(Art.Ui.CardBlue, Art.Icons.NoAds, Terms.offer_no_ads_promo).Named("NoAdsPromo");
        var starter = Promo(Art.Ui.CardGold, Art.Offers.StarterBox, Terms.Pack_starter).Named("StarterPromo");
        starter.Clicked += GameMgr.OnStarterPackRequested.Raise;
        return Make(new InternalAdBanner { bannerNoads = noAds, bannerStarter = starter },
                noAds.With(new ButtonNoAdsHandler()), starter)
            .Named("Promos").Docked(Anchor.Bottom).Hidden();
    }

    /// <summary>
    /// The left padding keeps the text clear of the icon, which is anchored to that edge.
    /// </summary>
    static Button Promo(Picture card, Picture icon, Term text) =>
        Tappable(Row(Space.Small,
                    Icon(icon, IconSize.Large).Rotated(8).CenteredOn(Anchor.Left, Space.Huge, Space.Small),
                    Line(text, TextStyle.Number).Grow(),
                    Badge(Terms.Free, Art.Ui.BadgeOrange))
                .Padded(new Insets(IconSize.Large + Space.Small, 0, Space.Medium, Space.Small)).Backed(card))
            .Sized(PromoWidth, PromoHeight);
}
