using static Perchly.GameDefine;

namespace Perchly;

/// <summary>A card that sells a skin: locked, priced or owned.</summary>
public class ShopItem : SkinCard
{
    /// <summary>Asks the open tab to turn to its inventory side.</summary>
    public static readonly Signal OnInventoryOpened = new();

    /// <summary>The price, which buys the skin when tapped.</summary>
    public required Button botBackground { get; init; }

    public required Image icoOwned { get; init; }
    public required Image category { get; init; }
    public required Label categoryText { get; init; }
    public required Node panelLocked { get; init; }
    public required Label txtLevelUnlock { get; init; }

    public ECategory eCategory => Data?.Category ?? ECategory.None;

    protected override bool IsNew => Data?.Status.IsJustUnlocked == true;

    public override void SetData(BaseSkinSO skin)
    {
        Data?.OnSaleOff -= UpdatePrice;
        skin.OnSaleOff += UpdatePrice;
        base.SetData(skin);
        RecheckSkinStatus();
    }

    public bool IsOwned() => Data?.Status.IsOwned == true;

    public bool IsSaleOff() => Data?.SaleStatus.IsOnSale == true;

    public virtual void UpdatePrice() => botBackground.Label.Text = Data is { } skin ? RewardPictures.Grouped(skin.RealPrice) : "";

    public void RecheckSkinStatus()
    {
        if (Data is not { Status: var status } skin)
            return;
        icoOwned.SetActive(status.IsOwned);
        botBackground.SetActive(status.IsSaleable);
        panelLocked.IsActive = !status.IsUnlocked && !status.IsOwned;
        UpdatePrice();
        CheckCategory(skin);
        SetUnlockLevel(skin);
        UpdateCatFace();
    }

    public void ClickBuy()
    {
        if (Data is { } skin && SkinPurchase.TryBuy(skin))
            icoNew.IsActive = false;
    }

    protected override void MarkAsLookedAt(BaseSkinSO skin) => skin.MarkAsSeen();

    protected override void WhenCreated()
    {
        botBackground.Clicked += ClickBuy;

        // Any purchase may take another cat of the kind out of use.
        Listen(BaseSkinSO.OnJustBought, _ => RecheckSkinStatus());
    }

    protected override void WhenDestroyed() => Data?.OnSaleOff -= UpdatePrice;

    void CheckCategory(BaseSkinSO skin)
    {
        category.Color = icoOwned.Color = UIShopItemController.GetSpriteCategory(skin.Category).Color;
        categoryText.Text = skin.GetTextCategory();
        category.SetActive(!skin.Status.IsOwned && categoryText.Text != "");
    }

    // No level unlocks the skins of packs and seasons, so their cards say where they do come from.
    void SetUnlockLevel(BaseSkinSO skin) =>
        txtLevelUnlock.Text = skin switch
        {
            { eventType: EventType.halloween or EventType.xmas } => Terms.Shop_Event_skin,
            { Progress: >= BaseSkinSO.NeverByLevel } => Terms.Shop_Pack_skin,
            _ => string.Format(Terms.Unlock_At_Level__0_, skin.LevelUnlock),
        };
}

/// <summary>A card of the deal strip, which shows its discount, or that there is no deal for it.</summary>
public sealed class ShopItemSale : ShopItem
{
    public required Node panelItem { get; init; }
    public required TextPart panelSaleOff { get; init; }
    public required Node panelComingSoon { get; init; }

    public override void UpdatePrice()
    {
        base.UpdatePrice();
        panelSaleOff.Label.Text = $"{Data?.SaleStatus.SalePercentage}%";
    }

    public void ComingSoon() => ShowDeal(false);

    public void SaleOff()
    {
        ShowDeal(true);
        RecheckSkinStatus();
        if (Data is { } skin)
            itemImage.Show(skin, isCheering: true);
    }

    void ShowDeal(bool hasDeal)
    {
        panelItem.IsActive = panelSaleOff.Node.IsActive = hasDeal;
        panelComingSoon.IsActive = !hasDeal;
    }
}
