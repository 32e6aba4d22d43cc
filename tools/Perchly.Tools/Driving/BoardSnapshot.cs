using static Perchly.GameDefine;

namespace Perchly.Tools;

/// <summary>Reads the live board for the solver, and for people.</summary>
static class BoardSnapshot
{
    public static Puzzle Of(GameMgr level, IReadOnlyList<Branch> branches)
    {
        var locks = Below<LockedItem>(branches);
        return new Puzzle([.. branches.Select(BranchOf)], level.MoveCount, level.LevelIsFixed);

        int? IdOf(LockedItem? item) => item is null ? null : locks.IndexOf(item);

        PuzzleBranch BranchOf(Branch branch) => new(
            [.. branch.Cats.Select(CatOf)],
            Math.Min(branch.MaxSpace, branch.CurrentSpace),
            IdOf(branch.Node.FindOnChildren<LockedItem>()));

        PuzzleCat CatOf(Cat cat) => new(
            cat.Type,
            cat.IsHidden,
            Lock: IdOf(cat.Node.FindOnChildren<LockedItem>()),
            Key: IdOf(LockOf(cat.Node.FindOnChildren<KeyItem>())),
            Bomb: cat.Node.FindOnChildren<TimedItemBomb>()?.Time);
    }

    /// <summary>Whether a lock is still there although all its keys have left their cats.</summary>
    public static bool IsALockOpening(IReadOnlyList<Branch> branches) =>
        Below<LockedItem>(branches).Except(Below<KeyItem>(branches).Select(LockOf)).Any();

    /// <summary>Such as <c>c3</c>, <c>(c3)</c> when it is covered, or <c>c3+Key</c>.</summary>
    public static string Describe(Cat cat) =>
        (cat.IsHidden ? $"({(CatType)cat.Type})" : $"{(CatType)cat.Type}")
        + string.Concat(cat.Node.FindAllOnChildren<BaseItem>().Select(item => $"+{(ItemType)item.Type}"));

    static List<T> Below<T>(IReadOnlyList<Branch> branches)
        where T : BaseItem =>
        [.. branches.SelectMany(branch => branch.Node.FindAllBelow<T>())];

    // A key aims at a point of its lock, and a clock at the sleeping cat.
    static LockedItem? LockOf(KeyItem? key) =>
        key?.lockedTarget is { } target ? target.FindAbove<LockedItem>() ?? target.FindOnChildren<LockedItem>() : null;
}
