/*
 * Follows a player out of a level, by running out of moves, a bomb, the settings or the quit
 * popup, and checks what each way out costs in lives, tickets and coins. Start puts a small known
 * board in place of the level and opens it, and LoseByMoves and UseUpMoves spend its moves on a
 * harmless shuffle. The tests then press the popups' buttons, and most finish with AssertEnd,
 * which compares the lives and tells whether the player is at home or on a fresh board.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class LosingTests : LivesTest
{
    static GameMgr Manager => GameMgr.Instance;

    /// <summary>
    /// The loss itself is free here: Close keeps all 3 lives, while Retry takes one. The last life
    /// may be spent on a retry, which leaves 0 and still starts the board.
    /// </summary>
    [Theory]
    [InlineData(3, "GiveUp GiveUp Retry", 2, false)]
    [InlineData(3, "GiveUp GiveUp Close", 3, true)]
    [InlineData(1, "GiveUp GiveUp Retry", 0, false)]
    public void Running_out_of_moves_costs_a_life_only_to_retry(int lives, string buttons, int left, bool endsAtHome)
    {
        LoseByMoves(new Profile { Lives = lives });
        Press(buttons.Split(' '));

        AssertEnd(left, endsAtHome);
    }

    /// <summary>
    /// The bomb takes a life as it goes off, so Close leaves 3 - 1 = 2 and Retry, which takes one
    /// more, leaves 1. With a single life the count is already 0 when the popup comes.
    /// </summary>
    [Theory]
    [InlineData(3, "GiveUp Retry", 1, false)]
    [InlineData(3, "GiveUp Close", 2, true)]
    [InlineData(1, "GiveUp Home", 0, true)]
    public void A_bomb_costs_a_life_and_the_retry_another(int lives, string buttons, int left, bool endsAtHome)
    {
        Start(new Profile { Lives = lives }, moves: 30, level => level.modes = [Bomb]);
        // With 30 moves allowed, this one move can't lose by running out, so the loss is the
        // bomb's.
        Game.Move(4, 5);
        Game.WaitFor("Try Again");
        // The time lets the popup come in fully, so that a revive button merely still on its way
        // isn't taken for a missing one.
        Game.Wait(2);
        Assert.False(Game.Shows("ReviveForTickets"));
        Press(buttons.Split(' '));

        AssertEnd(left, endsAtHome);
    }

    /// <summary>
    /// The life goes at Confirm: closing the question instead keeps all three and the board. Going
    /// home from here is free, unlike through the quit popup.
    /// </summary>
    [Theory]
    [InlineData("Retry Confirm", 2, false)]
    [InlineData("Retry Close", 3, false)]
    [InlineData("GoHome", 3, true)]
    public void From_the_settings_only_a_replay_costs_a_life(string buttons, int left, bool endsAtHome)
    {
        Start(new Profile { Lives = 3 }, moves: 9);
        Press(["LevelSettings", .. buttons.Split(' ')]);

        AssertEnd(left, endsAtHome);
    }

    [Fact]
    public void Quitting_the_last_life_away_brings_a_new_player_free_ones_at_home()
    {
        Start(new Profile { Lives = 1, HasFreeLives = true }, moves: 9);
        // The failed state is set by hand before the popup is shown, as no button that would set
        // it has been pressed.
        Manager.ButtonFailedState = GameMgr.FailedState.go_home;
        PopupManager.instance.ShowPopup(PopupManager.instance.popupQuit);
        Press("Quit");
        AssertEnd(lives: 0, atHome: true);

        Press("ClaimLives");
        AssertEnd(lives: 5, atHome: true);
    }

    [Fact]
    public void Revives_cost_one_ticket_and_then_more_and_giving_up_takes_the_coins_back()
    {
        Start(new Profile { Tickets = 4, Coins = 100 }, moves: 2);
        // This move completes the four a's on the first branch and earns the 4 coins. The next one
        // uses up the last move.
        Game.Move(1, 0);
        Game.Move(4, 5);
        Press("ReviveForTickets");
        Assert.Equal((3, 5, 104), (Player.CurrentTicket, Manager.MoveCount, Player.CurrentCoin));

        UseUpMoves();
        Press("ReviveForTickets");
        // The first revive cost 4 - 3 = 1 ticket and this one 3 - 1 = 2; each gives five moves.
        Assert.Equal((1, 5), (Player.CurrentTicket, Manager.MoveCount));

        UseUpMoves();
        Game.Wait(4);
        Assert.False(Game.Shows("ReviveForVideo"));
        Press("GiveUp", "Close");
        AssertEnd(lives: 5, atHome: true);
        // Giving up takes back the 4 coins earned on the board, but not the tickets paid for the
        // two revives.
        Assert.Equal((1, 100, 2), (Player.CurrentTicket, Player.CurrentCoin, Manager.continue_times));
    }

    [Fact]
    public void The_time_the_lose_popup_stays_open_is_reported_as_it_closes()
    {
        LoseByMoves(new Profile());
        Game.WaitFor("GiveUp");
        Game.Wait(20);
        Assert.Empty(Files.Events("complete_scene_time"));

        Press("GiveUp", "GiveUp", "Retry");
        Game.WaitForBoard();

        var shown = Assert.Single(Files.Events("complete_scene_time"));
        Assert.Equal("lose", $"{shown["placement"]}");
        // The value is in seconds, whatever its name: the 20 waited above, and the little that the
        // presses take.
        Assert.InRange(Convert.ToInt64(shown["millisecond"]), 21, 25);
    }

    [Fact]
    public void A_video_counts_as_a_continue_only_once_it_has_paid()
    {
        LoseByMoves(new Profile());
        Game.WaitForVideo();
        Press("ReviveForVideo");
        // The video is still running, so neither the continue nor its reward may be booked yet.
        Assert.Equal(0, Manager.continue_times);
        Assert.DoesNotContain("popup_lose", Logged("earn_virtual_currency", "placement"));

        Game.WatchVideo();
        Game.WaitForBoard();
        Assert.Equal((1, 5, 5), (Manager.continue_times, Manager.MoveCount, Lives));
        Assert.Contains("popup_lose", Logged("earn_virtual_currency", "placement"));
    }

    /// <summary>
    /// The first retry spends the only life, so the second loss ends in an offer and not in another
    /// retry. Infinite lives cost the 3 tickets, a new player gets them for nothing, and turning
    /// the offer down leads home with 0. Both ways of accepting leave infinite lives on, so
    /// endsAtHome also tells what to expect of them.
    /// </summary>
    [Theory]
    [InlineData(false, "InfiniteForTickets", 5, 0, false)]
    [InlineData(false, "Close", 0, 3, true)]
    [InlineData(true, "ClaimLives", 5, 3, false)]
    public void Without_a_life_a_retry_leads_to_an_offer(bool isNew, string answer, int lives, int tickets, bool endsAtHome)
    {
        LoseByMoves(new Profile { Lives = 1, Tickets = 3, HasFreeLives = isNew });
        Press("GiveUp", "GiveUp", "Retry");
        Game.WaitForBoard();
        UseUpMoves();
        Press("GiveUp", "GiveUp", answer);

        AssertEnd(lives, endsAtHome);
        Assert.Equal((tickets, !endsAtHome), (Player.CurrentTicket, LifeSystem.instance.IsInfiniteLives()));
    }

    [Fact]
    public void With_infinite_lives_nothing_asks_before_a_replay()
    {
        LoseByMoves(new Profile());
        LifeSystem.instance.AddLivesInfinite(600);
        // One GiveUp is enough here, where a player with counted lives has to answer two more
        // popups.
        Press("GiveUp");
        AssertEnd(lives: 5, atHome: false);

        Press("LevelSettings", "Retry");
        AssertEnd(lives: 5, atHome: false);
    }

    [Fact]
    public void The_last_of_the_skip_videos_wins_the_level()
    {
        Start(new Profile(), moves: 9);
        // With a limit of 2 the first video only moves the counter to 1/2. The second wins the
        // level and sets the counter back to 0.
        Player.BoosterSkipData.AdMax = 2;
        PopupMgr.Instance.ShowRetry();
        WatchVideoFor("SkipForVideo");
        Assert.Equal((Level, "1/2"), (Player.CurrentLevel, Game.TextOf("SkipForVideo")));

        WatchVideoFor("SkipForVideo");
        Game.WaitFor("Level Complete!");
        Assert.Equal((Level + 1, 0), (Player.CurrentLevel, Player.BoosterSkipData.AdWatched));
    }

    [Fact]
    public void The_bars_fade_under_a_popup_but_for_the_one_that_icons_fly_to()
    {
        LoseByMoves(new Profile());
        Game.Wait(3);
        Assert.Empty(BarsInView());

        // The event sends an icon to the undo booster, so its bar alone has to come back, and to
        // fade again once the icon has landed.
        GameMgr.OnItemBought.Raise(Art.Icons.Ticket, TargetType.ingame_booster_undo, default, 1);
        Game.Wait(0.5);
        Assert.Equal(["Boosters"], BarsInView());
        Game.Wait(2);
        Assert.Empty(BarsInView());

        Press("GiveUp", "GiveUp", "Retry");
        Game.Wait(1);
        Game.WaitForBoard();
        Assert.Equal((true, true), (Game.Shows("MovesLeft"), Game.Shows("BoosterUndo")));

        IEnumerable<string> BarsInView() =>
            Game.FindAll<FadeUnderPopups>().Where(bar => bar.Node.Alpha > 0).Select(bar => bar.Node.Name);
    }

    [Theory]
    [InlineData(false, "+5 Moves")]
    [InlineData(true, "+60 sec")]
    public void The_offer_names_what_it_gives(bool isOutOfTime, string gain)
    {
        Start(new Profile(), moves: 9);
        if (isOutOfTime)
            Manager.OutOfTime();
        else
            Manager.OutOfMove();
        Game.Wait(2);

        Assert.Contains(gain, Game.TextOf("ReviveForVideo"));
    }

    /// <summary>
    /// Each read builds a new Mode, so no two boards share one.
    /// </summary>
    static Mode Bomb => new() { modeIndex = (int)GameDefine.GameMode.Boom, modeCounts = [1], keys = [new(2, 0)] };

    /// <summary>A board on which the last two branches can pass a cat to and fro for ever.</summary>
    void Start(Profile profile, int moves, Action<LevelData>? also = null)
    {
        Files.SetRemoteConfig(new { start_level_show_interstitial = 999, is_fixed = false });
        Arrive(profile with { Level = Level });
        // The board goes in after Arrive, when DataMgr holds the levels, and before StartLevel
        // reads it. The profile's own level is overridden above so that the level opened is the
        // one replaced here.
        DataMgr.Instance.GameLevels.maps[Level] = BoardTest.Record("aaa. a... bcbc cbcd b... .... ddd.", moves, also);
        Game.StartLevel();
    }

    void LoseByMoves(Profile profile)
    {
        // A single move is allowed, so one pass of UseUpMoves loses the level.
        Start(profile, moves: 1);
        UseUpMoves();
    }

    void UseUpMoves()
    {
        while (Manager.MoveCount > 0)
        {
            // Branches 4 and 5 hold one b between them, and 9 - from names the other: 4 goes to 5
            // and 5 to 4. A lone cat completes nothing, so the level can't be won by accident.
            var from = Game.Branches[4].IsEmpty() ? 5 : 4;
            Game.Move(from, 9 - from);
            // Which branch is empty can be told only after the cat has landed.
            Game.WaitUntil(() => !Manager.IsAnimating);
        }
    }

    void AssertEnd(int lives, bool atHome)
    {
        Game.Wait(1);
        if (!atHome)
            Game.WaitForBoard();
        // The count shown and the stored one must agree, so a change to just one of them is
        // caught.
        Assert.Equal((lives, lives, atHome), (Lives, Player.BoosterLivesData.UsageNumber, IsAtHome));
        // Home has no branches left over from the level, while a fresh board must have moves to
        // play.
        Assert.True(atHome ? Game.Branches.Count == 0 : Manager.MoveCount > 0);
    }
}
