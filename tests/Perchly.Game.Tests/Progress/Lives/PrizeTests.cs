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
        var skin = Player.AllSkins.Single(skin => skin is { IsProgress: true, Progress: 1 });
        Game.WaitFor(skin.NameTerm);
        Assert.False(Game.Shows("BuySkin"));
        Press(answer);
        Game.Wait(0.8);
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
            var before = Player.CurrentCoin;
            WatchVideoFor("ClaimX2");
            Game.Wait(4);
            Assert.Equal((before + 50, false), (Player.CurrentCoin, Game.CanTap("ClaimX2")));

            Press("Continue");
            Game.WaitForBoard();
            PopupMgr.Instance.ShowComplete();
        }
    }

    [Fact]
    public void A_panel_sells_a_skin_to_whoever_can_pay()
    {
        WinLevel15();
        Game.WaitFor("Continue");
        var wanted = Player.CatInventory.inventory.First(skin => !skin.Status.IsOwned && skin.Price > Player.CurrentCoin);
        var popup = Game.Find<PopupComplete>();
        popup.SetActiveItem(0);
        popup.shopCat.SetData(wanted);
        Press("BuySkin");
        Assert.False(wanted.Status.IsOwned);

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

        Assert.Equal((55, 2, "(2/2)"), (Player.CurrentCoin, Player.CurrentTicket, Game.TextOf("Limit")));
        Assert.False(Game.CanTap("Coins") || Game.CanTap("Tickets"));
    }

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

    Node Cover(params Node[] content) =>
        Game.Runtime.Root.Add(Depth.MetaDialogs.Canvas("Panel", Layouts.Column(Space.Medium, content)).Node);

    void WinLevel15()
    {
        Arrive(new Profile { Level = 15 });
        Game.StartLevel();
        Game.Solve();
    }
}
