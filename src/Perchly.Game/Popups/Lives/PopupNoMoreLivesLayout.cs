/*
 * Builds the node tree of the lives popup and gives its nodes to a PopupNoMoreLives component. The
 * tree holds the offers of all three states side by side, and both hearts in one place;
 * SwitchPopup in the component later switches on those that the state calls for. Nodes are
 * captured with As while the tree is being built, and the object initializer at the end wires them
 * up. The count, the content line and the clock text start empty, since the component fills them
 * each time it opens.
 */
namespace Perchly;

/// <summary>The lives popup: a cat hugging the player's heart, a count-down, and the offers.</summary>
public static class PopupNoMoreLivesLayout
{
    /// <summary>
    /// Offsets are taken from the anchor: HeartY puts the heart below the centre, and SettingsInset
    /// is negated to move in from the top right corner.
    /// </summary>
    const float HeartSide = 250, HeroHeight = 370, HeartY = -62, OfferWidth = 264, SettingsInset = 64;

    public static Node Build()
    {
        // The price and the minutes are formatted here, so the labels keep the values that stood
        // when the popup was built.
        var price = $"{PopupNoMoreLives.TicketPrice}";
        var spell = Terms.lives_minutes.Format(PopupNoMoreLives.BoughtMinutes);
        return Group(
            Dialog(Terms.Lives,
                Stack(
                    Rays(520, Palette.Pink),
                    Glow(440, Palette.Pink),
                    Image(Art.Popups.HuggingCat).CenteredOn(Anchor.Center, y: Space.Small),
                    Image(Art.Popups.HuggingCatEyes).CenteredOn(Anchor.Center, y: 88).As(out var eyes),
                    Heart(Art.Icons.Heart)
                        .Holding(Line("", TextStyle.Title.Sized(104)).CenteredOn(Anchor.Center, y: Space.Tiny).As(out var count))
                        .As(out var heart),
                    Heart(Art.Icons.HeartInfinite).As(out var infinite),
                    Image(Art.Popups.HuggingCatPaws).CenteredOn(Anchor.Center, y: Space.Small))
                .Height(HeroHeight).Fill(),
                Well(
                    Line("", TextStyle.Strong).As(out var content),
                    Row(Space.Small, Icon(Art.Icons.Clock, 60), Line("", TextStyle.Title).Named("Countdown").As(out var time))),
                Row(Space.Medium,
                    VideoButton(Terms.Free).Width(OfferWidth).Named("LifeForVideo")
                        .WithGain(Art.Icons.Heart, "+1").As(out var video),
                    PriceButton(Art.Icons.Ticket, price).Width(OfferWidth).Named("LifeForTickets")
                        .WithGain(Art.Icons.Heart, "+1").As(out var tickets),
                    PriceButton(Art.Icons.Ticket, price, Terms.Retry).Named("InfiniteForTickets")
                        .WithGain(Art.Icons.HeartInfinite, spell).As(out var ticketsForSpell),
                    Button(Terms.lives_claim, size: ButtonSize.Large).Named("ClaimLives").As(out var claim))
                .Padded(new Insets(Top: Space.Large)))
            .WithClose(out var close).CenteredOn(Anchor.Center).As(out var dialog),
            Group().CenteredOn(Anchor.TopRight, -SettingsInset, -SettingsInset).As(out var settings),
            CurrencyBarLayout.Tickets().At(Anchor.TopRight, -Space.Medium, -Space.Large).With(new CoinBarPopup()))
        .Named("PopupNoMoreLives").Stretched().With(new PopupNoMoreLives
        {
            tranSettings = settings,
            textNoMoreLives = dialog.Title,
            textCurrentLives = count,
            textTime = time,
            textContent = content,
            btnWatchAds = video,
            btnTicket = ticketsForSpell,
            btnTicketInHome = tickets,
            btnClaim = claim,
            btnClose = close,
            heart = heart,
            heardFull = infinite,
            iconTopEye = eyes,
        });
    }

    /// <summary>
    /// Both hearts come from here, so they share size and place, and the popup can swap one for the
    /// other without anything moving.
    /// </summary>
    static Image Heart(Picture picture) => Icon(picture, HeartSide).CenteredOn(Anchor.Center, y: HeartY);
}
