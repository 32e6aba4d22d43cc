/*
 * Builds the node tree of the purchase popup and hands its parts to a new PopupBooster. The out
 * variables are captured while the tree is built and then assigned to the component's required
 * members, so each part must be created before the final With. Texts left empty here are filled by
 * UpdateData and UpdateUI.
 */
namespace Perchly;

/// <summary>The booster's purchase popup: the booster on a stage, and a card for each way to get it.</summary>
public static class PopupBoosterLayout
{
    const float CardWidth = 176;
    /// <summary>
    /// Shared by the video and ticket buttons, so the three cards line up.
    /// </summary>
    static readonly ButtonSize OfferSize = ButtonSize.Small with { MinWidth = 148, Height = 80, Padding = Space.Small };

    /// <summary>
    /// The amounts 1, 1 and 3 are fixed text. What is granted comes from NumSingle and NumPack, so
    /// a change to those needs a change here.
    /// </summary>
    public static Node Build() =>
        Group(
            Dialog("",
                BoosterStage.Build(out var thumb),
                Label("").Fill().Named("Use").As(out var use),
                Row(Space.Tiny,
                    Offer(Art.Ui.CardBlue, 1, VideoButton("", OfferSize).Named("BoosterVideo").As(out var video), out var free)
                        .As(out var adOffer),
                    Offer(Art.Ui.CardGold, 1, ForTickets("BuySingle").As(out var buySingle), out var single),
                    Offer(Art.Ui.CardPurple, 3, ForTickets("BuyPack").As(out var buyPack), out var pack)))
            .WithHeader(Art.Ui.RibbonBlue).WithClose(out var close).CenteredOn(Anchor.Center).As(out var dialog),
            CurrencyBarLayout.Tickets().At(Anchor.TopRight, -Space.Medium, -Space.Large).Into(new CoinBarPopup()).As(out var bar))
        .Named(nameof(PopupBooster)).Stretched()
        .With(new PopupBooster
        {
            board = dialog,
            coinBar = bar,
            imgThumb = thumb,
            imgSingle1 = free,
            imgSingle2 = single,
            imgPack = pack,
            txtName = dialog.Title,
            txtUse = use,
            txtAds = video.Label,
            adOffer = adOffer,
            btnAd = video,
            btnSingle = buySingle,
            btnPack = buyPack,
            btnClose = close,
        });

    static Button ForTickets(string name) => PriceButton(Art.Icons.Ticket, "", size: OfferSize).Named(name);

    /// <summary>
    /// Gives back the icon as well as the card, because UpdateData swaps the gift for the booster's
    /// picture and Grant starts the flying icons from its position.
    /// </summary>
    static Node Offer(Picture card, int amount, Button button, out Image icon)
    {
        icon = Icon(Art.Icons.Gift, IconSize.Large);
        return Card(card, icon, Line($"x{amount}", TextStyle.Number), button.Width(OfferSize.MinWidth))
            .Padded(0, Space.Medium).Width(CardWidth);
    }
}
