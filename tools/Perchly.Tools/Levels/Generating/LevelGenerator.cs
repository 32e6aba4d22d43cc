using static Perchly.GameDefine;

namespace Perchly.Tools;

/// <summary>Makes the level list: deals boards, solves them, and keeps the one that plays most like its recipe.</summary>
static class LevelGenerator
{
    const int Seed = 1, ChallengeSeed = 2;
    const int SecondsPerMove = 5;
    const int GamesPerCandidate = 40;
    const int PlacementSamples = 1000;
    const int MaxDeals = 100_000;
    const int ShortestFuse = 8;

    /// <summary>A board that takes longer to solve is passed over, which also keeps proving the list quick.</summary>
    const int Budget = 20_000;

    const int NoLimit = 200;

    public static MapData GenerateAll(int threads)
    {
        var levels = new LevelData[LevelRules.LastAuthoredLevel + 1];
        Parallel.For(0, levels.Length, new ParallelOptions { MaxDegreeOfParallelism = threads }, i => levels[i] = Generate(i));

        HashSet<ulong> boards = [];
        for (var level = 0; level < levels.Length; level++)
        {
            for (var variant = 1; !boards.Add(Dealer.Fingerprint(levels[level])); variant++)
                levels[level] = Generate(level, variant);
        }

        return new MapData { maps = [.. levels] };
    }

    /// <summary>Depends on its arguments alone, so the order in which threads make the levels does not matter.</summary>
    public static LevelData Generate(int level, int variant = 0)
    {
        if (OpeningLevels.Find(level) is { } opening)
            return opening;

        var random = Hashing.RandomFor(Seed, level, variant);
        var recipe = LevelCurve.RecipeFor(level, random);
        double Miss(LevelData candidate) =>
            Math.Abs(SimulatedPlayer.WinRate(Puzzle.From(candidate), GamesPerCandidate, random) - recipe.WinRate);

        // Boards that are hard to win are rare, so a hard level is chosen from more of them.
        var candidates = recipe.Difficulty switch { EDifficulty.Super_Hard => 96, EDifficulty.Hard => 48, _ => 16 };
        return Enumerable.Range(0, MaxDeals)
            .Select(_ => TryDeal(recipe, random))
            .OfType<LevelData>()
            .Chunk(candidates)
            .SelectMany(round => round.OrderBy(Miss).Take(candidates / 4))
            .FirstOrDefault(candidate => RandomItemCheck.SampleWins(candidate, PlacementSamples, random, Budget).All(won => won))
            ?? throw new InvalidOperationException($"No board fits {recipe}.");
    }

    /// <summary>Challenges follow the curve of the regular levels, with a clock for a limit and never a covered cat.</summary>
    public static MapData GenerateChallenges() =>
        new() { maps = [.. Enumerable.Range(1, GameMgr.ChallengeListLength).Select(GenerateChallenge)] };

    static LevelData GenerateChallenge(int number)
    {
        var random = Hashing.RandomFor(ChallengeSeed, number, 0);
        var recipe = LevelCurve.RecipeFor(LevelCurve.FirstRegularLevel + number - 1, random);
        recipe = recipe with { Twist = recipe.Twist == Twist.Hidden ? Twist.None : recipe.Twist, IsFixed = false };
        var level = Enumerable.Range(0, MaxDeals).Select(_ => TryDeal(recipe, random)).OfType<LevelData>().First();
        (level.level, level.time) = (number, SecondsPerMove * level.move);
        return level;
    }

    static LevelData? TryDeal(LevelRecipe recipe, Random random)
    {
        var isHidden = recipe.Twist == Twist.Hidden;
        var level = new LevelData
        {
            level = recipe.Level,
            difficulty = recipe.Difficulty,
            move = NoLimit,
            isFixed = recipe.IsFixed,
            isHidden = isHidden,
            branches = Dealer.Deal(recipe.Shape, isHidden, random),
        };

        if (recipe.Mode is { } mode)
        {
            // A lock on the cat at the trunk is in nobody's way.
            var items = new ItemDraw(level, random).Place(new RandomItems(mode, recipe.ItemCount));
            if (items is null || mode != GameMode.Prison && items.items.Any(locked => locked.birdIndex == 0))
                return null;

            // The fuses are cut to length once the solution is known.
            items.modeCounts = [.. items.modeCounts.Select((_, bomb) => NoLimit - 1 - bomb)];
            level.modes = [items];
        }

        // A win with completed branches kept is also one with them released, so the stricter rule sets the limit.
        var puzzle = Puzzle.From(level, fixedLevelsOn: true);
        if (Solver.Shortest(puzzle, Budget) is not { IsSolved: true, Moves: var moves })
            return null;

        level.move = recipe.Allowance(moves.Count);
        if (recipe.Mode != GameMode.Boom)
            return level;

        level.modes[0].modeCounts = [.. level.modes[0].keys.Select(bomb => FuseFor(bomb, puzzle, moves, recipe))];
        return level.modes[0].modeCounts.All(fuse => fuse >= ShortestFuse && fuse <= level.move * 3 / 4) ? level : null;
    }

    static int FuseFor(ItemPos place, Puzzle puzzle, IReadOnlyList<PuzzleMove> moves, LevelRecipe recipe)
    {
        var state = new PuzzleState(puzzle);
        var bomb = state[place.branchIndex][place.birdIndex].Bomb;
        while (state.HasBomb(bomb))
            state = state.After(moves[state.MovesMade]);
        return recipe.Allowance(state.MovesMade);
    }
}
