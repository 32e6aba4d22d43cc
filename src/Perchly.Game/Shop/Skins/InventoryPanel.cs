/*
 * Shows the player's skins of one type and lets one be previewed or put on. InventoryPanel builds
 * a card for each skin in the data, owned or not, and on each showing refreshes them before
 * choosing one. InventoryItem hides itself while its skin is not owned, so a later purchase needs
 * only a refresh, not a new card. The choice is shared through UIShopItemController and
 * UIPreviewShop.
 */
namespace Perchly;

/// <summary>The page of the skins of one type that the player owns. It makes its cards when it is first shown.</summary>
public sealed class InventoryPanel : Component
{
    readonly List<InventoryItem> _inventoryItems = [];

    public required IReadOnlyList<BaseSkinSO> inventoryData { get; init; }
    public required Func<InventoryItem> inventoryItemPrefab { get; init; }
    public required Node unlockScroll { get; init; }

    /// <summary>
    /// Counted afresh on each read, so it follows purchases without a refresh.
    /// </summary>
    public int _ownedItemCount => inventoryData.Count(skin => skin.Status.IsOwned);

    public void UpdateItems()
    {
        foreach (var card in _inventoryItems)
            card.UpdateData();
    }

    public void ChooseSkin(InventoryItem card, bool isForce = false)
    {
        UIShopItemController.Instance.curInventoryItem = card;
        if (card.Data is { } skin)
            UIPreviewShop.Instance.SetData(skin, isShop: false, isForce);
    }

    /// <summary>Chooses the skin's card if the player owns it, else the first.</summary>
    public void ChooseSkin(BaseSkinSO? skin)
    {
        // Hidden cards are passed over because their skins are not owned. The fallback takes the
        // first card whatever its state, and needs inventoryData to hold at least one skin.
        var card = _inventoryItems.Find(card => card.Data == skin && card.Node.IsActive) ?? _inventoryItems[0];
        ChooseSkin(card, isForce: true);
        unlockScroll.FindAbove<ScrollView>()?.Reveal(card);
    }

    protected override void WhenCreated() => BuildCards();

    protected override void WhenEnabled() => RefreshOnShow();

    void BuildCards()
    {
        foreach (var skin in inventoryData)
        {
            var card = inventoryItemPrefab();
            card.SetData(skin);
            card.OnClick += () => ChooseSkin(card);
            unlockScroll.Add(card.Node);
            _inventoryItems.Add(card);
            skin.MarkAsSeen();
        }
    }

    void RefreshOnShow()
    {
        // Must come first: ChooseSkin tests whether a card is active, which this brings up to
        // date.
        UpdateItems();
        // Carries over the skin last chosen on the shop side; with none, the first card is chosen.
        ChooseSkin(UIShopItemController.Instance.curShopItem?.Data);
    }
}

/// <summary>The card of a skin that the player owns, with a button to put it on.</summary>
public sealed class InventoryItem : SkinCard
{
    public required Button btnUse { get; init; }
    public required Node txtUsed { get; init; }

    protected override bool IsNew => Data?.Status.IsJustOwned == true;

    public override void SetData(BaseSkinSO skin)
    {
        base.SetData(skin);
        UpdateData();
    }

    public void UpdateData()
    {
        // Does nothing until SetData has given the card a skin.
        if (Data is not { Status: var status })
            return;
        SetActive(status.IsOwned);
        btnUse.SetActive(!status.IsUsing);
        txtUsed.IsActive = status.IsUsing;
        UpdateCatFace();
    }

    public void UseSkin()
    {
        // Use takes no skin, so this one must be in the preview first.
        Node.FindAbove<InventoryPanel>()?.ChooseSkin(this);
        UIPreviewShop.Instance.Use();
    }

    protected override void MarkAsLookedAt(BaseSkinSO skin) => skin.MarkAsBought();

    protected override void WhenCreated() => btnUse.Clicked += UseSkin;
}
