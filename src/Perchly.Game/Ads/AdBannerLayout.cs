namespace Perchly;

/// <summary>
/// The banner, a card hung on the fence below the board. The fence is the only place without controls, so the medium
/// rectangle hangs there too, as a shorter card with no portrait.
/// </summary>
public static class AdBannerLayout
{
    public const float BannerHeight = 96;

    const float BannerWidth = 690, RectangleWidth = 594;

    public static AdBanner Build(AdFormat format, Func<AdSpot?> nextSpot, Action tapped)
    {
        var isBanner = format == AdFormat.Banner;
        var cat = Make(new RigView(Rigs.Cat) { StartingClip = "idle" });
        var tip = Label("", TextStyle.Body.Sized(24) with { LineHeight = 1.15f });
        Node face = Row(Space.Tiny, Portrait(cat).Hidden(!isBanner), tip.Grow()).Grow();
        Node card = Row(Space.Small, face, AdScreenLayout.Mark())
            .Padded(new Insets(Space.Small, 0, Space.Medium, Space.Tiny)).Backed(Art.Ui.CardCream)
            .Sized(isBanner ? BannerWidth : RectangleWidth, BannerHeight - Space.Tiny);
        card.Named("AdBanner").At(Anchor.Bottom).Into(new Button()).Clicked += tapped;
        return Depth.AdBanner.Canvas("Banner ad", card)
            .Into(new AdBanner { NextSpot = nextSpot, Card = card, Face = face, Cat = cat, Tip = tip });
    }

    /// <summary>The cat's face, in a little window on the sky.</summary>
    static Node Portrait(RigView cat) =>
        Make(new Image { Color = Palette.Sky, CornerRadius = Space.Medium },
            Make(new Mask { CornerRadius = Space.Medium }, cat.Scaled(0.8f).CenteredOn(Anchor.Center, y: -56)).Stretched())
        .Sized(92, 68);
}
