/*
 * Introduces a booster on the levels that unlock one. OnLevelStarted picks the booster, and after
 * a delay FillData opens the dialog. Either button starts a routine that swells the icon, flies it
 * to the booster's button and raises OnUnlockBooster. Dismiss returns everything to the hidden
 * state, at the end of the flight or whenever the level is cleared, and currentBooster is what
 * ties these steps together.
 */
using static Perchly.AudioManager;
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>Presents a booster at every start of the level that introduces it, and flies it to its button.</summary>
public sealed class PopupUnlockBooster : Component
{
    const float Delay = 1, Dim = 0.75f, DimSeconds = 0.2f, SwellScale = 1.5f, ButtonScale = 0.8f;

    /// <summary>The booster has reached its button, and its tutorial can begin.</summary>
    public static readonly Signal<EBoosterName> OnUnlockBooster = new();

    /// <summary>
    /// Length in seconds of each of the two stages, swelling and flying, so at 0.5 the whole
    /// animation takes 1 second.
    /// </summary>
    public float timeMove = 0.5f;

    public required Node panel;

    /// <summary>Dims the screen and keeps taps from the board.</summary>
    public required Image maskEffBooster;

    /// <summary>The icon that flies.</summary>
    public required Image effBooster;

    public required Image imageBooster;
    public required Label txtName;
    public required Label txtContent;
    public required Button btnClaim;
    public required Button btnClose;

    /// <summary>The booster being presented, from the level's start until it has reached its button.</summary>
    public EBoosterName currentBooster { get; private set; } = EBoosterName.none;

    /// <summary>
    /// The delayed call reads currentBooster when it fires, not when it is scheduled. Dismiss
    /// resets that to none, so it must also kill this call, which it can because the call targets
    /// this component.
    /// </summary>
    public void ShowPopup(int level)
    {
        SetCurrentBooster(level);
        if (currentBooster != EBoosterName.none)
            Tween.DelayedCall(Delay, () => FillData(currentBooster)).Targeting(this);
    }

    protected override void WhenCreated()
    {
        Listen(GameMgr.OnLevelStarted, ShowPopup);
        Listen(GameMgr.OnLevelCleared, Dismiss);
        btnClaim.Clicked += Claim;
        // Closing counts as claiming: the icon flies and the tutorial signal is raised either way.
        btnClose.Clicked += Claim;
    }

    /// <summary>
    /// Levels that introduce nothing set none, which also clears a booster left from the level
    /// before.
    /// </summary>
    void SetCurrentBooster(int level) => currentBooster = level switch
    {
        LEVEL_SHOW_TUT_BOOSTER_UNDO => EBoosterName.undo,
        LEVEL_SHOW_TUT_BOOSTER_FREEZE => EBoosterName.freeze,
        LEVEL_SHOW_TUT_BOOSTER_MOVE => EBoosterName.move,
        LEVEL_SHOW_TUT_BOOSTER_MORE_BRANCH => EBoosterName.extra_branch,
        LEVEL_SHOW_TUT_BOOSTER_SHUFFLE => EBoosterName.shuffle,
        _ => EBoosterName.none,
    };

    void FillData(EBoosterName booster)
    {
        SDKManager.Instance.LogScreenView("popup_unlock_booster");
        var data = BoosterBar.Instance.ButtonOf(booster).BoosterData;
        effBooster.Picture = imageBooster.Picture = data.Single;
        txtName.Text = BoosterTexts.NameOf(data);
        txtContent.Text = BoosterTexts.UseOf(booster);

        maskEffBooster.SetActive(true);
        maskEffBooster.FadeTo(Dim, DimSeconds).From(0);
        panel.IsActive = true;
        panel.PopIn();
        Play(SoundID.SFX_CLICK);
    }

    void Claim()
    {
        SDKManager.Instance.LogScreenView("ingame");
        Run(EnumeratorBooster());
    }

    IEnumerable<Wait> EnumeratorBooster()
    {
        // The flying icon appears exactly over the dialog's picture as the panel hides, so the
        // booster seems to lift out of it.
        var icon = effBooster.Node;
        (icon.IsActive, icon.Position, panel.IsActive) = (true, imageBooster.Node.Position, false);
        icon.ScaleTo(SwellScale, timeMove).From(Vector2.One).Eased(Ease.OutBack);
        Play(SoundID.SFX_BUY_COINS);
        yield return Wait.Seconds(timeMove);

        var button = BoosterBar.Instance.ButtonOf(currentBooster);
        icon.MoveTo(button.Node.Position, timeMove);
        // Makes the icon end at 0.8 of the button's width whatever its own size: for a button 100
        // wide and an icon 200 wide the scale is 0.4, which gives 80.
        icon.ScaleTo(ButtonScale * button.Node.Size.X / icon.Size.X, timeMove);
        maskEffBooster.FadeTo(0, timeMove);
        yield return Wait.Seconds(timeMove);

        // Copied first because Dismiss sets currentBooster to none, and the signal must still name
        // the booster.
        var presented = currentBooster;
        button.PsBooster.Play();
        // Stops the routine that is running it, so no further yield may follow. The signal comes
        // after, when the dimmer no longer covers the board.
        Dismiss();
        OnUnlockBooster.Raise(presented);
    }

    /// <summary>
    /// May run at any stage: before the dialog opens, while it shows, or in mid-flight. The icon
    /// and the dimmer have tweens of their own, which are killed separately.
    /// </summary>
    void Dismiss()
    {
        StopRoutines();
        Tween.KillAll(this);
        effBooster.Node.KillTweens();
        maskEffBooster.KillTweens();
        currentBooster = EBoosterName.none;
        panel.IsActive = effBooster.Node.IsActive = maskEffBooster.Node.IsActive = false;
    }
}
