using static Perchly.GameDefine;

namespace Perchly;

/// <summary>All skins of one type. A save holds their statuses by position, so new skins go at the end.</summary>
public abstract class SkinInventory<T>(IReadOnlyList<T> skins) where T : BaseSkinSO
{
    readonly Random _randomList = Chance.Fork();

    public IReadOnlyList<T> inventory => skins;

    /// <summary>The skins that a new player owns and wears.</summary>
    public abstract IEnumerable<T> Defaults { get; }

    public void ResetData()
    {
        foreach (var skin in inventory)
            skin.ResetData();
        foreach (var skin in Defaults)
            skin.Status.Activate(isUse: true);
    }

    public bool HasUnowned(EventType eventType) => inventory.Any(skin => skin.eventType == eventType && !skin.Status.IsOwned);

    /// <summary>What the player could buy of a running event's skins; with none left to own, of the everyday ones.</summary>
    public List<T> GetSaleableSkin(EventType eventType)
    {
        var isRunning = DataMgr.Instance.IsEventRunning(eventType == EventType.halloween ? eventType : EventType.xmas);
        var wanted = isRunning && HasUnowned(eventType) ? eventType : EventType.none;
        return [.. inventory.Where(skin => skin.eventType == wanted && skin.Status.IsSaleable)];
    }

    /// <summary>Puts up to <paramref name="num"/> saleable skins on sale, drawn at random.</summary>
    public List<T> SaleSkins(int num, EventType eventType)
    {
        var remaining = GetSaleableSkin(eventType);
        List<T> drawn = [];
        while (drawn.Count < num && remaining.Count > 0)
        {
            var skin = remaining[_randomList.Next(remaining.Count)];
            remaining.Remove(skin);
            drawn.Add(skin);
            skin.SaleOff(true, skin.eventType);
            if (skin.Type == SkinType.cat)
                Log.Info("tivan: skin: " + skin.AssetName);
        }
        return drawn;
    }

    public void UnSaleAll()
    {
        foreach (var skin in inventory)
            skin.SaleStatus.ResetData();
    }

    /// <summary>Offers an event's priced skins at a discount, draws this inventory's sales anew, and saves.</summary>
    public void ActiveItemEvent(EventType eventType)
    {
        foreach (var skin in inventory.Where(skin => skin.eventType == eventType && skin.Price > 0))
        {
            skin.Unlock();
            skin.SaleOff(true, eventType);
            if (skin.Type != SkinType.cat)
                Log.Info("tivan: " + skin.AssetName);
        }
        SetSales(DataMgr.Instance.PlayerData, SaleSkins(PlayerDataSO.SalesPerInventory, eventType));
        DataMgr.Instance.SaveGame();
    }

    private protected abstract void SetSales(PlayerDataSO player, List<T> sales);

    private protected void GiveEventGift(bool isUse, EventType eventType)
    {
        if (inventory.FirstOrDefault(skin => skin.eventType == eventType && skin.Price == 0) is not { } gift)
            return;

        // A gift that is being worn already stays on: its slot holds it either way.
        gift.Status.Activate(gift.Status.IsUsing);
        if (isUse)
            gift.EquipOn(DataMgr.Instance.PlayerData);
    }
}

/// <summary>The branches or the themes, the default first.</summary>
public sealed class InventorySO(IReadOnlyList<SpriteSkinSO> skins) : SkinInventory<SpriteSkinSO>(skins)
{
    public SpriteSkinSO Default => inventory[0];

    public override IEnumerable<SpriteSkinSO> Defaults => [Default];

    /// <summary>Gives the event's free skin, and perhaps puts it on.</summary>
    public void ActiveEvent(bool isUse, EventType eventType) => GiveEventGift(isUse, eventType);

    private protected override void SetSales(PlayerDataSO player, List<SpriteSkinSO> sales)
    {
        if (Default.Type == SkinType.Theme)
            player.SaleThemes = sales;
        else
            player.SaleBranches = sales;
    }
}

/// <summary>The cats' costumes: three for each kind, its default first, and then those of packs and events.</summary>
public sealed class CatInventorySO(IReadOnlyList<CatSkinSO> skins) : SkinInventory<CatSkinSO>(skins)
{
    const int SkinsPerKind = 3;

    public override IEnumerable<CatSkinSO> Defaults =>
        Enum.GetValues<CatType>().Select(kind => inventory[(int)kind * SkinsPerKind]);

    /// <inheritdoc cref="InventorySO.ActiveEvent"/>
    public void ActiveItemEventFree(bool isUse, EventType eventType) => GiveEventGift(isUse, eventType);

    private protected override void SetSales(PlayerDataSO player, List<CatSkinSO> sales) => player.SaleCats = sales;
}
