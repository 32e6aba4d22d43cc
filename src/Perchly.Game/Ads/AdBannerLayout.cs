namespace Perchly;

/// <summary>The banner, a card hung on the fence below the board, and the medium rectangle that can take its place.</summary>
public static class AdBannerLayout
{
    public const float BannerHeight = 96, RectangleHeight = 250;

    const float BannerWidth = 690, RectangleWidth = 300;

    public static AdBanner Build(AdFormat format, Func<AdSpot> nextSpot, Action tapped)
    {
        var cat = Make(new RigView(Rigs.Cat) { StartingClip = "idle" });
        var tip = Label("", TextStyle.Body.Sized(24) with { LineHeight = 1.15f });
        var card = format == AdFormat.Banner ? Strip(cat, tip, out var face) : Rectangle(cat, tip, out face);
        card.Named("AdBanner").At(Anchor.Bottom).Into(new Button()).Clicked += tapped;
        return Depth.AdBanner.Canvas("Banner ad", card)
            .Into(new AdBanner { NextSpot = nextSpot, Face = face, Cat = cat, Tip = tip });
    }

    /// <summary>The cat's face, in a little window on the sky.</summary>
    static Node Portrait(RigView cat) =>
        Make(new Image { Color = Palette.Sky, CornerRadius = Space.Medium },
            Make(new Mask { CornerRadius = Space.Medium }, cat.Scaled(0.8f).CenteredOn(Anchor.Center, y: -56)).Stretched())
        .Sized(92, 68);

    static Node Strip(RigView cat, Label tip, out Node face) =>
        Row(Space.Small,
                face = Row(Space.Tiny, Portrait(cat), tip.Grow()).Grow(),
                AdScreenLayout.Mark())
            .Padded(new Insets(Space.Small, 0, Space.Medium, Space.Tiny)).Backed(Art.Ui.CardCream)
            .Sized(BannerWidth, BannerHeight - Space.Tiny);

    static Node Rectangle(RigView cat, Label tip, out Node face) =>
        Stack(
                face = Column(Space.Small, Portrait(cat), tip.Fill()).Fill(),
                AdScreenLayout.Mark().At(Anchor.TopLeft, Space.Small, -Space.Small))
            .Padded(Space.Medium, Space.Small).Backed(Art.Ui.CardCream).Sized(RectangleWidth, RectangleHeight);
}
