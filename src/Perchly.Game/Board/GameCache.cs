namespace Perchly;

/// <summary>The level's moves, oldest first, for the undo booster to take back.</summary>
public sealed class GameCache : Component
{
    public static readonly Signal OnUndoAvailable = new();
    public static readonly Signal OnUndoUsed = new();
    public static readonly Signal OnUndoDepleted = new();

    readonly List<CacheMove> _caches = [];

    public CacheMove? LastMove => _caches.LastOrDefault();

    public void AddToCache(Branch from, Branch to, IReadOnlyList<Cat> cats)
    {
        CatDetail[] details = [.. cats.Select(cat => new CatDetail(cat.Type, cat.ItemType))];
        _caches.Add(new CacheMove(new(from.Index), new(to.Index), details));
        OnUndoAvailable.Raise();
    }

    public void ClearCache()
    {
        _caches.Clear();
        OnUndoDepleted.Raise();
    }

    protected override void WhenCreated() => InitCache();

    void InitCache()
    {
        Listen(GameMgr.OnLevelStarted, _ => ClearCache());
        Listen(GameMgr.OnChallengeLevelStarted, _ => ClearCache());
        Listen(GameMgr.OnUndoBoosterUsed, RemoveLastMove);
    }

    void RemoveLastMove()
    {
        OnUndoUsed.Raise();
        _caches.RemoveAt(_caches.Count - 1);
        if (_caches is [])
            OnUndoDepleted.Raise();
    }
}

/// <summary>One move of the undo history. Its cats are listed from the top down.</summary>
public sealed record CacheMove(BranchDetail branchFrom, BranchDetail branchTo, CatDetail[] cats)
{
    public int catMoveCount => cats.Length;
}

/// <summary>What the undo history keeps of a branch.</summary>
public sealed record BranchDetail(int Index, int itemType = Cat.NoItem);

/// <summary>What the undo history keeps of a moved cat.</summary>
public sealed record CatDetail(int type, int itemType);
