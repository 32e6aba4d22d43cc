namespace Perchly;

/// <summary>One link of a <see cref="SkeletonAnimScript"/>: a clip, and the seconds to wait before it.</summary>
public sealed record SkelState(string stateName, float delay = 0, bool isLoop = false);

/// <summary>Plays a chain of clips from its beginning whenever its node is shown.</summary>
public sealed class SkeletonAnimScript : Component
{
    /// <summary>The rig on its own node unless set.</summary>
    public RigView? skeletonGraphic;

    public required IReadOnlyList<SkelState> skelStates;

    protected override void WhenEnabled() => Run(PlayChain(skeletonGraphic ??= Node.Get<RigView>()));

    protected override void WhenDisabled() => StopRoutines();

    IEnumerable<Wait> PlayChain(RigView rig)
    {
        rig.Reset();
        foreach (var state in skelStates)
        {
            yield return Wait.Seconds(state.delay);
            yield return Wait.Seconds(rig.Play(state.stateName, state.isLoop).Length);
        }
    }
}
