using System.Text.Json.Nodes;
using Perchly.Tools;

namespace Perchly.Tests;

public enum Damage
{
    Empty,
    WrongType,
    Malformed,
    Extreme,
}

/// <summary>
/// The base of the tests that damage one stored or remote value at a time and then play: launch, reach home, start a
/// level, quit. Each case is compared with the same visit on the undamaged data. With PERCHLY_LONG_TESTS=1 every case
/// runs, and otherwise every fourth, which spreads over the keys.
/// </summary>
public abstract class DamageTest : GameTest
{
    /// <summary>Long enough to show that a long text is taken whole or refused, not cut or choked on.</summary>
    protected const int LongText = 100_000;

    /// <summary>Every how many cases the plain run takes one.</summary>
    const int Spread = 4;

    static readonly Lazy<JsonObject> RichSave = new(MakeRichSave);

    static readonly DriveOptions Visiting = new() { Now = new(2026, 3, 20, 9, 30, 0), Seed = 7 };

    bool launched;

    /// <summary>A player's data after some play: at level 46, with coins, tickets, item boosters, skins and rooms.</summary>
    protected static JsonObject Save => (JsonObject)RichSave.Value.DeepClone();

    /// <summary>Runs the cases, or a spread of them, and fails once with every case that went wrong.</summary>
    protected void Check<T>(IReadOnlyList<T> cases, Func<T, string> name, Action<T> check)
    {
        var chosen = LongRuns.Enabled ? cases : [.. cases.Where((_, index) => index % Spread == 0)];
        List<string> failures = [];
        foreach (var item in chosen)
        {
            if (Xunit.Record.Exception(() => check(item)) is { } failure)
                failures.Add($"{name(item)}: {failure.Message}");
        }
        Assert.True(failures.Count == 0, $"{failures.Count} of {chosen.Count} cases failed:\n{string.Join("\n", failures)}");
    }

    /// <summary>Plays on these preferences, after whatever else <paramref name="prepare"/> puts in the data folder.</summary>
    protected (JsonObject Saved, IReadOnlyList<LogEntry> Logged) Visit(JsonObject preferences, Action? prepare = null)
    {
        // A game left running by a failed case would save over the new preferences as it quits.
        if (launched)
            Game.Kill();
        foreach (var file in Directory.EnumerateFiles(Files.Folder))
            File.Delete(file);
        File.WriteAllText(Files.PathOf(PreferenceStore.FileName), preferences.ToJsonString());
        prepare?.Invoke();

        var game = Launch(Visiting);
        launched = true;
        // A player who had to start afresh begins in the first level, and everyone else at home.
        game.WaitUntil(() => HomeController.Existing is { IsShowing: true } || game.Branches.Count > 0, what: "home or a level");
        game.Wait(2);
        // Past any popup that the damage called up, as a player would close it, and on to a level if there are lives.
        for (var popup = 0; popup < 5 && !game.CanTap("Play") && ButtonsIn(game).FirstOrDefault(IsClose) is { } close; popup++)
        {
            game.Tap(close);
            game.Wait(1);
        }
        if (game.Branches.Count == 0 && LifeSystem.instance.GetCurrentLives() > 0)
        {
            // Whatever the popup gave flies home first.
            game.Wait(3);
            game.Tap("Play");
            game.WaitUntil(() => game.Branches.Count > 0, what: "a level");
        }
        game.Wait(1);
        var logged = game.Logged.ToList();
        game.Quit();
        return (JsonNode.Parse(File.ReadAllText(Files.PathOf(PreferenceStore.FileName)))!.AsObject(), logged);
    }

    static IEnumerable<string> ButtonsIn(GameDriver game) =>
        game.Dump().Split('\n').Where(line => line.StartsWith("button ")).Select(line => line.Split(' ')[1]);

    static bool IsClose(string button) => button.Contains("Close") || button.Contains("Collect");

    protected static bool Names(LogEntry entry, string key) => entry.Level >= LogLevel.Warning && entry.Message.Contains(key);

    static JsonObject MakeRichSave()
    {
        using var folder = new TemporaryFolder();
        var profile = new Profile
        {
            Level = 45,
            Coins = 1234,
            Tickets = 7,
            ItemBoosters = 2,
            Also = player =>
            {
                RoomProgress.Store(map: 1, built: 3);
                player.CatInventory.inventory[3].Status.IsOwned = true;
                (player.CurrentSpin, player.ChallengeLevel) = (2, 3);
            },
        };
        using (var game = new GameDriver(folder.Path, Visiting with { Profile = profile }))
        {
            game.StartLevel();
            game.Solve();
            game.Wait(4);
            game.Quit();
        }
        return JsonNode.Parse(File.ReadAllText(folder.PathOf(PreferenceStore.FileName)))!.AsObject();
    }
}
