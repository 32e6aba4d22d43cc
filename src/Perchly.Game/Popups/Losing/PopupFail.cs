/*
 * Runs the popup whose large button either replays the lost level or goes home. Each time it is
 * enabled, SetText settles GameMgr.ButtonFailedState and dresses the button to match, and the
 * click then acts on that same state. The close button goes home whatever the state.
 */
using static Perchly.GameMgr;

namespace Perchly;

/// <summary>Follows giving up: a retry costs a life, going home does not.</summary>
public sealed class PopupFail : Component
{
    const float ButtonDelay = 1.5f, ButtonSeconds = 0.3f;

    public required Button btnRetry;
    public required Button btnClose;

    public void ClickRetry(FailedState failedState)
    {
        if (failedState == FailedState.go_home)
        {
            LevelExit.GoHome();
        }
        else if (!LifeSystem.instance.CanPlay())
        {
            PopupMgr.Instance.ShowNoMoreLives(NoMoreLivesState.popup_no_more_move);
        }
        else
        {
            LifeSystem.instance.UseLife();
            LevelExit.ReplayLost();
        }
    }

    /// <summary>Goes home, since the board behind the popup is lost.</summary>
    public void ClickClose() => LevelExit.GoHome();

    protected override void WhenCreated()
    {
        // Wrapped in a lambda so that the state is read at the click; SetText may change it at
        // each opening, long after this binding.
        btnRetry.Clicked += () => ClickRetry(GameMgr.Instance.ButtonFailedState);
        btnClose.Clicked += ClickClose;
    }

    protected override void WhenEnabled()
    {
        SetText();
        ShowButton();
        AudioManager.Play(AudioManager.SoundID.FAIL);
    }

    void SetText()
    {
        var game = GameMgr.Instance;
        // This can turn a retry into going home but not the reverse, so whoever opens the popup
        // sets the state first, as PopupLose.ShowFail does.
        if (!LifeSystem.instance.CanPlay())
            game.ButtonFailedState = FailedState.go_home;
        var goesHome = game.ButtonFailedState == FailedState.go_home;
        btnRetry.Label.Term = goesHome ? Terms.Home : Terms.Retry;
        btnRetry.Icon.Picture = goesHome ? Art.Icons.Home : Art.Icons.BrokenHeart;
    }

    void ShowButton() => btnRetry.Node.PopIn(from: 0, ButtonSeconds, Ease.OutQuad).Delayed(ButtonDelay);
}
