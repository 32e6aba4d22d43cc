/*
 * Drives the shop as a player does, by tapping tabs, cards and buttons, and checks what is shown,
 * paid, owned and saved. Most tests launch at home with a chosen purse, change a skin or the level
 * directly in the player's data, and only then open the shop on the pages named. Where saving
 * matters, the game is killed and launched again before the check, and skins are looked up anew by
 * name, since the earlier objects belong to the run that ended.
 */
namespace Perchly.Tests;

public sealed class ShopScreenTests : ShopTest
{
    [Theory]
    [InlineData("BuySkin")]
    [InlineData("Fur Branch/Price")]
    public void A_skin_is_bought_once_at_its_sale_price_and_saved_with_its_cost(string button)
    {
        LaunchAtHome(coins: 1000);
        var skin = Skin("Fur Branch");
        // Set before the shop opens, so that the whole purchase runs at the sale price. 30 percent
        // off leaves 7/10, in whole coins: a price of 250 would cost 175 and leave 825.
        skin.SaleStatus.SalePercentage = 30;
        var left = 1000 - skin.Price * 7 / 10;
        OpenShop("BranchTab", button);
        Assert.True(Game.Shows("Congratulations!"));
        Game.Tap("OK");
        Assert.True(Game.Shows("Owned"));

        // Buys a second time what is already owned. The coins compared after the relaunch would be
        // lower if this charged again.
        UIPreviewShop.Instance.Buy();
        CrashAndRelaunch();

        Assert.Equal((left, true), (Player.CurrentCoin, Skin("Fur Branch").Status.IsOwned));
        Assert.Equal(Art.Branches.Branch1Fur, Player.EquipingBranchSkin);
    }

    [Fact]
    public void The_preview_follows_a_sale_that_begins_and_ends_while_it_shows()
    {
        LaunchAtHome();
        OpenShop("BranchTab");
        var (skin, button) = (Skin("Fur Branch"), UIPreviewShop.Instance.buyButton);

        // The label is read right after each change with no frame in between, so the preview has
        // to follow the sale at once, both down and back up.
        foreach (var isOnSale in new[] { true, false })
        {
            skin.SaleOff(isOnSale, GameDefine.EventType.none);
            Assert.Equal(RewardPictures.Grouped(skin.RealPrice), button.Label.Text);
        }
    }

    [Fact]
    public void A_price_of_thousands_is_grouped_on_its_card_and_in_the_preview_as_the_counters_are()
    {
        LaunchAtHome();
        var skin = Skin("UniCat");
        // Lifts the level to the skin's own, so that its price can show in place of a lock.
        Player.CurrentLevel = skin.LevelUnlock;
        OpenShop("CatTab");
        var price = RewardPictures.Grouped(skin.RealPrice);
        // Guards the test itself: with a price below 1000, or a grouping that changes nothing, the
        // comparisons below would pass for plain digits too.
        Assert.True(skin.RealPrice >= 1000 && price != $"{skin.RealPrice}");

        Assert.Equal(price, Game.FindAll<ShopItem>().First(card => card.Data == skin).botBackground.Label.Text);
        UIPreviewShop.Instance.SetData(skin, isShop: true, isForce: true);
        Assert.Equal(price, UIPreviewShop.Instance.buyButton.Label.Text);
    }

    [Fact]
    public void Too_few_coins_lead_to_the_coin_packs()
    {
        LaunchAtHome();
        // One coin short, the nearest amount that must still be refused.
        Player.CurrentCoin = Skin("Fur Branch").Price - 1;

        OpenShop("BranchTab", "BuySkin");

        Assert.False(Skin("Fur Branch").Status.IsOwned);
        Assert.True(Game.Shows("You need more coins!") && Game.CanTap(nameof(ProductId.package_handful_of_gold)));
    }

