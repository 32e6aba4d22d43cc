/*
 * Runs the screen on which a capsule opens on a skin. Show resets what an earlier showing left
 * scaled, hidden or disabled, fills the panel that the player data's random index picks, and
 * starts Proceed, which lets the player continue only after the capsule's clip. Hide shrinks the
 * popup away, moves the player data on to the next skin and has LevelExit build the next level.
 */
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>Opens the capsule of a full machine on the skin that the player has won. Closing it builds the next level.</summary>
public sealed partial class PopupComplete : Component, IPopupAnimator
{
    const float FadeSeconds = 0.2f, BurstBeforeEnd = 0.55f, ContinueDelay = 0.5f;

    public required CoinBarAnimation coinBar;
    public required Button btnUse;
    public required Button btnContinue;
    public required Node txtContinue;
    public required ItemUnlockPanel shopCat;
    public required ItemUnlockPanel shopBranch;
    public required ItemUnlockPanel shopTheme;
    public required Particles particleSystem;
    public required RigView skeGacha;

    ItemUnlockPanel? curItemUnlock;

    public int random => Player.random;

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    /// <summary>In the order of <see cref="GameDefine.SkinType"/>.</summary>
    ItemUnlockPanel[] Panels => [shopCat, shopBranch, shopTheme];

    public void Show()
    {
        SetActiveItem(-1);
        SDKManager.Instance.LogScreenView("PopupComplete");
        Reset(Node, scale: 1);
        SetActive(true);
        coinBar.SetActive(true);
        txtContinue.IsActive = btnContinue.Interactable = false;
        // Hide reads btnReward again and calls MatchCoin while it is still interactable, so each
        // showing has to begin with it on.
        btnUse.Interactable = btnReward.Interactable = true;
        Reset(btnUse, scale: 0);
        ShowPrize();
        Run(Proceed());
    }

    public void Hide()
    {
        CancelDelayedCalls();
        coinBar.Node.Find<CoinBarPopup>()?.Hide();
        // The shrinking goes on while the lines below run, so the level advances behind a popup
        // that is switched off 0.2 s later.
        Node.ScaleTo(0, FadeSeconds).Eased(Ease.InBack).OnComplete(() => SetActive(false));

        // The machine's coins were paid without icons. Only those of the video would have shown them.
        if (btnReward.Interactable)
            Player.MatchCoin();
        Player.NextSkin();
        LevelExit.Advance();
    }

    /// <summary>Shows the panel of one kind of skin, or with any other index none.</summary>
    public void SetActiveItem(int index)
    {
        foreach (var (kind, panel) in Panels.Index())
            panel.SetActive(kind == index);
    }

    protected override void WhenCreated()
    {
        btnReward.Clicked += ClickClaimX2;
        btnUse.Clicked += () => Collect(isUse: true);
        btnContinue.Clicked += () => Collect(isUse: false);
    }

    static void Reset(Node node, float scale)
    {
        node.KillTweens();
        node.SetScale(scale);
    }

    void ShowPrize()
    {
        // The index follows Panels: 0 is the cat, 1 the branch, 2 the theme. Any other gives null,
        // and the panels stay hidden as Show left them.
        curItemUnlock = Panels.ElementAtOrDefault(random);
        if (curItemUnlock is null || Player.LastProgressSkin is not { } skin)
            return;
        curItemUnlock.SetData(skin);
        Reset(curItemUnlock, scale: 1);
        curItemUnlock.Node.LocalPosition = Vector2.Zero;
        SetActiveItem(random);
    }

    IEnumerable<Wait> Proceed()
    {
        skeGacha.Reset();
        FadeCapsule(1);
        Play(SoundID.SFX_WIN_GACHA_PROGRESS_BALL_SCALE);
        Play(SoundID.SFX_WIN_GACHA_PROGRESS_BALL_OPEN);
        var opening = skeGacha.Play("drop_open");
        // Counted back from the clip's end, so the delay follows the clip's length: one of 2 s
        // would burst after 1.45 s.
        Tween.DelayedCall(opening.Length - BurstBeforeEnd, particleSystem.Play);
        yield return Wait.For(opening);

        skeGacha.Play("idle_after", loop: true);
        btnUse.Node.ScaleTo(1, FadeSeconds);
        yield return Wait.Seconds(ContinueDelay);

        txtContinue.IsActive = btnContinue.Interactable = true;
        txtContinue.PopIn(from: 0, seconds: 0.3f, Ease.OutQuad);
    }

    void FadeCapsule(float alpha)
    {
        skeGacha.Node.KillTweens();
        skeGacha.Node.FadeTo(alpha, FadeSeconds);
    }
}
