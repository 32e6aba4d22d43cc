namespace Perchly;

/// <summary>Opens and closes the wheel's popup, and opens it unasked once in a run while the free spin waits.</summary>
public sealed class PopupFortuneWheel : Singleton<PopupFortuneWheel>
{
    const float Darkness = 0.85f, FadeSeconds = 0.25f;

    public required Image panel;
    public required RigView background;

    /// <summary>The buttons and the countdown, which grow while the bunting drops.</summary>
    public required Node controls;

    bool isFirstOpen = true;

    static WheelFortune Wheel => WheelFortune.Instance;

    public void Show()
    {
        Wheel.isShowShopTicket = false;
        panel.DimIn(Darkness, FadeSeconds);
        Wheel.host.Enter();
        controls.PopIn(from: 0, background.Play("Banner").Length, Ease.OutBack);
        Wheel.CheckSpinCount();
    }

    public void Hide()
    {
        ForceHide();
        (Wheel.OnShowTut ? ExtraGameController.OnShowTutBuild : HomeController.OnShowPopupOnStartHome).Raise();
    }

    /// <summary>Closes without leading on to anything.</summary>
    public void ForceHide() => panel.SetActive(false);

    public bool CheckFreeAutoShow()
    {
        if (!Wheel.IsFree || !isFirstOpen)
            return false;
        Show();
        isFirstOpen = false;
        return true;
    }
}
