namespace Perchly.Engine;

/// <summary>Reacts when it is pressed and then released.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Binds an action in the middle of a layout expression.</summary>
    public Button OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    /// <summary>Unbinds every action, for a pooled button that is given a new purpose.</summary>
    public void ClearClicked() => Clicked = null;

    public override void WhenClicked() => Clicked?.Invoke();
}
