namespace Perchly;

/// <summary>Marks its node as the place where granted items of one kind fly to. A screen puts it on its own counters.</summary>
public sealed class FlightTarget(TargetType targetType) : Component
{
    public ItemBought Entry => new(targetType, Node);
}
