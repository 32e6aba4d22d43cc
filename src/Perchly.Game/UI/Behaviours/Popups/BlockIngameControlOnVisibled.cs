namespace Perchly;

/// <summary>Keeps taps from the board for as long as its node shows. Listeners count, so such layers may overlap.</summary>
public sealed class BlockIngameControlOnVisibled : Component
{
    public static readonly Signal OnBlockLayerEnabled = new();
    public static readonly Signal OnBlockLayerDisabled = new();

    protected override void WhenEnabled() => OnBlockLayerEnabled.Raise();

    protected override void WhenDisabled() => OnBlockLayerDisabled.Raise();
}
