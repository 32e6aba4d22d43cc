namespace Perchly;

/// <summary>The button that offers to remove ads.</summary>
public sealed partial class ButtonNoAdsHandler : Component
{
    public static readonly Signal OnNoAdsRequested = new();
}
