/*
 * Checks the bomb item on a real board: counting down by moves, warning, undo, defusing and losing
 * the level. PlayWithBombs builds a small board with bombs on chosen seats, a test makes one move,
 * and timed waits then look at the moments between the counter reaching 0 and the explosion.
 */
namespace Perchly.Tests;

public sealed class BombTests : BoardTest
{
    /// <summary>
    /// Sorted as text, so that expectations do not depend on the order in which the indicators are
    /// found.
    /// </summary>
    List<string> Counters => [.. Game.FindAll<TxtBombIndicator>().Select(text => text.Node.Get<Label>().Text).Order()];

    [Fact]
    public void ItCountsMovesWarnsAtThreeAndTakesAnUndoBack()
    {
        PlayWithBombs("aab. bba. b... a...", (new(0, 0), 4));
        var bomb = Game.Find<TimedItemBomb>();
        Game.Move(0, 2);
        Game.WaitForBoard();
        Assert.Equal(["3"], Counters);
        Assert.Equal("warning", bomb.skeletonAnimation.Playing()?.Clip.Name);
        Assert.Contains("SFX_BOOM_WARNING", Mixer.Current.Played);

        Game.Tap("BoosterUndo");
        Game.Wait(2);
        Assert.Equal(["4"], Counters);
        Assert.Equal("idle", bomb.skeletonAnimation.Playing()?.Clip.Name);
    }

    [Fact]
    public void AtZeroItLocksTheBoardAndLosesTheLevel()
    {
        PlayWithBombs("aab. bba. b... a...", (new(0, 0), 1));
        Game.Move(0, 2);
        Game.Wait(1);
        // From branch 1 to 3 an a would join an a, a legal move, so an unchanged board shows that
        // it is locked.
        Tap(1, 3);
        Assert.Equal("aa.. bba. bb.. a...", Board);

        Game.WaitUntil(() => Manager.IsLoseBy == GameMgr.LoseBy.lose_by_bomb);
        Game.Wait(2);
        Assert.Empty(Game.FindAll<BaseItem>());
        Assert.Empty(Counters);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(1, true)]
    public void OneDefusedOnItsLastMoveGivesTheBoardBackUnlessAnotherGoesOff(int otherCounter, bool isLost)
    {
        PlayWithBombs("aaa. bbb. b... a...", (new(0, 0), 1), (new(1, 0), otherCounter));
        // The fourth a completes branch 0 on the very move that takes its bomb from 1 to 0. The
        // other bomb drops to 8 or to 0 on the same move, and in the second case the level is lost
        // all the same.
        Game.Move(3, 0);
        Assert.Equal(0, Game.Branches[0].Node.FindBelow<TimedItemBomb>()?.Time);
        Game.Wait(1.4);
        Assert.Equal(1, Manager.ItemCount);
        Game.Wait(2);

        Assert.Equal(isLost, Manager.IsLoseBy == GameMgr.LoseBy.lose_by_bomb);
        if (!isLost)
            Game.Solve();
    }

    [Fact]
    public void OneAboutToGoOffSparesTheNextBoard()
    {
        PlayWithBombs("aab. bba. b... a...", (new(0, 0), 1));
        Game.Move(0, 2);
        // Long enough for the bomb to be on its way to going off, yet short of the explosion, so
        // the restart falls in between.
        Game.Wait(1.3);
        Manager.ForceRestart();
        Game.Wait(3);
        // The longer wait outlasts the old bomb's delay; a leftover explosion would have set a
        // loss on the new board.
        Assert.Equal((GameMgr.LoseBy.none, "aab. bba. b... a..."), (Manager.IsLoseBy, Board));
        Assert.Equal(["1"], Counters);
    }

    /// <summary>
    /// Keys hold the seats and modeCounts the counters; they are matched by index, so both must
    /// come from the same list in the same order.
    /// </summary>
    void PlayWithBombs(string board, params (ItemPos Place, int Counter)[] bombs) =>
        Play(board, also: level => level.modes =
        [
            new Mode
            {
                modeIndex = (int)GameDefine.GameMode.Boom,
                keys = [.. bombs.Select(bomb => bomb.Place)],
                modeCounts = [.. bombs.Select(bomb => bomb.Counter)],
            },
        ]);
}
