namespace Perchly;

/// <summary>A pool that fills itself when it starts, and takes its members back from wherever they were hung.</summary>
public abstract class BoardPool<T> : ObjectPool<T>
    where T : Component
{
    public int poolSize { get; init; } = 4;

    public override void Return(T obj)
    {
        base.Return(obj);
        obj.Node.SetParent(Node);
    }

    protected override void WhenStarted()
    {
        for (var made = 0; made < poolSize; made++)
            Add();
    }
}
