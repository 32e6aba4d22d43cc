using System.Globalization;
using static Perchly.PurchasedItemType;

namespace Perchly;

/// <summary>How a reward looks, the same on every screen.</summary>
public static class RewardPictures
{
    /// <summary>A picture for each <see cref="PurchasedItemType"/>, by its value.</summary>
    public static IReadOnlyList<Picture> ItemSprites { get; } = [.. Enum.GetValues<PurchasedItemType>().Select(Of)];

    public static Picture Of(EItem kind) => ShownAs(kind) is { } shown ? Of(shown) : Art.Icons.Gift;

    public static Picture Of(PurchasedItemType kind) => kind switch
    {
        coin => Art.Icons.Coin,
        ticket => Art.Icons.Ticket,
        branch => Art.Icons.ExtraBranch,
        undo => Art.Icons.Undo,
        skip => Art.Icons.Skip,
        freeze => Art.Icons.Freeze,
        shuffle => Art.Icons.Shuffle,
        move => Art.Icons.MoreMoves,
        boom => Art.Icons.Bomb,
        cage => Art.Icons.Cage,
        prison => Art.Icons.Prison,
        ice => Art.Icons.Hammer,
        clock => Art.Icons.Alarm,
        heart => Art.Icons.Heart,
        heart_infinity => Art.Icons.HeartInfinite,
        spin => Art.Icons.Spin,
        // A pass's more_time is its extra moves at every level, as the pass itself shows it.
        more_time => Art.Icons.MoreMoves,
        noads => Art.Icons.NoAds,
        noads_7day => Art.Icons.NoAdsWeek,
        noads_24h => Art.Icons.NoAdsDay,
        skin or hlw_skin => Art.Icons.Skin,
        skin_white_valentine => Art.Icons.SkinValentine,
        hlw_background => Art.Icons.Theme,
        hlw_branch => Art.Icons.Branch,
        _ => Art.Icons.Gift,
    };

    /// <summary>What is written under a reward: a number, a duration, or nothing for what can't be counted.</summary>
    public static string AmountText(PurchasedItemType kind, int amount) => kind switch
    {
        noads or skin or skin_white_valentine or more_time => "",
        noads_7day when amount >= 2 => $"{amount}{Terms.day}",
        noads_7day or noads_24h => "24H",
        heart_infinity => $"{amount}H",
        _ => Grouped(amount),
    };

    /// <inheritdoc cref="AmountText(PurchasedItemType, int)"/>
    public static string AmountText(Item item) => ShownAs(item.eItem) is { } kind ? AmountText(kind, item.amount) : "";

    /// <summary>An amount with its thousands grouped the player's way.</summary>
    public static string Grouped(int amount) =>
        // Some regions group digits with a narrow space, which the fonts lack.
        amount.ToString("#,##0", CultureInfo.CurrentCulture).Replace('\u202F', ' ');

    /// <summary>A reward's icon with its amount at its foot.</summary>
    public static IconPart Build(Item item, float size = IconSize.Large) =>
        Reward(Of(item.eItem), AmountText(item), size);

    static PurchasedItemType? ShownAs(EItem kind) => new ItemPurchasedData($"{kind}", 0).Kind;
}
