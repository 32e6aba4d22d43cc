/*
 * Follows the shop's two signals, and remembers the state so that re-enabling cannot reveal the
 * node early.
 */
namespace Perchly;

/// <summary>Keeps its node hidden while the shop is open.</summary>
public sealed class HideOnShopOpened : Component
{
    bool _isShopShowing;

    public void Hide()
    {
        _isShopShowing = true;
        SetActive(false);
    }

    public void Show()
    {
        // Cleared before activation, or WhenEnabled would hide the node again.
        _isShopShowing = false;
        SetActive(true);
    }

    protected override void WhenStarted()
    {
        Listen(PopupShop.OnShopShowed, Hide);
        Listen(PopupShop.OnShopHidden, Show);
    }

    protected override void WhenEnabled()
    {
        if (_isShopShowing)
            SetActive(false);
    }
}
