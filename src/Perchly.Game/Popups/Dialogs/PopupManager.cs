namespace Perchly;

/// <summary>The dialogs that open both at home and in a level. It shows one at a time, in front of a dimmer.</summary>
public sealed class PopupManager : Component, IPopupManager
{
    static readonly PerRun<PopupManager?> Current = new(() => null);

    public required Image blackFiller;
    public required Popup popupRating;
    public required Popup popupThanks;
    public required PopupSetting popupSetting;
    public required Popup popupQuit;

    Popup? _activePopup;

    public static PopupManager instance => Current.Value ?? throw new InvalidOperationException("The scene has no dialogs.");

    /// <summary>Refused while the board is in view and moving.</summary>
    public void ShowPopup(Popup popup)
    {
        if (popup == _activePopup || (GameMgr.Instance.IsAnimating && !HomeController.Instance.IsShowing))
            return;
        HidePopup();
        SDKManager.Instance.LogScreenView(popup.Node.Name);
        blackFiller.SetActive(true);
        _activePopup = popup;
        popup.Show();
    }

    public void HidePopup()
    {
        if (_activePopup is not { } popup)
            return;
        _activePopup = null;
        blackFiller.SetActive(false);
        SDKManager.Instance.LogScreenView(SDKManager.Instance.SaveLastScreen);
        popup.Hide();
    }

    public void ShowRating() => ShowPopup(popupRating);

    public void ShowThanks() => ShowPopup(popupThanks);

    protected override void WhenCreated()
    {
        Current.Value = this;
        Listen(RatingSystem.OnRatingForceOpened, ShowRating);
        Listen(RatingSystem.OnRatingDone, ShowThanks);
    }
}
