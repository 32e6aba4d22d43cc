using static Perchly.AudioManager;

namespace Perchly;

/// <summary>The one place where an offer becomes goods. There is no billing: taking an offer grants it.</summary>
public sealed partial class ShopController : Singleton<ShopController>
{
    const string PermanentNoAdsKey = "NoAdsPermanent";

    public static readonly Signal OnPurchase = new();

    /// <summary>Raised once an offer's lines are credited, before they are shown.</summary>
    public static readonly Signal OnPurchaseComplete = new();

    public static readonly Signal OnStartedPackPurchased = new();
    public static readonly Signal OnNoAdsPurchased = new();
    public static readonly Signal OnNoads24HPurchase = new();
    public static readonly Signal OnWeekendPurchase = new();
    public static readonly Signal OnWhiteValentinePurchase = new();
    public static readonly Signal<ProductId> OnVipPassPurchase = new();

    /// <summary>Whether ads were removed for good, so that the end of a timed removal must not bring them back.</summary>
    public static bool IsNoAdsPermanent
    {
        get => Prefs.GetInt(PermanentNoAdsKey) == 1;
        private set => Prefs.SetInt(PermanentNoAdsKey, value ? 1 : 0);
    }

    public IReadOnlyList<CatProduct> catProducts { get; set; } = CatProduct.Catalogue;

    /// <summary>The buy buttons of the pack tab's coin and ticket cards, in the order they are labelled.</summary>
    public IReadOnlyList<ButtonIAPListener> cardPacks { get; init; } = [];

    public UIPreviewShop? preview { get; init; }

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    /// <summary>The arguments after the first say where the offer was taken, and make no difference to the grant.</summary>
    public void BuyPack(ProductId productId, string placement, string itemType, int phase)
    {
        OnPurchase.Raise();
        OnReward(productId);
    }

    public void EnableNoAds()
    {
        Kernel.Resolve<AdsManager>()?.EnableNoAds();
        BannerHeightLoad.instance?.SetHeightDefault();
        Log.Info("tivan: EnableNoAds");
    }

    protected override void WhenStarted() => InitShop();

    static void Announce(ProductId productId)
    {
        switch (productId)
        {
            case ProductId.package_no_ads_24_h:
                OnNoads24HPurchase.Raise();
                break;
            case ProductId.package_sale_weekend:
                Player.WeekendPack = true;
                OnWeekendPurchase.Raise();
                break;
            case ProductId.package_sale_white_valentine:
                OnWhiteValentinePurchase.Raise();
                break;
            case { IsVipPass: true }:
                OnVipPassPurchase.Raise(productId);
                break;
        }
    }

    void InitShop()
    {
        LoadFirstBuys();
        UpdateCardPacks();
    }

    void UpdateCardPacks()
    {
        foreach (var button in cardPacks)
        {
            if (RowOf(button.productId) is { items: [var first, ..] })
                button.Node.FindAbove<UICardPack>()?.SetText(first.amount, Terms.Free);
        }
    }

    CatProduct? RowOf(ProductId productId) => catProducts.FirstOrDefault(row => row.productID == productId);

    void OnReward(ProductId productId)
    {
        Log.Info("tivan: reward " + productId);
        List<ItemPurchasedData> lines = [];
        if (productId.RemovesAdsForGood)
        {
            IsNoAdsPermanent = true;
            RemoveAds();
            lines.Add(new(PurchasedItemType.noads, 1));
        }
        if (productId == ProductId.package_starter)
        {
            Player.StarterPack = true;
            OnStartedPackPurchased.Raise();
        }
        if (productId is ProductId.noads or ProductId.noads_ios || RowOf(productId) is not { } row)
            return;

        foreach (var item in row.items.Where(item => item.eItem != EItem.noads))
        {
            Credit(item);
            lines.Add(new($"{item.eItem}", item.amount));
        }
        OnPurchaseComplete.Raise();
        PopupIAPPackPurchased.instance.OnPurchased(productId.IsTicketPack, productId.ComesInChest, lines, productId);
        Play(SoundID.SFX_BUY_IAP);
        DataMgr.Instance.SaveGameData_Tivan();
        Announce(productId);
    }
}
