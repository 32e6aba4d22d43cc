namespace Perchly;

// What each kind of line does to the player's state.
public sealed partial class ShopController
{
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

    // A VIP pass's extra time and week without ads do nothing here, since the pass itself gives them; its tickets and
    // spins are credited as any other line's.
    void Credit(Item item)
    {
        switch (item.eItem)
        {
            case EItem.noads_24h:
                RemoveAds();
                break;
            case var kind when SkinOf($"{kind}") is { } skin:
                skin.Status.IsOwned = skin.Status.IsJustOwned = true;
                Player.EquipSkin(skin);
                break;
            default:
                Prizes.Give(item.eItem, item.amount);
                break;
        }
    }

    void RemoveAds()
    {
        EnableNoAds();
        OnNoAdsPurchased.Raise();
    }
}
