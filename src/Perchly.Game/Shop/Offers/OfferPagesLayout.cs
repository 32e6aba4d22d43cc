/*
 * Builds the pages of the carousel, each a card with a heap, a title, a few goods and a buy
 * button. Build picks the packs and their art, Page lays out one card and reads its goods from
 * CatProduct, and Good draws a single item. The product id sells the pack, names the card's node
 * and goes along with the page.
 */
namespace Perchly;

/// <summary>The pages of the carousel at home. They hold packs that can be taken again, so none ever goes stale.</summary>
public static class OfferPagesLayout
{
    /// <summary>
    /// Take stops at this count, so a pack of five items shows its first three, in CatProduct's
    /// order, and a pack of two shows both.
    /// </summary>
    const int GoodsShown = 3;

    static readonly ButtonSize BuySize = new(MinWidth: 124, Height: 72, TextSize: 28, IconSize: 0, Padding: Space.Small);

    public static OfferPage[] Build() =>
    [
        Page(ProductId.package_master, Terms.Pack_master, Art.Ui.CardGreen, Art.Packs.CoinsPouch),
        Page(ProductId.package_super, Terms.Pack_super, Art.Ui.CardBlue, Art.Packs.CoinsBarrel),
        Page(ProductId.package_mega, Terms.Pack_mega, Art.Ui.CardPurple, Art.Packs.CoinsChest),
    ];

    static OfferPage Page(ProductId offer, Term title, Picture card, Picture hoard) =>
        new(Row(Space.Small,
                    Icon(hoard, IconSize.Large),
                    Column(Space.None,
                        Line(title, TextStyle.Number.Sized(28)).Fill(),
                        Row(Space.Small, Each(CatProduct.ItemsOf(offer).Take(GoodsShown), Good)))
                    .Grow(),
                    ButtonIAPListener.Build(offer, BuySize).Width(BuySize.MinWidth).Named("TakePack"))
                .Padded(new Insets(Space.Medium, Space.Tiny, Space.Large, Space.Small)).Backed(card)
                .Sized(HomeLayout.OfferSize.X, HomeLayout.OfferSize.Y).Named($"{offer}"),
            offer);

    static Node Good(Item item) =>
        Row(Space.None,
            Icon(RewardPictures.Of(item.eItem), IconSize.Small),
            Line(RewardPictures.AmountText(item), TextStyle.Number.Sized(24)));
}
