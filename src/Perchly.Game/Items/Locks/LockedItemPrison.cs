namespace Perchly;

/// <summary>Holds a whole branch until both its keys have arrived.</summary>
public sealed class LockedItemPrison : LockedItem
{
    const string animUnlock1 = "unlock1", animUnlock2 = "unlock2", animRemove = "remove";

    public required RigView skeletonAnimation { get; init; }

    /// <summary>The keys that have arrived.</summary>
    public int unlockedCount { get; private set; }

    protected override GameDefine.ItemType Kind => GameDefine.ItemType.Prison;

    /// <summary>Hangs it on a branch. Its size follows from the screen and the branch alone.</summary>
    public void AddToParent(Node parent, float posX, float scaleModifier)
    {
        var scale = Camera.Aspect < NarrowestAspect ? 0.82f : Camera.Aspect < UsualAspect ? 0.9f : 1;
        var branch = parent.Get<Branch>();
        AddToParent(parent, scale * (1 - 0.025f * (branch.MaxSpace - 4)));
        Span(branch);
        Node.LocalPosition = new Vector2(posX, 0);
    }

    protected override void WhenEnabled()
    {
        unlockedCount = 0;
        skeletonAnimation.Reset();
    }

    // The first padlock keeps its own track, on which it stays open.
    protected override IEnumerable<Wait> Open(int keyType)
    {
        var isLast = ++unlockedCount == lockPositions.Count;
        var opening = skeletonAnimation.Play(keyType == 0 ? animUnlock1 : animUnlock2, track: isLast ? 1 : 0);
        if (!isLast)
            yield break;

        yield return Wait.For(opening);
        yield return Wait.For(skeletonAnimation.Play(animRemove, track: 1));
        Node.Destroy();
    }

    /// <summary>Stretches the bars, which are drawn for the seats of the usual screen, over this branch's seats and cats.</summary>
    void Span(Branch branch)
    {
        const float drawnSpan = 240 * Camera.ArtScale;
        var span = branch.SpawnLocalPosition[^1].X - branch.SpawnLocalPosition[0].X;
        skeletonAnimation.Node.Scale = new Vector2(span / drawnSpan, BoardFit.Scale) / Node.Scale;
    }
}
