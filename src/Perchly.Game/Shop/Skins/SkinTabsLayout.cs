/*
 * Puts together the whole skin section of the shop and wires its components to one another. Build
 * makes a ShopPanel and an InventoryPanel for each inventory, pairs them into pages, and sets the
 * preview and the switch above them. Both kinds of page get their scrolling grid from CardList,
 * and the panels fill it with cards later. The panels and the preview do not hold references to
 * each other here: they meet through the shared instances of UIPreviewShop and
 * UIShopItemController.
 */
namespace Perchly;

/// <summary>The three skin tabs: one preview and one switch, over a sideways list for each side of each tab.</summary>
public static class SkinTabsLayout
{
    /// <summary>
    /// SeatPitch is the distance between cats before the perch is scaled. In the wide shot, at
    /// 0.85, the outer cats stand 68 from the middle, inside the window's half width of 160.
    /// </summary>
    const float WindowWidth = 320, SeatPitch = 80, ArrowSide = 56, StoryHeight = 100, PerchY = -66;

    /// <summary>The point of a branch's picture that the middle cat sits on.</summary>
    static readonly Vector2 Seat = new(406, 40);

    /// <summary>
    /// Two rows of 218 make 436; to that come the gap between the rows and the grid's padding above
    /// and below. It must change along with the grid in CardList.
    /// </summary>
    static readonly float ListHeight = 2 * SkinCardLayout.Size.Y + Space.Small + 2 * Space.Small;

    public static Node Build(out Node[] pages, out UIPreviewShop preview)
    {
        var player = DataMgr.Instance.PlayerData;
        // The order must follow ETab, because the index is cast to it below: 0 is cats, 1 branches
        // and 2 themes.
        IReadOnlyList<BaseSkinSO>[] inventories =
            [player.CatInventory.inventory, player.BranchInventory.inventory, player.ThemeInventory.inventory];
        var shops = Each(inventories.Index(), skins => ShopPage((ShopPanel.ETab)skins.Index, skins.Item));
        var owned = Each(inventories, InventoryPage);
        // Within a page the shop side starts visible and the inventory hidden, but the page itself
        // is hidden too, so the caller has to show one.
        pages = [.. shops.Zip(owned, (shop, mine) => Group(shop, mine.Hidden()).Stretched().Hidden())];

        return Column(Space.Small,
                (preview = Preview()).Grow().Fill(),
                ToggleShop.Build(Terms.Tab_Shop, Terms.Inventory, shops, owned).Named("InventorySwitch")
                    .Holding(AlertDot().Hidden().With(new NotifyNewItem())),
                Group(pages).Height(ListHeight).Fill())
            .Padded(new Insets(Space.Medium, Space.Medium + Space.Tiny, Space.Medium, 40)).Stretched().Named("Skin pages");
    }

    /// <summary>
    /// The strip is built even though it is hidden, because ShopPanel requires it and subscribes to
    /// its reset button on creation.
    /// </summary>
    static ShopPanel ShopPage(ShopPanel.ETab tab, IReadOnlyList<BaseSkinSO> skins) =>
        CardList(out var cards).Holding(Deals(out var deal).Hidden()).Named("ForSale").Into(new ShopPanel
        {
            shopTab = tab,
            inventoryData = skins,
            shopItemPrefab = SkinCardLayout.ForSale,
            unlockScroll = cards,
            deal = deal,
        });

    static InventoryPanel InventoryPage(IReadOnlyList<BaseSkinSO> skins) =>
        CardList(out var cards).Named("Inventory")
            .Into(new InventoryPanel { inventoryData = skins, inventoryItemPrefab = SkinCardLayout.Owned, unlockScroll = cards });

    /// <summary>
    /// Returns the framed list but hands out the grid inside it. The panels add cards to that grid,
    /// and ShopPanel looks upwards from it to find the ScrollView.
    /// </summary>
    static Node CardList(out Node cards)
    {
        cards = Make(new GridLayout { Rows = 2, Spacing = new(Space.Small) }).Padded(Space.Small).Aligned(Anchor.TopLeft);
        var list = HorizontalScroll(cards).Stretched().Named("Skins");
        // The sign gives both the scrolling direction and the side of the corner to stand on. With
        // 1, the left arrow's centre lies 28 plus Space.Small to the right of its corner; with -1,
        // the right arrow mirrors that.
        var left = Arrow(Art.Icons.ArrowLeft, Anchor.TopLeft, list, towards: 1);
        var right = Arrow(Art.Icons.ArrowRight, Anchor.TopRight, list, towards: -1);
        return Make(new Image(Art.Ui.Well), list.With(new ShopScrollRect { arrowLeft = left, arrowRight = right }), left, right)
            .Stretched();
    }

