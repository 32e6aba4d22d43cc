/*
 * Solves and plays every level in parallel, then prints averages by band and difficulty, a count
 * of twists, the outcome of random items and the levels without a proven solution. Each level is
 * measured once, and the printing only groups those measures. The answer handed back rests on the
 * shortest solutions alone, so a low win rate or a lost placement does not make it false.
 */
using static System.FormattableString;

namespace Perchly.Tools;

/// <summary>One level, measured.</summary>
/// <param name="Shortest">Under the stricter rule, for a fixed level.</param>
/// <param name="Placements">Whether each sampled placement of random items could be won.</param>
sealed record LevelMeasure(LevelData Level, Solution Shortest, double WinRate, IReadOnlyList<bool> Placements)
{
    /// <summary>Not the generator's seed: the games that chose a board would flatter it.</summary>
    const int Seed = -1;

    /// <summary>
    /// A real margin only when Shortest is solved. A limit of 30 with a shortest win of 20 moves
    /// gives 10.
    /// </summary>
    public int SpareMoves => Level.move - Shortest.Moves.Count;

    public static LevelMeasure Of(LevelData level, int games, int placements)
    {
        // Seeding by level number keeps the result independent of the thread that measures it. The
        // games draw from this source before the placements do, so swapping the two steps would
        // change the figures.
        var random = Hashing.RandomFor(Seed, level.level);
        return new LevelMeasure(
            level,
            Solver.Shortest(Puzzle.From(level, fixedLevelsOn: true)),
            SimulatedPlayer.WinRate(Puzzle.From(level), games, random),
            [.. RandomItemCheck.SampleWins(level, placements, random)]);
    }
}

/// <summary>The table by which the level curve is judged.</summary>
static class LevelReport
{
    const int Games = 200;
    const int Placements = 600;

    /// <summary>
    /// The last band overlaps the others: it is the total from level 10 on.
    /// </summary>
    static readonly (int First, int Last)[] Bands =
        [(0, 9), (10, 49), (50, 99), (100, 299), (300, 499), (500, 749), (750, 1000), (10, 1000)];

    /// <summary>Prints the table, and answers whether every level is winnable.</summary>
    public static bool Print(MapData list, int threads, TextWriter output)
    {
        // AsOrdered keeps the measures in list order, which the bands rely on when they cut by
        // index.
        var measures = list.maps.AsParallel().AsOrdered().WithDegreeOfParallelism(threads)
            .Select(map => LevelMeasure.Of(map, Games, Placements))
            .ToArray();

        output.WriteLine("levels     difficulty  count  kinds  shortest  spare (least)  win rate");
        foreach (var (first, last) in Bands)
        {
            // The cut goes by position, not level number, so the list has to run from level 0
            // without gaps; (10, 49) takes 40 measures. A band beyond the end of the list prints
            // no rows. Unsolved levels stay out, as they have no shortest win to average.
            var band = measures.Take(first..(last + 1)).Where(measure => measure.Shortest.IsSolved);
            foreach (var group in band.GroupBy(measure => measure.Level.difficulty).OrderBy(group => group.Key))
                output.WriteLine($"{$"{first}-{last}",-11}{group.Key,-12}{Columns([.. group])}");
        }

        output.WriteLine();
        output.WriteLine(string.Join(", ", list.maps.CountBy(TwistOf).Select(twist => $"{twist.Key} {twist.Value}"))
            + $"; fixed {list.maps.Count(map => map.isFixed)}");
        PrintPlacements([.. measures.Where(measure => measure.Placements.Count > 0)], output);

        var unproven = Array.FindAll(measures, measure => !measure.Shortest.IsSolved);
        foreach (var measure in unproven)
            output.WriteLine($"Level {measure.Level.level}: {measure.Shortest.Verdict}");
        output.WriteLine($"{measures.Length - unproven.Length} of {measures.Length} levels proven winnable");
        return unproven.Length == 0;
    }

    static string Columns(LevelMeasure[] group)
    {
        var kinds = group.Average(measure => measure.Level.branches.SelectMany(data => data.Cats).Distinct().Count());
        var shortest = group.Average(measure => measure.Shortest.Moves.Count);
        var (spare, least) = (group.Average(measure => measure.SpareMoves), group.Min(measure => measure.SpareMoves));
        var winRate = group.Average(measure => measure.WinRate);
        return Invariant($"{group.Length,5}{kinds,7:F1}{shortest,10:F1}{spare,7:F1}{$"({least})",8}{winRate,10:P0}");
    }

    static void PrintPlacements(LevelMeasure[] reached, TextWriter output)
    {
        static double Share(IEnumerable<bool> wins) => wins.Average(won => won ? 1 : 0);

        // MinBy gives null for an empty array, so nothing is printed when no level had placements.
        // Past this point the averages have at least one value.
        if (reached.MinBy(measure => Share(measure.Placements)) is not { } worst)
            return;

        bool[] all = [.. reached.SelectMany(measure => measure.Placements)];
        output.WriteLine($"Random items reach {reached.Length} records");
        output.WriteLine(Invariant($"{Share(all):P2} of {all.Length} sampled placements are winnable"));
        output.WriteLine(Invariant($"The worst record is {worst.Level.level}, with {Share(worst.Placements):P1}"));
    }

    /// <summary>
    /// A mode outranks the hidden flag, so a level with both counts under its mode.
    /// </summary>
    static string TwistOf(LevelData map) =>
        map.modes is [var mode, ..] ? $"{(GameDefine.GameMode)mode.modeIndex}" : map.isHidden ? "Hidden" : "Plain";
}
