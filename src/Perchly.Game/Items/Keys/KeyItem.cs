namespace Perchly;

/// <summary>An item that flies to its lock when its cat leaves the board.</summary>
public abstract class KeyItem : BaseItem
{
    protected const float FlightTime = 0.5f;

    /// <summary>Raised with <see cref="keyType"/>. It forgets its listeners whenever it is hidden.</summary>
    public event Action<int>? OnUnlocked;

    public Node? lockedTarget { get; private set; }

    public int keyType { get; protected set; }

    public void SetTarget(Node target) => lockedTarget = target;

    public override void TriggerEffect()
    {
        base.TriggerEffect();
        Park();
        FlyTo(lockedTarget ?? Node).OnComplete(Arrive);
    }

    protected virtual Tween FlyTo(Node target) => Node.MoveTo(target.Position, FlightTime);

    protected virtual void Arrive() => OpenLock();

    protected void OpenLock() => OnUnlocked?.Invoke(keyType);

    /// <summary>Dresses a key in the colours of the cat that it frees; one beyond the list keeps its look.</summary>
    protected static void DressFor(RigView rig, IReadOnlyList<string> skinNames, int kind)
    {
        if (skinNames.ElementAtOrDefault(kind) is { } skin)
            rig.Skin = skin;
    }

    // A flight must not outlive its level: the lock that it aims at is handed out again.
    protected override void WhenDisabled() => Teardown();

    protected virtual void Teardown()
    {
        OnUnlocked = null;
        Node.KillTweens();
    }
}
