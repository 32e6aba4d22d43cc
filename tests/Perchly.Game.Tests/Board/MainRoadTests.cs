/*
 * Follows a new player through the first ten levels and a relaunch, then compares the saved
 * progress with the logged events. A second test checks which errors an offline launch logs, with
 * and without a save.
 */
namespace Perchly.Tests;

public sealed class MainRoadTests : BoardTest
{
    [Fact]
    public void ANewPlayerWinsTenLevelsAndFindsThemKept()
    {
        Launch().TapWhenReady("Skip");
        for (var level = 1; level <= 10; level++)
        {
            Game.WaitForBoard();
            Assert.Equal($"LEVEL {level}", Game.TextOf("Moves/Level"), ignoreCase: true);
            Game.Solve();
            Game.WaitUntil(() => Game.CanTap("Next"));
            Game.Wait(1);
            // The tenth win is left on its end screen, so the relaunch shows that progress is
            // saved without a tap on Next.
            if (level < 10)
                Game.Tap("Next");
        }
        // Records are indexed by level number, so 1..11 takes levels 1 to 10. A cat pays its
        // difficulty plus one.
        var earned = DataMgr.Instance.GameLevels.maps[1..11].Sum(map => map.catCount * ((int)map.difficulty + 1));

        Game.Relaunch();
        Game.WaitFor("Play");
        Assert.Equal((11, earned, earned), (Player.CurrentLevel, Player.CurrentCoin, Player.DisplayCoin));

        List<string> levels = [.. Enumerable.Range(1, 10).Select(level => $"{level}")];
        Assert.Equal(levels, Logged("level_start", "level").OrderBy(int.Parse));
        Assert.Equal(levels, Logged("level_end", "level").OrderBy(int.Parse));
        Assert.Equal(["true"], Logged("level_end", "success").Distinct());
        Assert.Equal(earned, Logged("earn_virtual_currency", "value").Sum(int.Parse));
        Assert.Equal(4, Files.Events("tutorial_complete").Count);
    }

    [Fact]
    public void AnOfflineLaunchComplainsOnlyOfAMissingSaveAndOnlyOnce()
    {
        Launch().TapWhenReady("Skip");
        Game.Wait(10);
        Assert.Collection(
            Errors(),
            error => Assert.StartsWith("Cannot load file at ", error),
            error => Assert.Equal("Could not read file! Creating new file!", error));

        // The first launch has created the save by now, so neither this launch nor the minute away
        // may log an error.
        Launch().Wait(15);
        Game.Away(60);
        Assert.Empty(Errors());

        IEnumerable<string> Errors() => Game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);
    }
}
