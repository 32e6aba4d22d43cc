/*
 * Checks how a level is built: where branches stand, which record is used for a level number, and
 * what banners, items and move counts do at the start. Most boards are written as text and started
 * through Play. Tests about the choice of a record call GoHome and StartLevel themselves, so that
 * they can change the stored values or the player's level between launch and start. The last test
 * lets the solver play shipped levels.
 */
using Perchly.Tools;
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class LevelBuildTests : BoardTest
{
    [Fact]
    public void BranchesStandInTwoColumnsAndTheExtraOneJoinsThem()
    {
        Play("aa.. aa.. bb.. bb..");
        // Cats fill the first two slots of the branch and the free slots follow, so the four
        // values cover it from end to end at steps of about 1.2.
        Assert.Equal([-4.704, -3.503, -2.302, -1.1], Game.Branches[0].Cats.Select(cat => cat.Node.Position.X)
            .Concat(Game.Branches[0].SpawnScreenPositions[2..].Select(slot => slot.X)).Select(x => (double)x),
            (expected, actual) => Math.Abs(expected - actual) < 0.01);

        GameSpawner.AddBranch();
        Game.Move(0, 4);
        // One cat of the run of two crosses and the other stays, so the added branch took a single
        // cat.
        Assert.Equal("a... aa.. bb.. bb.. a...", Board);
        Assert.Equal([2.2, 1.2, 0.2, -0.8, -1.8], Game.Branches.Select(branch => Math.Round(branch.Node.Position.Y, 2)));
    }

    /// <summary>
    /// Level 1201 plays a record from the list: the stored position if it is valid, otherwise 500,
    /// as for 5000 and -3. A kept value of 0 means that the level has its own record and the stored
    /// 499 is dropped.
    /// </summary>
    [Theory]
    [InlineData(1201, 499, 499)]
    [InlineData(1201, 5000, 500)]
    [InlineData(1201, -3, 500)]
    [InlineData(1000, 499, 0)]
    public void AStoredPositionWinsAtTheStartIfItIsInTheList(int level, int stored, int kept)
    {
        Files.SetPreferences(("SaveLevelRandom", stored), ("ForceReset", 0));
        GoHome(level);
        Game.StartLevel();

        var record = DataMgr.Instance.GameLevels.maps[kept == 0 ? level : kept];
        var kinds = Game.Branches.SelectMany(branch => branch.Cats).Select(cat => cat.Type);
        Assert.Equal(record.branches.SelectMany(data => data.Cats), kinds);
        Assert.Equal(kept, Prefs.GetInt("SaveLevelRandom"));
    }

    /// <summary>
    /// The player's level changes from 12 to 30 after the home screen is up, so a board prepared
    /// for 12 must not be used.
    /// </summary>
    [Fact]
    public void ALevelRestoredAfterTheStartPlaysItsOwnBoard()
    {
        Files.SetPreferences(("ForceReset", 0));
        GoHome(Level);
        Player.CurrentLevel = 30;
        DataMgr.Instance.GameLevels.maps[30] = Record("aab. bba. b... a...");
        Game.StartLevel();

        Assert.Equal("aab. bba. b... a...", Board);
    }

    [Fact]
    public void AHardLevelsBannerHidesTheLastCountOfMovesAndTakesNoTaps()
    {
        Play("aab. bba. b... a...", also: level => level.difficulty = EDifficulty.Hard);
        var count = Game.Find<MovesController>().moveCountText;

        Manager.ForceRestart();
        Assert.Equal("", count.Text);
        Game.Wait(0.5);
        Assert.False(Game.CanTap("BoosterBranch") || Game.CanTap("BoosterShuffle"));
        Game.WaitForBoard();
        Assert.Equal("20", count.Text);
        Assert.True(Game.CanTap("BoosterBranch"));
    }

    [Fact]
    public void BombsWithoutCountersGetTheUsualOnes()
    {
        Play("aab. bba. b... a...", also: level => level.modes = [new Mode { modeIndex = 0, keys = [new(0, 0), new(1, 0)] }]);
        Assert.Equal([25, 30], Game.FindAll<TimedItemBomb>().Select(bomb => bomb.Time).Order());
        // The record allows 20 moves, yet the count is 30, the same as the longer of the two
        // counters.
        Assert.Equal(30, Manager.MoveCount);
    }

    /// <summary>
    /// The level number picks the mode and the board limits the items. On two short branches, 532
    /// still places one bomb, while 507 and 534 find no place and fall back to mode "-1" with no
    /// items.
    /// </summary>
    [Theory]
    [InlineData(532, "aab. bba. b... a...", "Boom", 2)]
    [InlineData(532, "aa.. aa..", "Boom", 1)]
    [InlineData(507, "aab. bba. b... a...", "Cage", 1)]
    [InlineData(507, "aa.. aa..", "-1", 0)]
    [InlineData(534, "aa.. aa.. bb.. bb..", "Prison", 2)]
    [InlineData(534, "aa.. aa..", "-1", 0)]
    public void RandomItemsAreAsManyAsFindAPlace(int level, string board, string mode, int items)
    {
        Play(board, level: level);
        var carriers = Game.Branches.SelectMany(branch => branch.Cats).Count(cat => cat.ItemType != Cat.NoItem);
        Assert.Equal((mode, items, items), (Manager.CurrentMode, Manager.ItemCount, carriers));
    }

    [Fact]
    public void AClearedLevelDropsItsDelayedCalls()
    {
        Play("aa.. aa..");
        // The second restart comes half a second after the first. If the first one's delayed bonus
        // outlived it, the count would be 20 + 5 + 5 = 30 instead of 25.
        Manager.VipPassMoreMoves = 5;
        Manager.ForceRestart();
        Game.Wait(0.5);
        Manager.ForceRestart();
        Game.Wait(3);
        Assert.Equal("25", Game.TextOf("MovesLeft"));
    }

    [Theory]
    [InlineData(GameMode.Boom)]
    [InlineData(GameMode.Cage)]
    [InlineData(GameMode.Prison)]
    [InlineData(GameMode.Ice)]
    [InlineData(GameMode.Clock)]
    public void ShippedLevelsPlayAsTheSolverExpects(GameMode mode)
    {
        GoHome(Level);
        var level = DataMgr.Instance.GameLevels.maps.Last(map => map.modes.Any(each => each.modeIndex == (int)mode));
        Player.CurrentLevel = level.level;
        Game.StartLevel();
        new DriveScript(Game, TextWriter.Null).Play(new StringReader("tap-branch 0\nsolve"));
        // A cat pays its difficulty plus one, so the sum is reached only when the whole board has
        // been cleared.
        Assert.Equal(level.catCount * ((int)level.difficulty + 1), Player.CurrentCoin);
    }
}
