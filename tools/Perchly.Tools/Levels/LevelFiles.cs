/*
 * Saves the level list as JSON and loads it back. A move limit is stored twice, in the level's own
 * row and in the moves file, and on reading the moves file wins. Both files that hold whole levels
 * and the one with limits get their text from the same helper, one row a line.
 */
using System.Text.Json;

namespace Perchly.Tools;

/// <summary>Reads and writes the level files, a level a line so that a change makes a readable diff.</summary>
static class LevelFiles
{
    public const string Levels = "levels.json";
    public const string Moves = "moves.json";
    public const string Challenges = "challenge_levels.json";

    /// <summary>
    /// Without IncludeFields the serializer would skip public fields, and their data would be
    /// missing from the rows.
    /// </summary>
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };

    public static string ToLine<T>(T row) => JsonSerializer.Serialize(row, Compact);

    public static void Write(MapData list, string folder)
    {
        WriteList(list, folder, Levels);
        var limits = list.maps.Select(map => new MoveInfo(map.level, map.move));
        File.WriteAllText(Path.Combine(folder, Moves), $"{ToArray(limits)}\n");
    }

    public static void WriteList(MapData list, string folder, string file)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, file), $"{{\"maps\":{ToArray(list.maps)}}}\n");
    }

    /// <summary>The levels with the limits of "moves.json" applied, as the game plays them.</summary>
    public static MapData Read(string folder)
    {
        var list = Parse<MapData>(Path.Combine(folder, Levels));
        // A level may have several rows here, of which the first counts, or none, and then the
        // limit from its own row stays.
        var limits = Parse<MoveInfo[]>(Path.Combine(folder, Moves)).ToLookup(row => row.Level, row => row.MoveSet);
        foreach (var map in list.maps)
            map.move = limits[map.level].FirstOrDefault(map.move);
        return list;
    }

    static string ToArray<T>(IEnumerable<T> rows) => $"[\n{string.Join(",\n", rows.Select(ToLine))}\n]";

    /// <summary>
    /// A file that holds just the JSON word null also ends in a JsonException, which the command
    /// turns into a message.
    /// </summary>
    static T Parse<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(path), Content.TableOptions)
        ?? throw new JsonException($"{path} is empty.");
}
