using static Perchly.AudioManager;

namespace Perchly;

/// <summary>An item in its room: unseen until it is built, and alive from then on.</summary>
public sealed class SkelArea : Component
{
    const string buildState = "Build", idleState = "Idle";

    public required AreaType areaType { get; init; }
    public SoundID soundId { get; init; } = SoundID.BUILD_SOFA;

    /// <summary>Whether it is built. Until then it is switched off, and costs nothing.</summary>
    public bool IsActive => Node.IsActive;

    RigView Skeleton => Node.Get<RigView>();

    public void FillData(AreaItem item)
    {
        SetActive(item.isBuyed);
        if (item.isBuyed)
            SetAnim(idleState, loop: true);
    }

    public void Build()
    {
        SetActive(true);
        SetAnim(buildState, loop: false);
        Skeleton.Queue(idleState, loop: true);
        PlaySoundBuild();
    }

    /// <summary>Builds it again from nothing.</summary>
    public void ForceBuild()
    {
        Skeleton.Reset();
        Build();
    }

    void SetAnim(string name, bool loop) => Skeleton.Play(name, loop);

    void PlaySoundBuild() => Play(soundId);
}
