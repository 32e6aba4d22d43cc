/*
 * Runs a gift popup from the opening of its event to the flight of the gifts to the shop tab.
 * GameMgr.OnEventOpened leads, after half a second, to Show. Either button leads to Answer, which
 * hands out the free skins, and on to Hide, which puts the priced ones on sale, marks the event as
 * shown and starts MoveItemToShop. These steps share the nodes in View, so Show has to undo what
 * an earlier flight did to them.
 */
using static Perchly.AudioManager;
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>Presents a seasonal event's free skins. They are the player's either way; claiming also puts them on.</summary>
public abstract class PopupEventBase(EventType eventType) : Component
{
    const float ShowDelay = 0.5f, scale = 0.5f, duration = 0.5f, delay = 0.5f, jumpPower = 0.5f, LandingRise = 0.5f;
    const SoundID soundID = SoundID.SFX_CAT_JUMP_UP;

    public EventType eventType { get; } = eventType;

    public required Parts View { get; init; }

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    /// <summary>
    /// The tab's enum value is its index, so buttonTabs must keep the order of ETabInHome.
    /// </summary>
    static Node btnShop => HomeController.Instance.buttonTabs[(int)ETabInHome.shop];

    bool IsXmas => eventType == EventType.xmas;

    Node[] Gifts => [View.objSkin, View.objTheme, View.objBranch];

    public void OnShowPopupEvent() => After(ShowDelay, Show);

    public void Show()
    {
        // A flight still running from an earlier answer would hide panelGift at its end, and with
        // it the gifts now being shown.
        StopRoutines();
        // At Christmas only objSkin is on view at first; the other two appear when MoveItemToShop
        // turns on all the gifts.
        View.objTheme.IsActive = View.objBranch.IsActive = !IsXmas;
        View.panelGift.IsActive = true;
        foreach (var gift in Gifts)
        {
            gift.KillTweens();
            // The flight leaves a gift at half size by the shop tab, so it goes back to the middle
            // of its parent at full size.
            gift.CenteredOn(Anchor.Center).SetScale(1);
        }
        View.skeletonGraphic.Reset();
        View.skeletonGraphic.Play("Idle", loop: true);
        View.btnClaim.Interactable = true;
        FadeMask(isFadeIn: true, 0.2f);
        View.panel.IsActive = true;
        SDKManager.Instance.LogScreenView($"PopupEvent{eventType.ToString().ToUpperInvariant()}");
        Play(SoundID.SFX_CLICK);

        var left = CountdownText.Until(IsXmas ? DataMgr.Instance.EndDateXmasEvent : DataMgr.Instance.EndDateHalloweenEvent);
        // Written once for each Show, not counted down. With 2 days, 3 hours and 4 minutes left it
        // gives 02 and the word for days, then 03:04; under one day CountdownText.Digits writes
        // the time.
        View.txtDealTime.Text = left.Days > 0
            ? $"{Terms.End_in}{left.Days:00}{Terms.day} {left.Hours:00}:{left.Minutes:00}"
            : $"{Terms.End_in}{CountdownText.Digits(left)}";
    }

    public void ClickClaim() => Answer(isUse: true);

    public void ClickCancel() => Answer(isUse: false);

    public void Hide()
    {
        UnlockSkins();
        if (IsXmas)
            GameMgr.IsShowPopupEventXmas = true;
        else
            GameMgr.IsShowPopupEventHlw = true;
        Run(MoveItemToShop());
    }

    /// <summary>The event's priced skins take the place of whatever was on sale.</summary>
    public void UnlockSkins()
    {
        // Reset while the lists still name these skins, since the next statement empties them.
        foreach (var skin in (BaseSkinSO[])[.. Player.SaleCats, .. Player.SaleThemes, .. Player.SaleBranches])
            skin.SaleStatus.ResetData();
        (Player.SaleCats, Player.SaleThemes, Player.SaleBranches) = ([], [], []);
        Player.CatInventory.ActiveItemEvent(eventType);
        Player.ThemeInventory.ActiveItemEvent(eventType);
        Player.BranchInventory.ActiveItemEvent(eventType);
        PlayerDataSO.OnDailyResetSkins.Raise();
    }

    public void FadeMask(bool isFadeIn, float seconds)
    {
        // An earlier fade is stopped first, so that two don't pull at the mask together. Fading in
        // needs the mask active from the start; fading out turns it off only at the end.
        View.mask.KillTweens();
        if (isFadeIn)
            View.mask.Faded(0).IsActive = true;
        View.mask.FadeTo(isFadeIn ? 1 : 0, seconds).OnComplete(() => View.mask.IsActive = isFadeIn);
    }

    public IEnumerable<Wait> MoveItemToShop()
    {
        // Saved before the first wait, so that closing the game during the second or so of
        // animation doesn't lose the skins.
        DataMgr.Instance.SaveGame();
        View.panel.IsActive = View.btnClaim.Interactable = false;
        foreach (var gift in Gifts)
        {
            gift.KillTweens();
            gift.IsActive = true;
            gift.ScaleTo(1.05f, 0.2f).Eased(Ease.OutBack);
        }
        View.skeletonGraphic.Play("Cheer");
        Play(SoundID.SFX_CAT1);
        yield return Wait.Seconds(delay);

        Play(soundID);
        FadeMask(isFadeIn: false, duration);
        var landing = btnShop.Position + Vector2.UnitY * LandingRise;
        foreach (var gift in Gifts)
        {
            gift.ScaleTo(scale, duration);
            gift.JumpTo(landing, jumpPower, hops: 1, duration).Eased(Ease.InCubic);
        }
        yield return Wait.Seconds(duration);

        View.particleSystem.Node.Position = landing;
        // Turned off and on again, so that the burst restarts even if it is still active from an
        // earlier flight.
        View.particleSystem.SetActive(false);
        View.particleSystem.SetActive(true);
        View.panelGift.IsActive = false;
    }

    protected override void WhenStarted()
    {
        View.btnClaim.Clicked += ClickClaim;
        View.btnCancel.Clicked += ClickCancel;
        Listen(GameMgr.OnEventOpened, opened =>
        {
            if (opened == eventType)
                OnShowPopupEvent();
        });
    }

    void Answer(bool isUse)
    {
        Player.CatInventory.ActiveItemEventFree(isUse, eventType);
        Player.ThemeInventory.ActiveEvent(isUse, eventType);
        Player.BranchInventory.ActiveEvent(isUse, eventType);
        Hide();
    }

    /// <summary>What the layout builds alike for every event.</summary>
    public sealed record Parts(
        Node mask, Node panel, Label txtDealTime, Button btnClaim, Button btnCancel,
        Node panelGift, Node objSkin, Node objTheme, Node objBranch, RigView skeletonGraphic, Particles particleSystem);
}

/// <summary>The gifts of Halloween.</summary>
public sealed class PopupEvent() : PopupEventBase(EventType.halloween);

/// <summary>The gifts of Christmas.</summary>
public sealed class PopupEventXmas() : PopupEventBase(EventType.xmas);