    /// <summary>Stands above its corner of the list, beside the switch.</summary>
    static ScrollingArrow Arrow(Picture picture, Anchor corner, ScrollView list, int towards) =>
        Make(new Image(picture) { BlocksInput = true }).Sized(ArrowSide).Named(towards > 0 ? "Back" : "More")
            .CenteredOn(corner, towards * (ArrowSide / 2 + Space.Small), ArrowSide / 2 + Space.Medium)
            .Into(new ScrollingArrow
            {
                scrollingMask = list,
                scrollingContent = list.Content,
                scrollingDirection = new(towards, 0),
            });

    /// <summary>
    /// The row of cards starts empty and is filled by UpdateDealItems, which calls OnDeal for each
    /// card.
    /// </summary>
    static Node Deals(out ShopPanel.DealStrip strip)
    {
        var panel = Panel(
                Row(Space.Small,
                    Line(Terms.Daily_Deal, TextStyle.Heading, TextAlign.Left).Grow().As(out var title),
                    TimeLeft("").As(out var time))
                .Fill(),
                Row(Space.Medium).As(out var cards),
                VideoButton(Terms.Shop_New_deals, ButtonSize.Small).Named("NewDeals").As(out var reset))
            .Stretched(-Space.Small);
        strip = new(panel, title, time.Label, reset, cards, SkinCardLayout.OnDeal);
        return panel;
    }

    /// <summary>
    /// The five buttons and states are stacked in one place, and UIPreviewShop keeps one of them
    /// active. The list price is held by the buy button, so it disappears with it.
    /// </summary>
    static UIPreviewShop Preview() =>
        Row(Space.Medium,
            Scene().Width(WindowWidth).Fill().As(out var scene),
            Column(Space.Tiny,
                Line("", TextStyle.Heading).Fill().Named("SkinName").As(out var title),
                Label("", TextStyle.Body.Sized(24)).Height(StoryHeight).Fill().As(out var story),
                Stack(
                    PriceButton(Art.Icons.Coin, "").Named("BuySkin").Holding(ListPrice().As(out var price)).As(out var buy),
                    Button(Terms.Use).Named("UseSkin").As(out var use),
                    State(Art.Icons.Paw, Terms.Owned).As(out var owned),
                    State(Art.Icons.Lock, Terms.Locked).As(out var locked),
                    State(Art.Icons.Check, Terms.In_use).As(out var used))
                .Height(ButtonSize.Medium.Height))
            .Grow())
        .Padded(Space.Tiny, 0).Named("Preview").Into(new UIPreviewShop
        {
            scene = scene,
            title = title,
            description = story,
            price = price,
            buyButton = buy,
            useButton = use,
            ownButton = owned,
            lockedButton = locked,
            usedButton = used,
        });

    static Node State(Picture icon, Term text) =>
        Row(Space.Small, Icon(icon, IconSize.Small), Line(text, TextStyle.Strong))
            .Padded(Space.Large, Space.Medium).Backed(Art.Ui.Well);

    /// <summary>
    /// The bar that strikes out the price is a child of the badge, so hiding the badge hides both.
    /// </summary>
    static TextPart ListPrice() =>
        Badge("").CenteredOn(Anchor.TopRight, -Space.Medium).Rotated(8)
            .Holding(Make(new Image { Color = Palette.Cocoa }).Sized(72, 4).CenteredOn(Anchor.Center, y: 2).Rotated(12));

    /// <summary>
    /// The neighbours must be listed left first, since PreviewScene pairs them in order with the
    /// cats c5 and c7.
    /// </summary>
    static PreviewScene Scene()
    {
        // Shifts the branch so that Seat lands on the perch's origin, which stays put when the
        // perch is scaled. If the picture were 800 by 200, the offset would be (-6, 60): its
        // centre goes to (-6, -60), and Seat, 6 to the right of that centre and 60 above it, falls
        // on (0, 0).
        var offset = Art.Branches.Branch0Default.Size / 2 - Seat;
        return SkinView.Window(
                Make(new Image(Art.Themes.Theme0Default) { Fit = ImageFit.Cover }).Stretched().As(out var theme),
                Group(
                    Image(Art.Branches.Branch0Default).CenteredOn(Anchor.Center, offset.X, -offset.Y).As(out var branch),
                    Cat(-SeatPitch).As(out var left),
                    Cat(SeatPitch).As(out var right),
                    Cat(0).As(out var cat))
                .CenteredOn(Anchor.Center, y: PerchY).As(out var perch))
            .Into(new PreviewScene
            {
                themeView = theme,
                branchView = branch,
                perch = perch,
                catView = cat,
                neighbours = [left, right],
            });
    }

    static RigView Cat(float x) => Make(new RigView(Rigs.Cat) { BlendTime = 0.1f }).CenteredOn(Anchor.Center, x);
}
