namespace Perchly;

/// <summary>Steps aside for as long as a popup is open over the board.</summary>
public sealed class HideOnPopupOpened : Component
{
    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    protected override void WhenStarted()
    {
        Listen(PopupMgr.OnPopupShowed, Hide);
        Listen(PopupMgr.OnPopupHidden, Show);
    }
}
