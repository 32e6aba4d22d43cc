/*
 * Covers the ways in which a level ends: win, loss, restart, quitting, bombs and late unlocking.
 * Several of these can be under way at once, and the tests check that just one takes effect. They
 * compare the board, the coins and the selection with the lose_cause values of the logged
 * level_end events, which show whether an end was reported twice. LossesShown from the base class
 * counts the popups of a loss.
 */
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class LevelEndTests : BoardTest
{
    const string Start = "aaa. bbca ccb. bc..";

    List<string> LoseCauses => Logged("level_end", "lose_cause");

    [Fact]
    public void AForcedRestartWaitsForTheCatsAndTakesTheCoinsBack()
    {
        Play(Start);
        // Completes the a's, which costs one move and earns 4 coins. The unforced restart that
        // follows is refused while those cats leave, so 19 and 4 still stand.
        Game.Move(1, 0);
        Manager.RestartLevel(isForce: false, isLogLevelEnd: true, isCreateLevel: true);
        Game.Wait(0.6);
        Assert.Equal((19, 4), (Manager.MoveCount, Player.CurrentCoin));

        Tap(2);
        Manager.RestartLevel(isForce: true, isLogLevelEnd: true, isCreateLevel: true);
        // Even a forced restart doesn't act at once: the count is still 19 here and returns to 20
        // after the wait.
        Assert.Equal(19, Manager.MoveCount);
        Game.Wait(3);
        Assert.Equal((Start, 20, 0, 0), (Board, Manager.MoveCount, Player.CurrentCoin, Player.DisplayCoin));
        Assert.Null(Manager.Controller.SelectedBranch);
        // A single entry shows that the refused restart logged nothing.
        Assert.Equal(["retry"], LoseCauses);
    }

    /// <summary>
    /// The last move fills a branch and wins on the first board, and leaves three cats apart and
    /// loses on the second. Either outcome cancels the restart that was waiting for the cats.
    /// </summary>
    [Theory]
    [InlineData("aaa. a...", Level + 1)]
    [InlineData("aa.. a... a...", Level)]
    public void AWaitingRestartGivesWayToAWinOrALoss(string board, int levelAfter)
    {
        Play(board, moves: 1);
        var restarts = 0;
        GameMgr.OnLevelRestarted.Add(() => restarts++);
        Game.Move(1, 0);
        Manager.RestartLevel(isForce: true, isLogLevelEnd: true, isCreateLevel: true);
        Game.Wait(3);
        Assert.Equal((0, levelAfter), (restarts, Player.CurrentLevel));
        Assert.Single(LoseCauses);
    }

    [Fact]
    public void QuittingTakesTheLevelsCoinsBack()
    {
        Play(Start);
        Game.Move(1, 0);
        Game.Wait(3);
        Game.Away(1);
        // Leaving the app for a second keeps the coins. Only a new launch with the level
        // unfinished takes them back.
        Assert.Equal(4, Player.DisplayCoin);
        Game.Relaunch();
        Game.WaitFor("Play");
        Assert.Equal(0, Player.CurrentCoin);
    }

    [Fact]
    public void EachLossIsShownOnceAndAReviveReopensTheLevel()
    {
        Play("aab. bba. b... a...", moves: 2);
        // Two moves give "aa.. bb.. bb.. aa..", one short of completing either kind. The first
        // revive completes the a's and loses again, and the second has just the move needed to
        // join the b's.
        Tap(0, 2, 1, 3);
        Game.Wait(2);
        Assert.Equal(["out_of_move"], LoseCauses);

        Manager.ContinueAfterUseTicket(1, Manager.IsLoseBy);
        Game.Wait(1);
        Game.Move(3, 0);
        Game.Wait(2);
        Assert.Equal((2, 2), (LossesShown, LoseCauses.Count));

        Manager.ContinueAfterUseTicket(1, Manager.IsLoseBy);
        Game.Wait(1);
        Game.Solve();
        Assert.Equal((2, Level + 1), (LossesShown, Player.CurrentLevel));
    }

    [Fact]
    public void TwoBombsOnTheLastMoveLoseOnceByBomb()
    {
        Play("aab. bba. b... a...", moves: 1);
        Game.Move(0, 2);
        // Raises the bomb events by hand, twice over, while the loss for lack of moves is also
        // due. The bomb must win and be reported once.
        TimedItemBomb.OnBombTriggered.Raise();
        TimedItemBomb.OnBombTriggered.Raise();
        Game.Wait(1.5);
        TimedItemBomb.OnBombExploded.Raise();
        TimedItemBomb.OnBombExploded.Raise();
        Game.Wait(3);

        // An empty text means that no branches are left, as a bare branch would read "....".
        Assert.Equal((1, GameMgr.LoseBy.lose_by_bomb, ""), (LossesShown, Manager.IsLoseBy, Board));
        Assert.Equal(["boom"], LoseCauses);
    }

    [Fact]
    public void ASortedBranchOfCoveredCatsIsALossWithoutMoves()
    {
        // The four a's end up together, but those beneath are still covered, so the branch doesn't
        // count as complete.
        Play("aaa. a...", moves: 1, level => level.isHidden = true);
        Game.Move(1, 0);
        Game.Wait(2);
        Assert.Equal(1, LossesShown);
    }

    [Fact]
    public void ASortedBranchLeavesOnceWhenItsLockOpensHoweverLate()
    {
        var cage = new Mode { modeIndex = (int)GameMode.Cage, items = [new(0, 0)], keys = [new(1, 0)] };
        Play("aaa. bbba b... cc.. cc..", also: level => level.modes = [cage]);
        Game.Move(1, 0);
        Game.Wait(10);
        // Adds a second wait on a branch that has been waiting for 10 seconds. If both acted, its
        // cats would leave and pay twice, and the coins would pass 8.
        Manager.WaitForAllCatsUnlocked(Game.Branches[0]);
        Game.Move(2, 1);
        Tap(0);
        // The branch can still be picked just before it leaves, so its departure must also clear
        // the selection.
        Assert.Equal(0, Manager.Controller.SelectedBranch?.Index);

        Game.Wait(8);
        Assert.Equal((".... .... .... cc.. cc..", 8), (Board, Player.CurrentCoin));
        Assert.Null(Manager.Controller.SelectedBranch);
    }
}
