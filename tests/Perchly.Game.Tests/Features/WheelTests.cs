/*
 * Plays the fortune wheel through the game's own buttons and checks what a spin costs, what it
 * pays and what is left after a crash. Tests on the wheel itself go through OpenWheel, which
 * stores preferences before it calls Arrive, so that the game starts with them. Press then taps a
 * button and lets game time pass, long enough for the turn or the prize's flight where the next
 * check depends on it. Results are read from Player, WheelDay and the live Wheel, which hold the
 * state that the tests compare.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class WheelTests : HomeFeatureTest
{
    const double SpinSeconds = 4.1, FlightSeconds = 4;

    /// <summary>
    /// Looked up at each use rather than kept, so that a test which goes through CrashAndReturn
    /// reads the current instance.
    /// </summary>
    static WheelFortune Wheel => WheelFortune.Instance;

    [Fact]
    public void A_day_has_a_free_spin_then_two_for_videos_then_only_tickets()
    {
        OpenWheel(tickets: 1);
        Assert.False(Game.Shows("SpinForTicket"));
        Press("SpinWheel", SpinSeconds);
        Press("Claim", FlightSeconds);
        Assert.Equal((50, 2), (Player.CurrentCoin, WheelDay.Streak));

        // An ad that is closed early must pay nothing: the count stays at the 1 of the free spin
        // and the wheel stands still.
        Game.WaitForVideo();
        Press("SpinWheel", thenWait: 0);
        Game.CloseAd();
        Assert.Equal((1, false), (WheelDay.SpinCount, Wheel.wheel.IsSpinning));

        for (var video = 0; video < 2; video++)
        {
            Game.WaitForVideo();
            Press("SpinWheel", thenWait: 0);
            Game.WatchVideo();
            Game.Wait(SpinSeconds);
            Press("Claim", FlightSeconds);
        }
        Assert.False(Wheel.btnMain.Node.IsActive);

        // Read only now, because the prizes claimed above may have changed the number of tickets.
        var tickets = Player.CurrentTicket;
        Press("SpinForTicket");
        // The ticket is gone while the wheel still turns, and the close button is hidden until
        // then, so a paid spin can't be left halfway.
        Assert.Equal((tickets - 1, false), (Player.CurrentTicket, Game.Shows("CloseWheel")));
        Game.Wait(SpinSeconds);
        // Three is the free spin plus two videos; the ticket spin adds nothing to the count or the
        // streak.
        Assert.Equal((3, 2), (WheelDay.SpinCount, WheelDay.Streak));
    }

    [Fact]
    public void Every_spin_turns_as_far_as_the_first_and_stops_on_the_piece_that_it_pays()
    {
        // Six spins in stock are spent by the six rounds below, while the day's own count stays at
        // 1.
        OpenWheel(spinsMade: 1, also: player => player.CurrentSpin = 6);
        var face = Wheel.wheel.Node;
        for (var spin = 0; spin < 6; spin++)
        {
            Press("SpinWheel", thenWait: 0.1);
            var start = face.Rotation;
            Game.WaitUntil(() => !Wheel.wheel.IsSpinning);
            // The piece whose first child sits highest is the one at the top of the wheel, where
            // the prize is read.
            var topmost = face.Children.MaxBy(piece => piece.Children[0].Position.Y)!.Children[0].Get<IconPart>();

            // Rotation falls as the wheel turns, so start minus end is positive; a later spin must
            // still make 6 to 9 full turns from wherever the last one stopped.
            Assert.InRange((start - face.Rotation) / 360, 6, 9);
            Assert.Equal((topmost.Icon.Picture, topmost.Label.Text), (Wheel.reward.Icon.Picture, Wheel.reward.Label.Text));
            Press("Claim", FlightSeconds);
        }
        Assert.Equal((0, 1), (Player.CurrentSpin, WheelDay.SpinCount));
    }

    /// <summary>
    /// Day 8 pays 500 and wraps to day 1, while 0 and 99 lie outside the streak and count as day 1,
    /// which pays 50 and leads to day 2.
    /// </summary>
    [Theory]
    [InlineData(8, 500, 1)]
    [InlineData(0, 50, 2)]
    [InlineData(99, 50, 2)]
    public void The_first_spin_follows_the_streak_and_its_prize_survives_a_crash(int storedDay, int coins, int nextDay)
    {
        Files.SetPreferences(("SaveSpinDay", storedDay));
        OpenWheel();
        Press("SpinWheel", SpinSeconds);
        Assert.False(Game.Shows("SpinForTicket"));

        // Claim has not been pressed yet, so the coins can come back only if the prize was stored
        // before the crash.
        CrashAndReturn();
        Assert.Equal((coins, nextDay, false), (Player.CurrentCoin, WheelDay.Streak, Wheel.IsFree));
    }

    /// <summary>
    /// Day 1 pays 50 coins, doubled to 100; day 2 pays one undo, doubled to 2. The exact totals
    /// rely on OpenWheel starting with no boosters.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0)]
    [InlineData(2, 0, 2)]
    public void A_ticket_doubles_the_prize_once(int streak, int coins, int undos)
    {
        Files.SetPreferences(("SaveSpinDay", streak));
        OpenWheel(tickets: 2);
        Press("SpinWheel", SpinSeconds);
        Press("Get X2", thenWait: 0.1);
        // With a second ticket still in hand the button must be dead at once, or the prize could
        // be doubled twice.
        Assert.False(Game.CanTap("Get X2"));

        CrashAndReturn();
        Assert.Equal((coins, undos, 1), (Player.CurrentCoin, Player.BoosterUndoData.UsageNumber, Player.CurrentTicket));
    }

    [Fact]
    public void The_free_spin_comes_back_at_midnight_and_greets_the_next_morning()
    {
        // The clock starts at 23:59:40, so the 21 seconds below carry it just past midnight.
        OpenWheel(spinsMade: 3, now: Noon.Date.AddDays(1).AddSeconds(-20));
        Assert.Matches(@"^Free in 0h:0:\d+$", Game.TextOf("FreeIn"));
        Game.Wait(21);
        Assert.True(Wheel.IsFree);

        // A used-up day would not open the wheel by itself, so finding it open the next morning
        // shows that the new day was noticed.
        WheelDay.SpinCount = 3;
        CrashAndReturn(TimeSpan.FromDays(1));
        Assert.True(Game.CanTap("CloseWheel"));
    }

    [Fact]
    public void The_shortcut_shows_the_time_left_the_moment_home_is_back()
    {
        Files.SetPreferences(("LevelUnlockFortuneWheel", 7), ("SaveSpinCount", 3));
        Arrive(new Profile { Level = 12 });
        Press("Play", thenWait: 90);
        Press("LevelSettings");
        Game.WaitUntil(() => Game.CanTap("GoHome"), what: "GoHome");
        Game.Tap("GoHome");

        // Hidden, the count-down was not written; it is as soon as home is back, a second before its next tick.
        var countdown = Game.Find<ShortcutWheel>().countdown;
        Game.WaitUntil(() => countdown.Node.IsLive, what: "the wheel's count-down");
        Game.Step();
        // The time to the next midnight is taken right after the step, so that it falls in the
        // same second as the text; its parts have no leading zeros, as in 5h:3:9.
        var left = TimeController.Instance.CurrentTime.Date.AddDays(1) - TimeController.Instance.CurrentTime;
        Assert.Equal($"{(int)left.TotalHours}h:{left.Minutes}:{left.Seconds}", countdown.Label.Text);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Offer 1", "OK")]
    public void Without_a_ticket_the_wheel_makes_way_for_the_shop_alone_and_comes_back(params string[] leaveBy)
    {
        OpenWheel(spinsMade: 3);
        // Cleared first, so that a pack opened along with the shop would show up as true in the
        // check below.
        HomeController.Instance.isShowPack = false;
        Press("SpinForTicket");
        Assert.Equal((false, false), (PopupFortuneWheel.Instance.panel.Node.IsActive, HomeController.Instance.isShowPack));
        foreach (var button in leaveBy)
            Press(button, thenWait: 2);
        Assert.True(Game.CanTap("CloseWheel"));
    }

    [Fact]
    public void A_heart_is_a_life_and_a_costume_is_owned()
    {
        Arrive(new Profile { Lives = 2 });
        // Calls the payout directly, since a spin could not be made to stop on these prizes; 2
        // lives and 2 hearts make the 4 expected after the crash.
        Wheel.ClaimReward(new(EItem.heart, 2));
        Wheel.ClaimReward(new(EItem.skin, 1));
        CrashAndReturn();

        var costume = Player.CatInventory.inventory.First(cat => cat.eventType == GameDefine.EventType.pack_summer).Status;
        Assert.Equal((4, true, true), (LifeSystem.instance.GetCurrentLives(), costume.IsOwned, costume.IsUsing));
    }

    [Fact]
    public void The_shortcut_counts_the_levels_to_the_wheel_and_the_first_prize_leads_to_building()
    {
        Arrive(new Profile { Level = 7 });
        // At level 7 six levels are behind the player, one short of the seven that open the wheel,
        // so the press below must do nothing.
        Assert.Equal("6/7", Game.TextOf("WheelShortcut"));
        Press("WheelShortcut");
        Assert.False(Game.Shows("PopupFortuneWheel"));

        Arrive(new Profile { Level = 8 });
        var lessons = 0;
        ExtraGameController.OnShowTutBuild.Add(() => lessons++);
        Press("WheelShortcut");
        Press("SpinWheel", SpinSeconds);
        Press("Claim", FlightSeconds);
        Assert.Equal((1, false), (lessons, Game.Shows("PopupFortuneWheel")));
    }

    /// <summary>
    /// Opens the wheel for a level 12 player. With no spins made it comes up by itself; otherwise
    /// the shortcut has to be pressed.
    /// </summary>
    void OpenWheel(int spinsMade = 0, int tickets = 0, DateTime? now = null, Action<PlayerDataSO>? also = null)
    {
        Files.SetPreferences(("LevelUnlockFortuneWheel", 7), ("SaveSpinCount", spinsMade));
        Arrive(new Profile { Level = 12, Tickets = tickets, Boosters = 0, Also = also }, now);
        if (spinsMade > 0)
            Press("WheelShortcut");
    }
}
