namespace Perchly;

// Which popup answers which moment of the game. A slot may be left empty: the game then goes on without that popup.
public sealed partial class PopupMgr
{
    public required Node popupWin;
    public Node? popupWinChallenge;
    public Node? popupComplete;
    public Node? popupLose;
    public Node? popupRetry;
    public Node? popupFail;
    public Node? popupOutOffTime;
    public Node? popupRating;
    public Node? popupNoMoreLives;

    public void ShowWin() => ShowPopup(popupWin);

    public void ShowWinChallenge() => ShowPopup(popupWinChallenge ?? popupWin);

    /// <summary>Cuts from the win popup to the prize of its capsule machine.</summary>
    public void ShowComplete()
    {
        if (CurShowing != popupComplete)
            CurShowing?.IsActive = false;
        if (popupComplete is not null)
        {
            ShowPopup(popupComplete);
            return;
        }
        HidePopup();
        GameMgr.Instance.ForceRestart();
    }

    public void ShowLose() => ShowOrRestart(popupLose);

    public void ShowFail() => ShowOrRestart(popupFail);

    public void ShowOutOfTime() => ShowOrRestart(popupOutOffTime);

    public void ShowRetry() => ShowOrRestart(popupRetry);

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
        if (popupNoMoreLives is null)
            return;

        // These two are opened from the home screen and from dialogs, and have to cover them.
        if (state is NoMoreLivesState.popup_free_lives or NoMoreLivesState.popup_more_lives)
            popupCanvas.Layer = GameDefine.SortingLayer.Overlay;
        ShowPopup(popupNoMoreLives);
        PopupNoMoreLives.OnShowPopup.Raise(state);
    }

    public void ShowRating()
    {
        if (popupRating is not null)
            ShowPopup(popupRating);
    }

    /// <summary>These popups are the only way off a lost board, so without one the level simply begins again.</summary>
    void ShowOrRestart(Node? popup)
    {
        if (popup is not null)
            ShowPopup(popup);
        else
            GameMgr.Instance.RestartLevel(isForce: true, isLogLevelEnd: false, isCreateLevel: true);
    }
}
