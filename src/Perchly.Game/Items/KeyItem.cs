namespace Perchly;

/// <summary>An item that opens a lock when its cat leaves the board.</summary>
public abstract class KeyItem : BaseItem
{
    public event Action<int>? OnUnlocked;

    public Node? lockedTarget { get; private set; }

    public int keyType { get; protected set; }

    public void SetTarget(Node target) => lockedTarget = target;

    public override void TriggerEffect()
    {
        base.TriggerEffect();
        OnUnlocked?.Invoke(keyType);
        Hide();
    }

    protected override void WhenDisabled() => OnUnlocked = null;
}

/// <summary>Opens a cage, or one of a prison's two locks.</summary>
public sealed class KeyItemKey : KeyItem
{
    public void SetType(int index) => keyType = index;
}

/// <summary>Breaks a block of ice.</summary>
public sealed class KeyItemHammer : KeyItem
{
    public void ChangeSkin(int index) { }
}

/// <summary>Wakes a sleeping cat.</summary>
public sealed class KeyItemClock : KeyItem;
