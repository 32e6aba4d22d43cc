/*
 * Holds the opening, closing and button wiring that both challenge popups inherit. WhenCreated
 * sends the video button to the subclass's AskForVideo and the next button to PopupMgr, which
 * hides the popup. Show leaves both buttons hidden, so a subclass has to bring them in itself when
 * its own animation is ready for them.
 */
namespace Perchly;

/// <summary>What a challenge's two popups over the board share: a video that pays, a way on, and the trimmings.</summary>
public abstract class ChallengePopup : Component, IPopupAnimator
{
    public required CoinBarAnimation coinBar;
    public required InternalAdBanner adBanner;
    public required Button btnAd;
    public required Button btnNext;

    protected static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    public virtual void Show()
    {
        SetActive(true);
        adBanner.SetActiveBanner(true);
        coinBar.SetActive(true);
        btnAd.Interactable = true;
        HideButtons();
    }

    public virtual void Hide()
    {
        // Pending calls and tweens aimed at this popup go first, so that none of them brings a
        // button back after closing.
        CancelDelayedCalls();
        Tween.KillAll(this);
        adBanner.SetActiveBanner(false);
        SetActive(false);
        coinBar.SetActive(false);
        HideButtons();
    }

    public void EnableButtonReward() => btnAd.SetActive(true);

    public static void HideThenContinueGame() => PopupMgr.Instance.HidePopup();

    protected abstract void AskForVideo();

    protected void HideButtons() => btnAd.Node.IsActive = btnNext.Node.IsActive = false;

    protected override void WhenCreated()
    {
        btnAd.Clicked += AskForVideo;
        btnNext.Clicked += HideThenContinueGame;
    }
}
