namespace Perchly.Tools;

/// <summary>
/// A yardstick for difficulty: a player who takes whichever move looks best now, with some whim. It never plans, undoes,
/// uses a booster or looks under a cover.
/// </summary>
static class SimulatedPlayer
{
    const int Whim = 16;

    public static double WinRate(Puzzle puzzle, int games, Random random)
    {
        var start = new PuzzleState(puzzle);
        return (double)Enumerable.Range(0, games).Count(_ => Wins(start, random)) / games;
    }

    static bool Wins(PuzzleState state, Random random)
    {
        HashSet<ulong> seen = [state.Hash];
        List<PuzzleMove> moves = [];
        while (state.Assess() is { IsHopeless: false } outlook)
        {
            if (outlook.IsWon)
                return true;

            state.ListMoves(moves);
            moves.RemoveAll(move => seen.Contains(state.After(move).Hash));
            if (moves.Count == 0)
                return false;

            state = state.After(moves.MaxBy(move => Appeal(state, move) + random.Next(Whim)));
            seen.Add(state.Hash);
        }

        return false;
    }

    static int Appeal(in PuzzleState state, PuzzleMove move)
    {
        var (from, to) = (state[move.From], state[move.To]);
        if (from.Run > to.Room)
            return 0;

        var buildsASet = !to.IsEmpty && to.Run == to.Count;
        var freesABranch = from.Run == from.Count;
        var uncovered = freesABranch ? default(PackedCat?) : from[from.Count - from.Run - 1];
        return (to.IsEmpty ? 4 * ShowingOf(state, from.Top.Kind) : 20)
            + (buildsASet ? 30 : 0)
            + (freesABranch ? 10 : 0)
            + (uncovered is { CanMove: true } cat && ShowingOf(state, cat.Kind) > 0 ? 6 : 0)
            + (HoldsAWantedKind(state, from) ? 8 : 0);
    }

    /// <summary>How many cats of a kind are free to move.</summary>
    static int ShowingOf(in PuzzleState state, int kind)
    {
        var cats = 0;
        for (var i = 0; i < state.BranchCount; i++)
            cats += !state[i].IsEmpty && state[i].Top.Kind == kind ? state[i].Run : 0;
        return cats;
    }

    /// <summary>Whether a cat in sight on the branch is of a kind that carries a bomb or a key somewhere.</summary>
    static bool HoldsAWantedKind(in PuzzleState state, PackedBranch branch)
    {
        var wanted = 0;
        for (var i = 0; i < state.BranchCount; i++)
            wanted |= KindsInSight(state[i], onlyCarriers: true);
        return (wanted & KindsInSight(branch, onlyCarriers: false)) != 0;
    }

    static int KindsInSight(PackedBranch branch, bool onlyCarriers)
    {
        var kinds = 0;
        for (int slot = 0, count = branch.Count; slot < count; slot++)
        {
            var cat = branch[slot];
            if (!cat.IsHidden && (!onlyCarriers || cat.Bomb != 0 || cat.Key != 0))
                kinds |= 1 << cat.Kind;
        }

        return kinds;
    }
}
