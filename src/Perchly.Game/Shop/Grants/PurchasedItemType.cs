namespace Perchly;

/// <summary>The kinds that a granted line is shown and logged as. They match <see cref="EItem"/> by name.</summary>
public enum PurchasedItemType
{
    coin,
    branch,
    undo,
    skip,
    boom,
    cage,
    prison,
    ice,
    clock,
    noads,
    skin,
    hlw_skin,
    hlw_background,
    hlw_branch,
    ticket,
    freeze,
    more_time,
    noads_7day,
    shuffle,
    heart,
    spin,
    skin_white_valentine,
    heart_infinity,
    move,
    noads_24h,
}

/// <summary>One granted line, as it is shown and logged.</summary>
public readonly record struct ItemPurchasedData(string ItemType, int ItemAmount)
{
    public ItemPurchasedData(PurchasedItemType type, int amount)
        : this(type.ToString(), amount)
    {
    }

    /// <summary>Null for a line that can't be shown.</summary>
    public PurchasedItemType? Kind => Enum.TryParse<PurchasedItemType>(ItemType, out var kind) ? kind : null;
}
