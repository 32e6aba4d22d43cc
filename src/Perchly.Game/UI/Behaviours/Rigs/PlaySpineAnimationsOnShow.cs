namespace Perchly;

/// <summary>Plays clips of the rig on its node, one after another, whenever the node is shown.</summary>
public sealed class PlaySpineAnimationsOnShow : Component
{
    public required IReadOnlyList<string> anims;

    /// <summary>Whether the last of several clips loops. A lone clip always plays once.</summary>
    public bool isLoop = true;

    protected override void WhenCreated()
    {
        if (Node.Find<RigView>() is null)
            Node.Destroy();
    }

    protected override void WhenEnabled()
    {
        if (anims.Count == 0)
            return;
        var rig = Node.Get<RigView>();
        rig.Play(anims[0], isLoop && anims.Count > 1);
        for (var i = 1; i < anims.Count; i++)
            rig.Queue(anims[i], isLoop && i == anims.Count - 1);
    }
}
