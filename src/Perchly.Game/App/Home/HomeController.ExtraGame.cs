/*
 * Takes the player from home into the extra game and back. The clicks only raise signals on
 * ExtraGameController, and IsInExtraGame follows those signals, so it stays right whoever raises
 * them. InitHome has to call FollowExtraGame before the first signal.
 */
namespace Perchly;

public sealed partial class HomeController
{
    /// <summary>How long input is held back while the bars change places.</summary>
    const float ExtraGameEntrySeconds = 1;

    public required Button quitExtraGame { get; init; }

    /// <summary>Whether a room is showing in place of home.</summary>
    public bool IsInExtraGame { get; private set; }

    public void ClickExtraGame()
    {
        if (!IsShowing)
            return;

        const string screen = nameof(ETabInHome.extra_build);
        SDKManager.Instance.ShowInterstitial(screen, null);
        MaskInteractable.IsActive = true;
        Tween.DelayedCall(ExtraGameEntrySeconds, () => MaskInteractable.IsActive = false);
        ExtraGameController.OnShowExtraGame.Raise();
        SDKManager.Instance.LogScreenView(screen);
        LogClick(screen);
    }

    public void ClickQuitExtraGame()
    {
        // While the building count is above zero the room stays open, and the click leaves only a
        // log line.
        if (ExtraGameController.OnBuilding > 0)
        {
            Log.Info($"tivan: OnBuilding... {ExtraGameController.OnBuilding}");
            return;
        }

        if (!IsInExtraGame)
            return;

        SDKManager.Instance.LogScreenView(nameof(ETabInHome.home));
        ExtraGameController.OnHideExtraGame.Raise();
        LogClick("quit_extra_build", ETabInHome.extra_build);
    }

    void FollowExtraGame()
    {
        Listen(ExtraGameController.OnShowExtraGame, () => IsInExtraGame = true);
        Listen(ExtraGameController.OnHideExtraGame, () => IsInExtraGame = false);
    }

    /// <summary>
    /// The room closes before ClickPlay makes its own checks, so a player without lives ends up at
    /// home with the popup.
    /// </summary>
    public void PlayGameForExtraGame()
    {
        ExtraGameController.OnHideExtraGame.Raise();
        ClickPlay();
    }
}
