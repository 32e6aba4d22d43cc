namespace Perchly;

/// <summary>Animates the toggle on its node as a switch. The handle and the text are laid out in the off position.</summary>
public sealed class CustomToggle : Component
{
    const float LocalizeDelay = 0.1f;

    public required Image uiBackground;
    public required Node uiHandle;
    public required Label uiText;
    public required Color backgroundColorOff;
    public required Color backgroundColorOn;
    public required Color textColorOff;
    public required Color textColorOn;
    public float animateDuration = 0.2f;

    Vector2 handleOff;
    Vector2 textOff;
    bool showsOn;

    Toggle Switch => Node.Get<Toggle>();

    protected override void WhenCreated()
    {
        (handleOff, textOff) = (uiHandle.AnchoredPosition, uiText.Node.AnchoredPosition);
        Switch.ValueChanged += OnSwitch;
        OnSwitch(Switch.IsOn);
    }

    // A value that was set silently has to show too.
    protected override void EachFrame()
    {
        if (showsOn != Switch.IsOn)
            OnSwitch(Switch.IsOn);
    }

    protected override void WhenDestroyed() => Switch.ValueChanged -= OnSwitch;

    void OnSwitch(bool isOn)
    {
        showsOn = isOn;
        uiBackground.ColorTo(isOn ? backgroundColorOn : backgroundColorOff, animateDuration);
        uiHandle.MoveAnchoredTo(isOn ? -handleOff : handleOff, animateDuration).Eased(Ease.InOutBack);
        uiText.ColorTo(isOn ? textColorOn : textColorOff, animateDuration);
        uiText.Node.MoveAnchoredTo(isOn ? -textOff : textOff, animateDuration).Eased(Ease.InOutBack);
        After(LocalizeDelay, Localize);
    }

    void Localize() => uiText.Term = Switch.IsOn ? Terms.On : Terms.Off;
}
