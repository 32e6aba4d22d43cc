namespace Perchly;

/// <summary>Shows its node while one of some skins has not been looked at.</summary>
public abstract class NewSkinBadge : Component
{
    protected abstract IEnumerable<BaseSkinSO> Watched { get; }

    public bool HasNewItem() => Watched.Any(skin => skin.IsNew);

    public void CheckNewItem() => SetActive(HasNewItem());

    protected override void WhenCreated() => BindEvents();

    void BindEvents()
    {
        Listen(BaseSkinSO.OnMarkAsSeen, CheckNewItem);
        Listen(BaseSkinSO.OnMarkAsBought, CheckNewItem);
        Listen(BaseSkinSO.OnJustBought, _ => CheckNewItem());
        Listen(PopupComplete.OnSkinUnlockedInShop, CheckNewItem);

        // Gifts and the skins of packs arrive unannounced.
        Listen(PopupShop.OnShopShowed, CheckNewItem);
        Listen(ShopController.OnPurchaseComplete, CheckNewItem);
        CheckNewItem();
    }
}

/// <summary>The badge of one inventory.</summary>
public sealed class NotifyNewItemInInventory : NewSkinBadge
{
    public required IReadOnlyList<BaseSkinSO> inventory { get; init; }

    protected override IEnumerable<BaseSkinSO> Watched => inventory;
}

/// <summary>The badge of all three.</summary>
public sealed class NotifyNewItem : NewSkinBadge
{
    protected override IEnumerable<BaseSkinSO> Watched => DataMgr.Instance.PlayerData.AllSkins;
}
