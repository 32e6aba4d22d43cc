/*
 * Builds the node tree of the win popup and wires it to its components. The helpers make the
 * parts, Build catches each one in an out variable as the tree is put together, and the PopupWin
 * at the end receives them all. The plain panel, the progress panel and the machine share one
 * stack, where PopupWin.ShowPanel decides which are seen. Both buttons start hidden inside places
 * of fixed size, and PopupWin shows them and moves Next between the places.
 */
namespace Perchly;

/// <summary>The win popup: a crowned dialog with a window on cheering cats, its buttons, and confetti over all.</summary>
public static class PopupWinLayout
{
    const float PanelHeight = 470;
    /// <summary>
    /// Measured up from the panel's bottom. The cat window comes first in its column, so its centre
    /// lies half its height below the panel's top; PerchY then shifts from there to the perch, and
    /// the small space sets the machine slightly lower.
    /// </summary>
    const float MachineY = PanelHeight - CatWindow.Height / 2 + CatWindow.PerchY - Space.Small;
    /// <summary>
    /// Both buttons and both places use this size, so Next fits either place without being resized.
    /// </summary>
    static readonly ButtonSize WayOnSize = ButtonSize.Large with { MinWidth = 310, TextSize = 48, Padding = 30 };

    public static Node Build() =>
        Group(
            Column(Space.Large,
                Crown().CenteredOn(Anchor.Top, y: 112).As(out var crown),
                Dialog(Terms.Level_complete,
                    Stack(
                        PlainPanel().As(out var plain),
                        ProgressPanel(out var meter).As(out var progress),
                        Machine().At(Anchor.Bottom, y: MachineY).As(out var machine))
                    .Sized(DialogContentWidth, PanelHeight)),
                Row(Space.Medium,
                    ButtonPlace(DoubleButton().As(out var x2)).With(new BtnHeartBeat { scale = 1.04f }).As(out var x2Place),
                    ButtonPlace(NextButton().As(out var next)).As(out var nextPlace)))
            .Named("Board").CenteredOn(Anchor.Center, y: -Space.Large).As(out var board),
            Celebration.Confetti(Anchor.Left).As(out var confettiLeft),
            Celebration.Confetti(Anchor.Right).As(out var confettiRight),
            CurrencyBarLayout.Coins().At(Anchor.TopRight, -Space.Medium, -Space.Large).With(new CoinBarPopup()).As(out var coins),
            InternalAdBannerLayout.Build().As(out var banner))
        .Named("PopupWin").Stretched().Into(new CompleteTime()).As(out var completeTime)
        .With(new PopupWin
        {
            coinBar = coins,
            crown = crown,
            board = board,
            popupWin = plain,
            popupProgress = progress,
            skeGacha = machine,
            parentBarFiller = meter.Whole,
            barFiller = meter.Bar,
            txtProgress = meter.Bar.Label,
            themeFiller = meter.PrizeGrey,
            btnReward = x2,
            btnRewardHolder = x2Place,
            btnCollect = next,
            nextLevelHolder = nextPlace,
            psConfettiLeft = confettiLeft,
            psConfettiRight = confettiRight,
            adBanner = banner,
            completeTime = completeTime,
        });

    /// <summary>
    /// The rays and glow zoom as one group. The rig comes after them, so it is drawn in front.
    /// </summary>
    public static Node Crown() =>
        Group(
            Group(Rays(720), Glow(460)).With(new ZoomInOnEnabled { duration = 0.7f }),
            Make(new RigView(Rigs.Crown)).With(new CrownAnimator { animAppear = "appear", animIdle = "idle" }))
        .Named("Crown");

    static Node PlainPanel() =>
        Column(Space.Medium,
            CatWindow.Sunny(
                Celebration.Cheerer("c5_1", x: -176, size: 1.35f, delay: 0.16f),
                Celebration.Cheerer("c7_1", x: 176, size: 1.35f, delay: 0.28f),
                Celebration.Cheerer("c1_1", x: 0, size: 1.7f, delay: 0.04f)),
            Stack(Line(Terms.Purr_fect, TextStyle.Display).With(new ImageSnapIn(), new AnimateOnActive())).Grow().Fill())
        .Fill().Named("Plain");

    /// <summary>
    /// The theme, branch and two cats are handed to PopupProgress because ChangeSkin replaces their
    /// pictures and rigs. The meter goes out separately, since PopupWin drives it.
    /// </summary>
    static PopupProgress ProgressPanel(out Meter meter) =>
        Column(Space.Medium,
            CatWindow.Sunny(out var theme, out var branch,
                Celebration.Cheerer("c5_1", x: -176, size: 1.25f, delay: 0.1f).As(out var left),
                Celebration.Cheerer("c1_1", x: 176, size: 1.25f, delay: 0.25f).As(out var right)),
            (meter = PrizeMeter()).Whole.Grow().Fill())
        .Fill().Named("Progress").Into(new PopupProgress { theme = theme, branch = branch, cat = left, cat2 = right });

    /// <summary>
    /// Kept outside the progress panel, so the machine stays visible when Complete fades the meter,
    /// and can move and grow by itself.
    /// </summary>
    static RigView Machine() => Make(new RigView(Rigs.Gacha)).Sized(198, 264).Named("Machine");

    static Meter PrizeMeter()
    {
        // The same gift in grey lies stretched over the coloured one. UpdateProgress sets its fill
        // to one minus the progress, so at 30% the grey still covers 70% of the prize.
        var grey = new Image(Art.Icons.Gift) { Grey = true, FillMethod = FillMethod.Vertical, FillReversed = true };
        var prize = Icon(Art.Icons.Gift, IconSize.Medium + Space.Small).Holding(Make(grey).Stretched());
        var whole = Column(Space.Small,
            Stack(Bar(filling: Art.Ui.BarOrange).As(out var bar), prize.CenteredOn(Anchor.Right, -Space.Large, Space.Tiny))
                .Padded(new Insets(Right: Space.Large)).Fill(),
            Line(Terms.Fill_the_machine, TextStyle.Note));
        return new Meter(whole.Named("Meter"), bar, grey);
    }

    /// <summary>
    /// The place keeps its size while its button is hidden, so the row does not shift when Next
    /// appears late. When no video is offered, PopupWin switches the second place off and puts Next
    /// in the first.
    /// </summary>
    static Node ButtonPlace(Button button) => Group(button.Stretched().Hidden()).Sized(WayOnSize.MinWidth, WayOnSize.Height);

    static Button DoubleButton() =>
        VideoButton("x2", WayOnSize).Named("ClaimX2")
            .Holding(CoinsOnOffer().CenteredOn(Anchor.Top, y: Space.Tiny))
            .With(new HideOnUsedButton(), new ZoomInOnEnabled { duration = 0.4f, delay = 0.2f });

    /// <summary>
    /// Reads the constant that OnX2VideoRewarded pays, so the badge, now +60, cannot drift from the
    /// reward.
    /// </summary>
    static Node CoinsOnOffer() =>
        Stack(Amount(Art.Icons.Coin, $"+{PopupWin.VideoCoins}", IconSize.Tiny))
            .Padded(new Insets(Space.Small, 2, Space.Medium, Space.Tiny)).Backed(Art.Ui.BadgeOrange);

    static Button NextButton() => Button(Terms.Next, size: WayOnSize).Named("Next").With(new BtnZoomIn(), new AnimateOnActive());

    /// <summary>
    /// Carries the parts that PopupWin needs: Whole to fade, Bar and its label to fill, PrizeGrey
    /// to draw back.
    /// </summary>
    sealed record Meter(Node Whole, ProgressBar Bar, Image PrizeGrey);
}
