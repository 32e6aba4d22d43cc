/*
 * Checks the skins and boosters on offer: their fixed order, their names and texts, how they are
 * unlocked, bought and worn, and what prices and sales apply to them. Each test loads the player
 * first, after setting any language, date or remote prices that the load has to see. Changes then
 * go through the player's data, and a relaunch or a kill shows which of them were stored.
 */
using Perchly.Tools;
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class SkinTests : ProgressTest
{
    [Fact]
    public void The_catalogue_keeps_the_order_that_saves_rely_on_and_every_skin_has_its_texts()
    {
        Load();

        // Three skins for each of nine cats come first: entry 0 gives c1_1 and entry 26 gives
        // c9_3. The later skins follow at the end instead of beside their cat, because inserting
        // one would shift the places that saves rely on.
        var everyday = Enumerable.Range(0, 27).Select(entry => $"c{entry / 3 + 1}_{entry % 3 + 1}");
        Assert.Equal(
            [.. everyday, "c2_4", "c3_4", "c4_4", "c5_4", "c6_4", "c7_4", "c7_5", "c9_4", "c9_5"],
            Player.CatInventory.inventory.Select(skin => skin.RigSkin));
        Assert.Equal(Enumerable.Range(0, 21), Player.BranchInventory.inventory.Select(skin => (int)skin.branhcId));
        Assert.Equal(Enumerable.Range(0, 23), Player.ThemeInventory.inventory.Select(skin => (int)skin.themeId));
        var terms = Player.AllSkins.SelectMany(skin => new[] { skin.NameTerm, skin.StoryTerm });
        Assert.All(terms, term => Assert.Contains(term.Key, Localization.Table));
        Assert.All([.. Player.BoosterItemDatas, .. Player.StarterBoosters], booster => Assert.True(Picture.Exists(booster.Icon)));
    }

    [Fact]
    public void Names_are_looked_up_by_identity()
    {
        Load(new DriveOptions { Language = "de" });

        Assert.Equal("Wichtelkatze", LocalizeController.GetCatName(CatType.c7, "5"));
        // The second cat has skins 1 to 4 only, so an unknown skin gives an empty text and not an
        // error.
        Assert.Equal("", LocalizeController.GetCatStory(CatType.c2, "5"));
        // A branch wins when both a branch and a theme are given; the theme is used only when the
        // branch is none.
        Assert.Equal("Fischast", LocalizeController.GetItemName(BranhcId.branch_5_fish, ThemeId.theme_3_space));
        Assert.Equal("Weltall", LocalizeController.GetItemName(BranhcId.none, ThemeId.theme_3_space));
        Assert.Equal("", LocalizeController.GetItemName(BranhcId.none, ThemeId.none));
        Assert.Equal(
            ["c9_r5halloween", "br5", "thm3"],
            new[] { "Mummy Cat", "Fish Branch", "Space" }.Select(name => Skin(name).SkinID()));
    }

    [Fact]
    public void An_event_cat_is_still_worn_after_a_restart()
    {
        Load();
        Player.CatInventory.ActiveItemEventFree(isUse: true, EventType.xmas);

        Game.Relaunch();

        // There are nine cats and each wears exactly one skin, so putting on the event skin must
        // take off the one before it. In the string below, only the third cat has changed, to skin
        // 4.
        Assert.Equal(9, Player.CatInventory.inventory.Count(skin => skin.Status.IsUsing));
        Assert.Equal("114111111", string.Concat(Enumerable.Range(0, 9).Select(Player.GetEquippingCatSkin)));
    }

    [Fact]
    public void A_purchase_is_saved_at_once()
    {
        Load();
        Skin("Space").Buy(isOnJustBought: true);
        Game.Step();

        // Unlike a relaunch, a kill must not be counted on to save, so the purchase has to be
        // stored by the step before it.
        Game.Kill();
        Load();

        Assert.True(Skin("Space").Status.IsOwned);
    }

    [Fact]
    public void Every_tenth_level_from_16_to_336_grants_a_skin()
    {
        Load();
        List<int> levels = [];
        PlayerDataSO.OnSkinUnlocked.Add(() => levels.Add(Player.CurrentLevel));

        // The loop runs well past 336 to show that grants stop there. The 33 grants fall at 16, 26
        // and so on up to 336, and the index moves by ten for each: 33 * 10 = 330.
        while (Player.CurrentLevel < 400)
            Player.NextLevel();

        Assert.Equal(Enumerable.Range(1, 33).Select(step => step * 10 + 6), levels);
        Assert.Equal(330, Player.UnlockedIndex);
        Assert.Equal(33, Player.AllSkins.Count(skin => skin.Status.IsJustOwned));
    }

    [Fact]
    public void A_new_day_renews_the_allowance_and_draws_sales_from_what_is_on_offer()
    {
        Load();
        Player.AdWatched = 2;
        foreach (var name in new[] { "Space", "Circus", "Wizard Cat", "UniCat", "King Cat", "Dragon Cat" })
            Skin(name).Unlock();
        // A reset on the same day changes nothing, so the two watched ads still use up the
        // allowance.
        Player.CheckDailyReset();
        Assert.False(Player.CanWatchAd);

        Game.Away(TimeSpan.FromDays(1).TotalSeconds);
        Player.CheckDailyReset();

        Assert.True(Player.CanWatchAd);
        // Four cats and two themes were unlocked above: three different cats are drawn, both
        // themes, and no branch.
        Assert.Equal((3, 2, 0), (Player.SaleCats.Distinct().Count(), Player.SaleThemes.Count, Player.SaleBranches.Count));
        Assert.All(Player.SaleCats, skin => Assert.Contains(skin.RealPrice, new[] { skin.Price * 7 / 10, skin.Price / 2 }));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(10, false)]
    public void Christmas_skins_go_on_sale_in_their_season(int day, bool isOnSale)
    {
        Load(new DriveOptions { Now = new DateTime(2026, 12, day), Profile = new() { Level = 20 } });

        Data.CheckShopCatOwneds();

        var santa = Skin("Santa Cat");
        // In season Santa Cat costs a quarter of its price; ten days earlier it has no sale and
        // costs the full price.
        Assert.Equal((isOnSale, isOnSale ? santa.Price / 4 : santa.Price), (santa.Status.IsSaleable, santa.RealPrice));
        Assert.Equal(isOnSale, Player.SaleThemes.Contains(Skin("Snow Season")));
        Assert.False(Skin("Reindeer Cat").Status.IsUnlocked);
    }

    [Fact]
    public void Remote_booster_prices_apply_up_to_the_first_that_is_missing()
    {
        // Prices are read in a fixed order and stop at the first unusable entry. Here x3_undo is a
        // bare 7, so the single undo still gets 33, while the freeze price of 44 is ignored and
        // the built-in one stays.
        Files.SetRemoteConfig(new
        {
            booster_prices = """
                {"x1_branch":{"coin":11,"ad_num":2},"x3_branch":{"coin":22},
                 "x1_undo":{"coin":33},"x3_undo":7,"x1_freeze":{"coin":44}}
                """,
        });

        Load();

        var branch = Player.BoosterBranchData;
        Assert.Equal((11, 22, 2, 33), (branch.PriceSingle, branch.PricePack, branch.AdMax, Player.BoosterUndoData.PriceSingle));
        Assert.Equal(new PlayerDataSO().BoosterFreezeData.PriceSingle, Player.BoosterFreezeData.PriceSingle);
    }
}
