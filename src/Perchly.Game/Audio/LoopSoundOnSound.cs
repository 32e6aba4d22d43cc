namespace Perchly;

/// <summary>Plays a sound for as long as its node is shown.</summary>
public sealed class LoopSoundOnSound : Component
{
    public required AudioManager.SoundType type;
    public required AudioManager.SoundID id;
    public bool isLoop = true;
    public bool stopOnHide = true;

    protected override void WhenEnabled() => AudioManager.Instance.PlaySound(id, type, isLoop);

    protected override void WhenDisabled()
    {
        if (stopOnHide)
            AudioManager.Existing?.StopSound(id, type);
    }
}
