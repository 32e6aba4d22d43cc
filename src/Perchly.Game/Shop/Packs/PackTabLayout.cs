/*
 * Lays out the pack tab: a scroll list of tickets, bundles, coins and packs without ads, each
 * group under its ribbon, and the booster shop as the other side of a switch. Coin and ticket
 * cards start with a blank amount, which UICardPack.SetText writes later, while bundle cards read
 * their goods from CatProduct as they are built. Build gathers the list, the buttons of the
 * currency cards and the coin video's icon into Parts for the rest of the shop.
 */
using static Perchly.ProductId;

namespace Perchly;

/// <summary>The pack tab: one long list of offers, with the boosters on its other side.</summary>
public static class PackTabLayout
{
    /// <summary>
    /// Each amount is used twice, for the "+" text on the card and for the component that gives the
    /// reward, so the two stay equal.
    /// </summary>
    const int VideoCoins = 100, VideoTickets = 1;
    const float HeapHeight = 132, BundleHeight = 232, VideoHeight = 140, RewardSide = 54;

    /// <summary>
    /// Shown in this order. Only names and art stand here; the goods come from CatProduct by id, so
    /// a change to a bundle's contents belongs there.
    /// </summary>
    static readonly Bundle[] Bundles =
    [
        new(package_master, Terms.Pack_master, Art.Shop.BundleBasket, Art.Ui.CardGreen),
        new(package_super, Terms.Pack_super, Art.Shop.BundleGift, Art.Ui.CardBlue),
        new(package_mega, Terms.Pack_mega, Art.Shop.BundleBox, Art.Ui.CardPink),
        new(package_giant, Terms.Pack_giant, Art.Shop.BundleChest, Art.Ui.CardPurple),
        new(package_legendary, Terms.Pack_legendary, Art.Shop.BundleCrown, Art.Ui.CardGold),
    ];

    static readonly Bundle[] AdFree =
    [
        new(package_noads, Terms.Pack_noads, Art.Shop.BundleNoAds, Art.Ui.CardBlue),
        new(package_noads_premium, Terms.Pack_noads_premium, Art.Shop.BundleNoAdsCrown, Art.Ui.CardPurple),
    ];

    public static Node Build(out Parts parts)
    {
        // The coins must begin a little past the middle, which is where the tab scrolls to for them.
        var list = ScrollList(0,
        [
            Heading(Terms.Magic_Tickets, Art.Ui.RibbonPurple),
            Heaps(UICardPackController.Tickets, Art.Ui.CardPurple, out var ticketCards),
            VideoCard("VideoTickets", Art.Icons.Ticket, VideoTickets,
                (icon, limit) =>
                    new GetTicketAfterAd { ticket = icon, ticketAmount = VideoTickets, UpdateTextDailyLimit = limit },
                out _),
            Heading(Terms.Shop_Bundles, Art.Ui.RibbonRed),
            .. Each(Bundles, BundleCard),
            Heading(Terms.Golden_Coin, Art.Ui.RibbonOrange),
            Heaps(UICardPackController.Coins, Art.Ui.CardGold, out var coinCards),
            BankCard(out var bank),
            VideoCard("VideoCoins", Art.Icons.Coins, VideoCoins,
                (_, limit) => new GetCoinAfterAd { coinAmount = VideoCoins, UpdateTextDailyLimit = limit },
                out var videoCoins),
            Heading(Terms.Pack_noads, Art.Ui.RibbonBlue),
            .. Each(AdFree, BundleCard),
        ]).Named("Packs");
        // Starts hidden, as the second side of the switch, so that the page opens with the packs.
        var boosters = BoosterShopLayout.Build().Hidden();

        // The out variables are filled while the list is built, so this has to follow it. The
        // buttons come as tickets, coins and then the bank, which makes 6 + 6 + 1 = 13. Those of
        // the bundles and the packs without ads are not among them.
        parts = new(list, [.. ticketCards, .. coinCards, bank], videoCoins);
        return Column(Space.Small,
                ToggleShop.Build(Terms.Shop_Packs, Terms.Shop_Boosters, [list], [boosters]).Named("BoosterSwitch"),
                list,
                boosters)
            .Padded(new Insets(Space.Medium, Space.Medium, Space.Medium, Space.Large)).Stretched().Named("Pack page");
    }

    /// <summary>A heap over its amount and its button, as the small shop shows it too.</summary>
    public static Node HeapCard(Picture card, Image heap, Label amount, Button buy) =>
        Card(card, Column(Space.None, heap, amount), buy.Fill())
            .Padded(new Insets(Space.Small, Space.Small, Space.Small, Space.Medium));

    static Node Heading(Term title, Picture ribbon) => Stack(Ribbon(title, ribbon, 540).Scaled(0.8f)).Height(92);

    /// <summary>
    /// Lays the offers out three to a row, so six fill two rows, and hands back their buy buttons
    /// in the same order as the offers.
    /// </summary>
    static Node Heaps(IReadOnlyList<CardItemData> offers, Picture card, out ButtonIAPListener[] buttons)
    {
        var grid = Grid(3, Space.Small, Each(offers, offer => Heap(offer, card), out var cards)).Filled();
        // Inactive nodes are searched too, so a button that is switched off while the tab is built
        // isn't left out.
        buttons = [.. cards.SelectMany(each => each.Node.FindAllBelow<ButtonIAPListener>(includeInactive: true))];
        return grid;
    }

