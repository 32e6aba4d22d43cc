namespace Perchly.Tools;

/// <summary>How a search ended. Only <see cref="Impossible"/> says that no win exists.</summary>
public enum Verdict { Solved, Impossible, OutOfBudget }

/// <summary>A search's verdict, with the winning moves when it is <see cref="Verdict.Solved"/>.</summary>
public sealed record Solution(Verdict Verdict, IReadOnlyList<PuzzleMove> Moves)
{
    public bool IsSolved => Verdict == Verdict.Solved;
}

/// <summary>Finds a win without boosters, within the moves left and ahead of every bomb. It sees through covers.</summary>
public static class Solver
{
    /// <summary>Positions expanded before a search gives up. A count and not a time, so that every machine agrees.</summary>
    public const int DefaultBudget = 300_000;

    const int MoreThanAnySolution = 1024;

    /// <summary>A win in the fewest moves: A*, which tries the position nearest to a win first among equals.</summary>
    public static Solution Shortest(Puzzle puzzle, int budget = DefaultBudget) =>
        Search(puzzle, budget, (made, outlook) => (made + outlook.MovesNeeded) * MoreThanAnySolution + outlook.MovesNeeded);

    /// <summary>Some win. Much quicker on a board with locks or bombs, because it heads for the goal greedily.</summary>
    public static Solution Any(Puzzle puzzle, int budget = DefaultBudget) =>
        Search(puzzle, budget, (made, outlook) => made + 2 * (outlook.MovesNeeded + outlook.MovesToDefuse));

    static Solution Search(Puzzle puzzle, int budget, Func<int, Outlook, int> priority)
    {
        var start = new PuzzleState(puzzle);
        if (start.Assess().IsWon)
            return new Solution(Verdict.Solved, []);

        // Most steps are never taken, so the queue holds only the step and the position is made again when its turn comes.
        List<(PuzzleState State, Step CameBy)> expanded = [];
        PriorityQueue<Step, int> open = new();
        Dictionary<ulong, int> fewestMoves = new() { [start.Hash] = 0 };
        List<PuzzleMove> moves = [];

        void Expand(in PuzzleState state, Step cameBy)
        {
            expanded.Add((state, cameBy));
            state.ListMoves(moves);
            foreach (var move in moves)
            {
                var next = state.After(move);
                var hash = next.Hash;
                if (fewestMoves.TryGetValue(hash, out var known) && known <= next.MovesMade)
                    continue;

                fewestMoves[hash] = next.MovesMade;
                if (next.Assess() is { IsHopeless: false } outlook)
                    open.Enqueue(new Step(expanded.Count - 1, move, outlook.IsWon), priority(next.MovesMade, outlook));
            }
        }

        Expand(start, default);
        while (open.TryDequeue(out var step, out _))
        {
            if (step.Wins)
                return new Solution(Verdict.Solved, MovesTo(step, expanded));
            if (expanded.Count >= budget)
                return new Solution(Verdict.OutOfBudget, []);

            var state = expanded[step.Parent].State.After(step.Move);
            if (fewestMoves[state.Hash] == state.MovesMade)
                Expand(state, step);
        }

        return new Solution(Verdict.Impossible, []);
    }

    static List<PuzzleMove> MovesTo(Step step, List<(PuzzleState State, Step CameBy)> expanded)
    {
        List<PuzzleMove> moves = [step.Move];
        while (step.Parent > 0)
        {
            step = expanded[step.Parent].CameBy;
            moves.Add(step.Move);
        }

        moves.Reverse();
        return moves;
    }

    readonly record struct Step(int Parent, PuzzleMove Move, bool Wins);
}
