/*
 * Builds the node trees of the three challenge popups and gives each component the parts it
 * drives. Win and Package share Festive, which adds confetti, a coin bar and an ad banner, and
 * WaysOn, which makes the video and next buttons. The two are linked twice: Package listens to the
 * signal that the win popup raises with a package, and Win shows the node it was given when its
 * completeEvent runs.
 */
namespace Perchly;

/// <summary>The popups of the challenges: the win, its package, and the announcement.</summary>
public static class ChallengePopupsLayout
{
    /// <summary>
    /// The scale applies to the whole group around the chest, so the chest's 2.6 shows as 2.6 ×
    /// 0.72 = 1.872, and slots set 300 apart show 216 apart.
    /// </summary>
    const float PackageY = -150, PackageScale = 0.72f;

    static readonly ButtonSize WayOnSize = ButtonSize.Large with { MinWidth = 310, TextSize = 44, Padding = 30 };

    /// <param name="rewardPopup">Takes over when the bar is full.</param>
    public static Node Win(Node rewardPopup)
    {
        // Lies stretched over the coloured icon and is drained by UpdateProgress: at 40% progress
        // its FillAmount is 0.6, so that much of the package is still grey.
        var grey = new Image(Art.Icons.Gift) { Grey = true, FillMethod = FillMethod.Vertical, FillReversed = true };
        // The out variables are set while this tree is built. The component is created afterwards,
        // as the argument of With, and can therefore take them all.
        return Festive("PopupChallengeWin", out var coins, out var banner,
            Column(Space.Large,
                PopupWinLayout.Crown().CenteredOn(Anchor.Top, y: 112).As(out var crown),
                Dialog(Terms.challenge_won,
                    CatWindow.Sunny(
                        CatWindow.Cat("c4_1", "Cheer", x: -180, size: 1.3f),
                        CatWindow.Prop(Icon(Art.Icons.Gift, IconSize.Hero).Holding(Make(grey).Stretched()).As(out var package)),
                        CatWindow.Cat("c8_1", "Cheer", x: 180, size: 1.3f)),
                    Bar(filling: Art.Ui.BarOrange).Named("ChallengeProgress").As(out var bar),
                    Line(Terms.challenge_goal, TextStyle.Note))
                .WithHeader(Art.Ui.RibbonPurple),
                WaysOn($"+{PopupChallengeWin.VideoCoins}", out var video, out var next))
            .CenteredOn(Anchor.Center, y: -Space.Large).As(out var board))
        .With(new PopupChallengeWin
        {
            coinBar = coins,
            adBanner = banner,
            btnAd = video,
            btnNext = next,
            crown = crown,
            board = board,
            itemPanel = package,
            barFiller = bar,
            imgRewardBg = package,
            imgRewardFg = grey,
            completeEvent = () => PopupMgr.Instance.ShowPopup(rewardPopup),
        });
    }

    public static Node Package()
    {
        // One slot is for coins and three are for other rewards, which limits what a package may
        // hold: SetupReward takes a slot from the three for each reward that isn't coins.
        var popup = Festive("PopupChallengeReward", out var coins, out var banner,
            Group(
                Rays(1300),
                Glow(800),
                Make(new RigView(Rigs.Chest)).Scaled(2.6f).As(out var chest),
                Slot(Art.Ui.CardGold).As(out var coinSlot),
                Group(Each([Art.Ui.CardBlue, Art.Ui.CardPink, Art.Ui.CardGreen], Slot, out var slots)))
            .CenteredOn(Anchor.Center, y: PackageY + Space.Huge).Scaled(PackageScale),
            Ribbon(Terms.challenge_prize, Art.Ui.RibbonPurple).CenteredOn(Anchor.Center, y: 460).With(new ZoomInOnEnabled()),
            WaysOn(Terms.Claim, out var video, out var next).CenteredOn(Anchor.Center, y: -370),
            Group().CenteredOn(Anchor.Bottom).As(out var boosters))
        .Into(new PopupChallengeReward
        {
            coinBar = coins,
            adBanner = banner,
            btnAd = video,
            btnNext = next,
            chest = chest,
            fishItem = coinSlot,
            otherItems = slots,
            targetShop = boosters,
        });
        // Into gives back the component, so SetupReward can be subscribed here. The signal comes
        // before the win popup's completeEvent, so the package is known by the time this popup
        // opens.
        popup.Listen(PopupChallengeWin.OnChallengeRewardReceived, popup.SetupReward);
        return popup;
    }

    public static Node Unlocked()
    {
        var panel = Dimming.Panel("PopupChallengeUnlocked",
            Spotlight(440, Icon(Art.Icons.Trophy, 380)).CenteredOn(Anchor.Center, y: 140).As(out var cup),
            // On a ribbon, since the home screen's level and play button show through right below the cup.
            Ribbon(Terms.challenge_unlocked, Art.Ui.RibbonPurple, DialogWidth)
                .CenteredOn(Anchor.Center, y: -120).As(out var text),
            Image(Art.Ui.RoundCream, IconSize.Large).Holding(Icon(Art.Icons.Home), AlertDot().As(out var notice))
                .CenteredOn(Anchor.TopRight, -IconSize.Medium, -IconSize.Medium).As(out var home),
            Celebration.Confetti(Anchor.Left),
            Celebration.Confetti(Anchor.Right));
        // The component sits on the canvas and switches the panel below it, so hiding the
        // announcement leaves the component's own node as it is.
        return Depth.FeaturePopups.Canvas("Challenges unlocked", panel)
            .With(new PopupChallengeUnlocked { panel = panel, cup = cup, text = text, btnHome = home, notiHome = notice });
    }

    /// <summary>
    /// The coin bar and the banner go back through out parameters, because ChallengePopup requires
    /// both and switches them on and off with the popup.
    /// </summary>
    static Node Festive(string name, out CoinBarAnimation coins, out InternalAdBanner banner, params Node[] content) =>
        Group(content).Named(name).Stretched().Holding(
            Celebration.Confetti(Anchor.Left),
            Celebration.Confetti(Anchor.Right),
            CurrencyBarLayout.Coins().At(Anchor.TopRight, -Space.Medium, -Space.Large).With(new CoinBarPopup()).As(out coins),
            InternalAdBannerLayout.Build().As(out banner));

    /// <summary>
    /// Both buttons start hidden, each in a place of fixed size, so the video button doesn't shift
    /// when Next turns up later beside it.
    /// </summary>
    static Node WaysOn(Wording forVideo, out Button video, out Button next) =>
        Row(Space.Medium,
            Place(VideoButton(forVideo, WayOnSize).Named("ChallengeVideo").As(out video)),
            Place(Button(Terms.Next, size: WayOnSize).Named("ChallengeNext").As(out next)));

    /// <summary>Keeps a button's room while it is hidden.</summary>
    static Node Place(Button button) =>
        Group(button.Stretched().Hidden().With(new ZoomInOnEnabled { duration = 0.4f }))
            .Sized(WayOnSize.MinWidth, WayOnSize.Height);

    /// <summary>
    /// SetupReward later writes a reward's picture and amount into the tile. The slots all start
    /// centred on one spot, and OpenPackage spreads them out.
    /// </summary>
    static IconPart Slot(Picture card) => RewardTile(Art.Icons.Gift, "", card, size: 200).CenteredOn(Anchor.Center);
}
