/*
 * Builds the small shop's node tree and hands its parts to PopupShopCoinAndTicket. That component
 * sits on the canvas and only the group below it is hidden, so showing and hiding the panel leaves
 * the component's own node alone.
 */
namespace Perchly;

/// <summary>The small shop: six heaps in a dialog.</summary>
public static class PopupShopCoinAndTicketLayout
{
    const int CardCount = 6;
    const float HeapWidth = 150;

    public static Node Build() =>
        (Depth.ShopPopups + 10).Canvas("MiniShop",
            Group(
                Dimmer(),
                Dialog("", Grid(3, Space.Small, Each(Enumerable.Range(1, CardCount), Offer, out var cards)))
                    .WithCat().WithClose(out var close).CenteredOn(Anchor.Center).As(out var board))
            .Stretched().With(new BlockIngameControlOnVisibled()).Hidden().As(out var panel))
        .With(new PopupShopCoinAndTicket { panel = panel, board = board, btnClose = close, uiCardItems = cards });

    /// <summary>
    /// The gold card, coin pile and blank amount only hold the place until FillData sets the real
    /// ones. The number, 1 to 6, just names the button.
    /// </summary>
    static CardItemTicket Offer(int number) =>
        PackTabLayout.HeapCard(Art.Ui.CardGold,
                Image(Art.Packs.CoinsPile, HeapWidth).As(out var heap),
                Line("", TextStyle.Heading.Sized(36)).As(out var amount),
                Button(Terms.Free, ButtonStyle.Offer, ButtonSize.Small).Named($"Offer {number}").As(out var buy))
            .Into(new CardItemTicket { icon = heap, txtAmount = amount, buttonBuy = buy });
}
