/*
 * Carries out what the player confirms, as told by GameMgr's ButtonFailedState. That state has to
 * be set before the dialog is enabled, since WhenEnabled takes the texts from it and
 * ClickRedButton reads it again to choose between home and replay.
 */
using static Perchly.GameMgr;

namespace Perchly;

/// <summary>Asks before a level is replayed or left for the price of a life.</summary>
public sealed class PopupQuitLevel : PulsePopup
{
    public required Label textQuitLevel;
    public required Label textQuit;

    public void UpdateTextPopup(FailedState buttonFailedState) =>
        (textQuitLevel.Term, textQuit.Term) = buttonFailedState == FailedState.go_home
            ? (Terms.QUIT_LEVEL, Terms.Quit)
            : (Terms.Replay_level, Terms.Replay);

    public void ClickRedButton()
    {
        var lives = LifeSystem.instance;
        if (GameMgr.Instance.ButtonFailedState == FailedState.go_home)
        {
            lives.UseLife();
            GoHome();
        }
        else if (lives.CanPlay())
        {
            // Unlike leaving, a replay is checked with CanPlay before the life is taken.
            lives.UseLife();
            LevelExit.Replay();
        }
        else
        {
            PopupNoMoreLives.ShowForRetry();
        }
    }

    protected override void WhenEnabled() => UpdateTextPopup(GameMgr.Instance.ButtonFailedState);

    static void GoHome()
    {
        LevelExit.GoHome();
        SDKManager.Instance.ShowInterstitial("home");
    }
}
