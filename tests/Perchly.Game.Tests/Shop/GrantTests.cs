/*
 * Checks what a purchase grants, which signals it raises, what the player sees and what is kept.
 * The tests launch at home, start listening, take an offer and wait for the purchased slots to
 * appear. Amounts are compared with a snapshot from Goods taken before the purchase, or with fixed
 * numbers, often after CrashAndRelaunch so that they come from storage. Some tests replace the
 * catalogue's products with a made-up bundle, to reach cases that a real offer may not contain.
 */
using Velto;
using static Perchly.ProductId;

namespace Perchly.Tests;

public sealed class GrantTests : ShopTest
{
    /// <summary>
    /// The cases come from the enum, so a new product id is tested as soon as it is added and needs
    /// an arm in the switch below if its signals differ from plain "complete".
    /// </summary>
    public static TheoryData<ProductId> Offers => [.. Enum.GetValues<ProductId>().Where(id => id != none)];

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_is_announced_shown_and_kept(ProductId offer)
    {
        LaunchAtHome();
        var heard = ListenToTheShop();
        var expected = Goods();
        var items = CatProduct.ItemsOf(offer);
        // Items that Goods does not track, such as infinite hearts, are skipped here and checked
        // separately at the end.
        foreach (var item in items.Where(item => expected.ContainsKey(item.eItem)))
            expected[item.eItem] += item.amount;

        Take(offer);

        // The signals are compared in the order they are raised, so "starter, complete" and
        // "complete, weekend" are different results. The flag is true only for products that
        // remove ads for good; 206 also announces "no ads" but leaves it false.
        var (signal, removesAdsForGood) = (int)offer switch
        {
            0 or 100 => ("no ads", true),
            1 or 2 or 101 or 102 => ("no ads, complete", true),
            20 => ("starter, complete", false),
            200 => ("complete, weekend", false),
            202 or 204 or 205 => ($"complete, {offer}", false),
            203 => ("complete, valentine", false),
            206 => ("no ads, complete, 24 h", false),
            _ => ("complete", false),
        };
        Assert.Equal(signal, string.Join(", ", heard));
        Game.Wait(2);
        Assert.Equal(items.Count, Game.FindAll<PurchasedSlot>().Count);
        // The two plain no-ads products raise no "complete" signal and show no OK button to tap.
        Assert.Equal(offer is not (noads or noads_ios), Game.CanTap("OK"));

        CrashAndRelaunch();
        // The goods are compared only after the relaunch, so a grant that was never stored fails
        // here.
        Assert.Equal(expected, Goods());
        Assert.Equal(removesAdsForGood, ShopController.IsNoAdsPermanent);
        // The passes are left out because they announce themselves by their own id and not with
        // "no ads".
        Assert.True(offer.IsVipPass || AdsManager.NoAds == signal.StartsWith("no ads", StringComparison.Ordinal));
        Assert.Equal((offer == package_starter, offer == package_sale_weekend), (Player.StarterPack, Player.WeekendPack));
        Assert.Equal(items.Any(item => item.eItem == EItem.heart_infinity), LifeSystem.instance.IsInfiniteLives());
    }

    [Fact]
    public void A_row_that_cannot_all_be_shown_is_still_granted_in_full()
    {
        LaunchAtHome();
        // Two lives are spent first, so that there is room for the granted heart to show up as one
        // more.
        LifeSystem.instance.UseLife();
        LifeSystem.instance.UseLife();
        var lives = LifeSystem.instance.GetCurrentLives();
        // The row holds fourteen items: one that is nothing, a heart and twelve times 10 coins.
        // The first slot must show the heart, so the empty item takes no slot, and all 120 coins
        // count however many slots fit.
        Item[] items = [new(EItem.none, 1), new(EItem.heart, 1), .. Enumerable.Repeat(new Item(EItem.coin, 10), 12)];
        ShopController.Instance.catProducts = [new(package_master, items)];

        Take(package_master);
        Game.Wait(2);

        Assert.Equal(Art.Icons.Heart, Game.FindAll<PurchasedSlot>()[0].icon.Picture);
        Assert.Equal(lives + 1, LifeSystem.instance.GetCurrentLives());
        CrashAndRelaunch();
        Assert.Equal((120, lives + 1), (Player.CurrentCoin, LifeSystem.instance.GetCurrentLives()));
    }

