namespace Perchly;

/// <summary>Says whether the level has a move that could be undone.</summary>
public sealed class GameCache : Component
{
    public static readonly Signal OnUndoAvailable = new();
    public static readonly Signal OnUndoDepleted = new();

    public void AddToCache(Branch from, Branch to, IReadOnlyList<Cat> cats) => OnUndoAvailable.Raise();
}

/// <summary>What the undo history keeps of a branch.</summary>
public sealed record BranchDetail(int Index, int itemType = Cat.NoItem);

/// <summary>What the undo history keeps of a moved cat.</summary>
public sealed record CatDetail(int type, int itemType);
