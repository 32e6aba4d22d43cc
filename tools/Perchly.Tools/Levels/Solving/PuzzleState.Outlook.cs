namespace Perchly.Tools;

/// <summary>What can be said about a position without searching it.</summary>
/// <param name="MovesNeeded">A win takes at least this many more moves; 0 when the board is clear.</param>
/// <param name="MovesToDefuse">The least work that the bombs still ask for, summed.</param>
/// <param name="IsHopeless">The move limit or a bomb will end the level first.</param>
readonly record struct Outlook(int MovesNeeded, int MovesToDefuse, bool IsHopeless)
{
    public bool IsWon => MovesNeeded == 0 && !IsHopeless;
}

partial struct PuzzleState
{
    const int Kinds = (int)GameDefine.CatType.c9 + 1;

    /// <summary>
    /// Every run of one kind has to move, except one per set of four that already sits at a trunk, and a move shifts one
    /// run at most. The bound never overestimates, which is what makes the first win of an A* search a shortest one.
    /// </summary>
    public readonly Outlook Assess()
    {
        Span<int> cats = stackalloc int[Kinds];
        Span<int> bases = stackalloc int[Kinds];
        var needed = 0;
        for (var i = 0; i < BranchCount; i++)
        {
            var below = -1;
            for (int slot = 0, count = this[i].Count; slot < count; slot++)
            {
                var kind = this[i][slot].Kind;
                cats[kind]++;
                bases[kind] += slot == 0 ? 1 : 0;
                needed += kind == below ? 0 : 1;
                below = kind;
            }
        }

        var hasCats = needed > 0;
        for (var kind = 0; kind < Kinds; kind++)
            needed -= Math.Min(bases[kind], cats[kind] / Puzzle.Slots);

        // Sorted cats that are still here are held by a lock or a cover, so the board is not clear yet.
        needed = Math.Max(needed, hasCats ? 1 : 0);
        var outlook = new Outlook(needed, 0, MovesMade + needed > _moveLimit);
        return _fuses.Count == 0 ? outlook : WithBombs(outlook, cats);
    }

    public readonly bool HasBomb(int number)
    {
        for (var i = 0; i < BranchCount * Puzzle.Slots; i++)
        {
            if (this[i / Puzzle.Slots][i % Puzzle.Slots].Bomb == number)
                return true;
        }

        return false;
    }

    readonly Outlook WithBombs(Outlook outlook, ReadOnlySpan<int> catsOfKind)
    {
        for (var i = 0; i < BranchCount; i++)
        {
            for (int slot = 0, count = this[i].Count; slot < count; slot++)
            {
                var cat = this[i][slot];
                if (cat.Bomb == 0)
                    continue;

                // With a second set of its kind on the board, only the cats above the bomb are sure to be in the way.
                var work = catsOfKind[cat.Kind] == Puzzle.Slots ? MovesToGather(cat.Kind) : this[i].RunsFrom(slot) - 1;
                work = Math.Max(work, 1);
                outlook = outlook with
                {
                    MovesToDefuse = outlook.MovesToDefuse + work,
                    IsHopeless = outlook.IsHopeless || MovesMade + work > _fuses[cat.Bomb - 1],
                };
            }
        }

        return outlook;
    }

    /// <summary>The kind's runs and all above them have to move, except one run that already sits at a trunk.</summary>
    readonly int MovesToGather(int kind)
    {
        var (moves, isBased) = (0, false);
        for (var i = 0; i < BranchCount; i++)
        {
            var lowest = 0;
            while (lowest < Puzzle.Slots && this[i][lowest].Kind != kind)
                lowest++;
            moves += this[i].RunsFrom(lowest);
            isBased |= lowest == 0;
        }

        return isBased ? moves - 1 : moves;
    }
}
