namespace Perchly;

/// <summary>A row of the offer catalogue: what an offer holds, in the order it is shown.</summary>
public sealed record CatProduct(ProductId productID, IReadOnlyList<Item> items)
{
    static readonly PerRun<IReadOnlyList<CatProduct>> Rows = new(() => Content.ReadTable<CatProduct[]>("catalogue/offers.json"));

    public static IReadOnlyList<CatProduct> Catalogue => Rows.Value;

    /// <summary>What a layout shows of an offer; nothing for one without a row.</summary>
    public static IReadOnlyList<Item> ItemsOf(ProductId id) => Catalogue.FirstOrDefault(row => row.productID == id)?.items ?? [];
}
