namespace Perchly;

/// <summary>The layer of popups over the board. It shows one at a time, in front of a dimmer.</summary>
public sealed partial class PopupMgr : Component
{
    const float FadeSeconds = 0.4f;

    /// <summary>The layer opened. It alternates strictly with <see cref="OnPopupHidden"/>, so listeners can count.</summary>
    public static readonly Signal OnPopupShowed = new();

    public static readonly Signal OnPopupHidden = new();

    static readonly PerRun<PopupMgr?> Current = new(() => null);

    public required Canvas popupCanvas;
    public required Image blackFiller;

    float _blackOpacity;

    public static PopupMgr Instance => Current.Value ?? throw new InvalidOperationException("The scene has no popup layer.");

    public Node? CurShowing { get; private set; }

    /// <summary>Opens the layer with a popup, or swaps it for the one that is showing.</summary>
    public void ShowPopup(Node popup)
    {
        if (popup == CurShowing)
            return;
        if (CurShowing is { } previous)
            HidePopup(previous);
        else
            OpenLayer();
        OpenPopup(popup);
    }

    /// <summary>Closes the popup that is showing, and the layer with it.</summary>
    public void HidePopup()
    {
        if (CurShowing is not { } popup)
            return;

        // Listeners ask whether the board is free again.
        CurShowing = null;
        OnPopupHidden.Raise();
        FadeFiller(0).OnComplete(SwitchLayerOff);
        HidePopup(popup);
    }

    protected override void WhenCreated()
    {
        Current.Value = this;
        _blackOpacity = blackFiller.Alpha;
        blackFiller.Alpha = 0;
        Listen(ButtonBooster.OnBoosterPopupOpened, ShowBooster);
        Listen(UICoinMgr.OnAdRewardReceived, HidePopup);
        popupRating.Initialize();
        SwitchLayerOff();
    }

    static void AnimateShowPopup(Node popup)
    {
        popup.IsActive = true;
        popup.PopIn();
    }

    void OpenLayer()
    {
        SetActive(true);
        OnPopupShowed.Raise();
        blackFiller.SetActive(true);
        FadeFiller(_blackOpacity);
    }

    void OpenPopup(Node popup)
    {
        CurShowing = popup;
        if (popup.Find<IPopupAnimator>() is { } animator)
            animator.Show();
        else
            AnimateShowPopup(popup);
        SDKManager.Instance.LogScreenView(popup.Name);
    }

    void HidePopup(Node popup)
    {
        // Cleared first: hiding may build the next level, which may in turn close the layer or open another popup.
        CurShowing = null;
        if (popup.Find<IPopupAnimator>() is { } animator)
            animator.Hide();
        else
            popup.IsActive = false;
    }

    Tween FadeFiller(float alpha)
    {
        // A fade-out left running would end by switching off a popup that has opened since.
        blackFiller.KillTweens();
        return blackFiller.FadeTo(alpha, FadeSeconds);
    }

    void SwitchLayerOff()
    {
        blackFiller.SetActive(false);
        SetActive(false);
        popupCanvas.Layer = GameDefine.SortingLayer.Popup;
    }
}
