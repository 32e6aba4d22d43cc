namespace Perchly;

/// <summary>A list of levels. A level is found by its position; position 0 holds the story level.</summary>
public sealed class MapData
{
    public List<LevelData> maps = [];

    /// <summary>The number of the first level that has the mode, where its tutorial shows; -1 when none has it.</summary>
    public int GetFirstLevelMode(int modeIndex) =>
        maps.Find(map => map.modes.Any(mode => mode.modeIndex == modeIndex))?.level ?? -1;
}

/// <summary>The container in which a level list is kept.</summary>
public sealed class NewGameLevel
{
    public MapData Data = new();
}

/// <summary>A row of "moves.json": the move limit that replaces the one in a level's record.</summary>
public readonly record struct MoveInfo(int Level, int MoveSet);
