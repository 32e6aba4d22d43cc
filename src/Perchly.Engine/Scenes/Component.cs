namespace Perchly.Engine;

/// <summary>
/// A piece of behaviour on a node. It is created when its node first goes live, enabled and disabled with it, started
/// before its first frame, and destroyed with it. An exception in any of those callbacks is logged and contained.
/// </summary>
public abstract partial class Component : INodeHandle
{
    Node? node;
    bool isCreated;
    Action? untilDisabled;
    Action? untilDestroyed;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool IsAttached => node is not null;

    /// <summary>The component's own switch. Unlike its node's, it does not end routines.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether it is between <see cref="WhenEnabled"/> and <see cref="WhenDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool GetsFrames { get; set; }

    /// <summary>Lets a layout hand out a typed component wherever a node is wanted.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Switches the component's node on or off.</summary>
    public void SetActive(bool active) => Node.IsActive = active;

    /// <summary>Takes just this component off its node.</summary>
    public void Destroy()
    {
        IsEnabled = false;
        Finish();
        Node.Remove(this);
    }

    /// <summary>Subscribes until the component is destroyed, also while its node is inactive.</summary>
    public void Listen<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        signal.Add(handler, this);
        untilDestroyed += () => signal.Remove(handler);
    }

    /// <summary>Subscribes until the component is next disabled. Call it from <see cref="WhenEnabled"/>.</summary>
    public void ListenWhileEnabled<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        signal.Add(handler, this);
        untilDisabled += () => signal.Remove(handler);
    }

    protected internal virtual void WhenCreated() { }

    protected internal virtual void WhenEnabled() { }

    protected internal virtual void WhenStarted() { }

    protected internal virtual void EachFrame() { }

    protected internal virtual void WhenDisabled() { }

    protected internal virtual void WhenDestroyed() { }

    protected internal virtual void WhenFocusChanged(bool focused) { }

    protected internal virtual void WhenPauseChanged(bool paused) { }

    protected internal virtual void WhenQuitting() { }

    /// <summary>Notes that what this component shows may need a different amount of room.</summary>
    protected void InvalidateLayout() => node?.InvalidateLayout();

    internal void Attach(Node owner) => node = owner;

    internal void RefreshCreated()
    {
        if (isCreated || IsDestroyed || node is not { IsLive: true })
            return;
        isCreated = true;
        Runtime.Guard(this, static self => self.WhenCreated());
    }

    internal void RefreshRunning()
    {
        if (node is not { IsLive: true })
            StopRoutines();

        var running = isCreated && IsEnabled && !IsDestroyed && Node.IsLive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Runtime.Current.Scheduler.Enlist(this);
            Runtime.Guard(this, static self => self.WhenEnabled());
        }
        else
        {
            Release(ref untilDisabled);
            Runtime.Guard(this, static self => self.WhenDisabled());
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        // It may be destroyed from a neighbour's callback, before its own turn to be disabled has come.
        IsDestroyed = true;
        RefreshRunning();
        Release(ref untilDestroyed);
        if (isCreated)
            Runtime.Guard(this, static self => self.WhenDestroyed());
    }

    static void Release(ref Action? subscriptions)
    {
        subscriptions?.Invoke();
        subscriptions = null;
    }
}
