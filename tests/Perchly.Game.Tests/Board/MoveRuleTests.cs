/*
 * Checks what taps do to a board: which cats move, what stays picked, when cats are uncovered and
 * when no move is left. Boards are compared as text, with a letter for a cat and a dot for room,
 * from the trunk outwards. Taps are sent without waiting unless a test says so, which lets some
 * cases act on cats that are still in the air.
 */
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class MoveRuleTests : BoardTest
{
    const string Start = "baaa cca. bc.. .... bbca";

    /// <summary>
    /// The columns are the branches tapped, the board afterwards, the moves spent and the branch
    /// left picked. In the last row, the c picked from branch 2 can't land on the a in the air, so
    /// it is put down and nothing stays picked.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3 }, "b... cca. bc.. aaa. bbca", 1, null)] // the whole run, onto an empty branch
    [InlineData(new[] { 0, 1 }, "baa. ccaa bc.. .... bbca", 1, null)] // only what fits
    [InlineData(new[] { 0, 0 }, Start, 0, null)] // put down again
    [InlineData(new[] { 0, 2 }, Start, 0, 2)] // another kind is picked up instead
    [InlineData(new[] { 0, 4 }, Start, 0, 4)] // so is a full branch of the same kind
    [InlineData(new[] { 3 }, Start, 0, null)]
    [InlineData(new[] { 1, 3, 4, 3 }, "baaa cc.. bc.. aa.. bbc.", 2, null)] // while the first cat is in the air
    [InlineData(new[] { 1, 3, 3 }, "baaa cc.. bc.. a... bbca", 1, null)] // a cat in the air can't be picked
    [InlineData(new[] { 1, 3, 2, 3 }, "baaa cc.. bc.. a... bbca", 1, null)]
    public void TapsMoveTheTopRun(int[] taps, string board, int moves, int? picked)
    {
        Play(Start);
        Tap(taps);
        Game.WaitForBoard();

        Assert.Equal((board, $"{20 - moves}"), (Board, Game.TextOf("MovesLeft")));
        Assert.Equal(picked, Manager.Controller.SelectedBranch?.Index);
        // After the moves, cats must stand exactly on the slots of the branch that now holds them.
        Assert.All(Game.Branches, branch => Assert.Equal(
            branch.SpawnLocalPosition.Take(branch.CurrentCatCount), branch.Cats.Select(cat => cat.Node.LocalPosition)));
    }

    /// <summary>
    /// The flag is true when the board is stuck. In the second row the run cc needs two places and
    /// finds one, and the single c opposite faces a full branch. In the third row a single c fits,
    /// so there is a move.
    /// </summary>
    [Theory]
    [InlineData("abcc abdc dabd", true)]
    [InlineData("abcc abc. dabd", true)] // only part of the run would fit
    [InlineData("abdc abc. dabd", false)]
    [InlineData("abcc abdc ....", false)]
    public void ABoardHasAMoveWhenAWholeRunFits(string board, bool isStuck)
    {
        Play(board);
        Assert.Equal(isStuck, Manager.IsOutOfMove());
    }

    [Theory]
    [InlineData("en", "Japanese")]
    [InlineData("ja", "English")]
    public void CoveredCatsShowWhenThoseAboveLeave(string language, string laterLanguage)
    {
        Play("abbb aaab ....", also: level => level.isHidden = true, language: language);
        var branch = Game.Branches[0];
        // Brackets mark covered cats. At the start just the outermost shows, even above others of
        // its kind.
        Assert.Contains("branch 0: (c1) (c2) (c2) c2", Game.Dump());
        Assert.Equal(language == "ja", branch.animHiddenJapanes.Node.IsActive);
        Assert.Equal(language != "ja", branch.Cats[0].hiddenBox.Node.IsActive);

        // Japanese covers a branch as a whole and other languages cover single cats. Changing the
        // language mid-level must not leave the earlier cover behind.
        Localization.Language = laterLanguage;
        Game.Move(0, 2);
        // When the top b leaves, both b's beneath it show together, and the a stays covered.
        Assert.Contains("branch 0: (c1) c2 c2\n", Game.Dump());
        Game.Move(0, 2);
        Game.Wait(1);
        Assert.False(branch.animHiddenJapanes.Node.IsActive || branch.Cats[0].hiddenBox.Node.IsActive);
        Assert.Equal(Vector2.One, branch.Cats[0].Skeleton.Node.Scale);
        Game.Solve();
    }

    [Fact]
    public void AFixedLevelKeepsCompletedBranchesUntilTheLast()
    {
        Play("aaa. bbba b...", also: level => (level.isFixed, level.difficulty) = (true, EDifficulty.Hard));
        Game.Move(1, 0);
        Game.Wait(3);
        // The completed branch 0 can't be picked, so the first tap does nothing. The last tap
        // leaves branch 2 picked.
        Tap(0, 2, 0);
        Assert.Equal(("aaaa bbb. b...", 0, 2), (Board, Player.CurrentCoin, Manager.Controller.SelectedBranch?.Index));

        Tap(1);
        Game.Wait(2.2);
        // Eight cats at two coins each on a hard level make 16, paid when the last branch is
        // complete.
        Assert.Equal((Level + 1, 16), (Player.CurrentLevel, Player.CurrentCoin));
        Game.WaitUntil(() => Player.DisplayCoin == 16, 1);
    }

    [Fact]
    public void TheFirstLessonTakesOnlyItsOwnTaps()
    {
        Launch().TapWhenReady("Skip");
        Game.WaitUntil(() => Game.Branches.Count > 0);
        // This tap comes before the board is ready and must not be kept for later.
        Game.Branches[0].HandleTap();
        Game.WaitForBoard();
        // The lesson waits for branch 0. Taps on 1 and 2 are ignored, and the second tap on 0
        // doesn't put the cats down again.
        Tap(1, 2, 0, 2, 0);
        Assert.Equal(("aabb bb.. aa..", 0), (Board, Manager.Controller.SelectedBranch?.Index));
        Tap(1);
        Assert.Equal(("aa.. bbbb aa..", null), (Board, Manager.ExpectedBranch));
    }

    /// <summary>
    /// Zero and negative values fall back to 1.3. The check follows a relaunch, so the value may
    /// take hold as late as the next start.
    /// </summary>
    [Theory]
    [InlineData(0, 1.3f)]
    [InlineData(-2, 1.3f)]
    [InlineData(2, 2)]
    public void OnlyAPositivePaceIsTaken(double remote, float pace)
    {
        Files.SetRemoteConfig(new { pace_ingame = remote });
        GoHome(Level);
        Game.Relaunch();
        Game.WaitFor("Play");
        Assert.Equal(pace, pace_ingame);
    }
}
