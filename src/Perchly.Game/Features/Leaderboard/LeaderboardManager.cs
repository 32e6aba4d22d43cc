/*
 * Holds the board in memory and stores it in Prefs as JSON. Players loads it on first use, from
 * storage or newly built. Each later change goes through Store, which sorts, replaces the board
 * and saves it, so an entry's position is its rank. UpdateData changes the player's entry alone,
 * and UpdateAllLeaderboard the others alone.
 */
using System.Text.Json;

namespace Perchly;

/// <summary>Ranks the player by level among made-up cats, who climb a little every day. Nothing leaves the device.</summary>
public sealed partial class LeaderboardManager : Singleton<LeaderboardManager>
{
    /// <summary>The name that the player is stored under, in every language.</summary>
    public const string PlayerName = "YOU";

    const string BoardKey = "SaveLeaderboard";
    const int MostLevelsBehind = 50, LevelsAhead = 200;

    /// <summary>A day's climb, by the highest roll from 1 to 100 that gives it.</summary>
    static readonly (int Roll, int Low, int High)[] Climbs =
        [(1, 150, 200), (3, 100, 150), (6, 80, 100), (10, 60, 80), (30, 40, 60), (60, 20, 40), (100, 1, 20)];

    Leaderboard? saveLeaderboard;

    /// <summary>In rank order.</summary>
    public IReadOnlyList<PlayerRanking> Players => (saveLeaderboard ?? LoadBoard()).players;

    public static (int Low, int High) RandomIncreaseLevel()
    {
        var roll = Chance.Range(1, Climbs[^1].Roll + 1);
        // Climbs must stay sorted by rising Roll, as the first entry that reaches the roll wins: a
        // roll of 5 passes 1 and 3, stops at 6 and gives 80 to 100.
        var (_, low, high) = Climbs.First(climb => roll <= climb.Roll);
        return (low, high);
    }

    /// <summary>Moves the player's entry to the player's level.</summary>
    public void UpdateData()
    {
        var me = new PlayerRanking(PlayerName, HomeController.CurrentLevel);
        // Records compare by value, so an entry with the same name and level means that nothing
        // has changed, and the sort and the save are skipped.
        if (!Players.Contains(me))
            Store(Players.Select(entry => IsPlayer(entry) ? me : entry));
    }

    /// <summary>The daily climb.</summary>
    public void UpdateAllLeaderboard()
    {
        Log.Info("Update All Leaderboard");
        Store(Players.Select(entry => IsPlayer(entry) ? entry : Climbed(entry)));
    }

    public static bool IsPlayer(PlayerRanking entry) => entry.name == PlayerName;

    protected override void WhenStarted() => LoadBoard();

    static PlayerRanking Climbed(PlayerRanking bot)
    {
        var (low, high) = RandomIncreaseLevel();
        // The sum is made in long and then capped, so a level near the top of int stops at
        // int.MaxValue and does not wrap to a negative one.
        return bot with { level = int.CreateSaturating((long)bot.level + Chance.Range(low, high)) };
    }

    static Leaderboard? ReadStored()
    {
        if (!Prefs.Has(BoardKey))
            return null;
        try
        {
            var board = JsonSerializer.Deserialize<Leaderboard>(Prefs.GetString(BoardKey));
            // Exactly one entry must be the player's, since the pinned row looks it up and
            // UpdateData replaces it. A board that parses but breaks this rule is thrown into the
            // same catch as broken JSON, and both end in a new board.
            if (board?.players is { } players && players.All(entry => entry?.name is not null) && players.Count(IsPlayer) == 1)
                return board;
            throw new JsonException("It lacks a name, or the player.");
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored leaderboard in {BoardKey} is unreadable, and is built anew: {error.Message}");
            return null;
        }
    }

    Leaderboard LoadBoard() => saveLeaderboard = ReadStored() ?? BuildFirstBoard();

    Leaderboard BuildFirstBoard()
    {
        var level = HomeController.CurrentLevel;
        // At level 10 the lowest roll gives -40, which is raised to 1.
        var bots = Content.ReadTable<ListName>("catalogue/leaderboard_names.json").names
            .Select(name => new PlayerRanking(name, Math.Max(1, level + Chance.Range(-MostLevelsBehind, LevelsAhead))));
        // The player goes in first, and the sort keeps the order of ties, so a new board ranks the
        // player above bots of the same level.
        return Store(bots.Prepend(new(PlayerName, level)));
    }

    /// <summary>Entries of equal level keep their order.</summary>
    static Leaderboard OrderLeaderboard(IEnumerable<PlayerRanking> entries) =>
        new([.. entries.OrderByDescending(entry => entry.level)]);

    Leaderboard Store(IEnumerable<PlayerRanking> entries)
    {
        // The field must be set before the save, which writes the field and not an argument.
        saveLeaderboard = OrderLeaderboard(entries);
        SaveLeaderboard_Wisko();
        return saveLeaderboard;
    }

    void SaveLeaderboard_Wisko() => Prefs.SetString(BoardKey, JsonSerializer.Serialize(saveLeaderboard));

    public sealed record PlayerRanking(string name, int level);

    sealed record Leaderboard(PlayerRanking[] players);

    sealed record ListName(string[] names);
}
