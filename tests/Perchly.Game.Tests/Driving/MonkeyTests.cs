using System.Text.Json.Nodes;
using Perchly.Tools;
using Velto;

namespace Perchly.Tests;

/// <summary>
/// Random play from profiles at several levels and dates: a few thousand actions, or 100,000 with PERCHLY_LONG_TESTS=1.
/// The shards are classes, so they run side by side.
/// </summary>
public abstract class MonkeyTests(int seed) : GameTest
{
    const int Shards = 8;

    static readonly int Actions = LongRuns.Enabled ? 100_000 / Shards : 400;

    [Fact]
    public void RandomPlayKeepsEveryRule()
    {
        var monkey = new Monkey(seed);
        if (monkey.Play(Files.Folder, Actions) is not { } failure)
        {
            // Taking an offer can end interstitials for good, so only a player who takes none is sure to meet them.
            if (LongRuns.Enabled && !monkey.Start.TakesOffers)
                Assert.True(monkey.AdsMet.GetValueOrDefault(AdFormat.Interstitial) > 0, $"No interstitial in {Actions} actions.");
            return;
        }
        var path = Path.Combine(AppContext.BaseDirectory, "monkey", $"monkey-{seed}.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, monkey.Script(failure));
        Assert.Fail($"{failure}\nAction {monkey.Lines.Count} of {monkey.Start}. Replay {path} with\n"
            + $"drive {path} --data-dir EMPTY-FOLDER {monkey.Start.DriveArguments(seed)}");
    }

    // Together they start at each level and on each date; those of odd seeds take no offer.
    public sealed class Shard0() : MonkeyTests(0);

    public sealed class Shard1() : MonkeyTests(6);

    public sealed class Shard2() : MonkeyTests(12);

    public sealed class Shard3() : MonkeyTests(18);

    public sealed class Shard4() : MonkeyTests(24);

    public sealed class Shard5() : MonkeyTests(5);

    public sealed class Shard6() : MonkeyTests(11);

    public sealed class Shard7() : MonkeyTests(17);
}

public sealed class MonkeyScriptTests : GameTest
{
    [Fact]
    public void AMonkeysScriptReplaysToTheSameSave()
    {
        const int seed = 3;
        var monkey = new Monkey(seed);
        Assert.Null(monkey.Play(Files.Folder, 300));
        Assert.Contains(monkey.Lines, line => line.StartsWith("clock -", StringComparison.Ordinal));
        Assert.Contains("relaunch", monkey.Lines);

        using var again = new TemporaryFolder();
        using (var game = new GameDriver(again.Path, monkey.Start.Options(seed)))
        {
            new DriveScript(game, TextWriter.Null).Play(new StringReader(monkey.Script()));
            game.Quit();
        }
        Assert.Equal(SaveIn(Files.Folder), SaveIn(again.Path));
    }

    /// <summary>The stored preferences, but for the installation's id, which is meant to be new every time.</summary>
    static string SaveIn(string folder)
    {
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, PreferenceStore.FileName)))!.AsObject();
        Assert.True(save.Remove(nameof(AppFlyerController.CustomerUserId)));
        return save.ToJsonString();
    }

    [Fact]
    public void TheChecksFailOnAStockBelowZeroAnOverdraftAndGameTimeHeldWithoutAnAd()
    {
        var game = Launch(new DriveOptions { Profile = new Profile { Level = 12, Coins = 300 } });
        var invariants = new Invariants(game);
        game.WaitFor("Play");
        invariants.AfterStep();

        DataMgr.Instance.PlayerData.BoosterUndoData.UsageNumber = -1;
        Assert.Contains("Below zero: Undo -1", Assert.Throws<DriveException>(invariants.AfterStep).Message);
        DataMgr.Instance.PlayerData.BoosterUndoData.UsageNumber = 0;

        // The balance itself never goes below zero, so a purchase that skipped its check shows only as this.
        DataMgr.Instance.PlayerData.AddCoinImmediately(-500);
        var overdraft = Assert.Throws<AggregateException>(() => game.Step());
        Assert.Contains("500 coins were spent from a balance of 300", overdraft.InnerException!.Message);
        Assert.Equal(0, DataMgr.Instance.PlayerData.CurrentCoin);

        Clock.Scale = 0;
        game.Wait(Invariants.LongestHold - 0.5);
        Assert.Contains("stood still (at time scale 0)", Assert.Throws<DriveException>(() => game.Wait(1)).Message);
    }
}
