/*
 * Checks when offers present themselves: the popups due at certain levels, the widgets during a
 * level, the promo under a win, free coins after shop visits and the countdown texts. Remote rules
 * and owned packs are set before GoHome, which is also given the day, as weekends change what is
 * offered. OffersAt then tells which popup a level brings, and Take or Grant carries out a
 * purchase. Later checks show how owning something removes its offer or lets the next one through.
 */
using Perchly.Engine;
using Perchly.Tools;
using Velto;

namespace Perchly.Tests;

public sealed class OfferPopupTests : OfferTest
{
    /// <summary>
    /// With single levels 7 and 21, start 30 and interval 5, the no-ads popup comes at 21, 30 and
    /// 35. An interval of 0 makes the start count once, so the starter pack comes at 14 and 25.
    /// Levels 7 and 9 are listed but bring nothing. On a weekend the weekend pack takes the starter
    /// pack's levels until it is bought, and owning no ads also ends the 24-hour offer.
    /// </summary>
    [Theory]
    [InlineData(false, "", "12 NoAds24H, 14 StarterPack, 21 NoAds, 22 NoAds24H, 25 StarterPack, 30 NoAds, 32 NoAds24H, 35 NoAds")]
    [InlineData(true, "", "12 NoAds24H, 14 Weekend, 21 NoAds, 22 NoAds24H, 25 Weekend, 30 NoAds, 32 NoAds24H, 35 NoAds")]
    [InlineData(true, "NoAds IsBuyWeekend", "14 StarterPack, 25 StarterPack")]
    [InlineData(false, "NoAds StarterPack", "")]
    public void Each_offer_opens_at_the_levels_of_its_rule_unless_it_is_owned(bool isWeekend, string owned, string expected)
    {
        Files.SetRemoteConfig(new
        {
            popup_noads_show_logic = """{"single_levels":[7,21],"start":30,"interval":5}""",
            popup_starterpack_show_logic = """{"single_levels":[9,14],"start":25,"interval":0}""",
        });
        Files.SetPreferences([.. owned.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(key => (key, (object)1))]);
        GoHome(isWeekend ? Saturday : Wednesday);

        // The levels are visited in rising order within a single run, and only when the lines are
        // joined below, so what one level leaves behind can affect the next.
        var shown = Enumerable.Range(1, 36).Select(level => $"{level} {OffersAt(level)}").Where(line => line.Contains("Popup"));

        Assert.Equal(expected, string.Join(", ", shown).Replace("Popup", ""));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[1, 2")]
    [InlineData("""{"start":11}""")]
    [InlineData("""{"single_levels":null,"start":11,"interval":1}""")]
    public void Damaged_remote_values_leave_the_built_in_rules_and_widget_order(string value)
    {
        Files.SetRemoteConfig(new { popup_starterpack_show_logic = value, list_index_widgets = value });
        GoHome(Wednesday);

        // Nothing opens at 11, although two of the damaged values name it as their start, so a
        // rule is taken whole or not at all. The second visit to 14 is empty because the popup has
        // already been shown for that level.
        Assert.Equal(["", "PopupStarterPack", ""], [OffersAt(11), OffersAt(14), OffersAt(14)]);
        Assert.Equal(Enumerable.Range(0, 5), Game.Find<WidgetController>().Widgets.Select(widget => (int)widget.widget));
    }

    [Fact]
    public void Home_greets_with_no_ads_whose_packs_take_turns_and_whose_close_leads_to_the_pass()
    {
        GoHome(Wednesday, isGreeted: true);
        Assert.Equal("PopupNoAdsJustFun", SDKManager.Instance.LastScreen);
        Game.Tap("PopupNoAds/Close");
        Game.Wait(0.5);
        Assert.True(Game.Shows("3 Day VIP Pass"));
        Game.Tap("PopupVipPass/Close");

        // The second request must bring the other pack. Its purchase is recognised by the coins,
        // which match those of package_noads_premium.
        ButtonNoAdsHandler.OnNoAdsRequested.Raise();
        Take("PopupNoAds");

        Assert.True(AdsManager.NoAds);
        Assert.Empty(OpenOffers);
        Assert.Equal(CatProduct.ItemsOf(ProductId.package_noads_premium)[1].amount, Player.CurrentCoin);
    }

    [Fact]
    public void The_mini_bundle_follows_every_third_booster_video()
    {
        GoHome(Wednesday);

        // The query raises a video each time it is enumerated, so it is turned into a list exactly
        // once. Level 3 is used because no other popup is due there.
        var shown = Enumerable.Range(0, 6).Select(_ =>
        {
            PopupBooster.OnRewardBoosterForAds.Raise();
            return OffersAt(3) == nameof(PopupMiniBundle);
        });

        Assert.Equal([false, false, true, false, false, true], shown.ToList());
    }

    [Fact]
    public void A_day_without_ads_ends_at_the_first_level_after_its_time()
    {
        GoHome(Wednesday, level: 12);
        Game.Tap("Play");
        Take("PopupNoAds24H");
        // The player comes back 40 seconds before the day is over. Level 22 would normally offer
        // another day without ads, but the running one holds that back.
        ComeBack(TimeSpan.FromHours(24) - TimeSpan.FromSeconds(40));
        Assert.Equal(("", true), (OffersAt(22), AdsManager.NoAds));

        Game.Wait(40);

        // The next level start finds the time over, brings the ads back and removes the stored
        // date.
        Assert.Equal(("", false, false), (OffersAt(23), AdsManager.NoAds, Prefs.Has("DateTimeNoAds24h")));
    }

    /// <summary>
    /// Ads stay off as long as one purchase still covers the day. Two days on, the 24 hours are
    /// over but the three-day pass still holds; after four days both are over. A permanent purchase
    /// outlasts them all.
    /// </summary>
    [Theory]
    [InlineData(ProductId.package_no_ads_24_h, ProductId.package_noads, 2, true)]
    [InlineData(ProductId.package_no_ads_24_h, ProductId.package_sale_vip_pass_3_day, 2, true)]
    [InlineData(ProductId.package_no_ads_24_h, ProductId.package_sale_vip_pass_3_day, 4, false)]
    [InlineData(ProductId.package_sale_vip_pass_3_day, ProductId.package_noads, 4, true)]
    public void Ads_return_only_when_nothing_holds_them_off(ProductId first, ProductId second, int daysLater, bool staysOff)
    {
        GoHome(Wednesday);
        Grant(first);
        Grant(second);

        ComeBack(TimeSpan.FromDays(daysLater));

        Assert.Equal(staysOff, AdsManager.NoAds);
    }

    /// <summary>
    /// On a weekend the weekend widget shows even behind 0 and 2, until it is bought. In the fourth
    /// row 1, 3 and 0 are passed over on a weekday with no ads owned, which leaves the starter
    /// pack. In the last row nothing shows, even with 4 in sixth place.
    /// </summary>
    [Theory]
    [InlineData("[4, 1, 0]", true, "", "widget_4_vip_pass")]
    [InlineData("[0, 2, 1]", true, "", "widget_1_weekend")]
    [InlineData("[1, 0, 2]", true, "IsBuyWeekend", "widget_0_no_ads")]
    [InlineData("[1, 3, 0, 2]", false, "NoAds", "widget_2_starter")]
    [InlineData("[5, 6, 7, 8, 9, 4]", false, "", "")]
    public void The_first_widget_that_applies_shows(string order, bool isWeekend, string owned, string expected)
    {
        Files.SetRemoteConfig(new { list_index_widgets = order });
        if (owned != "")
            Files.SetPreferences((owned, 1));
        GoHome(isWeekend ? Saturday : Wednesday);

        Game.StartLevel();

        // The names of all visible widgets are joined, so a second one showing beside the expected
        // one fails as well.
        Assert.Equal(expected, string.Concat(Enum.GetNames<EWidget>().Where(Game.Shows)));
    }

    [Fact]
    public void Taking_a_widgets_offer_brings_up_the_next_widget()
    {
        GoHome(Saturday);
        Game.StartLevel();

        // The order of the rows is part of the test: each widget can be tapped only once the
        // purchase before it has brought it up.
        foreach (var (widget, popup) in new[]
        {
            ("widget_1_weekend/Widget", "PopupWeekend"),
            ("widget_2_starter/Widget", "PopupStarterPack"),
            ("widget_0_no_ads/Widget", "PopupNoAds"),
            ("vip_pass_3_day", "PopupVipPass"),
        })
        {
            Game.Tap(widget);
            Take(popup);
            Assert.Empty(OpenOffers);
        }

        Assert.True(Game.CanTap("vip_pass_7_day"));
    }

    [Fact]
    public void The_promo_under_a_win_offers_no_ads_then_the_starter_pack_then_nothing()
    {
        GoHome(Wednesday, level: 4);
        Game.StartLevel();
        PopupMgr.Instance.ShowWin();
        Game.Wait(1);

        Game.Tap("NoAdsPromo");
        Take("PopupNoAds");
        Game.Tap("StarterPromo");
        Take("PopupStarterPack");

        Assert.False(Game.Shows("NoAdsPromo") || Game.Shows("StarterPromo"));
        // Both promos are gone once their packs are owned, but the win screen beneath must still
        // let the player go on.
        Assert.True(Game.CanTap("Next"));
    }

    [Fact]
    public void Free_coins_open_after_enough_shop_visits_and_close_after_their_reward()
    {
        Files.SetRemoteConfig(new { show_reward_after_shop_closed_count = 2 });
        GoHome(Wednesday);
        var popup = Game.Find<PopupFreeCoins>();

        popup.OnShopHidden();
        Assert.False(popup.panel.IsActive);
        popup.OnShopHidden();
        Game.Wait(0.5);
        Assert.True(Game.CanTap("PopupFreeCoins/Claim"));

        // The reward is handed straight to the popup, so no video has to play; its placement name
        // goes along with the 50 coins.
        popup.OnReceivedAdReward(new Reward(50, "shop_coin_free"));
        Game.Wait(2);
        Assert.False(popup.panel.IsActive);
    }

    [Fact]
    public void Countdowns_run_to_their_own_ends_and_stop_at_zero()
    {
        // The clock starts on a Saturday five seconds before midnight. The first text runs out and
        // stays at zero, the weekend one falls from one day to 23:59, and the daily one starts
        // over with the new day.
        CountdownText[] texts = [new TxtFakeTime { showEndIn = true }, new TxtFakeTimeInWeekend(), new TxtRemainTimeInDay()];
        Show(
            () => Layouts.Group(Layouts.Each(texts, text => Kit.Line("").With(text))),
            new DriveOptions { Now = new DateTime(2026, 4, 4, 23, 59, 55) });
        IEnumerable<string> Shown() => texts.Select(text => text.Node.Get<Label>().Text);

        // The last digit may be 4 or 5, since a second can pass while the screen is being shown.
        Assert.Matches(@"^Ends in: +00:00:0[45]\|1d 00:00\|00:00:0[45]$", string.Join('|', Shown()));
        Game.Wait(10);
        Assert.Matches(@"^Ends in: +00:00:00\| 23:59\|23:59:5\d$", string.Join('|', Shown()));
    }
}
