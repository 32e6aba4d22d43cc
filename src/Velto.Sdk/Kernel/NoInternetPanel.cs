/*
 * Shows a popup and raises a pause request when the kernel reports a lost connection. The continue
 * button, or a return to the game with the connection back, hides the popup, calls
 * WaitCheckInternet on the kernel and lifts the pause.
 */
namespace Velto;

/// <summary>Tells the player that the connection is gone, until they go on or come back to the game with one.</summary>
public class NoInternetPanel : Component
{
    public required Button continueButton { get; init; }

    public required Node popup { get; init; }

    protected override void WhenStarted() => Bind();

    protected override void WhenFocusChanged(bool focused) => RecheckOnReturn(focused);

    protected override void WhenPauseChanged(bool paused) => RecheckOnReturn(!paused);

    protected virtual void OnContinueClick()
    {
        popup.IsActive = false;
        Kernel.kernel?.WaitCheckInternet();
        Kernel.NeedPauseGame.Raise(false);
    }

    void Bind()
    {
        popup.IsActive = false;
        continueButton.Clicked += OnContinueClick;
        Listen(Kernel.OnInternetDisconnected, OnNoInternet);
    }

    void OnNoInternet()
    {
        popup.IsActive = true;
        Kernel.NeedPauseGame.Raise(true);
    }

    void RecheckOnReturn(bool isBack)
    {
        // Regained focus and unpausing can both report one return. OnContinueClick hides the
        // popup, so the second report stops at IsActive.
        if (isBack && popup.IsActive && Kernel.IsInternetConnection())
            OnContinueClick();
    }
}
