namespace Perchly;

public sealed partial class PopupMgr
{
    public Node? popupWin;
    public Node? popupWinChallenge;
    public Node? popupComplete;
    public Node? popupLose;
    public Node? popupRetry;
    public Node? popupFail;
    public Node? popupOutOffTime;
    public Node? popupBooster;
    public Node? popupRating;
    public Node? popupNoMoreLives;

    public void ShowWin() => Show(popupWin);

    public void ShowWinChallenge() => Show(popupWinChallenge ?? popupWin);

    public void ShowComplete() => Show(popupComplete);

    public void ShowLose() => Show(popupLose);

    public void ShowFail() => Show(popupFail);

    public void ShowOutOfTime() => Show(popupOutOffTime);

    public void ShowRetry() => Show(popupRetry);

    public void ShowRating() => Show(popupRating);

    public void ShowOutOfMove() => IngameNotify.OnThrowNoMoveAvailable.Raise();

    public void ShowNoMoreLives(NoMoreLivesState state)
    {
        if (popupNoMoreLives is null)
            return;
        if (state is NoMoreLivesState.popup_free_lives or NoMoreLivesState.popup_more_lives)
            popupCanvas.Layer = GameDefine.SortingLayer.Overlay;
        ShowPopup(popupNoMoreLives);
        PopupNoMoreLives.OnShowPopup.Raise(state);
    }

    void Show(Node? popup)
    {
        if (popup is not null)
            ShowPopup(popup);
    }
}
