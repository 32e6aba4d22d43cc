/*
 * Builds the node tree of the completion popup and hands the elements that change at run time to a
 * PopupComplete. As catches each element in the middle of the tree expression, and the initializer
 * at the end puts it into a field. CatPanel, BranchPanel and ThemePanel differ only in their
 * pictures: all three go through SkinPanel, which adds the name, the buttons and the sticker and
 * leaves the panel hidden until PopupComplete picks it.
 */
namespace Perchly;

/// <summary>The completion popup: a capsule in the open, the skin that springs from it, and the ways on below.</summary>
public static class PopupCompleteLayout
{
    /// <summary>The moment in the capsule's clip at which it bursts.</summary>
    const float PopSeconds = 0.9f;

    /// <summary>
    /// NameY counts inside a panel, and the panel lies in the stage, so the offsets add up: 110 -
    /// 280 puts the name at -170 from the popup's centre.
    /// </summary>
    const float StageY = 110, NameY = -280, ButtonWidth = 290;

    /// <summary>
    /// The initializer relies on the out variables that the tree before it assigns. A new required
    /// field in PopupComplete therefore needs its element caught here too, or the code does not
    /// compile.
    /// </summary>
    public static Node Build() =>
        Group(
            Group(
                Make(new RigView(Rigs.Capsule)).Named("Capsule").As(out var capsule),
                Ribbon(Terms.prize_title).CenteredOn(Anchor.Center, y: 320).With(new ZoomInOnEnabled()),
                CatPanel().As(out var cat),
                BranchPanel().As(out var branch),
                ThemePanel().As(out var theme),
                Burst(count: 70, speed: 1500).As(out var pop))
            .Named("Stage").CenteredOn(Anchor.Center, y: StageY),
            Column(Space.Tiny,
                Row(Space.Medium,
                    VideoButton("x2").Width(ButtonWidth).Named("ClaimX2")
                        .WithGain(Art.Icons.Coin, $"{PopupComplete.DoubledCoins}")
                        .With(new ZoomInOnEnabled { duration = 0.3f, delay = 1.4f }).As(out var x2),
                    Button(Terms.Use).Width(ButtonWidth).Named("UseSkin").As(out var use)),
                TextButton(Terms.prize_continue, TextStyle.Heading).Named("Continue").As(out var goOn))
            .Height(190).Aligned(Anchor.Top).CenteredOn(Anchor.Center, y: -360),
            Card(Icon(Art.Icons.Cats), Burst(count: 24, speed: 600).CenteredOn(Anchor.Center).As(out var arrival))
                .Named("Collection").At(Anchor.TopLeft, Space.Medium, -Space.Medium).As(out var collection),
            CurrencyBarLayout.Coins().At(Anchor.TopRight, -Space.Medium, -Space.Large).With(new CoinBarPopup()).As(out var coins))
        .Named("PopupComplete").Stretched().With(new ForgetPixelsWhenHidden())
        .With(new CompleteTime { placement = PlacementName.win_complete }).With(new PopupComplete
        {
            coinBar = coins,
            btnUse = use,
            btnContinue = goOn,
            txtContinue = goOn.Label,
            shopCat = cat,
            shopBranch = branch,
            shopTheme = theme,
            btnReward = x2,
            shopBtn = collection,
            psBoosterEffect = arrival,
            particleSystem = pop,
            skeGacha = capsule,
        });

    /// <summary>
    /// The outer group carries the fixed scale of 4, and the inner one goes to the panel as its
    /// picture. A scale set on the picture then multiplies the 4 instead of replacing it.
    /// </summary>
    static ItemUnlockPanel CatPanel()
    {
        var cat = Make(new RigView(Rigs.Cat) { BlendTime = 0.1f }).CenteredOn(Anchor.Center, y: -46);
        var picture = Group(cat);
        return SkinPanel(Group(picture).Scaled(4), picture, cat: cat);
    }

    /// <summary>
    /// Only the branch's image is handed on as the item. The two cats on it keep the skins named
    /// here, whichever branch is won, and move with the picture because they share its group.
    /// </summary>
    static ItemUnlockPanel BranchPanel()
    {
        var picture = Group(
            Image(Art.Branches.Branch0Default, width: 620).CenteredOn(Anchor.Center, y: -50).As(out var image),
            Group(CatWindow.Cat("c5_1", "Cheer", x: -110, size: 1.4f), CatWindow.Cat("c7_1", "Cheer", x: 70, size: 1.4f))
                .CenteredOn(Anchor.Center, y: -34));
        return SkinPanel(picture, picture, image);
    }

    /// <summary>
    /// The image has no picture yet. Its size is fixed, so the card keeps its shape whatever the
    /// proportions of the theme shown in it.
    /// </summary>
    static ItemUnlockPanel ThemePanel()
    {
        var image = Make(new Image { Fit = ImageFit.Cover, CornerRadius = Space.Medium }).Sized(270, 360);
        var picture = Card(Art.Ui.CardGold, image);
        return SkinPanel(picture, picture, image);
    }

    /// <summary>
    /// The prize is the node that gets placed, and the picture is that node or one inside it.
    /// Callers give either an image or a cat, and the other stays null in the component. The name
    /// and the price start empty. The item's delay is the 0.9 s of the burst, and that of the buy
    /// button 0.9 + 0.35 = 1.25 s.
    /// </summary>
    static ItemUnlockPanel SkinPanel(Node prize, Node picture, Image? image = null, RigView? cat = null) =>
        Group(
            prize.CenteredOn(Anchor.Center),
            Column(Space.Small,
                Row(Space.Small,
                    Line("", TextStyle.Display.Sized(56)).MaxWidth(DialogContentWidth).Named("SkinName").As(out var name),
                    Icon(Art.Icons.Check).As(out var tick)),
                Row(Space.Medium,
                    PriceButton(Art.Icons.Coin, "", size: ButtonSize.Small).Named("BuySkin").As(out var buy),
                    VideoButton(Terms.Free, ButtonSize.Small).Named("SkinForVideo").As(out var video)))
            .CenteredOn(Anchor.Center, y: NameY).As(out var info),
            Sticker(Terms.prize_new).CenteredOn(Anchor.Center, 200, 170).As(out var sticker))
        .Named("Prize").Hidden().Into(new ItemUnlockPanel
        {
            itemInfoPanel = info,
            txtName = name,
            picture = picture,
            itemImage = image,
            itemSpine = cat,
            btnBuy = buy,
            btnWatchAds = video,
            txtPrice = buy.Label,
            icoTicked = tick,
            icoNew = sticker,
            delayShowItem = PopSeconds,
            delayShowButtonBuy = PopSeconds + 0.35f,
        });

    /// <summary>
    /// Speeds spread from a third of the given one up to all of it: 1500 gives 500 to 1500. The
    /// particles do not start on being enabled, as they would then go off when the popup appears
    /// instead of when the capsule bursts.
    /// </summary>
    static Particles Burst(int count, float speed) =>
        Make(new Particles(new ParticleEffect
        {
            Pictures = [Art.Ui.Sparkle, Art.Ui.ConfettiStar, Art.Ui.ConfettiStrip, Art.Ui.ConfettiHeart],
            Colors = Palette.Confetti,
            Burst = count,
            Duration = 0.1f,
            Life = (0.8f, 1.8f),
            Speed = (speed / 3, speed),
            Gravity = 400,
            Drag = 3,
            Size = (16, 32),
            Spin = (-240, 240),
        })
        { PlaysWhenEnabled = false });
}
