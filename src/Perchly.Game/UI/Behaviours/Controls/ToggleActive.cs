namespace Perchly;

/// <summary>Lets a control show and hide this node in turn.</summary>
public sealed class ToggleActive : Component
{
    public void Toggle() => SetActive(!Node.IsActive);
}
