/*
 * Catches coins and tickets on their way to the currency bars, without starting a level. Bars lays
 * out the bars, then FlyPrizes points both coin managers at the first two, raises the balances and
 * starts the flights one after the other.
 */
namespace Perchly.Tools;

/// <summary>The currency bars, with a prize on its way to them.</summary>
sealed class CurrencyPages : IGalleryArea
{
    public IEnumerable<GalleryPage> Pages =>
    [
        GalleryPage.Of("currency-flight", Bars) with { Reach = FlyPrizes },
    ];

    static Node Bars() =>
        Column(Space.Large,
            Row(Space.Large, CurrencyBarLayout.Coins(), CurrencyBarLayout.Tickets()),
            Row(Space.Large, CurrencyBarLayout.Coins(out _), CurrencyBarLayout.Tickets(out _)))
        .At(Anchor.Top, 0, -Space.Huge);

    static void FlyPrizes(GameDriver game)
    {
        Scenes.Current.Add(FlyingIconsLayout.Build());
        // Bars 0 and 1 are taken as coins and tickets, so the order within Bars matters.
        var (player, bars) = (DataMgr.Instance.PlayerData, game.FindAll<CoinBarAnimation>());
        var (coins, tickets) = (UICoinMgr.Instance, UITicketMgr.Instance);
        coins.spawnPosWheel = tickets.spawnPosWheel = coins.Node;
        (coins.coinPosWheel, tickets.ticketPosWheel) = (bars[0].Icon, bars[1].Icon);
        // The balances go up first because the flights are given the new totals.
        player.AddCoinImmediately(125_000);
        player.AddTicketImmediately(5);

        coins.SpawnWheel(player.CurrentCoin, null);
        game.Wait(0.4);
        tickets.SpawnWheel(player.CurrentTicket, null);
        game.Wait(0.78);
    }
}
