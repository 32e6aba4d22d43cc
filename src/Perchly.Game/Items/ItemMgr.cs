namespace Perchly;

/// <summary>Hands out items from one pool for each kind.</summary>
public sealed class ItemMgr : Singleton<ItemMgr>
{
    /// <summary>In the order of <see cref="GameDefine.ItemType"/>.</summary>
    public required IReadOnlyList<ItemPool> pools { get; init; }

    public BaseItem? Get(int type) => pools.ElementAtOrDefault(type)?.Get();

    public void Return(BaseItem item) => pools[item.Type].Return(item);
}

/// <summary>The spare items of one kind.</summary>
public sealed class ItemPool : BoardPool<BaseItem>;
