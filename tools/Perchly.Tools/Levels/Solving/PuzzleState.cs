using System.Runtime.CompilerServices;

namespace Perchly.Tools;

/// <summary>A puzzle in play, and the game's rules. A value: a copy is a position of its own.</summary>
partial struct PuzzleState
{
    /// <summary>The twelve branches of the largest level, and a booster's extra branch.</summary>
    public const int MaxBranches = 13;

    readonly bool _isFixed;
    readonly int _moveLimit;

    /// <summary>The move on which each bomb goes off.</summary>
    readonly List<int> _fuses = [];

    BranchArray _branches;

    public PuzzleState(Puzzle puzzle)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(puzzle.Branches.Count, MaxBranches);
        (BranchCount, _moveLimit, _isFixed) = (puzzle.Branches.Count, puzzle.MovesLeft, puzzle.IsFixed);

        List<int> locks = [];
        foreach (var (index, branch) in puzzle.Branches.Index())
        {
            _branches[index] = PackedBranch.Empty(branch.Capacity, NumberOf(branch.Prison, locks));
            foreach (var cat in branch.Cats)
            {
                _branches[index] = _branches[index].Push(PackedCat.Of(
                    cat.Kind, cat.IsHidden, NumberOf(cat.Lock, locks), NumberOf(cat.Key, locks), NumberOf(cat.Bomb, _fuses)));
            }
        }

        do
            OpenLocks();
        while (ReleaseCompleted());
    }

    public int BranchCount { get; }
    public int MovesMade { get; private set; }

    public readonly PackedBranch this[int index] => _branches[index];

    /// <summary>Equal for boards that differ only in the order of their branches.</summary>
    public readonly ulong Hash
    {
        get
        {
            ulong sum = 0;
            for (var i = 0; i < BranchCount; i++)
                sum += Hashing.Mix(this[i].Bits);
            return sum;
        }
    }

    public readonly bool CanPlay(PuzzleMove move) =>
        move.From != move.To && this[move.From].Run > 0 && this[move.To].Accepts(this[move.From].Top.Kind);

    /// <summary>Lists the legal moves, skipping a target that is just like the one before, as empty branches are.</summary>
    public readonly void ListMoves(List<PuzzleMove> moves)
    {
        moves.Clear();
        for (var from = 0; from < BranchCount; from++)
        {
            if (this[from].Run == 0)
                continue;

            var kind = this[from].Top.Kind;
            PackedBranch? previous = null;
            for (var to = 0; to < BranchCount; to++)
            {
                if (to == from || !this[to].Accepts(kind) || this[to] == previous)
                    continue;

                moves.Add(new PuzzleMove(from, to));
                previous = this[to];
            }
        }
    }

    /// <summary>The position after a legal move, once every key has flown and every completed branch has left.</summary>
    public readonly PuzzleState After(PuzzleMove move)
    {
        var (from, to) = (this[move.From], this[move.To]);
        for (var cats = Math.Min(from.Run, to.Room); cats > 0; cats--)
            (from, to) = (from.Pop(), to.Push(from.Top));

        var next = this;
        next._branches[move.From] = from.WithTopRevealed();
        next._branches[move.To] = to;
        next.MovesMade++;
        while (to.IsComplete && next.ReleaseCompleted())
            next.OpenLocks();
        return next;
    }

    bool ReleaseCompleted()
    {
        var released = false;
        for (var i = 0; i < BranchCount; i++)
        {
            if (!this[i].IsComplete)
                continue;

            // On a fixed level the cats stay where they are, which is as good as a branch without slots.
            _branches[i] = PackedBranch.Empty(_isFixed ? 0 : Puzzle.Slots);
            released = true;
        }

        return released;
    }

    void OpenLocks()
    {
        Span<bool> keyOnBoard = stackalloc bool[PackedCat.MaxItemNumber + 1];
        for (var i = 0; i < BranchCount; i++)
        {
            for (var slot = 0; slot < Puzzle.Slots; slot++)
                keyOnBoard[this[i][slot].Key] = true;
        }

        foreach (ref var branch in _branches[..BranchCount])
        {
            if (!keyOnBoard[branch.Prison])
                branch = branch.WithoutPrison;
            for (var slot = 0; slot < Puzzle.Slots; slot++)
            {
                if (!keyOnBoard[branch[slot].Lock])
                    branch = branch.With(slot, branch[slot].Unlocked);
            }
        }
    }

    /// <summary>Numbers the distinct values from 1 in the order in which they are met.</summary>
    static int NumberOf(int? value, List<int> known)
    {
        if (value is not { } present)
            return 0;
        if (!known.Contains(present))
            known.Add(present);

        ArgumentOutOfRangeException.ThrowIfGreaterThan(known.Count, PackedCat.MaxItemNumber);
        return known.IndexOf(present) + 1;
    }

    [InlineArray(MaxBranches)]
    struct BranchArray
    {
        PackedBranch _first;
    }
}
