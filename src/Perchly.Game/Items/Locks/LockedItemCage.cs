/*
 * Dresses the cage by its type and, when LockedItem.Unlock runs Open on a live cage, plays the two
 * clips in turn and only then hides it.
 */
namespace Perchly;

/// <summary>Holds one cat until its key has arrived and the bars have lifted.</summary>
public sealed class LockedItemCage : LockedItem
{
    const string animUnlock = "unlock", animRemove = "remove";

    public required RigView skeletonAnimation { get; init; }

    /// <summary>By <see cref="GameDefine.CageType"/>.</summary>
    public required IReadOnlyList<string> skinNames { get; init; }

    protected override GameDefine.ItemType Kind => GameDefine.ItemType.Cage;

    /// <summary>
    /// The index wraps round the list: with two skins, 2 gives the first again.
    /// </summary>
    public void SetType(int index) => skeletonAnimation.Skin = skinNames[index % skinNames.Count];

    protected override void WhenEnabled() => skeletonAnimation.Reset();

    protected override IEnumerable<Wait> Open(int keyType)
    {
        yield return Wait.For(skeletonAnimation.Play(animUnlock));
        yield return Wait.For(skeletonAnimation.Play(animRemove));
        Hide();
    }
}