    /// <summary>
    /// An unusable list leaves the first buy open; only a readable entry that says false closes it.
    /// Taking it uses it up in every case, so after the relaunch the answer is false throughout.
    /// </summary>
    [Theory]
    [InlineData("{ broken", true)]
    [InlineData("[]", true)]
    [InlineData("[null]", true)]
    [InlineData("""[{"EItem":1,"isFirstBuy":false}]""", false)]
    public void First_buys_are_read_at_the_start_unless_they_are_unusable(string stored, bool isFirst)
    {
        Files.SetPreferences(("SaveItemFirstBuys", stored));
        LaunchAtHome();
        Assert.Equal(isFirst, ShopController.Instance.TakeFirstBuy(EItem.coin));

        CrashAndRelaunch();
        Assert.False(ShopController.Instance.TakeFirstBuy(EItem.coin));
    }

    [Fact]
    public void The_small_shop_closes_on_a_grant_whose_coins_then_fly_to_the_bar()
    {
        LaunchAtHome();
        List<(TargetType, int)> flights = [];
        GameMgr.OnItemBought.Add((_, target, _, count) => flights.Add((target, count)));

        Game.Tap("HomeCoins/Plus");
        Game.Wait(1);
        Game.Tap("Offer 2");
        Game.Wait(2);
        // The 600 coins are owned at once, but the bar still shows 0 until OK sends them flying.
        Assert.Equal((600, 0, false), (Player.CurrentCoin, Player.DisplayCoin, Game.Shows("Offer 2")));

        Game.Tap("OK");
        Game.Wait(1.5);
        Assert.Equal([(TargetType.home_board_coin, 6)], flights);
        Assert.Equal(600, Player.DisplayCoin);
    }

    [Fact]
    public void Each_line_of_a_bundle_is_logged_and_flies_to_its_place_in_the_shop()
    {
        LaunchAtHome();
        // With the shop open the coins fly to the shop's own bar, not to the one at home as in the
        // test above.
        OpenShop();
        List<(TargetType, int)> flights = [];
        GameMgr.OnItemBought.Add((_, target, _, count) => flights.Add((target, count)));
        Item[] items = [new(EItem.coin, 50), new(EItem.skip, 2), new(EItem.undo, 4), new(EItem.spin, 1)];
        ShopController.Instance.catProducts = [new(package_master, items)];

        Take(package_master);
        Game.Wait(2);
        Game.Tap("OK");
        Game.Wait(1);

        // A skip has no place of its own, and no event.
        var (bar, home, shop) = (TargetType.shop_board_coin, TargetType.home_btn_home, TargetType.home_btn_shop);
        // The number of flying pieces is not the amount: 50 coins fly as 3 pieces and 4 undos as
        // 3, while 2 skips and 1 spin match their amounts.
        Assert.Equal([(bar, 3), (bar, 2), (home, 3), (shop, 1)], flights);
        Assert.Equal(
            ["coin 50", "undo 4", "spin 1"],
            Files.Events("earn_virtual_currency").Select(entry => $"{entry["virtual_currency_name"]} {entry["value"]}"));
    }

    /// <summary>
    /// Takes a snapshot that can be compared before and after a purchase. A skin counts as 1 only
    /// when it is both owned and worn, so a grant that merely unlocks it stays at 0.
    /// </summary>
    static Dictionary<EItem, int> Goods() => new()
    {
        [EItem.coin] = Player.CurrentCoin,
        [EItem.ticket] = Player.CurrentTicket,
        [EItem.spin] = Player.CurrentSpin,
        [EItem.branch] = Player.BoosterBranchData.UsageNumber,
        [EItem.undo] = Player.BoosterUndoData.UsageNumber,
        [EItem.freeze] = Player.BoosterFreezeData.UsageNumber,
        [EItem.shuffle] = Player.BoosterShuffleData.UsageNumber,
        [EItem.move] = Player.BoosterMoveData.UsageNumber,
        [EItem.skin] = Skin("Mermaid Cat").Status is { IsOwned: true, IsUsing: true } ? 1 : 0,
        [EItem.skin_white_valentine] = Skin("Meownya").Status is { IsOwned: true, IsUsing: true } ? 1 : 0,
    };

    /// <summary>
    /// Returns a live list that grows as signals are raised, so it must be obtained before the
    /// offer is taken and read afterwards.
    /// </summary>
    static List<string> ListenToTheShop()
    {
        List<string> heard = [];
        ShopController.OnNoAdsPurchased.Add(() => heard.Add("no ads"));
        ShopController.OnStartedPackPurchased.Add(() => heard.Add("starter"));
        ShopController.OnPurchaseComplete.Add(() => heard.Add("complete"));
        ShopController.OnWeekendPurchase.Add(() => heard.Add("weekend"));
        ShopController.OnWhiteValentinePurchase.Add(() => heard.Add("valentine"));
        ShopController.OnNoads24HPurchase.Add(() => heard.Add("24 h"));
        ShopController.OnVipPassPurchase.Add(id => heard.Add($"{id}"));
        return heard;
    }
}
