namespace Perchly;

/// <summary>An item that holds a cat or a branch for as long as it is an active child of it.</summary>
public abstract class LockedItem : BaseItem
{
    /// <summary>The points that its keys fly to.</summary>
    public IReadOnlyList<Node> lockPositions { get; init; } = [];

    public virtual void SetZIndex(int z) => Node.FindBelow<RigView>()?.Order = z;

    public void Unlock(int keyType)
    {
        // Skipping a level takes the locks away while their keys may be in the air.
        if (Node.IsLive)
            Run(Open(keyType));
    }

    protected abstract IEnumerable<Wait> Open(int keyType);
}
