using System.Text.Json;

namespace Perchly;

// The built-in tables.
public sealed partial class DataMgr
{
    readonly NewGameLevel _gameLevels = new();
    readonly NewGameLevel _challengeLevels = new();

    // The levels are read off the main thread from the start-up on, so that the loading screen's first picture waits for none of it.
    Task<(MapData Levels, MoveInfo[] Moves)>? _gameLevelsRead;

    /// <summary>The levels with their move limits; empty until <see cref="LoadPlayerData"/>.</summary>
    public MapData GameLevels
    {
        get
        {
            // Whoever needs them first waits for what is left of the reading.
            if (_gameLevelsRead is { } reading)
            {
                // A file that can't be read fails each reader alike, with its own reason.
                var (levels, moves) = reading.GetAwaiter().GetResult();
                _gameLevelsRead = null;
                SetMoveCount(levels, moves);
                _gameLevels.Data = levels;
            }
            return _gameLevels.Data;
        }
    }

    public MapData ChallengeLevels => _challengeLevels.Data;

    /// <summary>A booster's name in the player's language, by its <see cref="BoosterPackSO.ShopName"/>.</summary>
    public static string GetTextLocalize(string shopName) => shopName switch
    {
        "Cage" => Terms.booster_Remove_cage,
        "Bomb" => Terms.booster_Remove_Bomb,
        "Undo" => Terms.booster_Undo,
        "More Moves" => Terms.Moves,
        "Freeze" => Terms.Freeze,
        "Shuffle" => Terms.Shuffle,
        "Branch" => Terms.booster_Extra_branch,
        "Clock" => Terms.booster_Remove_clock,
        "Hammer" => Terms.booster_Remove_ice,
        "Skip" => Terms.booster_skip_level,
        "Prison" => Terms.booster_Remove_prison,
        _ => "",
    };

    /// <summary>Reads the levels again without blocking, and without their move limits.</summary>
    public Task LoadLevelDataAsync() => LoadAsync("levels/levels", _gameLevels);

    public Task LoadChallengeDataAsync() => LoadAsync("levels/challenge_levels", _challengeLevels);

    /// <summary>Reads the challenge levels now, unless they have been loaded ahead.</summary>
    public void EnsureChallengeLevels()
    {
        if (ChallengeLevels.maps is [])
            _challengeLevels.Data = Content.ReadTable<MapData>("levels/challenge_levels.json");
    }

    internal static void SetMoveCount(MapData levels, IEnumerable<MoveInfo> rows)
    {
        var limits = rows.DistinctBy(row => row.Level).ToDictionary(row => row.Level, row => row.MoveSet);
        foreach (var level in levels.maps)
        {
            if (limits.TryGetValue(level.level, out var moves))
                level.move = moves;
            else
                Log.Error($"tivan: Do not find level {level.level} in data!");
        }
    }

    static async Task LoadAsync(string resource, NewGameLevel levels)
    {
        var text = await Helper.LoadTextAssetFromResourceAsync(resource);
        levels.Data = await DeserializeAsync<MapData>(text) ?? levels.Data;
    }

    static Task<T?> DeserializeAsync<T>(string text) =>
        Background.RunAsync(() => JsonSerializer.Deserialize<T>(text, Content.TableOptions));

    void LoadGameData() => _gameLevelsRead = Task.Run(() =>
        (Content.ReadTable<MapData>("levels/levels.json"), Content.ReadTable<MoveInfo[]>("levels/moves.json")));
}
