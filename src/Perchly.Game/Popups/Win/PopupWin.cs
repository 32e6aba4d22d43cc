using static Perchly.AudioManager;

namespace Perchly;

/// <summary>
/// Celebrates a won level, offers extra coins for a video, and leads on: closing it builds the next level. By the time it
/// opens the player's level has advanced, so <see cref="Level"/> is the one to come.
/// </summary>
public sealed partial class PopupWin : Component, IPopupAnimator
{
    static readonly Ease BoardSpring = Ease.Elastic(amplitude: 1.05f);

    public required CoinBarAnimation coinBar;
    public required Node crown;
    public required Node board;

    /// <summary>The plain panel, for the levels that fill no capsule machine.</summary>
    public required Node popupWin;

    public required Particles psConfettiLeft;
    public required Particles psConfettiRight;
    public required InternalAdBanner adBanner;
    public required CompleteTime completeTime;

    bool _canRestartOnHide;

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    static int Level => Player.CurrentLevel;

    public void Show()
    {
        SetActive(true);
        SDKManager.Instance.LogScreenView("PopupWin");
        crown.IsActive = true;
        adBanner.SetActiveBanner(true);
        board.PopIn(from: 0.9f, ease: BoardSpring);

        Player.UnlockedLevel = Level;
        ShowPanel();
        completeTime.placement = Placement;

        // A full machine hands over to the popup of its prize, which then leads on in this one's place.
        var leadsOn = _canRestartOnHide = !FillsMachine;
        coinBar.SetActive(leadsOn);
        if (leadsOn)
            ShowButtons();
        else
            PayForFullMachine();
        Play(SoundID.SFX_COMPLETE);
    }

    public void Hide()
    {
        // Above all the close that follows an interstitial, which would shut whatever popup is open by then.
        CancelDelayedCalls();
        Tween.KillAll(this);
        psConfettiLeft.Clear();
        psConfettiRight.Clear();
        adBanner.SetActiveBanner(false);
        SetActive(false);
        coinBar.Node.Find<CoinBarPopup>()?.Hide();
        btnReward.SetActive(false);
        btnCollect.SetActive(false);

        if (_canRestartOnHide)
            LevelExit.Advance();
    }

    protected override void WhenCreated()
    {
        Listen(UICoinMgr.OnAdRewardClicked, HideButtonNext);
        btnReward.Clicked += ClickClaimX2;
        btnCollect.Clicked += ClickNext;
        CheckRemoteConfig();
        PrepareMachine();
    }
}
