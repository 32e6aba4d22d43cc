using static Perchly.GameDefine;

namespace Perchly.Tools;

/// <summary>Samples the items that the game can drop on a record without a mode.</summary>
static class RandomItemCheck
{
    /// <summary>The item schedule repeats every 180 levels and the replay every 700; together they repeat after this.</summary>
    const int Period = 6300;

    static readonly ILookup<int, RandomItems> ItemsByPosition = (
        from level in Enumerable.Range(0, LevelRules.LastAuthoredLevel + Period + 2)
        let items = LevelRules.RandomItemsFor(level)
        where items is not null
        from position in PositionsPlayedAt(level)
        select (Position: position, Items: AsTheSolverSeesIt(items.Value))
    ).Distinct().ToLookup(hit => hit.Position, hit => hit.Items);

    /// <summary>Every set of items that some level number puts on this position of the level list.</summary>
    public static IReadOnlyList<RandomItems> ItemsThatReach(int position) => [.. ItemsByPosition[position]];

    /// <summary>Draws placements, taking the item sets that can reach the record in turn, and solves each on demand.</summary>
    public static IEnumerable<bool> SampleWins(LevelData level, int samples, Random random, int budget = Solver.DefaultBudget)
    {
        var sets = ItemsThatReach(level.level);
        if (level.modes.Length > 0 || sets.Count == 0)
            return [];

        var draw = new ItemDraw(level, random);
        return
            from sample in Enumerable.Range(0, samples)
            let drawn = draw.Place(sets[sample % sets.Count])
            select drawn is not null && Puzzle.AllFrom(level, drawn).All(puzzle => Solver.Any(puzzle, budget).IsSolved);
    }

    /// <summary>A launch past the last level resumes the stored position, which can still be the previous level's.</summary>
    static int[] PositionsPlayedAt(int level) => level > LevelRules.LastAuthoredLevel + 1
        ? [LevelRules.PositionOf(level), LevelRules.PositionOf(level - 1)]
        : [LevelRules.PositionOf(level)];

    /// <summary>Ice and sleep are placed and opened just as cages are.</summary>
    static RandomItems AsTheSolverSeesIt(RandomItems items) =>
        items.Mode is GameMode.Ice or GameMode.Clock ? items with { Mode = GameMode.Cage } : items;
}
