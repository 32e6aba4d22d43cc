/*
 * Runs the freeze as a tween that empties the mask over the button, with the level's clock paused
 * meanwhile. Pause signals hold the tween and resume signals let it go on, until Thaw or the start
 * of a level clears it.
 */
using static Perchly.AudioManager;

namespace Perchly;

// The freeze's count-down, which drains from the button and stands still while anything covers the board.
public sealed partial class ButtonBooster
{
    public required Image mask;

    Tween? tweener;

    public void StartFillAmout()
    {
        FreezeController.OnShowFreeze.Raise(true);
        Play(SoundID.SFX_FREEZE_ON);
        // This also reaches PauseFreeze on this button, so it must come before the new tween
        // exists, or the count-down would start paused.
        ChallengeManager.OnPauseTime.Raise();

        DisableButton();
        mask.SetActive(true);
        mask.KillTweens();
        mask.FillAmount = 1;
        tweener = mask.FillTo(0, GameDefine.FREEZE_TIME).Eased(Ease.Linear).OnComplete(Thaw);
    }

    public void PauseFreeze() => tweener?.Pause();

    public void ResumFreeze()
    {
        // One cover may go while a popup still shows, so the count-down waits for that too.
        if (tweener is not null && !GameMgr.Instance.IsShowingPopup)
            tweener.Play();
    }

    /// <summary>Ends any count-down at once, and frees the button.</summary>
    public void InitFillAmountMask()
    {
        tweener = null;
        mask.KillTweens();
        mask.FillAmount = 0;
        mask.SetActive(false);
        ActiveButton();
        FreezeController.OnShowFreeze.Raise(false);
    }

    public void ForceDestroyMask(int level) => InitFillAmountMask();

    void FollowPauses()
    {
        Listen(ChallengeManager.OnPauseTime, PauseFreeze);
        Listen(ChallengeManager.OnPlayTime, ResumFreeze);
        Listen(PopupMgr.OnPopupShowed, PauseFreeze);
        Listen(PopupMgr.OnPopupHidden, ResumFreeze);
        Listen(BlockIngameControlOnVisibled.OnBlockLayerEnabled, PauseFreeze);
        Listen(BlockIngameControlOnVisibled.OnBlockLayerDisabled, ResumFreeze);
        Listen(PopupIAPPackPurchased.OnHidePopup, ResumFreeze);
    }

    void Thaw()
    {
        // Clears the tween first, so that the play signal below finds nothing to resume.
        InitFillAmountMask();
        ChallengeManager.OnPlayTime.Raise();
        Play(SoundID.SFX_FREEZE_OFF);
        GameMgr.Instance.OnFreeze = false;
    }
}
