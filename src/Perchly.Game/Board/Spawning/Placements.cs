namespace Perchly;

/// <summary>Where a level's locks go, and where their keys or its bombs go; paired as in <see cref="Mode"/>.</summary>
public sealed record SpecialItemPositions(ItemPos[] ItemPositions, ItemPos[] KeyPositions)
{
    public SpecialItemPositions()
        : this([], [])
    {
    }
}

/// <summary>A cat and the place that it had before a shuffle.</summary>
public sealed record CatPos(Cat Cat, ItemPos itemPos);

/// <summary>A slot drawn at random: first the branch, then one of its cats.</summary>
public sealed class ItemCatPosition
{
    public ItemCatPosition(IReadOnlyList<Branch> branches) => GetRandomFrom(branches);

    public int BranchIndex { get; private set; }

    public int CatIndex { get; private set; }

    public int CatType { get; private set; } = Branch.NoType;

    public void GetRandomFrom(IReadOnlyList<Branch> branches)
    {
        if (branches.Count == 0)
            return;
        BranchIndex = Chance.Range(0, branches.Count);
        CatIndex = Chance.Range(0, branches[BranchIndex].CurrentCatCount);
        CatType = branches[BranchIndex].GetCatAtIndex(CatIndex)?.Type ?? Branch.NoType;
    }

    /// <summary>Whether a cat sits there.</summary>
    public bool IsLegit() => CatType != Branch.NoType;

    public bool IsEquals(ItemCatPosition target) => (BranchIndex, CatIndex) == (target.BranchIndex, target.CatIndex);
}
