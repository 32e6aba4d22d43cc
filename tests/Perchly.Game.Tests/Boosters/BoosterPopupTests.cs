/*
 * Drives the popup behind the BoosterBranch button, which opens when that booster is out of stock,
 * and the popups that unlock a booster or follow a board with no move. Most tests start with
 * PlayWithoutStock, then go through Open or Buy and compare tickets, stock and the extra branch's
 * slots. Stock and tickets live in the shared player data, so each test sets them after its board
 * is up.
 */
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class BoosterPopupTests : BoardTest
{
    const string Mixed = "abab baba ....";

    static BoosterPackSO Stock => Player.BoosterBranchData;

    [Fact]
    public void The_first_purchase_since_a_win_costs_one_ticket_and_is_used_at_once()
    {
        PlayWithoutStock(tickets: 6);
        BOOSTER_PRICE_BY_TICKET = 3;
        Buy("BuySingle");
        Buy("BuySingle");
        // Six tickets less 1 for the first purchase and 3 for the second leave 2. Both boosters
        // went straight to the branch, so the stock stays at 0.
        Assert.Equal((2, 2, 0), (Player.CurrentTicket, Manager.CurrentBranchSpace, Stock.UsageNumber));

        var asked = 0;
        // With 2 tickets left and a price of 3, the purchase must ask for tickets and take none.
        // Clearing the listeners leaves the counter alone to answer.
        PopupShopCoinAndTicket.OnShowMiniTicket.Clear();
        PopupShopCoinAndTicket.OnShowMiniTicket.Add(() => asked++);
        Open();
        Game.Tap("BuySingle");
        Assert.Equal((1, 2), (asked, Player.CurrentTicket));

        Game.Tap("PopupBooster/Close");
        // Raising the level-up event makes the next purchase a first one again, so 2 tickets
        // become 1.
        GameMgr.OnLevelUp.Raise(Level);
        Game.WaitForBoard();
        Buy("BuySingle");
        Assert.Equal(1, Player.CurrentTicket);
    }

    [Fact]
    public void A_pack_costs_fewer_tickets_than_its_boosters_and_cannot_be_bought_again_while_the_popup_closes()
    {
        PlayWithoutStock(tickets: 5);
        Open();
        Assert.Equal(("x1", "x2"), (Game.TextOf("BuySingle"), Game.TextOf("BuyPack")));
        Game.Tap("BuyPack");
        Assert.False(Game.CanTap("BuyPack"));
        Game.WaitForBoard();

        // The pack holds three boosters for 2 tickets: one is used at once and two go to stock.
        Assert.Equal((3, 2, 1), (Player.CurrentTicket, Stock.UsageNumber, Manager.CurrentBranchSpace));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void A_video_is_offered_once_and_runs_the_booster_only_if_it_was_the_last_needed(int needed, int uses)
    {
        PlayWithoutStock(tickets: 0);
        Stock.AdMax = needed;
        Game.WaitForVideo();
        Open();
        Game.Tap("BoosterVideo");
        Game.WatchVideo();
        Game.WaitForBoard();
        // One video of one needed gives a slot; one of two gives nothing yet. Stock is 0 either
        // way.
        Assert.Equal((uses, 0), (Manager.CurrentBranchSpace, Stock.UsageNumber));

        Open();
        Assert.False(Game.Shows("BoosterVideo"));
    }

    [Fact]
    public void A_new_booster_blocks_the_board_until_it_is_claimed_and_goes_with_its_level()
    {
        var presented = new List<EBoosterName>();
        Play(Mixed, level: LEVEL_SHOW_TUT_BOOSTER_MOVE);
        PopupUnlockBooster.OnUnlockBooster.Add(presented.Add);

        // The listener was added after Play, so this restart is what it records.
        Manager.ForceRestart();
        Game.Wait(2);
        Assert.True(Manager.IsShowingPopup);
        Game.Tap("PopupUnlockBooster/Close");
        Game.WaitForBoard();
        Assert.Equal([EBoosterName.move], presented);

        Manager.ForceRestart();
        // Half a second is too early for the popup, so the second restart must cancel the one
        // still pending.
        Game.Wait(0.5);
        Manager.Restart(isCreateLevel: false);
        Game.Wait(2);
        Assert.False(Game.Shows("ClaimBooster"));
    }

    [Fact]
    public void The_no_move_popup_offers_what_can_be_used_and_uses_what_is_picked()
    {
        Play(Mixed);
        PopupMgr.Instance.ShowPopup(PopupMgr.Instance.popupOutOfMove);
        Game.Wait(1);
        Game.Tap("UseBooster");
        // No move has been made, so undo has nothing to offer.
        Assert.False(Game.Shows("Pick_undo"));

        Game.Tap("Pick_extra_branch");
        Game.Tap("UseBooster");
        Game.Wait(1);
        Assert.Equal(1, Manager.CurrentBranchSpace);
    }

    void PlayWithoutStock(int tickets)
    {
        Play(Mixed);
        (Stock.UsageNumber, Player.CurrentTicket) = (0, tickets);
    }

    void Open()
    {
        Game.Tap("BoosterBranch");
        Game.Wait(0.5);
    }

    void Buy(string button)
    {
        Open();
        Game.Tap(button);
        Game.WaitForBoard();
    }
}
