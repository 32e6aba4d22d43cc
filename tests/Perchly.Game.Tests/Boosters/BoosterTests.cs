/*
 * Uses each booster on small boards and checks the board, the stock and what can be tapped
 * afterwards. A board is written as one group per branch, with letters for cats, the last letter
 * outermost, and dots for empty slots. Tests set the stock in the shared player data after Play,
 * then tap a button or call Use on the bar. Waiting for the board lets animations finish; where a
 * test leaves the wait out, the overlap is what it checks.
 */
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class BoosterTests : BoardTest
{
    const string Mixed = "abab baba ....";

    [Fact]
    public void The_extra_branch_grows_to_four_slots_and_comes_back_on_a_retry()
    {
        Play(Mixed);
        // Four uses leave 116, which is still more than the 99 at which the button's text stops.
        Player.BoosterBranchData.UsageNumber = 120;
        for (var slots = 1; slots <= 4; slots++)
        {
            Game.Tap("BoosterBranch");
            Game.WaitForBoard();
            // The first use adds a fourth branch with one slot; the next three lengthen that same
            // branch instead of adding more.
            Assert.Equal((4, slots), (Game.Branches.Count, Game.Branches[3].GetEmptySpace()));
        }
        Assert.False(Game.CanTap("BoosterBranch"));
        Assert.Equal(("99", 116), (Game.TextOf("BoosterBranch"), Player.BoosterBranchData.UsageNumber));

        Retry();
        Assert.True(Game.CanTap("BoosterBranch"));
    }

    [Fact]
    public void More_moves_are_paid_for_once_and_arrive_in_time_to_save_the_level()
    {
        Play(Mixed, moves: 1);
        Player.BoosterMoveData.UsageNumber = 1;
        // Two calls with no frame between them must spend the single booster once. The count then
        // goes from 1, less the move made below, plus 5, to 5.
        BoosterBar.Instance.MoreMoves.Use();
        BoosterBar.Instance.MoreMoves.Use();
        Manager.ClickBranch(Game.Branches[0]);
        Manager.ClickBranch(Game.Branches[2]);
        Game.Wait(2);

        Assert.Equal((5, 0, 0), (Manager.MoveCount, Player.BoosterMoveData.UsageNumber, LossesShown));
    }

    [Theory]
    [InlineData("BoosterMoves")]
    [InlineData("BoosterShuffle")]
    public void What_a_booster_had_pending_never_reaches_the_next_board(string button)
    {
        Play(Mixed);
        Game.Tap(button);
        // Restarting right after the tap leaves the booster's work unfinished. Three seconds give
        // anything left over time to show up as a changed board, a count other than 20 or a stuck
        // animation.
        Manager.ForceRestart();
        Game.Wait(3);

        Assert.Equal((Mixed, 20, false), (Board, Manager.MoveCount, Manager.IsAnimating));
        Assert.True(Game.CanTap(button));
    }

    [Fact]
    public void A_shuffle_seats_a_whole_kind_last_ends_the_history_and_admits_no_other_booster()
    {
        Play("aba. aca. bc.. ....");
        // This move gives the undo button a history, so that its being off later proves that the
        // shuffle ended it. The board is now "aba. aca. b... c...".
        Game.Move(2, 3);
        Game.WaitForBoard();
        Game.Tap("BoosterShuffle");
        // Tapped while the shuffle runs, this must do nothing; a fifth branch would break the
        // pattern below.
        Game.Tap("BoosterBranch");
        Game.WaitForBoard();

        // The branches keep their counts of 3, 3, 1 and 1. The four a's, enough for a whole
        // branch, take the last places, and the two b's and two c's fill the first four in any
        // order.
        Assert.Matches(@"^[bc]{3}\. [bc]aa\. a\.{3} a\.{3}$", Board);
        Assert.False(Game.CanTap("BoosterUndo"));
        Assert.All(Game.Branches, branch => Assert.Equal(
            branch.SpawnLocalPosition.Take(branch.CurrentCatCount), branch.Cats.Select(cat => cat.Node.LocalPosition)));
    }

    [Theory]
    [InlineData("abcd efgh", 2)]
    [InlineData("a... ....", 3)]
    public void A_shuffle_ends_on_a_board_with_no_move_and_is_free_with_nothing_to_shuffle(string board, int stock)
    {
        Play(board);
        Game.Tap("BoosterShuffle");
        Game.WaitForBoard();

        // Sorting the characters compares which cats and gaps there are, not where they sit. The
        // full board costs one of three boosters even though no move results; the lone cat costs
        // none.
        Assert.Equal(board.Order(), Board.Order());
        Assert.Equal(stock, Player.BoosterShuffleData.UsageNumber);
    }

    [Fact]
    public void A_freeze_stands_still_under_a_popup()
    {
        Play(Mixed);
        // With no stock, the tap on BoosterBranch below opens the popup instead of adding a slot.
        Player.BoosterBranchData.UsageNumber = 0;
        Game.Tap("BoosterFreeze");
        Game.Tap("BoosterBranch");
        Game.Wait(FREEZE_TIME + 1);
        // More than the whole freeze has passed under the popup, so a clock still running there
        // would have ended it.
        Assert.True(Manager.OnFreeze);

        Game.Tap("PopupBooster/Close");
        Game.Wait(FREEZE_TIME + 1);
        Assert.False(Manager.OnFreeze || ChallengeManager.instance.IsPause);
        Assert.True(Game.CanTap("BoosterFreeze"));
    }

    [Fact]
    public void Skipping_wins_the_level_and_is_never_sold()
    {
        Play(Mixed);
        BoosterBar.Instance.Skip.Use();
        Assert.False(Manager.IsShowingPopup);

        Player.BoosterSkipData.UsageNumber = 1;
        Game.TapWhenReady("BoosterSkip");
        // Eight cats at the normal difficulty earn 8 coins.
        Assert.Equal((Level + 1, 8, 0), (Player.CurrentLevel, Player.CurrentCoin, Player.BoosterSkipData.UsageNumber));
    }

    [Fact]
    public void The_item_button_opens_every_lock_and_shows_only_while_there_are_items()
    {
        // Locks the fourth cat of the first branch and puts the key on the first cat of the
        // second.
        var cage = new Mode { modeIndex = (int)GameMode.Cage, items = [new(0, 3)], keys = [new(1, 0)] };
        Play(Mixed, also: level => level.modes = [cage]);
        Player.GetItemBooster(GameMode.Cage).UsageNumber = 1;
        Game.Tap("BoosterItem");
        Game.WaitForBoard();
        Assert.False(Game.Branches[0].Cats[3].IsLocked() || Game.Shows("BoosterItem"));
        Assert.Equal(0, Player.GetItemBooster(GameMode.Cage).UsageNumber);

        Retry();
        // The stock is 0 by now, so it is the returned lock that brings the button back, not a
        // booster in hand.
        Assert.True(Game.CanTap("BoosterItem"));

        DataMgr.Instance.GameLevels.maps[Level].modes = [];
        Retry();
        Assert.False(Game.Shows("BoosterItem"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_item_button_stays_hidden_while_a_hard_level_without_items_shows_its_banner(bool afterItems)
    {
        var cage = new Mode { modeIndex = (int)GameMode.Cage, items = [new(0, 3)], keys = [new(1, 0)] };
        GoHome(Level);
        // The record is replaced while at home, before the level is dealt from it. One case goes
        // straight into a hard level without locks; the other deals a cage first, so that the
        // button has been visible and must be taken away.
        DataMgr.Instance.GameLevels.maps[Level] = Record(Mixed, also: level =>
            (level.modes, level.difficulty) = (afterItems ? [cage] : [], afterItems ? EDifficulty.None : EDifficulty.Hard));
        if (afterItems)
        {
            Game.StartLevel();
            Assert.True(Game.CanTap("BoosterItem"));
            (DataMgr.Instance.GameLevels.maps[Level].modes, DataMgr.Instance.GameLevels.maps[Level].difficulty) = ([], EDifficulty.Hard);
            Manager.RestartLevel(isForce: false, isLogLevelEnd: false, isCreateLevel: true);
        }
        else
        {
            Game.Tap("Play");
        }

        // The button is checked while the banner is up and again once the board is ready, since
        // either moment could bring it back.
        Game.WaitUntil(() => Game.Shows("Hard Level"));
        Assert.False(BoosterBar.Instance.Item.Node.IsLive);
        Game.WaitForBoard();
        Assert.False(BoosterBar.Instance.Item.Node.IsLive);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(12, true)]
    public void An_idle_player_is_pointed_at_a_booster_from_level_ten(int level, bool isHinted)
    {
        Play(Mixed, level: level);
        Game.Wait(4);
        // The tap starts the idle time anew: eight seconds have passed by the check below, but
        // just four since the tap. Two more bring the hint at level 12 and none at level 8.
        Tap(0);
        Game.Wait(4);
        Assert.False(Manager.Hint.IsHinting);
        Game.Wait(2);
        Assert.Equal(isHinted, Manager.Hint.IsHinting);
    }

    void Retry()
    {
        Manager.RestartLevel(isForce: false, isLogLevelEnd: false, isCreateLevel: true);
        Game.WaitForBoard();
    }
}
