/*
 * Builds the shop's gallery pages in layers: AtHome sets the profile and the waits, InShop adds
 * the move to the shop tab, and Granted adds a purchase on top of that. The page's step runs last,
 * just before the closing wait. Pages of the small coin and ticket shops start from AtHome, as
 * they are opened from the home screen's plus buttons.
 */
namespace Perchly.Tools;

/// <summary>The shop's tabs, and the popups that buying leads to.</summary>
sealed class ShopPages : IGalleryArea
{
    /// <summary>
    /// Serves both as the profile's level and as the limit for gifts, so the two can't drift apart.
    /// </summary>
    const int Level = 64;

    public IEnumerable<GalleryPage> Pages =>
    [
        InShop("shop-tickets"),
        InShop("shop-bundles", game => game.Find<ScrollView>().JumpTo(1120)),
        InShop("shop-coins", _ => ShopTabMgr.Instance.OpenDealShortcut(isTicket: false)),
        InShop("shop-no-ads", game => game.Find<ScrollView>().NormalizedPosition = 0),
        InShop("shop-boosters", Taps("BoosterSwitch")),
        InShop("shop-cats", Taps("CatTab")),
        InShop("shop-branches", Taps("BranchTab")),
        InShop("shop-themes", Taps("ThemeTab")),
        InShop("shop-inventory-cats", Taps("CatTab", "InventorySwitch")),
        InShop("shop-inventory-themes", Taps("ThemeTab", "InventorySwitch")),
        InShop("shop-deals", ShowDeals),
        InShop("shop-congrats-cat", Taps("CatTab", "BuySkin")),
        InShop("shop-congrats-branch", Taps("BranchTab", "BuySkin")),
        AtHome("shop-mini-coins", Taps("HomeCoins/Plus")),
        AtHome("shop-mini-tickets", Taps("HomeTickets/Plus")),
        Granted("shop-purchased-bag", ProductId.package_pocket_of_ticket),
        Granted("shop-purchased-chest", ProductId.package_legendary),
        Granted("shop-purchased-skin", ProductId.package_noads_premium),
    ];

    /// <summary>
    /// Returns a step that taps the names in the order given, with no waits of its own. Order
    /// matters: CatTab comes before InventorySwitch.
    /// </summary>
    static Action<GameDriver> Taps(params string[] names) => game =>
    {
        foreach (var name in names)
            game.Tap(name);
    };

    /// <summary>
    /// Calls BuyPack on the controller directly, so no shop item has to be found and tapped.
    /// </summary>
    static GalleryPage Granted(string name, ProductId offer) =>
        InShop(name, _ => ShopController.Instance.BuyPack(offer, "", "", 1));

    /// <summary>
    /// Without an act, the page shows the shop as SelectTab leaves it.
    /// </summary>
    static GalleryPage InShop(string name, Action<GameDriver>? act = null) =>
        AtHome(name, game =>
        {
            HomeController.Instance.SelectTab(ETabInHome.shop, isFirst: false);
            game.Wait(1.2);
            act?.Invoke(game);
        });

    static GalleryPage AtHome(string name, Action<GameDriver> act) =>
        new(name, game =>
        {
            game.Wait(3);
            act(game);
            game.Wait(2.2);
        })
        {
            Device = device => device with { Profile = new() { Level = Level, Coins = 4250, Tickets = 8, Also = GiveGifts } },
        };

    /// <summary>
    /// Activates the progress skins a player at this level has passed, without putting them to use:
    /// one that unlocks at 64 is included, one at 65 is not.
    /// </summary>
    static void GiveGifts(PlayerDataSO player)
    {
        foreach (var gift in player.AllSkins.Where(skin => skin.IsProgress && skin.LevelUnlock <= Level))
            gift.Status.Activate(isUse: false);
    }

    static void ShowDeals(GameDriver game)
    {
        game.Tap("CatTab");
        var page = game.Find<ShopPanel>();
        // The panel is made active first, and the items are reset before the checks and the time
        // update run on them.
        page.deal.Panel.IsActive = true;
        page.ResetDealItems();
        page.CheckEvent();
        page.CheckDeal();
        page.UpdateDealTime();
    }
}
