/*
 * Builds the node tree of the lose popup and wires it into PopupLose. The title, the line, the
 * price and the gains start empty, because PopupLose writes them at each opening according to how
 * the level was lost. The dialog and the give-up button share one column, the board, which Show
 * bounces as a whole; the lives, the ticket bar and the ad banner stand outside it and keep still.
 */
namespace Perchly;

/// <summary>The lose popup: cats in the rain around what they lost to, the offers to play on, and the way out below.</summary>
public static class PopupLoseLayout
{
    /// <summary>
    /// Set on both offers, so that they match whatever text ShowOffers puts on them.
    /// </summary>
    const float OfferWidth = 264;

    /// <summary>
    /// The broken heart is held at the same prop as the cause icon, so ShowWarning can swap the two
    /// in place. The ticket bar is added with Into, which yields the CoinBarPopup itself, as
    /// PopupLose needs it to play and hide the bar.
    /// </summary>
    public static Node Build() =>
        Group(
            Column(Space.Medium,
                Dialog("",
                    CatWindow.Rainy(
                        CatWindow.Cat("c5_1", "sad", x: -176, size: 1.3f),
                        CatWindow.Cat("c1_1", "sad", x: 176, size: 1.3f),
                        CatWindow.Prop(Icon(Art.Icons.MoreMoves, IconSize.Huge).As(out var cause))
                            .Holding(Icon(Art.Icons.BrokenHeart, IconSize.Huge).As(out var life))),
                    Line("", TextStyle.Strong).As(out var line),
                    Row(Space.Medium,
                        VideoButton(Terms.Free).Width(OfferWidth).Named("ReviveForVideo")
                            .WithGain(Art.Icons.Paw, "", out var videoGain).As(out var video),
                        PriceButton(Art.Icons.Ticket, "").Width(OfferWidth).Named("ReviveForTickets")
                            .WithGain(Art.Icons.Paw, "", out var ticketGain).As(out var ticket))
                    .Padded(new Insets(Top: Space.Huge - Space.Tiny)).As(out var offers))
                .WithHeader(Art.Ui.RibbonPurple).As(out var dialog),
                Button(Terms.Replay, ButtonStyle.Danger).Named("GiveUp").As(out var replay))
            .Named("Board").CenteredOn(Anchor.Center, y: Space.Medium).As(out var board),
            LivesLayout.Board().As(out var lives),
            CurrencyBarLayout.Tickets().At(Anchor.TopRight, -Space.Medium, -Space.Large).Into(new CoinBarPopup()).As(out var bar),
            InternalAdBannerLayout.Build().As(out var banner))
        .Named("PopupLose").Stretched().With(new CompleteTime { placement = PlacementName.lose }).With(new PopupLose
        {
            board = board,
            coinBar = bar,
            txtTryAgain = dialog.Title,
            txtWatchAd = line,
            txtPriceTicket = ticket.Label,
            txtTimeByTicket = ticketGain,
            txtTimeByWatchADS = videoGain,
            offers = offers,
            btnWatchAd = video,
            btnTicket = ticket,
            btnReplay = replay,
            adBanner = banner,
            iconCause = cause,
            iconLife = life,
            boardHeart = lives,
        });
}
