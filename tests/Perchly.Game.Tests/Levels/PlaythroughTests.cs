using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>
/// Wins the shipped levels in the real game, by tapping the solver's moves for each board as it was built. With
/// PERCHLY_LONG_TESTS=1 that is all of them, and otherwise a spread. The shards are classes, so they run side by side.
/// </summary>
public abstract class PlaythroughTests(int shard) : BoardTest
{
    const int Shards = 8;

    [Fact]
    public void EveryLevelIsWonAndPaysForItsCats()
    {
        // The rating dialog would otherwise open over two of the boards.
        Files.SetPreferences(("rated", 1));
        Launch(new DriveOptions { Profile = new Profile { Level = Level }, Seed = shard }).StartLevel();
        var maps = DataMgr.Instance.GameLevels.maps[1..(LevelRules.LastAuthoredLevel + 1)];
        var chosen = LongRuns.Enabled ? maps : SpreadOf(maps);
        Assert.Equal(LevelRules.LastAuthoredLevel, maps.Count);

        foreach (var record in chosen.Where((_, index) => index % Shards == shard))
        {
            var coins = Player.CurrentCoin + record.catCount * ((int)record.difficulty + 1);
            Player.CurrentLevel = record.level;
            Manager.ForceRestart();
            if (Xunit.Record.Exception(Game.Solve) is { } failure)
                Assert.Fail($"Level {record.level}: {failure}");
            Assert.Equal((record.level + 1, coins), (Player.CurrentLevel, Player.CurrentCoin));
        }
    }

    /// <summary>The first level of each mix of items, difficulty and rules.</summary>
    static List<LevelData> SpreadOf(List<LevelData> maps) =>
    [
        .. maps.DistinctBy(map => map.modes is [var mode, ..]
            ? $"{mode.modeIndex} {mode.keys.Length} {map.isHidden}"
            : LevelRules.RandomItemsFor(map.level)?.ToString() ?? $"{map.difficulty} {map.isHidden} {map.isFixed}"),
    ];

    public sealed class Shard0() : PlaythroughTests(0);

    public sealed class Shard1() : PlaythroughTests(1);

    public sealed class Shard2() : PlaythroughTests(2);

    public sealed class Shard3() : PlaythroughTests(3);

    public sealed class Shard4() : PlaythroughTests(4);

    public sealed class Shard5() : PlaythroughTests(5);

    public sealed class Shard6() : PlaythroughTests(6);

    public sealed class Shard7() : PlaythroughTests(7);
}