    [Fact]
    public void A_page_unlocks_by_level_and_puts_owned_skins_last()
    {
        LaunchAtHome();
        OpenShop("CatTab");
        Assert.True(Game.Shows("Locked"));
        Player.CurrentLevel = Skin("Wizard Cat").LevelUnlock;

        // The level rose while the cats were showing, so the page is left for the themes and
        // entered again to be filled afresh.
        OpenShop("ThemeTab", "CatTab");

        var cards = Game.FindAll<ShopItem>();
        // False sorts before true and the sort is stable, so the cards equal their sorted copy
        // only if unowned ones already come first, by category within each half.
        Assert.Equal(cards.OrderBy(card => card.IsOwned()).ThenBy(card => card.eCategory), cards);
        Assert.Equal((true, false), (Skin("Wizard Cat").Status.IsUnlocked, Skin("UniCat").Status.IsUnlocked));
    }

    [Fact]
    public void The_inventory_opens_on_its_first_card_and_a_look_clears_the_badge()
    {
        LaunchAtHome();
        Skin("Tiget Cat").Buy(isOnJustBought: false);
        OpenShop("CatTab");
        Assert.True(Game.Shows("CatTab/Alert"));
        // Forgets the chosen card, so that the name read below has to come from the inventory's
        // own choice of its first card.
        UIShopItemController.Instance.curShopItem = null;

        Game.Tap("InventorySwitch");
        Game.Wait(1.2);

        Assert.Equal("Yellow Cat", Game.TextOf("SkinName"));
        Assert.False(Game.Shows("CatTab/Alert"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_skin_lights_its_tab_but_not_the_switch_to_the_owned_ones(bool isOwned)
    {
        LaunchAtHome();
        var skin = Skin("UniCat");
        skin.Unlock();
        // The tab must light in both cases, while the switch stays dark even when the new skin is
        // among the owned ones.
        if (isOwned)
            skin.Buy(isOnJustBought: false);

        OpenShop("CatTab");

        Assert.True(Game.Shows("CatTab/Alert"));
        Assert.False(Game.Shows("InventorySwitch/Alert"));
        Game.Tap("InventorySwitch");
        Assert.False(Game.Shows("InventorySwitch/Alert"));
    }

    [Theory]
    [InlineData("CatTab", GameDefine.SkinType.cat)]
    [InlineData("BranchTab", GameDefine.SkinType.branch)]
    [InlineData("ThemeTab", GameDefine.SkinType.Theme)]
    public void Every_owned_skin_can_be_put_on_is_on_the_board_and_is_kept(string tab, GameDefine.SkinType type)
    {
        // Gives the player every skin, handing each its present IsUsing so that what is worn does
        // not change.
        LaunchAtHome(also: player => player.AllSkins.ToList().ForEach(skin => skin.Status.Activate(skin.Status.IsUsing)));

        // The defaults come last, when they are no longer being worn.
        foreach (var name in Player.AllSkins.Where(skin => skin.Type == type).Reverse().Select(skin => skin.ItemName).ToList())
        {
            OpenShop(tab, "InventorySwitch");
            // A card further down the list has to be scrolled into view before its button can be
            // tapped.
            Game.Find<ScrollView>().Reveal(Game.FindAll<InventoryItem>().Single(card => card.Data == Skin(name)));
            Game.Tap($"{name}/Use");
            // The relaunch comes before the look at the board, so one check covers both that the
            // skin is worn and that the choice was saved.
            CrashAndRelaunch();

            Game.StartLevel();
            Assert.True(IsOnBoard(Skin(name)), name);
            // Back to home, where the next round's OpenShop finds the shop's tab.
            HomeController.Instance.ShowHome();
        }
    }

    [Fact]
    public void Boosters_are_bought_for_coins_and_saved_but_lives_only_while_some_are_missing()
    {
        LaunchAtHome(coins: 1250);
        var undos = Player.BoosterUndoData.UsageNumber;
        OpenShop("BoosterSwitch");
        // No life is missing yet, so this purchase must be turned down and the coins stay at 1250.
        Game.FindAll<BoosterShopItem>().Single(card => card.Data == Player.BoosterLivesData).BuyBooster();
        Assert.Equal(1250, Player.CurrentCoin);
        Assert.True(Game.Shows("x3 Extra Branches") && Game.Shows("x3 Undo") && Game.Shows("17%"));

        // Spending a life makes the lives pack buyable.
        LifeSystem.instance.UseLife();
        Game.Step();
        Game.Tap("lives pack");
        // Each pack holds 3 undos and the coins left after the lives pay for three packs, hence
        // the 9 below. The fourth tap finds an empty purse and must add nothing.
        for (var taps = 0; taps < 4; taps++)
            Game.Tap("undo pack");
        CrashAndRelaunch();

        Assert.Equal((0, undos + 9, true), (Player.CurrentCoin, Player.BoosterUndoData.UsageNumber, LifeSystem.instance.IsFull));
    }

    [Fact]
    public void Leaving_the_tab_closes_the_shop_and_leaves_the_screen_name_alone()
    {
        LaunchAtHome();
        OpenShop("HomeTab");

        Assert.Equal((false, "home"), (Game.Shows("PackTab"), SDKManager.Instance.LastScreen));
    }

    [Fact]
    public void There_is_one_gift_for_every_tenth_level_and_no_level_unlocks_a_special_skin()
    {
        LaunchAtHome();

        var gifts = Player.AllSkins.Where(skin => skin.IsProgress);
        // Sorted and compared with 1 to 33, so a gap, a duplicate or an extra gift fails.
        Assert.Equal(Enumerable.Range(1, 33), gifts.Select(skin => skin.Progress).Order());
        Assert.All(
            Player.AllSkins.Where(skin => skin.Category == GameDefine.ECategory.Special),
            skin => Assert.True(skin.LevelUnlock > 10_000));
    }

    [Fact]
    public void A_season_puts_its_priced_skins_on_sale_when_home_starts()
    {
        Files.SetRemoteConfig(new { level_show_popup_event = 2 });
        LaunchAtHome();
        Assert.False(Skin("Santa Cat").Status.IsUnlocked);

        // Relaunch takes a span, so the wanted day is turned into its distance from the game's
        // clock.
        Game.Relaunch(new DateTime(2026, 12, 24) - Game.Now);
        Game.WaitUntil(() => HomeController.Existing is { IsShowing: true });

        Assert.True(Skin("Santa Cat") is { Status.IsSaleable: true, SaleStatus.SalePercentage: 75 });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("de-DE")]
    public void Every_name_and_story_fits_the_preview(string language)
    {
        Launch(new() { Profile = new() { Level = 2 }, Language = language });
        OpenShop("CatTab");
        var preview = UIPreviewShop.Instance;

        Assert.All(Player.AllSkins, skin =>
        {
            preview.SetData(skin, isShop: true, isForce: false);
            // A frame has to pass before Overflows is read, so that the texts are laid out with
            // the new skin's words.
            Game.Step();
            Assert.False(preview.title.Overflows || preview.description.Overflows, skin.ItemName);
        });
    }

    /// <summary>
    /// A sprite skin counts as worn when some sprite draws its picture. Any other skin must be a
    /// cat's costume, or the cast throws; a cat of its kind is then taken from the pool and its
    /// rig's skin compared.
    /// </summary>
    bool IsOnBoard(BaseSkinSO skin)
    {
        if (skin is SpriteSkinSO sprite)
            return Game.FindAll<Sprite>().Any(drawn => drawn.Picture == sprite.Skin);

        // A level has only a few kinds, so one of this kind is brought out.
        var costume = (CatSkinSO)skin;
        var cat = Game.Find<CatMgr>().pools[(int)costume.CatIndex].Get();
        cat.SetActive(true);
        return cat.Skeleton.Skin == costume.RigSkin;
    }
}
