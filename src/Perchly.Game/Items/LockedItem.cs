namespace Perchly;

/// <summary>An item that holds a cat or a branch for as long as it is active.</summary>
public abstract class LockedItem : BaseItem
{
    /// <summary>The points that its keys fly to.</summary>
    public IReadOnlyList<Node> lockPositions => [Node, Node];

    public void SetZIndex(int z) => Node.FindBelow<Graphic>()?.Order = z;

    public virtual void Unlock(int keyType) => Hide();
}

/// <summary>Holds one cat until its key arrives.</summary>
public sealed class LockedItemCage : LockedItem
{
    public void SetType(int index) { }
}

/// <summary>Holds a whole branch until both its keys have arrived.</summary>
public sealed class LockedItemPrison : LockedItem
{
    int unlockedCount;

    public void AddToParent(Node parent, float posX, float scaleModifier)
    {
        AddToParent(parent, scaleModifier);
        (Node.LocalPosition, unlockedCount) = (new Vector2(posX, 0), 0);
    }

    public override void Unlock(int keyType)
    {
        if (++unlockedCount == 2)
            Hide();
    }
}

/// <summary>Holds one cat until a hammer breaks it.</summary>
public sealed class LockedItemIce : LockedItem
{
    public event Action? OnShattered;

    public override void Unlock(int keyType)
    {
        OnShattered?.Invoke();
        Hide();
    }

    protected override void WhenDisabled() => OnShattered = null;
}

/// <summary>Keeps one cat asleep until a clock rings.</summary>
public sealed class LockedItemSleep : LockedItem
{
    public event Action? CatAlarmed;

    public override void Unlock(int keyType)
    {
        CatAlarmed?.Invoke();
        Hide();
    }

    protected override void WhenDisabled() => CatAlarmed = null;
}
