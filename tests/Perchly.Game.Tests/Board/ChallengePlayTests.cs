/*
 * Plays timed challenges from their start to a win, a loss or the way back to the normal level. A
 * test first starts a normal level with Play, then puts its own records into the challenge list
 * and calls StartChallenge on the manager. The order matters, since the back button must return to
 * that level. One test leaves the list alone, to check the challenges that the game ships with.
 */
using Perchly.Tools;
using static Perchly.AudioManager;

namespace Perchly.Tests;

public sealed class ChallengePlayTests : BoardTest
{
    static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// The cases fit a cycle of 250 that starts at position 50: from 300 on, the position is 50 +
    /// (level - 300) % 250. So 549 gives 50 + 249 = 299, and 550 starts again at 50.
    /// </summary>
    [Theory]
    [InlineData(299, 299)]
    [InlineData(300, 50)]
    [InlineData(549, 299)]
    [InlineData(550, 50)]
    public void Late_challenges_replay_the_list(int level, int position) =>
        Assert.Equal(position, GameMgr.ChallengePositionOf(level));

    [Fact]
    public void A_challenge_has_a_clock_and_no_move_limit_and_is_nearly_over_with_its_last_move()
    {
        // The normal level allows a single move and the challenge record none, so the three moves
        // below would fail if either limit were applied.
        Play("abab baba ....", moves: 1);
        DataMgr.Instance.ChallengeLevels.maps.Add(Record("bbaa aa.. bb..", moves: 0, level => level.time = 40));
        var nearlyOver = 0;
        GameMgr.OnChallengePreFinished.Add(() => nearlyOver++);

        Manager.StartChallenge();
        Game.WaitForBoard();
        Assert.Equal(("bbaa aa.. bb..", 40), (Board, GameMgr.LastSecond));

        Game.Move(0, 1);
        Game.Move(0, 1);
        // The first move completed the a's and the second only shifted the b's. One move is still
        // needed, so the event must not have been raised yet.
        Assert.Equal((".... bb.. bb..", 0), (Board, nearlyOver));
        Game.Move(2, 1);
        Assert.Equal(1, nearlyOver);
        Game.WaitUntil(() => Manager.IsWinTransitioning);
    }

    [Fact]
    public void A_win_leads_to_the_next_challenge_and_the_back_button_to_the_level_that_was_left()
    {
        StartChallenge(seconds: 40);
        Assert.False(Game.CanTap("BoosterUndo") || Game.CanTap("BoosterMoves") || Game.Shows("MovesLeft"));
        Assert.True(Audio.IsPlaying(SoundID.BGM_CHALLENGE, SoundType.BGM));
        Game.Move(0, 1);
        Game.Move(0, 2);
        Game.TapWhenReady("ChallengeNext");
        Game.WaitForBoard();
        // Winning raises the challenge level from 0 to 1 and leaves the normal level where it was.
        Assert.Equal((1, Level, "cd.. dc.. ...."), (Player.ChallengeLevel, Player.CurrentLevel, Board));

        Game.Tap("ChallengeBack");
        Game.WaitForBoard();
        Assert.Equal(("abab baba ....", "20", 0), (Board, Game.TextOf("MovesLeft"), GameMgr.LastSecond));
        Assert.False(Game.Shows("ChallengeClock") || Game.Shows("ChallengeBack"));
        Assert.False(Audio.IsPlaying(SoundID.BGM_CHALLENGE, SoundType.BGM));
        // One entry for two challenges shows that the music played on into the second and wasn't
        // started again.
        Assert.Equal(1, Mixer.Current.Played.Count(clip => clip == nameof(SoundID.BGM_CHALLENGE)));
    }

    [Fact]
    public void The_clock_waits_for_popups_and_a_freeze_then_loses_the_level_until_time_is_bought()
    {
        StartChallenge(seconds: 10);
        Game.Wait(3);
        Assert.Equal("0:07", Game.TextOf("ChallengeClock"));

        // The clock stands at 7 when the popup opens. The 20 seconds behind it don't count, the
        // one after it does, and the freeze holds the rest at 6.
        PopupMgr.Instance.ShowRetry();
        Game.Wait(20);
        PopupMgr.Instance.HidePopup();
        Game.Wait(1);
        Game.Tap("BoosterFreeze");
        Game.Wait(GameDefine.FREEZE_TIME);
        Assert.Equal("0:06", Game.TextOf("ChallengeClock"));

        Game.Wait(10);
        // The retry popup was shown while no loss was set, so LossesShown counts just the popup
        // for the time that ran out.
        Assert.Equal((GameMgr.LoseBy.out_of_time, 1), (Manager.IsLoseBy, LossesShown));

        Manager.ContinueAfterUseTicket(60, GameMgr.LoseBy.out_of_time);
        Game.Wait(1);
        Assert.Equal("0:59", Game.TextOf("ChallengeClock"));
    }

    [Fact]
    public void The_shipped_challenges_can_be_won_and_are_loaded_with_the_first()
    {
        // Nothing is added to the challenge list here, so that starting the first challenge has to
        // load the shipped one.
        Play("abab baba ....");
        Manager.StartChallenge();
        Game.WaitForBoard();

        var maps = DataMgr.Instance.ChallengeLevels.maps;
        Assert.Equal((GameMgr.ChallengeListLength, (int)maps[0].time), (maps.Count, GameMgr.LastSecond));
        Assert.All(maps, map => Assert.True(Solver.Any(Puzzle.From(map)).IsSolved, $"Challenge {map.level}"));
    }

    /// <summary>
    /// Starts the first of two challenges with the given seconds on its clock. The second record is
    /// the one that a win leads on to.
    /// </summary>
    void StartChallenge(int seconds)
    {
        Play("abab baba ....");
        DataMgr.Instance.ChallengeLevels.maps.AddRange(
            Record("bbaa aa.. bb..", also: level => level.time = seconds), Record("cd.. dc.. ...."));
        Manager.StartChallenge();

        // The first challenge explains its clock, which must not run meanwhile.
        Game.Wait(15);
        Game.WaitForBoard();
    }
}
