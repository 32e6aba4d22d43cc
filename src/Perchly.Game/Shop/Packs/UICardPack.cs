namespace Perchly;

/// <summary>The face of a coin or ticket card on the pack tab.</summary>
public sealed class UICardPack : Component
{
    public required Label rewardTxt { get; init; }
    public required Label priceTxt { get; init; }

    public void SetText(int reward, Term price)
    {
        rewardTxt.Text = RewardPictures.Grouped(reward);
        priceTxt.Term = price;
    }
}

/// <summary>The coin and ticket offers with their heaps, from the smallest up.</summary>
public static class UICardPackController
{
    public static IReadOnlyList<CardItemData> Coins { get; } =
    [
        new(ProductId.package_handful_of_gold, Art.Packs.CoinsHandful),
        new(ProductId.package_pocket_of_gold, Art.Packs.CoinsPile),
        new(ProductId.package_bucket_of_gold, Art.Packs.CoinsBucket),
        new(ProductId.package_barrel_of_gold, Art.Packs.CoinsBarrel),
        new(ProductId.package_cart_of_gold, Art.Packs.CoinsChest),
        new(ProductId.package_wagon_of_gold, Art.Packs.CoinsCart),
    ];

    public static IReadOnlyList<CardItemData> Tickets { get; } =
    [
        new(ProductId.package_handful_of_ticket, Art.Packs.TicketsHandful),
        new(ProductId.package_pocket_of_ticket, Art.Packs.TicketsPile),
        new(ProductId.package_bucket_of_ticket, Art.Packs.TicketsBucket),
        new(ProductId.package_barrel_of_ticket, Art.Packs.TicketsBarrel),
        new(ProductId.package_cart_of_ticket, Art.Packs.TicketsChest),
        new(ProductId.package_wagon_of_ticket, Art.Packs.TicketsCart),
    ];
}

/// <summary>An offer of one currency, and its picture.</summary>
public sealed record CardItemData(ProductId productId, Picture sprite)
{
    public int amount => CatProduct.ItemsOf(productId) is [var first, ..] ? first.amount : 0;
}
