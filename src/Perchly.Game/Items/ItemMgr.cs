namespace Perchly;

/// <summary>Hands out items from one pool for each kind. Items that have left their cat finish their effect under it.</summary>
public sealed class ItemMgr : Singleton<ItemMgr>
{
    /// <summary>In the order of <see cref="GameDefine.ItemType"/>.</summary>
    public required IReadOnlyList<ItemPool> pools { get; init; }

    public BaseItem? Get(int type) => GetPool(type)?.Get();

    public ItemPool? GetPool(int type) => pools.ElementAtOrDefault(type);

    public void Return(BaseItem item) => pools[item.Type].Return(item);
}

/// <summary>The spare items of one kind.</summary>
public sealed class ItemPool : BoardPool<BaseItem>;

/// <summary>Celebrates that the level's last item has been used.</summary>
public sealed class VFXClearItem : Component
{
    protected override void WhenStarted() => Listen(GameMgr.OnItemCleared, Play);

    void Play()
    {
        Node.Get<Particles>().Play();
        AudioManager.Play(AudioManager.SoundID.SFX_CLEAR_ITEM);
    }
}
