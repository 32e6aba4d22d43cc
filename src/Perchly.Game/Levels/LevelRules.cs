using static Perchly.GameDefine;

namespace Perchly;

/// <summary>What a level's number decides: which record it plays, and which items it gets when the record has none.</summary>
public static class LevelRules
{
    public const int LastAuthoredLevel = 1000;
    public const int FirstReplayedPosition = 300;
    public const int ReplayedPositions = 700;
    public const int FirstLevelWithRandomItems = 500;

    /// <summary>The level's position in the level list. Levels past the last one replay positions 300 to 999 in turn.</summary>
    public static int PositionOf(int level) =>
        level <= LastAuthoredLevel ? level : (level - LastAuthoredLevel - 1) % ReplayedPositions + FirstReplayedPosition;

    /// <summary>The items that are placed at random on this level when its record has no mode.</summary>
    public static RandomItems? RandomItemsFor(int level)
    {
        if (level < FirstLevelWithRandomItems)
            return null;

        // Each mode comes back at its own interval: three times with one item, then three times with two.
        RandomItems? Every(int interval, int from, GameMode mode) =>
            (level - from) % interval == 0 ? new RandomItems(mode, (level - from) / (3 * interval) % 2 + 1) : null;

        return Every(10, from: 142, GameMode.Boom)
            ?? Every(10, from: 207, GameMode.Cage)
            ?? Every(30, from: 154, GameMode.Clock)
            ?? Every(30, from: 164, GameMode.Ice)
            ?? ((level - 174) % 30 == 0 ? new RandomItems(GameMode.Prison, 2) : null);
    }

    /// <summary>The move limit of a bomb level, which always outlasts its first bomb.</summary>
    public static int MoveLimitWithBomb(int limit, int firstCounter) => firstCounter >= limit ? firstCounter + 5 : limit;
}

/// <summary>A mode and its number of key items (bombs, keys, hammers or clocks), still to be placed.</summary>
public readonly record struct RandomItems(GameMode Mode, int Count)
{
    public int[] BombCounters => Count == 2 ? [30, 25] : [20];
}
