/*
 * Builds the canvas of offer popups. A private method for each offer made here lays out the panel,
 * catches its buttons through out variables and hands both to the popup component, which Make
 * joins with the panel. Popup then stretches the component's node over the screen and names it
 * after its class. The components decide later when their panels open, so the nodes they get must
 * be the very ones that lie in the panel.
 */
using static Perchly.OfferKit;

namespace Perchly;

/// <summary>Every popup that makes an offer, from back to front, and the widgets that lead to them from the board.</summary>
public static class OffersLayout
{
    /// <summary>
    /// How far a figure or a prize stands from the middle of its window. One at -176 and one at 176
    /// leave room for a third at 0 between them.
    /// </summary>
    const float Side = 176;
    /// <summary>
    /// Goes both to the component behind the claim button and into the "+50" on the panel, so what
    /// is shown and what is claimed change together.
    /// </summary>
    const int FreeCoins = 50;

    public static Node Build(InLevelBars bars)
    {
        // Made first, because the valentine popup below needs the part that comes out of it,
        // though the widgets themselves join the canvas last.
        var widgets = WidgetsLayout.Build(bars, out var valentineTime);
        return Depth.ShopPopups.Canvas("Offer popups",
            SeasonalLayout.Build(),
            Popup(FreeCoinsPopup()),
            Popup(MiniBundle()),
            Popup(NoAdsForADay()),
            Popup(NoAds()),
            Popup(StarterPack()),
            Popup(WeekendLayout.Build()),
            Popup(VipPassLayout.Build(bars)),
            Popup(SeasonalLayout.Valentine(valentineTime)),

            // Last, so that it hears of a grant after the popups that record it.
            widgets);
    }

    /// <summary>Spreads a popup over the screen, under the name of its class.</summary>
    public static Node Popup(Component popup) => popup.Node.Named(popup.GetType().Name).Stretched();

    /// <summary>What the plain no-ads offer's window shows. It often greets the player as home opens.</summary>
    public static (Picture Theme, Picture Branch, Picture Prize, string[] Cast) NoAdsWindow { get; } =
        (Art.Themes.Theme10Playground, Art.Branches.Branch0Default, Art.Icons.NoAds, ["c2_2", "c1_2"]);

    static PopupNoAds NoAds()
    {
        // Both packs are built once and share a single buy button. PopupNoAds.Show switches one of
        // them on and the other off.
        var plain = NoAdsPack(ProductId.package_noads, Terms.offer_no_ads_pitch,
            Window(NoAdsWindow.Theme, NoAdsWindow.Branch, Prize(NoAdsWindow.Prize),
                Actor(NoAdsWindow.Cast[0], "Cheer", -Side), Actor(NoAdsWindow.Cast[1], "wave", Side)));
        var premium = NoAdsPack(ProductId.package_noads_premium, Terms.offer_premium_pitch,
            Window(Art.Themes.Theme5DeepSea, Art.Branches.Branch5Fish,
                Prize(Art.Icons.NoAds, -Side, IconSize.Huge), Prize(Art.Packs.CoinsChest, Side, IconSize.Huge),
                Actor("c9_4", "wave", 0, size: 1.9f)));
        // The button starts out with the plain pack's id, but PopupNoAds.Show sets the id again at
        // each opening, to match the pack in view. The sticker belongs to the dialog and not to
        // the premium pack, so it has to be switched separately.
        var panel = Modal(Dialog(Terms.Pack_noads, plain, premium, BuyButton(ProductId.package_noads).As(out var buy))
            .WithHeader(Art.Ui.RibbonBlue).WithClose(out var close)
            .Holding(Sticker(Terms.Premium, 150).CenteredOn(Anchor.TopLeft, 76, -130).As(out var sticker)));
        return Make(
            new PopupNoAds
            {
                panel = panel,
                btnBuy = buy,
                btnClose = close,
                popupNoads1 = plain,
                popupNoads2 = premium,
                panelPremium = sticker,
            },
            panel);
    }

