/*
 * Shows one booster offer and carries out its purchase. The card's text and pictures are filled in
 * when it is enabled and again when the language changes, while the button's state is refreshed
 * each frame. A click leads to BuyBooster, which checks stock and coins, takes the price, logs the
 * trade, hands over the goods and saves.
 */
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>A card that sells one booster, or a pack of them, for coins.</summary>
public sealed class BoosterShopItem : Component
{
    const float SingleScale = 0.7f;

    /// <summary>Carries the picture of the card that was bought.</summary>
    public static readonly Signal<Image> OnBoosterShopItemBought = new();

    public required BoosterPackSO Data { get; init; }
    public required bool IsPack { get; init; }
    public required Image item { get; init; }
    public required Label txtName { get; init; }
    public required TextPart txtSaleOff { get; init; }
    public required Button btnBuy { get; init; }

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    int Price => IsPack ? Data.PricePack : Data.PriceSingle;

    int Amount => IsPack ? Data.NumPack : Data.NumSingle;

    bool SellsLives => Data == Player.BoosterLivesData;

    bool IsSoldOut => SellsLives && LifeSystem.instance.IsFull;

    public void UpdateContent()
    {
        item.Picture = IsPack ? Data.Pack : Data.Single;
        item.Node.SetScale(IsPack ? 1 : SingleScale);
        txtName.Text = $"x{Amount} {LocalName()}";
        btnBuy.Label.Text = RewardPictures.Grouped(Price);
        txtSaleOff.SetActive(IsPack && Data.PriceSingle > 0);
        // Compares the pack with the same number of singles: 3 for 240 against 100 each gives 20%.
        // The arithmetic is in doubles, so a single price of 0 doesn't throw, and the badge is
        // hidden then.
        txtSaleOff.Label.Text = $"{Math.Round(100 - 100.0 * Data.PricePack / Data.PriceSingle / Data.NumPack)}%";
    }

    public void BuyBooster()
    {
        // Checked here as well, because the button is only refreshed once a frame and this method
        // can be called directly.
        if (IsSoldOut)
            return;
        if (Player.CurrentCoin < Price)
        {
            IngameNotify.OnThrowNotEnoughCoin.Raise();
            return;
        }

        Player.AddCoinImmediately(-Price);
        Player.MatchCoin();
        var (sdk, id) = (SDKManager.Instance, Data.Name.ToLowerInvariant().Replace(' ', '_'));
        sdk.LogSpendVirtualCurrency("coin", "", Price, sdk.LastScreen, "booster", id);
        sdk.LogEarnVirtualCurrency("booster", id, Amount, "popup_booster", "coin", "");
        // Lives go to the life system, which tracks them itself; other boosters are counted by
        // their usage number.
        if (SellsLives)
            LifeSystem.instance.AddLife(Amount);
        else
            Data.UsageNumber += Amount;
        // Saving waits until coins and goods have both changed, so the save holds the whole trade.
        DataMgr.Instance.SaveGame();
        Play(SoundID.SFX_BUY_COINS);
        OnBoosterShopItemBought.Raise(item);
    }

    protected override void WhenCreated()
    {
        btnBuy.Clicked += BuyBooster;
        Listen(Localization.Changed, UpdateContent);
    }

    protected override void WhenEnabled() => UpdateContent();

    // Lives come back by themselves while the card shows.
    protected override void EachFrame() => btnBuy.Interactable = !IsSoldOut;

    string LocalName()
    {
        var name = DataMgr.GetTextLocalize(Data.ShopName);
        if (name == "")
            return SellsLives ? Terms.Shop_Lives : Terms.Shop_Timer;
        // Only English packs get a plural: "Branch" takes "es", others "s". Undo, Skip and names
        // that end in s already stay as they are.
        if (!IsPack || Localization.Code != "en" || Data.ShopName is "Undo" or "Skip" || name.EndsWith('s'))
            return name;
        return name + (Data.ShopName == "Branch" ? "es" : "s");
    }
}
