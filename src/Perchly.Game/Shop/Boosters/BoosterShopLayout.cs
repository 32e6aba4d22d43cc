/*
 * Builds the booster page: a scrolling grid, and beside it the manager component. The grid's
 * handler is given BoosterCard as its factory, which turns a booster, a single-or-pack flag and a
 * background into a finished card.
 */
namespace Perchly;

/// <summary>The booster cards, three to a row.</summary>
public static class BoosterShopLayout
{
    /// <summary>
    /// Three cards take 612 of width, before gaps and padding.
    /// </summary>
    const float CardWidth = 204, NameHeight = 64, IconSide = 116;

    public static Node Build() =>
        Group(
            VerticalScroll(Grid(3, Space.Small).Padded(Space.Small).As(out var cards)).Stretched().Named("Boosters")
                .With(new CoinShopHandler { boosterPanel = cards, boosterShopItemPrefab = BoosterCard }),
            Make(new UIBoosterShopMgr { memberTemplate = () => Make(new Image()) }))
        .Grow().Fill();

    /// <summary>
    /// The name, price and saving start empty because BoosterShopItem writes them once enabled.
    /// Each control is captured as it is built, then passed to that component, which requires them
    /// all.
    /// </summary>
    static BoosterShopItem BoosterCard(BoosterPackSO booster, bool isPack, Picture background) =>
        Card(background,
            Stack(Glow(IconSide * 1.5f, Color.White), Icon(booster.Single, IconSide).As(out var icon)),
            Label("", TextStyle.Strong.Sized(24)).Height(NameHeight).Fill().As(out var name),
            PriceButton(Art.Icons.Coin, "", size: ButtonSize.Small).Fill()
                .Named($"{booster.AssetName} {(isPack ? "pack" : "single")}").As(out var buy),
            Sticker("", 76).At(Anchor.TopRight, Space.Tiny, Space.Tiny).As(out var saving))
        .Padded(new Insets(Space.Small, Space.Medium, Space.Small, Space.Medium)).Width(CardWidth)
        .Into(new BoosterShopItem
        {
            Data = booster,
            IsPack = isPack,
            item = icon,
            txtName = name,
            txtSaleOff = saving,
            btnBuy = buy,
        });
}
