namespace Perchly;

/// <summary>Buying a skin with coins, which a card and the preview both offer.</summary>
public static class SkinPurchase
{
    /// <summary>Buys and equips the skin. False when the coins fall short; a skin that is owned costs nothing.</summary>
    public static bool TryBuy(BaseSkinSO skin)
    {
        var player = DataMgr.Instance.PlayerData;
        var price = skin.RealPrice;
        if (skin.Status.IsOwned)
            return true;
        if (player.CurrentCoin < price)
        {
            IngameNotify.OnThrowNotEnoughCoin.Raise();
            return false;
        }

        // Buying saves, so everything else must have changed by then.
        player.AddCoinImmediately(-price);
        player.MatchCoin();
        skin.EquipOn(player);
        skin.Buy(isOnJustBought: true);

        var (type, id) = ($"{skin.Type}_skin".ToLowerInvariant(), skin.SkinID());
        SDKManager.Instance.LogSpendVirtualCurrency("coin", "coin", price, "shop", type, id);
        SDKManager.Instance.LogEarnVirtualCurrency(type, id, 1, "shop", "coin", "coin");
        EventTracking.LogBuyShopItem("shop", type, id, 1, "coin", GameDefine.IS_FISRT_BUY);
        return true;
    }

    public static void Use(BaseSkinSO skin)
    {
        DataMgr.Instance.PlayerData.EquipSkin(skin);
        DataMgr.Instance.SaveGame();
    }
}
