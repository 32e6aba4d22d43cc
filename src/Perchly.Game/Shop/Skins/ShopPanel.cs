/*
 * Builds one card for each skin in inventoryData, then brings the list up to date each time the
 * page is enabled. Enabling unlocks the skins whose level the player has reached, sorts the cards
 * and chooses the first. ChooseSkin is the one way to a selection, for these cards and for those
 * of the deal strip: it moves the border, then fills the preview.
 */
namespace Perchly;

/// <summary>The page that sells the skins of one type. It makes its cards when it is first shown.</summary>
public sealed partial class ShopPanel : Component
{
    List<ShopItem> _shopItems = [];

    /// <summary>The pages.</summary>
    public enum ETab { shop_cat, shop_branch, shop_theme }

    public required ETab shopTab { get; init; }
    public required IReadOnlyList<BaseSkinSO> inventoryData { get; init; }
    public required Func<ShopItem> shopItemPrefab { get; init; }
    public required Node unlockScroll { get; init; }

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    public void ChooseSkin(ShopItem card)
    {
        UIShopItemController.Instance.curShopItem = card;
        if (card.Data is { } skin)
            UIPreviewShop.Instance.SetData(skin, isShop: true, isForce: false);
    }

    public void UpdateItems()
    {
        Log.Info("Update Item");
        // Buying also equips, so the card of the cat worn before must change its face along with
        // the new one.
        foreach (var card in _shopItems)
        {
            card.SetActive(true);
            card.UpdateCatFace();
        }
    }

    protected override void WhenCreated()
    {
        foreach (var skin in inventoryData)
        {
            var card = shopItemPrefab();
            card.SetData(skin);
            card.OnClick += () => ChooseSkin(card);
            unlockScroll.Add(card.Node);
            _shopItems.Add(card);
        }
        deal.btnResetDeal.Clicked += RequestResetDealItems;
    }

    protected override void WhenEnabled()
    {
        CheckUnlockItems();
        RearrangeCategoryItems();
    }

    void CheckUnlockItems()
    {
        foreach (var skin in inventoryData.Where(skin => !skin.Status.IsUnlocked && Player.CurrentLevel >= skin.LevelUnlock))
            skin.Unlock();
        foreach (var card in _shopItems)
            card.RecheckSkinStatus();
    }

    void RearrangeCategoryItems()
    {
        // False sorts before true, so skins still to be bought come first, by category. The sort
        // is stable, so equal cards keep their earlier order.
        _shopItems = [.. _shopItems.OrderBy(card => card.IsOwned()).ThenBy(card => card.eCategory)];
        foreach (var (index, card) in _shopItems.Index())
            card.Node.SiblingIndex = index;
        unlockScroll.FindAbove<ScrollView>()?.JumpTo(0);
        // Needs at least one card, so inventoryData must not be empty.
        ChooseSkin(_shopItems[0]);
    }
}
