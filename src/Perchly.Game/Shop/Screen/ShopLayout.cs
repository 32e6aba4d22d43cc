/*
 * Assembles the whole shop area: the tabbed stall, its popups and the components that drive them.
 * Build makes the pages first, since the tabs, ShopController and PopupShop take parts of them,
 * then places everything under one group. Only the stall's canvas is the overlay that PopupShop
 * switches; the popups and controllers are its siblings, so they do not depend on the shop being
 * open.
 */
namespace Perchly;

/// <summary>The shop: a stall under an awning with four tabs, and the popups that buying leads to.</summary>
public static class ShopLayout
{
    const float StallWidth = 704, AwningHeight = 150, BarHeight = 104, TabIconSide = 64;

    public static Node Build()
    {
        var skins = SkinTabsLayout.Build(out var skinPages, out var preview);
        var packs = PackTabLayout.Build(out var packParts);
        var player = DataMgr.Instance.PlayerData;
        // The order matters: PopupShop and ShopTabMgr open the pack tab as index 0. The three skin
        // pages follow in the order cat, branch, theme, each paired with its own inventory.
        ShopTab[] tabs =
        [
            TabButton("PackTab", Art.Icons.Coins).Into(
                new ShopTab { eShopTabName = EShopTabName.tab_pack, tabContent = packs, contentSinglePack = packParts.List }),
            SkinTab("CatTab", Art.Icons.Skin, EShopTabName.tab_cat, skinPages[0], player.CatInventory.inventory),
            SkinTab("BranchTab", Art.Icons.Branch, EShopTabName.tab_branch, skinPages[1], player.BranchInventory.inventory),
            SkinTab("ThemeTab", Art.Icons.Theme, EShopTabName.tab_theme, skinPages[2], player.ThemeInventory.inventory),
        ];

        var (coins, tickets) = (CurrencyBarLayout.Coins().Named("ShopCoins"), CurrencyBarLayout.Tickets().Named("ShopTickets"));
        // These targets are where PopupIAPPackPurchased sends coins and tickets bought on the shop
        // screen.
        coins.Icon.With(new FlightTarget(TargetType.shop_board_coin));
        tickets.Icon.With(new FlightTarget(TargetType.shop_board_ticket));

        // Both sides of the stall start hidden. ShopTab.Select shows the packs, and ShopTabMgr
        // shows the skin side for any tab but the pack tab.
        return Group(
            (Depth.TabPanels + 1).Canvas("Shop",
                Stall(Column(-Space.Tiny,
                    Row(Space.Tiny, Each(tabs, tab => tab.Grow())).Padded(Space.Large, 0).Fill().As(out var tabBar),
                    Make(new Image(Art.Ui.Panel), packs.Hidden(), skins.Hidden()).Grow().Fill().Named("Stall"))),
                Make(new Image(Art.Shop.Awning)).Sized(Art.Shop.Awning.Size.X, AwningHeight).At(Anchor.Top),
                Row(Space.Medium,
                    Line("", TextStyle.Title, TextAlign.Left).Grow().Named("ShopTitle").As(out var title),
                    coins,
                    tickets)
                .Padded(Space.Medium, 0).Sized(StallWidth, BarHeight).At(Anchor.Top))
            .With(new UIShopItemController()).Hidden().As(out var overlay),
            PopupShopCoinAndTicketLayout.Build(),
            PopupCongratsLayout.Build(),
            PopupIAPPackPurchasedLayout.Build(),
            Make(new ShopController { cardPacks = packParts.Cards, preview = preview }),
            Make(new PopupShop
            {
                OverlayPanel = overlay,
                tabs = tabBar.Into(new ShopTabMgr { tabs = tabs, titleTab = title, skinSide = skins }),
                coinBar = coins.Icon,
                videoCoins = packParts.VideoCoins,
            }))
        .Named("Shop area");
    }

    /// <summary>Goes under the dimmer of a popup that has no panel: one dimmer leaves the shop's cards legible.</summary>
    public static Image Veil() => Dimmer().Named("Veil").With(new FadeInOnEnabled { duration = 0.3f });

    /// <summary>The room between the awning and the home screen's tab bar. On a wide screen it keeps its width.</summary>
    static Node Stall(Node content)
    {
        // Stretched comes first, then both anchors are moved to the centre line. The height still
        // follows the screen between the insets, while the width stays at 704.
        content.Stretched(new Insets(Top: AwningHeight - Space.Small, Bottom: HomeLayout.TabBarHeight));
        (content.AnchorMin, content.AnchorMax) = (Anchor.Bottom.ToPoint(), Anchor.Top.ToPoint());
        return content.Width(StallWidth);
    }

    /// <summary>
    /// The dot watches the same list as the tab's page. With no contentSinglePack set, selecting
    /// the tab shows its page without scrolling a list.
    /// </summary>
    static ShopTab SkinTab(string name, Picture icon, EShopTabName tab, Node page, IReadOnlyList<BaseSkinSO> skins) =>
        TabButton(name, icon).Holding(AlertDot().With(new NotifyNewItemInInventory { inventory = skins }))
            .Into(new ShopTab { eShopTabName = tab, tabContent = page });

    /// <summary>
    /// The button carries an icon and an empty label; the tab's name appears in the shop title
    /// instead.
    /// </summary>
    static Button TabButton(string name, Picture icon) =>
        Tab("").Named(name).Holding(Icon(icon, TabIconSide).CenteredOn(Anchor.Center, y: -2));
}
