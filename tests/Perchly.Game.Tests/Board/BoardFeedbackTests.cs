/*
 * Plays boards made of half-filled pairs to check what follows a completed branch: the praise that
 * the remote table sets, and the tally of cats and coins under random taps. Moving the second
 * branch of a pair onto the first completes it.
 */
namespace Perchly.Tests;

public sealed class BoardFeedbackTests : BoardTest
{
    const string Pairs = "aa.. aa.. bb.. bb.. cc.. cc.. dd.. dd..";

    /// <summary>
    /// The number in an entry is matched with the count of branches completed so far, so 2 praises
    /// the second. A null entry, the id 9 and a text that isn't JSON give no word and must not stop
    /// the game.
    /// </summary>
    [Theory]
    [InlineData("""[{"comboId":1,"number":2}]""", ",Nice!,")]
    [InlineData("""[null,{"comboId":9,"number":1},{"comboId":3,"number":3}]""", ",,Wow!")]
    [InlineData("purr", ",,")]
    public void TheRemoteTableDecidesWhichBranchesArePraised(string table, string words)
    {
        Files.SetRemoteConfig(new { combo = table });
        GoHome(Level);
        Play(Pairs);

        Assert.Equal(words, string.Join(',', Complete(0), Complete(2), Complete(4)));
        Game.Wait(1);
        Assert.Empty(Game.FindAll<ComboWord>());

        string Complete(int branch)
        {
            Game.Move(branch + 1, branch);
            Game.Wait(0.8);
            return string.Concat(Game.FindAll<ComboWord>().Select(word => word.Word.Text));
        }
    }

    [Fact]
    public void FranticTappingLosesNoCatsAndNoCoins()
    {
        Play(Pairs + " ....", moves: 5000);
        var random = new Random(6);
        for (var tap = 0; tap < 1500; tap++)
        {
            var cats = Game.Branches.Sum(branch => branch.CurrentCatCount);
            // With 8 of the 16 cats left, two kinds are gone. Restarting here keeps the level from
            // being won, which would change the board and the coins.
            if (cats is > 0 and <= 8)
                Manager.RestartLevel(isForce: true, isLogLevelEnd: false, isCreateLevel: true);
            if (Game.Branches.ElementAtOrDefault(random.Next(9)) is { } branch)
                Game.TapAt(branch.SpawnScreenPositions[2]);
            Game.Step(random.Next(1, 6));
        }
        Game.Wait(3);

        var left = Game.FindAll<Cat>().Count;
        Assert.Equal(Game.Branches.Sum(branch => branch.CurrentCatCount), left);
        // A cat that has left is worth one coin, and a restart must have taken back the coins of
        // the round before.
        Assert.Equal((16 - left, 16 - left), (Player.CurrentCoin, Player.DisplayCoin));
        Assert.False(GameMgr.IsTransitioning);
    }
}
