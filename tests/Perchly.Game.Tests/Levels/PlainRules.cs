using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>The rules once more, slow and obvious, so that the solver is not the judge of its own answers.</summary>
static class PlainRules
{
    public static bool Wins(Puzzle puzzle, IEnumerable<PuzzleMove> moves) =>
        moves.Aggregate((Puzzle?)puzzle, (board, move) => board is null ? null : Play(board, move)) is { } end && IsWon(end);

    /// <summary>The length of the shortest win, by trying everything; null when there is none.</summary>
    public static int? FewestMoves(Puzzle puzzle)
    {
        var places = Enumerable.Range(0, puzzle.Branches.Count).ToArray();
        PuzzleMove[] moves = [.. places.SelectMany(from => places.Select(to => new PuzzleMove(from, to)))];
        HashSet<string> seen = [];
        Puzzle[] boards = [puzzle];
        for (var made = 0; boards.Length > 0; made++)
        {
            if (boards.Any(IsWon))
                return made;
            boards = [.. boards.SelectMany(board => moves.Select(move => Play(board, move))).OfType<Puzzle>()];
            boards = Array.FindAll(boards, board => seen.Add(Describe(board)));
        }

        return null;
    }

    /// <summary>The board after a move; null when the move is not legal or sets off a bomb.</summary>
    public static Puzzle? Play(Puzzle puzzle, PuzzleMove move)
    {
        var (source, target) = (puzzle.Branches[move.From], puzzle.Branches[move.To]);
        var room = target.Capacity - target.Cats.Count;
        PuzzleCat[] run = [.. source.Cats.Reverse().TakeWhile(cat => cat.Kind == source.Cats[^1].Kind && IsFree(puzzle, cat))];
        if (puzzle.MovesLeft == 0 || move.From == move.To || run.Length == 0 || room == 0
            || IsShut(puzzle, source.Prison) || IsShut(puzzle, target.Prison) || IsComplete(puzzle, source)
            || target.Cats is [.., var top] && top.Kind != run[0].Kind)
            return null;

        PuzzleCat[] left = [.. source.Cats.SkipLast(Math.Min(run.Length, room))];
        for (var slot = left.Length - 1; slot >= 0 && left[slot].Kind == left[^1].Kind; slot--)
            left[slot] = left[slot] with { IsHidden = false };

        PuzzleBranch[] branches = [.. puzzle.Branches];
        branches[move.From] = source with { Cats = left };
        branches[move.To] = target with { Cats = [.. target.Cats, .. run.Take(room)] };
        var next = puzzle with { Branches = branches, MovesLeft = puzzle.MovesLeft - 1 };

        // One round for each branch is enough for any chain of keys and completions.
        foreach (var _ in branches)
            next = Map(next, branch => IsComplete(next, branch) ? Completed(next, branch) : branch);

        next = Map(next, branch => branch with { Cats = [.. branch.Cats.Select(cat => cat with { Bomb = cat.Bomb - 1 })] });
        return next.Branches.SelectMany(branch => branch.Cats).Any(cat => cat.Bomb == 0) ? null : next;
    }

    static PuzzleBranch Completed(Puzzle puzzle, PuzzleBranch branch) =>
        branch with { Cats = puzzle.IsFixed ? [.. branch.Cats.Select(cat => new PuzzleCat(cat.Kind))] : [] };

    static bool IsWon(Puzzle puzzle) => puzzle.Branches.All(branch => branch.Cats.Count == 0 || IsComplete(puzzle, branch));

    static bool IsComplete(Puzzle puzzle, PuzzleBranch branch) =>
        branch.Cats.Count == 4 && branch.Cats.All(cat => cat.Kind == branch.Cats[0].Kind && IsFree(puzzle, cat));

    static bool IsFree(Puzzle puzzle, PuzzleCat cat) => !cat.IsHidden && !IsShut(puzzle, cat.Lock);

    static bool IsShut(Puzzle puzzle, int? id) =>
        id is not null && puzzle.Branches.Any(branch => branch.Cats.Any(cat => cat.Key == id));

    static Puzzle Map(Puzzle puzzle, Func<PuzzleBranch, PuzzleBranch> change) =>
        puzzle with { Branches = [.. puzzle.Branches.Select(change)] };

    /// <summary>The same whenever a seating is reached, since reaching it later is never better.</summary>
    static string Describe(Puzzle puzzle) => string.Join('|', puzzle.Branches
        .Select(branch => $"{branch.Capacity}p{branch.Prison}" + string.Concat(branch.Cats.Select(cat =>
            $" {cat.Kind}{(cat.IsHidden ? "?" : "")}l{cat.Lock}k{cat.Key}b{cat.Bomb - puzzle.MovesLeft}")))
        .Order(StringComparer.Ordinal));
}
