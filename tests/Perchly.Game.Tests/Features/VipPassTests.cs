/*
 * Checks the pass that brings extra moves, daily tickets and no ads: how it is offered, extended,
 * paid out and forgotten. A running pass is three stored values, which StorePass writes before
 * GoHome because the game reads them at launch. From there the tests move the clock or restart the
 * game, and compare the player's tickets, the move count and the time left.
 */
using Perchly.Engine;
using Velto;

namespace Perchly.Tests;

public sealed class VipPassTests : OfferTest
{
    /// <summary>
    /// Needs a stored pass with a readable date and throws without one. Rounding hides the seconds
    /// a test has used, so 9.999 days count as 10.
    /// </summary>
    static double DaysLeft => Math.Round(
        (StoredDate.Read(PopupVipPass.SaveBuyPackData![0]!.ExprireDate)!.Value - TimeController.Instance.CurrentTime).TotalDays);

    /// <summary>
    /// From no pass the offers run 3, 7, 30 and start over; after a 3 day pass they alternate
    /// between 7 and 30. Below level 7 or after a 30 day pass there are none.
    /// </summary>
    [Theory]
    [InlineData(6, 0, "")]
    [InlineData(7, 0, "3 7 30 3")]
    [InlineData(7, 3, "7 30 7 30")]
    [InlineData(7, 30, "")]
    public void The_ladder_offers_the_longer_passes_in_turn(int level, int lastPass, string expected)
    {
        GoHome(Wednesday, level);
        PopupVipPass.NoadsDaily = lastPass;
        var popup = PopupVipPass.instance;

        var days = Enumerable.Range(0, 4).Select(_ =>
        {
            popup.CheckShowVipPass();
            // The first word of the title is the number of days. It stays empty while no offer has
            // been shown, and the trim below then reduces the four empty words to nothing.
            return popup.textTitle.Text.Split(' ')[0];
        });

        Assert.Equal(expected, string.Join(' ', days).Trim());
    }

    [Fact]
    public void A_pass_adds_to_a_running_one_but_starts_from_now_after_one_that_ran_out()
    {
        // The pass has 20 seconds left and runs out during the two days away.
        StorePass(TimeSpan.FromSeconds(20));
        GoHome(Wednesday);
        Game.Away(TimeSpan.FromDays(2).TotalSeconds);
        Game.Wait(2);

        Grant(ProductId.package_sale_vip_pass_3_day);
        // Counted from the old end, the new pass would have about one day left instead of three.
        Assert.Equal(3, DaysLeft);
        Grant(ProductId.package_sale_vip_pass_7_day);
        Assert.Equal((10, 7), (DaysLeft, PopupVipPass.NoadsDaily));
    }

    [Fact]
    public void The_first_level_of_a_day_pays_tickets_once_and_every_level_gets_its_moves_once()
    {
        // The extra 40 minutes keep the remaining time above three full days while the panel is
        // reached, so it reads "3d".
        StorePass(new TimeSpan(3, 0, 40, 0));
        Files.SetPreferences(("IsDailyReward", "someday"));
        GoHome(Wednesday);
        Game.Tap("Play");
        Game.WaitUntil(() => Game.CanTap("DailyReward/Continue"));
        var moves = GameMgr.Instance.MoveCount;
        Assert.True(Game.Shows("Remaining: 3d"));

        Game.Tap("DailyReward/Continue");
        // A second click past the button, which must add neither tickets nor moves.
        PopupVipPass.instance.ClickContinue();
        Game.Wait(3);
        Assert.Equal((3, 3, moves + 5), (Player.CurrentTicket, Player.DisplayTicket, GameMgr.Instance.MoveCount));

        // Later on the same day: the tickets stay at 3, but the level started anew gets its five
        // moves again.
        ComeBack(TimeSpan.FromHours(1));
        Game.StartLevel();
        Game.Wait(2);
        Assert.Equal((3, moves + 5), (Player.CurrentTicket, GameMgr.Instance.MoveCount));
    }

    [Fact]
    public void The_tickets_of_a_day_survive_a_kill_while_their_panel_shows_and_are_not_paid_again()
    {
        StorePass(TimeSpan.FromDays(3));
        GoHome(Wednesday);
        Game.Tap("Play");
        Game.WaitUntil(() => Game.Shows("DailyReward"));
        // The panel has not been answered yet, so the tickets must have been stored before it
        // appeared.
        Game.Kill();

        ComeBack(TimeSpan.FromMinutes(1));
        Assert.Equal((3, 3), (Player.CurrentTicket, Player.DisplayTicket));
        Game.Tap("Play");
        Game.Wait(3);
        Assert.False(Game.Shows("DailyReward"));
        // Called without a panel on screen, it must pay nothing.
        PopupVipPass.instance.ClickContinue();
        Assert.Equal(3, Player.CurrentTicket);
    }

    /// <summary>
    /// The cases are a date that has passed, a date that is no date, an empty entry and broken
    /// JSON.
    /// </summary>
    [Theory]
    [InlineData("""[{"packName":"package_sale_vip_pass_3_day","ExprireDate":"2026-03-31T10:00:00"}]""")]
    [InlineData("""[{"packName":"package_sale_vip_pass_3_day","ExprireDate":"soon"}]""")]
    [InlineData("[null]")]
    [InlineData("{broken")]
    public void A_pass_that_ran_out_or_cannot_be_read_is_forgotten(string stored)
    {
        Files.SetPreferences(("SaveBuyPackData", stored), ("NoadsDaily", 3), ("NoAds", 1));

        GoHome(Wednesday);

        // With the pass go its side effects: ads return, the last pass is forgotten and levels get
        // no extra moves.
        Assert.Equal((false, 0, 0), (AdsManager.NoAds, PopupVipPass.NoadsDaily, GameMgr.Instance.VipPassMoreMoves));
        Assert.Equal("null", Prefs.GetString("SaveBuyPackData"));
    }

    /// <summary>
    /// The time left counts from Wednesday, so the game must be launched at that moment. The "s"
    /// format writes the date in the sortable form that the stored passes above use.
    /// </summary>
    void StorePass(TimeSpan left) => Files.SetPreferences(
        ("SaveBuyPackData", $$"""[{"packName":"package_sale_vip_pass_3_day","ExprireDate":"{{Wednesday + left:s}}"}]"""),
        ("NoadsDaily", 3),
        ("NoAds", 1));
}
