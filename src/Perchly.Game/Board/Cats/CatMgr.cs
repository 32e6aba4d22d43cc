namespace Perchly;

/// <summary>Hands out cats from one pool for each kind.</summary>
public sealed class CatMgr : Singleton<CatMgr>
{
    /// <summary>In the order of <see cref="GameDefine.CatType"/>.</summary>
    public required IReadOnlyList<CatPool> pools { get; init; }

    /// <summary>An inactive cat, or null for a number that is no kind.</summary>
    public Cat? Get(int type) => pools.ElementAtOrDefault(type)?.Get();

    public void Return(Cat cat) => pools[cat.Type].Return(cat);
}

/// <summary>The spare cats of one kind.</summary>
public sealed class CatPool : BoardPool<Cat>;
