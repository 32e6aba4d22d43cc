/*
 * Builds the coin and ticket bars from a counter of icon and label. Each public method makes the
 * counter, with or without a plus button, and Wire adds the handler that updates the number, the
 * stars and the CoinBarAnimation that it returns. Screens pass that component on, as its Icon is
 * where flying icons land.
 */
namespace Perchly;

/// <summary>The coin and ticket bars, for any screen to place. Each keeps itself up to date.</summary>
public static class CurrencyBarLayout
{
    const float CoinWidth = 200, TicketWidth = 170;

    /// <summary>
    /// The "0" is only a start: the handler writes the real count when it is enabled.
    /// </summary>
    public static CoinBarAnimation Coins(float width = CoinWidth) => CoinBar(Counter(Art.Icons.Coin, "0", width));

    /// <summary>With a button for more, which the screen binds.</summary>
    public static CoinBarAnimation Coins(out Button plus, float width = CoinWidth)
    {
        var counter = Counter(Art.Icons.Coin, "0", out plus, width);
        plus.With(new IconPlusShake());
        return CoinBar(counter);
    }

    public static CoinBarAnimation Tickets(float width = TicketWidth) => TicketBar(Counter(Art.Icons.Ticket, "0", width));

    /// <inheritdoc cref="Coins(out Button, float)"/>
    public static CoinBarAnimation Tickets(out Button plus, float width = TicketWidth)
    {
        var counter = Counter(Art.Icons.Ticket, "0", out plus, width);
        plus.With(new IconPlusShake { isTicket = true });
        return TicketBar(counter);
    }

    static CoinBarAnimation CoinBar(IconPart counter) => Wire(counter, new CoinBarHandler(), Palette.Gold).Named("CoinBar");

    static CoinBarAnimation TicketBar(IconPart counter) => Wire(counter, new TicketBarHandler(), Palette.Purple).Named("TicketBar");

    static CoinBarAnimation Wire(IconPart counter, CurrencyBarHandler handler, Color sparkle)
    {
        // The handler must sit on the label's own node, because it looks for the Label there.
        counter.Label.With(handler);

        // Behind the icon, so that a shower of them never hides it.
        var place = counter.Icon.Node.AnchoredPosition;
        counter.Holding(Stars(sparkle).CenteredOn(Anchor.Left, place.X, place.Y).As(out var stars));
        // Taking over the icon's index puts the stars just before it in drawing order.
        stars.Node.SiblingIndex = counter.Icon.Node.SiblingIndex;
        // The animation goes on the counter, above the icon, because FlyingIconPool searches
        // upwards from its landing point for the bar to punch.
        return counter.Into(new CoinBarAnimation { Icon = counter.Icon, psStar = stars });
    }

    /// <summary>
    /// These do not play when enabled; Punch emits them in bursts of ten.
    /// </summary>
    static Particles Stars(Color color) =>
        Make(new Particles(new ParticleEffect
        {
            Pictures = [Art.Ui.Sparkle, Art.Ui.Sparkle, Art.Ui.ConfettiStar],
            Colors = [color, Palette.Cream],
            Life = (0.25f, 0.5f),
            Speed = (150, 560),
            Drag = 3,
            Size = (9, 22),
            EndScale = 0.3f,
            Spin = (-240, 240),
        })
        { PlaysWhenEnabled = false }).Named("Stars");
}
