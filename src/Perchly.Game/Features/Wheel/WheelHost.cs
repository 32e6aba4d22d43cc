namespace Perchly;

/// <summary>The cat that runs the wheel, and the lights that keep pace with it.</summary>
public sealed class WheelHost : Component
{
    const string CAT_ANIM_PREFIX = "Spin_wheel";

    public required RigView cat;
    public required RigView lights;

    enum Act { Invite = 1, Push, Watch, Cheer }

    /// <summary>Hops out from behind the wheel.</summary>
    public void Enter()
    {
        cat.Node.SiblingIndex = 0;
        cat.Play(CAT_ANIM_PREFIX);
        cat.Queue(ClipOf(Act.Invite), loop: true);
        lights.Play("idle", loop: true);
    }

    public void Invite()
    {
        cat.Play(ClipOf(Act.Invite), loop: true);
        lights.Play("idle", loop: true);
    }

    public void Push()
    {
        cat.Node.MoveToFront();
        cat.Play(ClipOf(Act.Push));
        cat.Queue(ClipOf(Act.Watch), loop: true);
        lights.Play("spin", loop: true);
    }

    public void Cheer() => cat.Play(ClipOf(Act.Cheer), loop: true);

    static string ClipOf(Act act) => $"{CAT_ANIM_PREFIX}{(int)act}";
}
