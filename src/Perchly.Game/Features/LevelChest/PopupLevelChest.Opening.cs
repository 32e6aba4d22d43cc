/*
 * Plays the opening of a chest and pays it out. Open runs the drop, the opening and the rise in
 * turn, ClickOk hides the panel and sends the icons flying, and Grant gives the prize after the
 * flight. The levelChest field is set from the start of Open until Grant, which keeps
 * CheckLevelChest from starting a second opening. The due flag is cleared in Grant too, so a chest
 * that has not paid stays due.
 */
using static Perchly.AudioManager;

namespace Perchly;

// The chest drops, opens and lets its prize rise. The prize is granted once it has flown.
public sealed partial class PopupLevelChest
{
    const int MostIcons = 6;
    const float DropDelay = 0.5f, FadeSeconds = 0.25f, FlightSeconds = 0.75f, PrizeRise = 327.63f;

    public required Image panelReward;
    public required RigView chest;
    public required Button btnOK;
    public required Node textContinue;
    public required IconPart item;
    public required Node effect;

    /// <summary>The chest that is being opened, until it has paid.</summary>
    LevelChest? levelChest;

    public void ClickOk()
    {
        // The first click hides the panel while levelChest stays set until the grant, so IsShow is
        // what turns a second click away and keeps the prize from being paid twice.
        if (levelChest is not { } prize || !IsShow())
            return;
        panelReward.SetActive(false);
        var from = item.Icon.Node.Position;
        // With no target on the screen, the icons end where they start.
        var to = UIItemEffectMgr.GetTarget(TargetOf(prize.itemType))?.transform.Position ?? from;
        // The cap is for the flight alone: a prize of 50 sends 6, and Grant still gives 50.
        GameMgr.OnHeartBought.Raise(
            new(RewardPictures.Of(prize.itemType), from, to, Math.Min(prize.amount, MostIcons), StartScale: 1, EndScale: 0.3f));
        LogScreenBehind();
        After(FlightSeconds, () => Grant(prize));
    }

    /// <summary>
    /// At home, whatever is neither coin nor ticket flies to the play button, while in a level each
    /// booster has its own target.
    /// </summary>
    static TargetType TargetOf(PurchasedItemType kind) => (HomeController.Instance.IsShowing, kind) switch
    {
        (true, PurchasedItemType.coin) => TargetType.home_board_coin,
        (true, PurchasedItemType.ticket) => TargetType.home_board_ticket,
        (true, _) => TargetType.home_btn_play,
        (_, PurchasedItemType.coin) => TargetType.ingame_board_coin,
        (_, PurchasedItemType.ticket) => TargetType.ingame_board_ticket,
        (_, PurchasedItemType.branch) => TargetType.ingame_booster_branch,
        (_, PurchasedItemType.undo) => TargetType.ingame_booster_undo,
        (_, PurchasedItemType.move) => TargetType.ingame_booster_move,
        (_, PurchasedItemType.shuffle) => TargetType.ingame_booster_shuffle,
        _ => TargetType.ingame_btn_setting,
    };

    IEnumerable<Wait> Open(LevelChest prize)
    {
        SDKManager.Instance.LogScreenView("PopupLevelChest");
        // The nodes are reused for each chest, so what the last opening left visible is hidden
        // before the panel appears.
        chest.Node.IsActive = effect.IsActive = item.Node.IsActive = textContinue.IsActive = false;
        btnOK.Node.SetScale(0);
        (item.Icon.Picture, item.Label.Text) = (RewardPictures.Of(prize.itemType), $"{prize.amount}");
        panelReward.DimIn(Darkness, FadeSeconds, DropDelay);
        yield return Wait.Seconds(DropDelay);

        chest.SetActive(true);
        Play(SoundID.CHEST_DROP);
        yield return Wait.For(chest.Play("Appear"));

        Play(SoundID.CHEST_OPEN);
        yield return Wait.For(chest.Play("Open"));

        Play(SoundID.CHEST_ITEM_UP);
        chest.Play("Idle", loop: true);
        // The button grows from the scale of 0 set above, and the hint waits until it has
        // finished.
        btnOK.Node.PopIn(from: 0, ease: Ease.OutBack).OnComplete(() => textContinue.IsActive = true);
        effect.IsActive = item.Node.IsActive = true;
        item.Node.FadeTo(1, 0.5f).From(0).Eased(Ease.InQuad);
        item.Node.MoveAnchoredYTo(PrizeRise, 0.3f).From(0);
    }

    void Grant(LevelChest prize)
    {
        var (player, kind) = (DataMgr.Instance.PlayerData, $"{prize.itemType}");
        // The two enums are matched by member name, so renaming a member in one of them alone
        // would break the match, and nothing would be given.
        if (Enum.TryParse<EItem>(kind, out var counted))
            Prizes.Give(counted, prize.amount);
        player.MatchCoin();
        player.MatchTicket();
        WheelFortune.Instance.UpdateUISpinHome();
        (IsLevelChestReward, levelChest) = (false, null);
        DataMgr.Instance.SaveGame();
        SDKManager.Instance.LogEarnVirtualCurrency(kind, "", prize.amount, "home", "level_chest", "");
        // The flag is cleared by now, so a listener that calls CheckLevelChest is told that no
        // chest is due.
        if (HomeController.Instance.IsShowing)
            HomeController.OnShowPopupOnStartHome.Raise();
    }
}
