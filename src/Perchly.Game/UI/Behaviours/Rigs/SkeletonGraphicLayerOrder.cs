namespace Perchly;

/// <summary>Marks a rig whose place in the draw order was chosen by hand.</summary>
public sealed class SkeletonGraphicLayerOrder : Component;
