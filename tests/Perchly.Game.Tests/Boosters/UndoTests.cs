/*
 * Checks what an undo restores: the cats, the coins and the lost state, but not the move spent.
 * The tutorial tests cover the wrong move that the game makes itself so that the player can undo
 * it. Undo waits for the board on both sides of the tap; a test that needs the moment in between
 * taps the button itself.
 */
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class UndoTests : BoardTest
{
    [Fact]
    public void Undo_walks_back_to_the_start_and_gives_no_move_back()
    {
        Play("baa. ab.. ba.. b...");
        Assert.False(Game.CanTap("BoosterUndo"));
        Game.Move(0, 2);
        Game.Move(1, 3);
        Undo();
        Undo();

        Assert.Equal("baa. ab.. ba.. b...", Board);
        // Two moves from 20 leave 18, and the undos return neither.
        Assert.Equal((18, 1), (Manager.MoveCount, Player.BoosterUndoData.UsageNumber));
        Assert.False(Game.CanTap("BoosterUndo"));
    }

    [Fact]
    public void Undoing_a_completed_branch_takes_its_coins_back_and_keeps_the_room_for_its_cats()
    {
        Play("bbaa aa.. bb..", also: level => level.difficulty = EDifficulty.Hard);
        Game.Move(0, 1);
        Game.WaitForBoard();
        // Four cats on a hard level pay 2 coins each, and the completed branch is emptied.
        Assert.Equal(("bb.. .... bb..", 8), (Board, Player.CurrentCoin));

        Game.Tap("BoosterUndo");
        Assert.Equal(("bb.. aaaa bb..", 0), (Board, Player.CurrentCoin));
        // The a's are still on their way back to the first branch. Its two gaps would fit the b's
        // of the third, so this move must be refused.
        Tap(2, 0);
        Game.WaitForBoard();
        Assert.Equal("bbaa aa.. bb..", Board);

        Game.Solve();
        // Eight cats at 2 coins make 16, so the undone branch was not paid twice.
        Assert.Equal(16, Player.CurrentCoin);
    }

    [Fact]
    public void A_board_with_no_move_counts_as_lost_until_an_undo_continues_it()
    {
        Play("abdc bac. abab");
        // This gives "abd. bacc abab". The one gap lies beside a d, and neither c nor b may go
        // there.
        Game.Move(0, 1);
        Game.WaitUntil(() => Manager.is_lose);
        Assert.True(Manager.Hint.IsHinting);

        Undo();
        Assert.Equal((false, "undo"), (Manager.is_lose, Manager.continue_with));
    }

    /// <summary>
    /// In the first case a b goes onto the c's, where it doesn't belong. The others offer an empty
    /// branch or no partly filled one with room, so the board stays as dealt and there is nothing
    /// to undo.
    /// </summary>
    [Theory]
    [InlineData("abab baba aa.. cc..", "aba. baba aa.. ccb.")]
    [InlineData("abab baba .... cccd", "abab baba .... cccd")]
    [InlineData("abab baba ....", "abab baba ....")]
    public void The_tutorial_makes_its_wrong_move_only_where_it_fits(string board, string expected)
    {
        Play(board, level: LEVEL_SHOW_TUT_BOOSTER_UNDO);
        Assert.Equal(expected, Board);
        if (board == expected)
            return;

        Undo();
        Assert.Equal(board, Board);
    }

    [Fact]
    public void The_shipped_undo_lesson_points_at_a_button_that_works()
    {
        GoHome(LEVEL_SHOW_TUT_BOOSTER_UNDO);
        Game.Tap("Play");
        Game.TapWhenReady("ClaimBooster");
        var dealt = Board;
        Game.Wait(2.5);
        Assert.True(Game.Shows("BoosterAdvice") && Board != dealt);

        Game.Tap("BoosterUndo");
        Game.WaitForBoard();
        Assert.Equal(dealt, Board);
    }

    void Undo()
    {
        Game.WaitForBoard();
        Game.Tap("BoosterUndo");
        Game.WaitForBoard();
    }
}
