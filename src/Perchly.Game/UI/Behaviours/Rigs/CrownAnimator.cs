namespace Perchly;

/// <summary>Lets the rig on its node appear, and then idle, whenever the node is shown.</summary>
public sealed class CrownAnimator : Component
{
    public required string animAppear;
    public required string animIdle;

    protected override void WhenEnabled()
    {
        var rig = Node.Get<RigView>();
        rig.Play(animAppear);
        rig.Queue(animIdle, loop: true);
        Run(RestoreScale());
    }

    IEnumerable<Wait> RestoreScale()
    {
        yield return Wait.Frame;
        Node.SetScale(1);
    }
}