    /// <summary>
    /// Holds no button, so the packs can change places while the one button under them stays.
    /// </summary>
    static Node NoAdsPack(ProductId offer, Term pitch, Node window) =>
        Column(Space.Medium, window, Label(pitch), Goods(offer)).Fill();

    static PopupNoAds24H NoAdsForADay()
    {
        // PopupNoAds24H.Show scales the buy button up from nothing and blocks both buttons until
        // that is done, so the two caught here must be the ones that the player taps.
        var panel = Modal(Dialog(Terms.offer_day_title,
                Window(Art.Themes.Theme12MoonlightPr, Art.Branches.Branch0Default,
                    Prize(Art.Icons.NoAdsDay), Actor("c3_1", "sleep", -Side), Actor("c1_3", "Idle", Side))
                    .Holding(Timer(new TxtRemainTimeInDay())),
                Label(Terms.offer_day_pitch),
                BuyButton(ProductId.package_no_ads_24_h).As(out var buy))
            .WithHeader(Art.Ui.RibbonPurple).WithClose(out var close));
        return Make(new PopupNoAds24H { panel = panel, btnBuy = buy, btnClose = close }, panel);
    }

    static PopupStarterPack StarterPack()
    {
        var window = Window(Art.Themes.Theme17Clover, Art.Branches.Branch3RainbowBranch,
                Prize(Art.Offers.StarterBox), Actor("c4_3", "Cheer", -Side), Actor("c7_4", "wave", Side))
            .Holding(Timer(new TxtFakeTime { showEndIn = true }));
        // The finished window goes in, and the two buttons come out for PopupStarterPack to listen
        // to.
        var panel = PackPanel(ProductId.package_starter, Terms.Pack_starter, Art.Ui.RibbonGreen, window,
            Terms.offer_starter_pitch, out var buy, out var close);
        return Make(new PopupStarterPack { panel = panel, btnBuy = buy, btnClose = close }, panel);
    }

    static PopupMiniBundle MiniBundle()
    {
        // With two things in the window in place of three, neither takes the middle: the prize
        // stands at 100 and the larger figure at -120.
        var window = Window(Art.Themes.Theme9OldTown, Art.Branches.Branch9Plum,
            Prize(Art.Offers.Bundle, x: 100), Actor("c8_2", "wave", -120, size: 1.8f));
        var panel = PackPanel(ProductId.package_sale_mini_bundle, Terms.offer_mini_title, Art.Ui.RibbonOrange, window,
            Terms.offer_mini_pitch, out var buy, out var close);
        return Make(new PopupMiniBundle { panel = panel, btnBuy = buy, btnClose = close }, panel);
    }

    static PopupFreeCoins FreeCoinsPopup()
    {
        // The reward component sits on the button's own node, where PopupFreeCoins looks it up by
        // type; on another node it would not be found. Its identifier is the same RewardType that
        // OnReceivedAdReward expects at the start of a reward's type.
        var claim = VideoButton(Terms.lives_claim, ButtonSize.Large).Named("Claim")
            .With(new GetCoinAfterAdFreeCoinsPopup { coinAmount = FreeCoins, identifier = PopupFreeCoins.RewardType });
        // The coin bar is part of this panel, so it comes and goes with it. Its icon is handed to
        // UICoinMgr whenever the popup opens.
        var panel = Modal(
            Dialog(Terms.offer_coins_title,
                    Window(Art.Themes.Theme15Savan, Art.Branches.Branch7Honey,
                        Prize(Art.Packs.CoinsPouch, x: 100), Actor("c1_2", "Cheer", -130, size: 1.8f)),
                    Label(Terms.offer_coins_pitch),
                    Well(Amount(Art.Icons.Coin, $"+{FreeCoins}", IconSize.Medium)),
                    claim)
                .WithHeader(Art.Ui.RibbonOrange).WithClose(out var close),
            CurrencyBarLayout.Coins().At(Anchor.TopRight, -Space.Medium, -Space.Large).As(out var coins));
        return Make(new PopupFreeCoins { panel = panel, btnClaim = claim, btnClose = close, coinBar = coins }, panel);
    }
}
