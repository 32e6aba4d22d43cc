namespace Perchly;

// What each kind of line does to the player's state.
public sealed partial class ShopController
{
    const int SecondsPerHour = 3600;

    /// <summary>The costume that a kind of line stands for, if any.</summary>
    public static CatSkinSO? SkinOf(string kind)
    {
        var name = kind switch
        {
            nameof(EItem.skin) => "Mermaid Cat",
            nameof(EItem.skin_white_valentine) => "Meownya",
            _ => null,
        };
        return Player.CatInventory.inventory.FirstOrDefault(skin => skin.ItemName == name);
    }

    static BoosterPackSO? BoosterOf(EItem kind) => kind switch
    {
        EItem.branch => Player.BoosterBranchData,
        EItem.undo => Player.BoosterUndoData,
        EItem.skip => Player.BoosterSkipData,
        EItem.freeze => Player.BoosterFreezeData,
        EItem.shuffle => Player.BoosterShuffleData,
        EItem.move => Player.BoosterMoveData,
        EItem.boom => Player.GetItemBooster(GameDefine.GameMode.Boom),
        EItem.cage => Player.GetItemBooster(GameDefine.GameMode.Cage),
        EItem.prison => Player.GetItemBooster(GameDefine.GameMode.Prison),
        EItem.ice => Player.GetItemBooster(GameDefine.GameMode.Ice),
        _ => null,
    };

    // The lines of a VIP pass do nothing here: the pass itself gives their effects.
    void Credit(Item item)
    {
        switch (item.eItem)
        {
            case EItem.coin:
                Player.AddCoinImmediately(item.amount);
                break;
            case EItem.ticket:
                Player.AddTicketImmediately(item.amount);
                break;
            case EItem.spin:
                Player.CurrentSpin += item.amount;
                break;
            case EItem.heart:
                LifeSystem.instance.AddLife(item.amount);
                break;
            case EItem.heart_infinity:
                LifeSystem.instance.AddLivesInfinite(item.amount * SecondsPerHour);
                break;
            case EItem.noads_24h:
                RemoveAds();
                break;
            case var kind when SkinOf($"{kind}") is { } skin:
                skin.Status.IsOwned = skin.Status.IsJustOwned = true;
                Player.EquipSkin(skin);
                break;
            default:
                BoosterOf(item.eItem)?.UsageNumber += item.amount;
                break;
        }
    }

    void RemoveAds()
    {
        EnableNoAds();
        OnNoAdsPurchased.Raise();
    }
}
