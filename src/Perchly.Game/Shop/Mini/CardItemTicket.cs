/*
 * Shows one row of coins or tickets and takes its offer when the buy button is clicked;
 * PopupShopCoinAndTicket refills the same cards when it opens or changes kind.
 */
namespace Perchly;

/// <summary>A card of the small shop.</summary>
public sealed class CardItemTicket : Component
{
    ProductId productId = ProductId.none;
    EItem itemType = EItem.none;

    public required Label txtAmount { get; init; }
    public required Button buttonBuy { get; init; }
    public required Image icon { get; init; }

    /// <summary>
    /// Replaces the offer together with the look, because the click handler is attached once and
    /// buys whatever was filled in last.
    /// </summary>
    public void FillData(CardItemData row, EItem kind)
    {
        (productId, itemType) = (row.productId, kind);
        txtAmount.Text = RewardPictures.Grouped(row.amount);
        icon.Picture = row.sprite;
        Node.Get<Image>().Picture = kind == EItem.coin ? Art.Ui.CardGold : Art.Ui.CardPurple;
    }

    public void OnBuyTicket()
    {
        GameDefine.OnClickBuyIAP = true;
        ShopController.Instance.BuyPack(productId, $"popup_{itemType}", $"{itemType}", 1);
    }

    protected override void WhenCreated() => buttonBuy.Clicked += OnBuyTicket;
}
