namespace Perchly.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>A node that is active exactly while the toggle is on.</summary>
    public Node? Mark { get; init; }

    public event Action<bool>? ValueChanged;

    /// <summary>Changes the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        Mark?.IsActive = value;
    }

    public override void WhenClicked() => IsOn = !IsOn;

    protected internal override void WhenEnabled() => SetSilently(isOn);
}
