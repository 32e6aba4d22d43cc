/*
 * Grants what the wheel stopped on and runs the prize screen. Claim, called from Turn's end
 * callback, hands the prize over at once and puts new actions on the two buttons. Take then only
 * shows the prize on its way, while TakeTwice first pays a ticket and grants it again. Both lead
 * to AfterClaim, which readies the next spin through CheckSpinCount; for coins and tickets it is
 * passed to SpawnWheel as a callback.
 */
namespace Perchly;

// A prize is granted as the wheel stops. The buttons only show it home, or buy it a second time.
public sealed partial class WheelFortune
{
    const int MostIcons = 6;
    const float RefreshDelay = 0.75f;

    public required Node rewardPanel;
    public required IconPart reward;
    public required CoinBarAnimation coinBar;
    public required CoinBarAnimation ticketBar;

    public void Claim(WheelPiece piece)
    {
        SetButtons(Terms.Claim, () => Take(piece, times: 1), $"{Terms.Get} X2", () => TakeTwice(piece));
        btnMain.SetActive(true);
        // TakeTwice spends a ticket without checking for one, so the button shows only when there
        // is one.
        btnTicket.SetActive(Player.CurrentTicket > 0);
        if (IsFree)
            WheelDay.AdvanceStreak();

        host.Cheer();
        spinPanel.IsActive = false;
        (reward.Icon.Picture, reward.Label.Text) = (piece.Icon, piece.Label);
        rewardPanel.IsActive = true;
        ClaimReward(piece.item);
        coinBar.SetActive(piece.item.eItem == EItem.coin);
    }

    public void ClaimReward(Item item)
    {
        Grant(item);
        if (item.eItem == EItem.heart_infinity)
            return;
        var kind = $"{item.eItem}";
        SDKManager.Instance.LogEarnVirtualCurrency(
            IsCurrency(item) ? kind : "booster", kind, item.amount, Placement, "spin", "spin");
    }

    static bool IsCurrency(Item item) => item.eItem is EItem.coin or EItem.ticket;

    static void Grant(Item item)
    {
        if (item.eItem == EItem.skin)
            GrantSkin();
        else
            Prizes.Give(item.eItem, item.amount);
        // Saved with every grant, so a prize doesn't depend on a button being pressed later. In
        // TakeTwice the save also follows the ticket's deduction.
        DataMgr.Instance.SaveGame();
    }

    static void GrantSkin()
    {
        var skin = Player.CatInventory.inventory.FirstOrDefault(cat => cat.eventType == GameDefine.EventType.pack_summer);
        if (skin is null)
            return;
        skin.Status.IsUnlocked = skin.Status.IsOwned = true;
        Player.EquipSkin(skin);
    }

    void TakeTwice(WheelPiece piece)
    {
        Player.AddTicketImmediately(-1);
        SDKManager.Instance.LogSpendVirtualCurrency("ticket", "", 1, Placement, "x2_item", "");
        if (IsCurrency(piece.item))
        {
            Grant(piece.item);
        }
        else
        {
            // Currency leaves this to FlyToBar, which a prize of another kind never reaches.
            Player.MatchTicket();
            ClaimReward(piece.item);
        }
        Take(piece, times: 2);
    }

    void Take(WheelPiece piece, int times)
    {
        LogClick(times == 1 ? "claim" : "x2_item");
        if (IsCurrency(piece.item))
        {
            FlyToBar(piece.item);
            return;
        }
        AfterClaim();
        // The prize is already granted, so this is only for show: 4 boosters taken twice would
        // make 8 icons, and 6 fly.
        GameMgr.OnItemBought.Raise(
            piece.Icon, TargetType.home_btn_home, Vector2.Zero, Math.Min(times * piece.item.amount, MostIcons));
    }

    void FlyToBar(Item item)
    {
        // The buttons stay locked until AfterClaim sets them anew, so a second click can't claim
        // again during the flight.
        LockButtons();
        var (coins, tickets) = (UICoinMgr.Instance, UITicketMgr.Instance);
        coins.spawnPosWheel = tickets.spawnPosWheel = reward.Icon;
        (coins.coinPosWheel, tickets.ticketPosWheel) = (coinBar.Icon, ticketBar.Icon);
        if (item.eItem == EItem.coin)
            coins.SpawnWheel(item.amount, AfterClaim);
        else
            tickets.SpawnWheel(item.amount, AfterClaim);
        After(RefreshDelay, () =>
        {
            Player.MatchCoin();
            Player.MatchTicket();
        });
    }

    void AfterClaim()
    {
        host.Invite();
        CheckSpinCount();
        if (!OnShowTut)
            return;
        // Hide would raise OnShowTutBuild itself, and the signal would go out twice.
        PopupFortuneWheel.Instance.ForceHide();
        ExtraGameController.OnShowTutBuild.Raise();
        OnShowTut = false;
    }
}
