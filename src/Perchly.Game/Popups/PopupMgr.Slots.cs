namespace Perchly;

// Which popup answers which moment of the game.
public sealed partial class PopupMgr
{
    public required Node popupWin;
    public required Node popupWinChallenge;
    public required Node popupComplete;
    public required Node popupLose;
    public required Node popupRetry;
    public required Node popupFail;
    public required Node popupOutOffTime;
    public required RatingSystem popupRating;
    public required Node popupNoMoreLives;

    public void ShowWin() => ShowPopup(popupWin);

    public void ShowWinChallenge() => ShowPopup(popupWinChallenge);

    /// <summary>Cuts from the win popup to the prize of its capsule machine.</summary>
    public void ShowComplete()
    {
        if (CurShowing != popupComplete)
            CurShowing?.IsActive = false;
        ShowPopup(popupComplete);
    }

    public void ShowLose() => ShowPopup(popupLose);

    public void ShowFail() => ShowPopup(popupFail);

    public void ShowOutOfTime() => ShowPopup(popupOutOffTime);

    public void ShowRetry() => ShowPopup(popupRetry);

    public void ShowRetryIfAvailable()
    {
        if (!GameMgr.Instance.IsAnimating)
            ShowRetry();
    }

    /// <summary>Opens no popup, since a booster or an undo may still save the level, but counts it as lost.</summary>
    public void ShowOutOfMove()
    {
        IngameNotify.OnThrowNoMoveAvailable.Raise();
        var game = GameMgr.Instance;
        if (game.is_lose)
            return;
        game.is_lose = true;
        game.LogEndLevel(isWin: false, "out_of_move");
    }

    public void ShowNoMoreLives(NoMoreLivesState state)
    {
        // These two are opened from the home screen and from dialogs, and have to cover them.
        if (state is NoMoreLivesState.popup_free_lives or NoMoreLivesState.popup_more_lives)
        {
            popupCanvas.Layer = GameDefine.SortingLayer.Overlay;
            // An open layer comes to the front without a dimmer showing, so what covered it is asked again.
            CoverBehind.OnChanged.Raise();
        }
        ShowPopup(popupNoMoreLives);
        PopupNoMoreLives.OnShowPopup.Raise(state);
    }

    /// <summary>The rating is a dialog, which outlasts this layer.</summary>
    public void ShowRating() => PopupManager.instance.ShowRating();
}
