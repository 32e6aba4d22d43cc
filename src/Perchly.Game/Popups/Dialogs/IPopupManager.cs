namespace Perchly;

/// <summary>Keeps one dialog open at a time. A dialog finds its manager above it in the tree.</summary>
public interface IPopupManager
{
    void ShowPopup(Popup popup);

    void HidePopup();
}
