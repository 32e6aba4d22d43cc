namespace Perchly.Tools;

/// <summary>A cat in 14 bits. Locks and bombs are numbered from 1, so that 0 can stand for none.</summary>
readonly record struct PackedCat(ulong Bits)
{
    public const int Width = 14;
    public const int MaxItemNumber = 7;
    const ulong HiddenBit = 1 << 4;
    const ulong LockBits = MaxItemNumber << 5;

    // The kind is stored plus one, which keeps every cat apart from an empty slot.
    public static PackedCat Of(int kind, bool isHidden, int heldBy, int key, int bomb) =>
        new((uint)(kind + 1 | heldBy << 5 | key << 8 | bomb << 11) | (isHidden ? HiddenBit : 0));

    public int Kind => (int)(Bits & 15) - 1;
    public int Lock => (int)(Bits >> 5) & MaxItemNumber;
    public int Key => (int)(Bits >> 8) & MaxItemNumber;
    public int Bomb => (int)(Bits >> 11) & MaxItemNumber;
    public bool IsHidden => (Bits & HiddenBit) != 0;
    public bool CanMove => (Bits & (HiddenBit | LockBits)) == 0;

    public PackedCat Revealed => new(Bits & ~HiddenBit);
    public PackedCat Unlocked => new(Bits & ~LockBits);
}

/// <summary>Four cats, a capacity and a prison in 64 bits, so that a search can copy and hash boards cheaply.</summary>
readonly record struct PackedBranch(ulong Bits)
{
    const int CapacityShift = Puzzle.Slots * PackedCat.Width;
    const int PrisonShift = CapacityShift + 3;
    const ulong OneCat = (1UL << PackedCat.Width) - 1;
    const ulong AllCats = (1UL << CapacityShift) - 1;

    public static PackedBranch Empty(int capacity, int prison = 0) =>
        new((ulong)capacity << CapacityShift | (ulong)prison << PrisonShift);

    public int Count => (64 - BitOperations.LeadingZeroCount(Bits & AllCats) + PackedCat.Width - 1) / PackedCat.Width;
    public int Room => ((int)(Bits >> CapacityShift) & 7) - Count;
    public int Prison => (int)(Bits >> PrisonShift);
    public bool IsEmpty => (Bits & AllCats) == 0;
    public PackedCat Top => this[Count - 1];
    public bool IsComplete => Run == Puzzle.Slots;
    public PackedBranch WithoutPrison => new(Bits & (1UL << PrisonShift) - 1);

    public PackedCat this[int slot] => new(Bits >> slot * PackedCat.Width & OneCat);

    /// <summary>How many cats a tap selects: those of the top kind, down to the first that is covered or locked.</summary>
    public int Run
    {
        get
        {
            if (IsEmpty || Prison != 0)
                return 0;

            var (count, kind) = (Count, Top.Kind);
            var slot = count - 1;
            while (slot >= 0 && this[slot].Kind == kind && this[slot].CanMove)
                slot--;
            return count - 1 - slot;
        }
    }

    public bool Accepts(int kind) => Prison == 0 && Room > 0 && (IsEmpty || Top.Kind == kind);

    /// <summary>The number of stretches of one kind from a slot to the tip.</summary>
    public int RunsFrom(int slot)
    {
        var runs = 0;
        for (int i = slot, count = Count; i < count; i++)
            runs += i == slot || this[i].Kind != this[i - 1].Kind ? 1 : 0;
        return runs;
    }

    public PackedBranch With(int slot, PackedCat cat) =>
        new(Bits & ~(OneCat << slot * PackedCat.Width) | cat.Bits << slot * PackedCat.Width);

    public PackedBranch Push(PackedCat cat) => With(Count, cat);

    public PackedBranch Pop() => With(Count - 1, default);

    public PackedBranch WithTopRevealed()
    {
        var branch = this;
        for (var slot = Count - 1; slot >= 0 && this[slot].Kind == Top.Kind; slot--)
            branch = branch.With(slot, this[slot].Revealed);
        return branch;
    }
}