    /// <summary>
    /// Returns the UICardPack and not its node, which lets Heaps collect the cards and search below
    /// each one for its button. The amount is blank until SetText is called.
    /// </summary>
    static UICardPack Heap(CardItemData offer, Picture card) =>
        HeapCard(card, Image(offer.sprite, height: HeapHeight), Line("", TextStyle.Heading).As(out var amount),
                Buy(offer.productId).As(out var buy))
            .Into(new UICardPack { rewardTxt = amount, priceTxt = buy.Label });

    /// <summary>
    /// A single wide card with the same UICardPack face as the heaps. Its listener is read straight
    /// from the button's node, since there is no grid of cards to search.
    /// </summary>
    static UICardPack BankCard(out ButtonIAPListener button)
    {
        // The picture alone is VideoHeight tall, so the strip is made higher to leave room around
        // it.
        var card = Strip(Art.Ui.CardGold, VideoHeight + Space.Large,
            Image(Art.Shop.Bank, height: VideoHeight),
            Line("", TextStyle.Title).Grow().As(out var amount),
            Buy(package_bank_of_gold).As(out var buy));
        button = buy.Node.Get<ButtonIAPListener>();
        return card.Into(new UICardPack { rewardTxt = amount, priceTxt = buy.Label });
    }

    /// <summary>
    /// The reward component needs the icon and the limit text of this very card, which don't exist
    /// when the caller runs, so the caller passes a function that makes it. Arguments are evaluated
    /// from left to right, so the button has to stay after the two parts that its reward uses. The
    /// name goes to the button's node, not to the card.
    /// </summary>
    static Node VideoCard(
        string name, Picture picture, int amount, Func<Image, UpdateTextDailyLimit, Component> reward, out Image icon) =>
        Strip(Art.Ui.CardBlue, VideoHeight,
            Icon(picture, 96).As(out icon),
            Line($"+{amount}", TextStyle.Title, TextAlign.Left).Grow(),
            Line("", TextStyle.Strong.Sized(26)).Into(new UpdateTextDailyLimit()).As(out var limit),
            VideoButton(Terms.Free, ButtonSize.Small).Named(name).With(reward(icon, limit)));

    /// <summary>
    /// Splits a bundle in two: its coins are summed up under the picture, and the other goods share
    /// a row beneath the title. A bundle of 500 coins and two boosters would show 500 on the left
    /// and two goods on the right.
    /// </summary>
    static Node BundleCard(Bundle bundle) =>
        Strip(bundle.Card, BundleHeight,
            Column(Space.None, Image(bundle.Picture, width: 180), Coins(bundle.Id)),
            Column(Space.Tiny,
                Row(Space.Small, Line(bundle.Name, TextStyle.Number, TextAlign.Left).Grow(), Buy(bundle.Id)).Fill(),
                Contents(CatProduct.ItemsOf(bundle.Id).Where(item => item.eItem != EItem.coin)))
            .Grow())
        .Padded(new Insets(Space.Small, Space.Small, Space.Medium, Space.Medium));

    /// <summary>
    /// Adds up the coin items, so a product that lists 200 and 300 coins shows 500. With no coin
    /// items the sum is 0.
    /// </summary>
    static IconPart Coins(ProductId id) =>
        Amount(Art.Icons.Coin,
            RewardPictures.Grouped(CatProduct.ItemsOf(id).Where(item => item.eItem == EItem.coin).Sum(item => item.amount)));

    /// <summary>
    /// Each good grows, so the row's width is shared out among however many there are, on a pale,
    /// half-clear plate that lets the card's colour through.
    /// </summary>
    static Node Contents(IEnumerable<Item> items) =>
        Row(Space.None, Each(items, item => Good(item).Grow()))
            .Padded(Space.Tiny).With(new Image { Color = Color.White.WithAlpha(0.6f), CornerRadius = Space.Medium })
            .Fill();

    static ColumnLayout Good(Item item) =>
        Column(Space.None,
            Icon(RewardPictures.Of(item.eItem), RewardSide),
            Line(RewardPictures.AmountText(item), TextStyle.Strong.Sized(24)));

    static RowLayout Strip(Picture card, float height, params Node[] content) =>
        Row(Space.Small, content).Padded(new Insets(Space.Medium, Space.Small, Space.Medium, Space.Medium)).Backed(card)
            .Height(height);

    /// <summary>
    /// Names the button after its product id, which tells apart the many buy buttons in the list.
    /// </summary>
    static Button Buy(ProductId id) => ButtonIAPListener.Build(id, ButtonSize.Small).Named($"{id}");

    /// <summary>What the rest of the shop needs of this tab.</summary>
    public sealed record Parts(ScrollView List, ButtonIAPListener[] Cards, Node VideoCoins);

    sealed record Bundle(ProductId Id, Term Name, Picture Picture, Picture Card);
}
