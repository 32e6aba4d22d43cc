/*
 * Checks the coins, tickets and skins a player is paid: for a win, for watching videos, for
 * closing a panel and for sitting through an ad break. The tests reach a win through WinLevel15 or
 * put widgets of their own on screen with Cover, then compare the balance before and after. Those
 * about ad breaks also listen to OnItemBought, which tells the bar that the coins fly to.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class PrizeTests : LivesTest
{
    [Theory]
    [InlineData("UseSkin", true)]
    [InlineData("Continue", false)]
    public void Winning_level_15_hands_out_the_first_skin(string answer, bool isWorn)
    {
        WinLevel15();
        // The win has just filled this skin's progress to 1, and Single fails if another one is
        // full as well.
        var skin = Player.AllSkins.Single(skin => skin is { IsProgress: true, Progress: 1 });
        Game.WaitFor(skin.NameTerm);
        Assert.False(Game.Shows("BuySkin"));
        Press(answer);
        Game.Wait(0.8);
        // The popup must no longer take taps while it leaves, or a second answer could follow the
        // first.
        Assert.False(Game.CanTap("Continue"));

        Game.WaitForBoard();
        Assert.Equal((16, true, isWorn), (Player.CurrentLevel, skin.Status.IsOwned, skin.Status.IsUsing));
        Assert.Equal(Player.CurrentCoin, Player.DisplayCoin);
    }

    [Fact]
    public void The_video_doubles_the_coins_once_in_each_opening()
    {
        WinLevel15();
        for (var opening = 0; opening < 2; opening++)
        {
            Game.WaitFor("Continue");
            // Read afresh in each opening, as the win and the earlier video have already changed
            // the balance.
            var before = Player.CurrentCoin;
            WatchVideoFor("ClaimX2");
            Game.Wait(4);
            Assert.Equal((before + 50, false), (Player.CurrentCoin, Game.CanTap("ClaimX2")));

            Press("Continue");
            Game.WaitForBoard();
            // Shown again by hand, the popup must offer its video anew, though it was used up in
            // the last opening.
            PopupMgr.Instance.ShowComplete();
        }
    }

    [Fact]
    public void A_panel_sells_a_skin_to_whoever_can_pay()
    {
        WinLevel15();
        Game.WaitFor("Continue");
        // It has to cost more than the player holds, so that the first press is refused.
        var wanted = Player.CatInventory.inventory.First(skin => !skin.Status.IsOwned && skin.Price > Player.CurrentCoin);
        var popup = Game.Find<PopupComplete>();
        popup.SetActiveItem(0);
        popup.shopCat.SetData(wanted);
        Press("BuySkin");
        Assert.False(wanted.Status.IsOwned);

        // Seven coins over the price show that exactly the price is taken. The skin bought is also
        // put on at once.
        Player.CurrentCoin = wanted.Price + 7;
        Press("BuySkin");
        Assert.Equal((true, 7, false), (wanted.Status.IsUsing, Player.CurrentCoin, Game.CanTap("BuySkin")));
    }

    [Fact]
    public void Coin_and_ticket_videos_share_the_allowance_of_the_day()
    {
        Arrive();
        var limit = Kit.Line("").Named("Limit").Into(new UpdateTextDailyLimit());
        UICoinMgr.Instance.shopCoinFishPos = UICoinMgr.Instance.shopCoinBarPos = limit;
        Cover(
            Kit.Button("Coins").With(new GetCoinAfterAd { coinAmount = 55, UpdateTextDailyLimit = limit }),
            Kit.Button("Tickets").With(new GetTicketAfterAd { ticketAmount = 2, ticket = Kit.Icon(Art.Icons.Ticket) }),
            limit);
        WatchVideoFor("Coins");
        WatchVideoFor("Tickets");
        Game.Wait(3);

        // One video of each kind brings the shared count to 2 of 2, which shuts both buttons.
        Assert.Equal((55, 2, "(2/2)"), (Player.CurrentCoin, Player.CurrentTicket, Game.TextOf("Limit")));
        Assert.False(Game.CanTap("Coins") || Game.CanTap("Tickets"));
    }

    /// <summary>
    /// Half a second in view earns the 4 coins on closing, and 0.2 s is too short. A panel left in
    /// the course of a purchase pays nothing, but the flag is cleared, so it holds back one payment
    /// at most.
    /// </summary>
    [Theory]
    [InlineData(0.5, false, 4)]
    [InlineData(0.2, false, 0)]
    [InlineData(0.5, true, 0)]
    public void A_panel_with_a_gift_pays_as_it_closes(double seconds, bool wasBuying, int coins)
    {
        Arrive();
        GameDefine.OnClickBuyIAP = wasBuying;
        var coin = Kit.Icon(Art.Icons.Coin);
        var panel = Cover(Layouts.Group(coin).With(new RewardCoinOnfocus { coin = coin }));
        Game.Wait(seconds);
        panel.IsActive = false;
        Game.Wait(1);

        Assert.Equal((coins, false), (Player.CurrentCoin, GameDefine.OnClickBuyIAP));
    }

    /// <summary>
    /// Without a remote value a return pays 4 coins, so two lead from 100 to 108; with 9 they lead
    /// to 118. After an offer was taken the first return pays nothing and only the second does,
    /// which makes 104.
    /// </summary>
    [Theory]
    [InlineData(null, false, 4)]
    [InlineData(9, false, 9)]
    [InlineData(null, true, 4)]
    public void Each_return_through_an_ad_break_pays_a_few_coins_to_the_bar_in_view(int? remote, bool tookOffer, int gift)
    {
        Files.SetPreferences(("count_down_to_first_time_show_ads", 0));
        Files.SetRemoteConfig(new { turn_off_focus_ads = false, start_level_show_interstitial = 0, interstitial_time_gap = 0 });
        if (remote is { } coins)
            Files.SetRemoteConfig(new { coin_focus = coins });
        Arrive(new Profile { Level = Level, Coins = 100 });

        // Remote values are read as the game starts, before they are fetched, so they apply from the next launch.
        Game.Relaunch();
        Game.WaitUntil(() => HomeController.Existing is { IsShowing: true });
        Game.Wait(6);
        var flights = new List<TargetType>();
        // One entry for each coin, so the length of the list can be compared with the sum paid.
        GameMgr.OnItemBought.Add((_, target, _, count) => flights.AddRange(Enumerable.Repeat(target, count)));
        GameDefine.OnClickBuyIAP = tookOffer;

        var expected = 100;
        foreach (var buying in new[] { tookOffer, false })
        {
            Game.Away(60);
            Game.WaitFor("AdOverlay", withinSeconds: 1);
            Game.Wait(0.5);
            Assert.Equal(!buying, Game.Shows("AdBreakCoin"));
            Game.WaitUntil(() => Game.AdOnScreen == Velto.AdFormat.Interstitial);
            Game.Wait(4);
            // The balance must not move while the ad is on screen; the coins come after it is
            // closed.
            Assert.Equal(expected, Player.CurrentCoin);
            Game.CloseAd();
            Game.Wait(2);

            expected += buying ? 0 : gift;
            Assert.Equal((expected, false), (Player.CurrentCoin, GameDefine.OnClickBuyIAP));
            Assert.True(Game.Shows($"{expected}"));
        }
        Assert.Equal(Enumerable.Repeat(TargetType.home_board_coin, expected - 100), flights);
        // Killed without a chance to save on the way out, the game must already have stored the
        // coins.
        Game.Kill();
        Game.Relaunch();
        Game.WaitFor("Play");
        Assert.Equal(expected, Player.CurrentCoin);
    }

    [Fact]
    public void The_ad_break_after_a_win_pays_its_coins_to_the_boards_bar()
    {
        Files.SetPreferences(("count_down_to_first_time_show_ads", 0));
        Arrive(new Profile { Level = Level, Coins = 100 });
        var flights = new List<TargetType>();
        GameMgr.OnItemBought.Add((_, target, _, _) => flights.Add(target));
        Game.StartLevel();
        Game.Solve();
        Game.WaitFor("Next");
        Game.Wait(2);
        // Read two seconds after the popup came, so that the win's own coins are in and the
        // difference is the ad break's alone.
        var won = Player.CurrentCoin;
        Game.Tap("Next");
        Game.WaitUntil(() => Game.AdOnScreen == Velto.AdFormat.Interstitial);
        Game.CloseAd();
        Game.WaitForBoard();

        Assert.Equal(won + 4, Player.CurrentCoin);
        // The handler here adds one entry for each event whatever its count, so all four coins
        // come in a single one.
        Assert.Equal([TargetType.ingame_board_coin], flights);
        Assert.True(Game.Shows($"{won + 4}"));
    }

    /// <summary>
    /// Returns the panel's node, so that a test can close the panel by making it inactive.
    /// </summary>
    Node Cover(params Node[] content) =>
        Game.Runtime.Root.Add(Depth.MetaDialogs.Canvas("Panel", Layouts.Column(Space.Medium, content)).Node);

    void WinLevel15()
    {
        Arrive(new Profile { Level = 15 });
        Game.StartLevel();
        Game.Solve();
    }
}
