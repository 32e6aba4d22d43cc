/*
 * Drives the bursts of coins and tickets that fly to the currency bars, and the bars' own
 * movement, against the pools UICoinMgr and UITicketMgr. Each test calls LoadBars first, which
 * builds two bars and hands the pools their start and end points. A burst is then spawned, game
 * time is run on, and the end is observed through a callback or OnAdRewardReceived.
 */
namespace Perchly.Tests;

public sealed class FlyingIconTests : ProgressTest
{
    [Fact]
    public void Overlapping_bursts_each_report_their_own_end()
    {
        LoadBars();
        var (received, wheelEnds) = (0, 0);
        UICoinMgr.OnAdRewardReceived.Add(() => received++);

        UICoinMgr.Instance.SpawnWin(5);
        UITicketMgr.Instance.SpawnWheel(3, () => wheelEnds++);
        Game.Wait(0.6);
        UICoinMgr.Instance.SpawnComplete(20);
        UITicketMgr.Instance.SpawnWheel(1, () => wheelEnds++);
        Game.Wait(0.85);
        // The game is now 1.45 s past the first bursts and 0.85 s past the second, and none has
        // ended.
        Assert.Equal((0, 0), (received, wheelEnds));
        Game.Wait(0.35);
        Assert.Equal(1, received);
        Game.Wait(2);

        // Only SpawnWin raises OnAdRewardReceived, so the burst from SpawnComplete leaves the
        // count at 1.
        Assert.Equal((1, 2), (received, wheelEnds));
        // The bar climbs while the stored balance stays 0: these bursts change only what is
        // displayed.
        Assert.Equal(("250", 0), (Game.TextOf("CoinBar"), Player.CurrentCoin));
        Assert.Empty(Game.FindAll<FlyingIcon>());
    }

    [Fact]
    public void A_prize_swells_the_bar_within_bounds_and_leaves_it_at_the_exact_balance()
    {
        LoadBars();
        var bar = Game.Find<CoinBarHandler>().Node.FindAbove<CoinBarAnimation>()!.Node;
        var (largest, isDone) = (0f, false);
        // An odd number above 16,777,216 has no exact float, so a count that passed through one
        // would end at 20,000,000.
        Player.AddCoinImmediately(20_000_001);

        UICoinMgr.Instance.SpawnWheel(251, () => isDone = true);
        Assert.Equal(15, Game.FindAll<UICoin>().Count);
        // The condition also samples the scale at each check, so the peak is caught; the wait
        // itself ends on isDone.
        Game.WaitUntil(() => (largest = Math.Max(largest, bar.Scale.X)) > 0 && isDone);

        Assert.InRange(largest, 1.05f, 1.1f);
        Assert.Equal((1, 20_000_001), (bar.Scale.X, Player.DisplayCoin));
    }

    [Fact]
    public void A_win_too_small_for_an_icon_still_ends()
    {
        LoadBars();
        var isReceived = false;
        UICoinMgr.OnAdRewardReceived.Add(() => isReceived = true);

        // No coin means no icon whose landing could end the burst, yet the event must still come.
        UICoinMgr.Instance.SpawnWin(0);

        Game.WaitUntil(() => isReceived, withinSeconds: 1);
    }

    [Fact]
    public void A_popups_bar_returns_to_its_place_however_it_left()
    {
        LoadBars();
        var bar = Game.Find<CoinBarPopup>();
        var place = bar.Node.Position;

        bar.Hide();
        Game.Wait(0.1);
        // Play interrupts the exit after 0.1 s, so the bar must return to its first place and not
        // to wherever it had got to.
        bar.Play();
        Game.Wait(1);
        Assert.Equal((true, place), (bar.Node.IsActive, bar.Node.Position));

        bar.Hide();
        Game.Wait(1);
        Assert.False(bar.Node.IsActive);
        bar.SetActive(true);
        Game.Wait(1);
        Assert.Equal(place, bar.Node.Position);
    }

    void LoadBars()
    {
        var (coins, tickets) = ((Node?)null, (Node?)null);
        Load(extra: () =>
        {
            var coinBar = CurrencyBarLayout.Coins().At(Anchor.TopRight).With(new CoinBarPopup());
            var ticketBar = CurrencyBarLayout.Tickets().At(Anchor.Top);
            (coins, tickets) = (coinBar.Icon, ticketBar.Icon);
            return new Node { Depth.HomeBars.Canvas("Bars", coinBar, ticketBar), FlyingIconsLayout.Build() };
        });
        // The pools are wired once Load has returned, which is why the two icons are carried out
        // of the callback in locals.
        var (coinPool, ticketPool) = (UICoinMgr.Instance, UITicketMgr.Instance);
        coinPool.spawnPosWin = coinPool.spawnPosComplete = coinPool.spawnPosWheel = ticketPool.spawnPosWheel = coinPool.Node;
        coinPool.targetPos = coinPool.coinPosWheel = coins;
        ticketPool.ticketPosWheel = tickets;
    }
}
