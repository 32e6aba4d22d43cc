/*
 * Checks how lives come back with time, how infinite lives run out, and what is offered to a
 * player who has none. The tests set the recovery interval or the stored dates, let time pass in
 * the foreground, in the background or between launches, and compare LifeSystem's count and the
 * text on the home screen. Restart joins two launches, with or without a crash between them.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class LifeSystemTests : LivesTest
{
    /// <summary>
    /// TimeLeft reads as minutes and seconds; without the "0:" in front, TimeSpan.Parse would take
    /// the minutes for hours.
    /// </summary>
    static int SecondsLeft => (int)TimeSpan.Parse("0:" + LifeSystem.instance.TimeLeft, null).TotalSeconds;

    /// <summary>
    /// With 600 s to go to the next life, 1000 s bring one life and leave 400 s towards another, so
    /// 1800 - 400 = 1400. In the first row the gain is capped at 5 and the clock stands at a full
    /// interval. An anchor in the future credits nothing and restarts the interval, and an interval
    /// of 0 gives no lives.
    /// </summary>
    [Theory]
    [InlineData(1800, 7200, 5, 1800)]
    [InlineData(1800, 1000, 4, 1400)]
    [InlineData(1800, -5000, 3, 1800)]
    [InlineData(0, 7200, 3, 0)]
    public void Time_since_the_anchor_is_credited(int interval, int elapsed, int lives, int secondsLeft)
    {
        Files.SetRemoteConfig(new { lives_recovery_interval_seconds = interval });
        Arrive(lives: 3);
        Player.DateTimeStartLives = StoredDate.Write(LifeSystem.instance.DateTimeNow.AddSeconds(-elapsed));
        Player.BaseLivesSeconds = 600;
        LifeSystem.instance.LoadLiveData();

        Assert.Equal((lives, secondsLeft), (Lives, SecondsLeft));
    }

    [Fact]
    public void Lives_come_back_open_away_and_closed_and_no_time_counts_twice()
    {
        Files.SetRemoteConfig(new { lives_recovery_interval_seconds = 60 });
        Arrive(lives: 0);
        Game.WaitUntil(() => Lives == 1, 70);
        Assert.Equal("01:00 1", Game.TextOf("HomeLives"));

        // The life just gained must not be credited again from an anchor older than it.
        Restart(crash: true);
        Assert.Equal(1, Lives);

        Game.Runtime.SetFocus(false);
        Game.WaitUntil(() => Lives == 2, 70);
        Game.Runtime.SetFocus(true);
        Game.Wait(1);
        Assert.Equal(2, Lives);

        Game.Away(70);
        Game.Wait(1);
        Assert.Equal(3, Lives);

        Restart(crash: true);
        Assert.Equal(3, Lives);

        // Here the time passes while the game is closed: 60 s are worth one life, and the 6000 s
        // further down only fill up to 5.
        Restart(crash: false, later: 60);
        Assert.Equal(4, Lives);

        Restart(crash: false, later: 6000);
        Game.Wait(2);
        Assert.Equal("FULL 5", Game.TextOf("HomeLives"));
    }

    [Fact]
    public void Time_spent_with_full_lives_does_not_pay_for_one_lost_later()
    {
        Files.SetRemoteConfig(new { lives_recovery_interval_seconds = 30 });
        Arrive(lives: 5);
        // A whole interval passes at full lives. Were the anchor left at its start, the relaunch
        // would at once give back the life used next.
        Game.Wait(30);
        LifeSystem.instance.UseLife();

        Restart(crash: true);
        Assert.Equal(4, Lives);
    }

    [Fact]
    public void Time_away_is_kept_when_focus_is_lost_again_at_once()
    {
        Arrive(lives: 1);
        Game.Runtime.SetFocus(false);
        // The hour is worth two lives at 30 minutes each, 1 + 2 = 3. Focus goes again before a
        // frame is waited for, so the credit must not be lost to the second, short absence.
        Game.Now += TimeSpan.FromHours(1);
        Game.Runtime.SetFocus(true);
        Game.Away(1);
        Game.Wait(1);

        Assert.Equal(3, Lives);
    }

    [Fact]
    public void Infinite_lives_add_up_outlast_a_relaunch_and_run_out()
    {
        Arrive(lives: 1);
        LifeSystem.instance.AddLivesInfinite(2700);
        // The two grants add up to 5430 s, which shows as 01h30m. After 5400 s away fewer than 30
        // s remain, so 31 s more end them and the next UseLife costs a life again.
        LifeSystem.instance.AddLivesInfinite(2730);
        LifeSystem.instance.UseLife();
        Assert.Equal((5, "01h30m"), (Lives, Game.TextOf("HomeLives")));

        Restart(crash: true, later: 5400);
        Assert.True(LifeSystem.instance.IsInfiniteLives());
        Game.Wait(31);
        LifeSystem.instance.UseLife();
        Assert.Equal("30:00 4", Game.TextOf("HomeLives"));
    }

    [Fact]
    public void Unreadable_times_count_as_absent()
    {
        Arrive(new Profile { Lives = 1, Also = player => player.DateTimeStartLives = player.DateTimeInfiniteLives = "soon" });

        Assert.Equal((5, false), (Lives, LifeSystem.instance.IsInfiniteLives()));
        Assert.Contains(Game.Logged, entry => entry.Message.Contains("\"soon\""));
    }

    [Fact]
    public void Play_without_a_life_offers_one_for_tickets_or_a_video()
    {
        Arrive(lives: 0, tickets: 5);
        Press("Play", "LifeForTickets");
        // A life costs three tickets, so the two left can't buy another and the second try leads
        // to the shop.
        Assert.Equal((1, 2, true), (Lives, Player.CurrentTicket, IsAtHome));

        Press("HomeLives");
        WatchVideoFor("LifeForVideo");
        Assert.Equal(2, Lives);

        Press("HomeLives", "LifeForTickets");
        Game.Wait(1);
        Assert.Equal((2, 2), (Lives, Player.CurrentTicket));
        Assert.False(Game.CanTap("LifeForTickets"), "The shop for tickets should be in front.");
    }

    [Fact]
    public void A_new_player_who_has_run_out_is_greeted_with_free_lives()
    {
        Arrive(new Profile { Level = Level, Lives = 0, HasFreeLives = true });
        var resumed = 0;
        HomeController.OnShowPopupOnStartHome.Add(() => resumed++);
        Assert.Equal("30:00", Game.TextOf("Countdown"));

        Press("ClaimLives");
        Assert.Equal("30:00", Game.TextOf("HomeLives"));
        Game.Wait(1);
        Assert.Equal((5, 1), (Lives, resumed));
    }

    /// <summary>
    /// Without a crash only Relaunch runs; with one, the game is killed first. It returns once home
    /// has been showing for a second, so that time has been credited.
    /// </summary>
    void Restart(bool crash, int later = 0)
    {
        if (crash)
            Game.Kill();
        Game.Relaunch(TimeSpan.FromSeconds(later));
        Game.WaitUntil(() => HomeController.Existing is { IsShowing: true });
        Game.Wait(1);
    }
}
