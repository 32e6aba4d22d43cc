namespace Perchly;

/// <summary>The pieces that the offer popups share: a modal layer, a window on a scene with cats, and the goods.</summary>
public static class OfferKit
{
    public const float WindowHeight = 340;

    /// <summary>Where paws rest, from the window's middle.</summary>
    public const float PerchY = -96;

    const float Rim = 4, BranchWidth = 700, BranchDrop = 19, SceneryDrop = 40, PrizeHeight = 210;

    /// <summary>
    /// A hidden layer that dims the screen, keeps taps from the board and zooms its dialog in. An offer shows now and
    /// then, so its pictures leave the caches as it closes.
    /// </summary>
    public static Node Modal(Node dialog, params Node[] above) =>
        Group(
                Dimmer().With(new FadeInOnEnabled { duration = 0.2f }),
                dialog.CenteredOn(Anchor.Center, y: -Space.Medium).With(new ZoomInOnEnabled { duration = 0.3f, paintsAhead = true }))
            .Holding(above).Named("Panel").Stretched().Hidden().With(new BlockIngameControlOnVisibled()).With(new ForgetPixelsWhenHidden());

    /// <summary>A framed view of the ground of a theme, with a branch across it for the cast to sit on.</summary>
    public static Node Window(Picture theme, Picture branch, params Node[] cast) =>
        Make(new Image { Color = Palette.Cocoa, CornerRadius = Space.Large },
            Make(new Mask { CornerRadius = Space.Large - Rim },
                Image(theme, width: DialogContentWidth).At(Anchor.Bottom, y: -SceneryDrop),
                Rays(DialogWidth, Color.White.WithAlpha(0.7f)),
                Image(branch, width: BranchWidth).CenteredOn(Anchor.Center, y: PerchY - BranchDrop),
                Group(cast).CenteredOn(Anchor.Center, y: PerchY))
            .Stretched(Rim))
        .Sized(DialogContentWidth, WindowHeight).Named("Window");

    /// <summary>A cat for a window. It faces the middle.</summary>
    public static RigView Actor(string skin, string clip, float x, float size = 1.55f) =>
        Make(new RigView(Rigs.Cat, skin) { StartingClip = clip, FlipX = x < 0 }).Named("Cat")
            .CenteredOn(Anchor.Center, x).Scaled(size);

    /// <summary>What is on offer, for a window. It stands on the branch and swells gently.</summary>
    public static Image Prize(Picture picture, float x = 0, float height = PrizeHeight) =>
        Image(picture, height: height).Named("Prize").At(Anchor.Bottom, x, -Space.Small)
            .With(new BtnPulse { duration = 0.9f, scale = 1.04f });

    /// <summary>The lines of an offer's catalogue row, side by side.</summary>
    public static ColumnLayout Goods(ProductId offer)
    {
        var items = CatProduct.ItemsOf(offer);
        var size = Math.Min(IconSize.Large, (DialogContentWidth - 2 * Space.Medium) / Math.Max(1, items.Count) - Space.Small);
        return Well(Row(Space.Small, Each(items, item => RewardPictures.Build(item, size)))).Named("Goods");
    }

    /// <summary>A countdown's pill, at the foot of a window.</summary>
    public static IconPart Timer(CountdownText? countdown = null)
    {
        var pill = TimeLeft("").At(Anchor.Bottom, y: Space.Small);
        if (countdown is not null)
            pill.Label.With(countdown);
        return pill;
    }

    public static Button BuyButton(ProductId offer) => ButtonIAPListener.Build(offer, ButtonSize.Large);

    /// <summary>The whole of a pack's popup: its window, a line of praise, its goods and its button.</summary>
    public static Node PackPanel(
        ProductId offer, Term title, Picture ribbon, Node window, Term pitch, out Button buy, out Button close) =>
        Modal(Dialog(title, window, Label(pitch), Goods(offer), BuyButton(offer).As(out buy))
            .WithHeader(ribbon).WithClose(out close));
}
