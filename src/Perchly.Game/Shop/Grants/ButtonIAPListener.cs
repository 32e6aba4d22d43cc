namespace Perchly;

/// <summary>Makes the button on its node take an offer.</summary>
public sealed class ButtonIAPListener : Component
{
    public static readonly Signal<ProductId> OnClickBuy = new();

    public required ProductId productId { get; set; }

    public string item_type { get; init; } = "pack";

    /// <summary>An offer's orange button with its price, named "Buy".</summary>
    public static Button Build(ProductId productId, ButtonSize? size = null) =>
        Button(Terms.Free, ButtonStyle.Offer, size).Named("Buy").With(new ButtonIAPListener { productId = productId });

    public void ClickBuy()
    {
        GameDefine.OnClickBuyIAP = true;
        OnClickBuy.Raise(productId);
        var placement = HomeController.Existing is { IsShowing: true } ? EPlacment.home : EPlacment.ingame;
        ShopController.Instance.BuyPack(productId, $"{placement}", item_type, 1);
    }

    protected override void WhenCreated() => Node.Get<Button>().Clicked += ClickBuy;
}
