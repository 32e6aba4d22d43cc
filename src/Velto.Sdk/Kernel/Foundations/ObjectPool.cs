namespace Velto;

/// <summary>Reusable components, made from one template as children of the pool and handed out oldest first.</summary>
public abstract class ObjectPool<T> : Component where T : Component
{
    static readonly PerRun<ObjectPool<T>?> Latest = new(() => null);

    readonly Queue<T> idle = new();

    /// <summary>The pool of this type that was created last.</summary>
    public static ObjectPool<T> Instance =>
        Latest.Value ?? throw new InvalidOperationException($"No pool of {typeof(T).Name} has been created.");

    /// <summary>Builds a member. One that comes without a node is given an empty one.</summary>
    public required Func<T> memberTemplate { get; init; }

    public void Add()
    {
        var member = memberTemplate();
        Node.Add(member.IsAttached ? member.Node : new Node(typeof(T).Name) { member });
        Return(member);
    }

    /// <summary>An idle member, still inactive: the caller places and activates it.</summary>
    public T Get()
    {
        // A member that was moved under another node is destroyed with that node.
        while (idle.TryDequeue(out var member))
        {
            if (!member.IsDestroyed)
                return member;
        }

        Add();
        return idle.Dequeue();
    }

    /// <summary>Takes a member back. Returning it twice does not hand it out twice.</summary>
    public virtual void Return(T obj)
    {
        obj.SetActive(false);
        if (!idle.Contains(obj))
            idle.Enqueue(obj);
    }

    protected override void WhenCreated() => RegisterInstance();

    void RegisterInstance() => Latest.Value = this;
}
