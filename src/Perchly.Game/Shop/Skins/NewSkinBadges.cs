namespace Perchly;

/// <summary>Shows its node, when asked, while one of some skins has not been looked at.</summary>
public abstract class NewSkinBadge : Component
{
    protected abstract IEnumerable<BaseSkinSO> Watched { get; }

    public bool HasNewItem() => Watched.Any(skin => skin.IsNew);

    public void CheckNewItem() => SetActive(HasNewItem());
}

/// <summary>The badge of one inventory, which follows its skins as they change.</summary>
public sealed class NotifyNewItemInInventory : NewSkinBadge
{
    public required IReadOnlyList<BaseSkinSO> inventory { get; init; }

    protected override IEnumerable<BaseSkinSO> Watched => inventory;

    protected override void WhenCreated()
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

/// <summary>
/// The badge of all three. It listens to nothing and nothing asks it, so it keeps the look that its layout gives it.
/// </summary>
public sealed class NotifyNewItem : NewSkinBadge
{
    protected override IEnumerable<BaseSkinSO> Watched => DataMgr.Instance.PlayerData.AllSkins;

    public void CheckNewItem(BaseSkinSO _) => CheckNewItem();
}
