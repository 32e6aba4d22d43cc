namespace Perchly;

/// <summary>Plays an effect each time its node is shown.</summary>
public sealed class PlaySoundOnShow : Component
{
    public required AudioManager.SoundID id;

    protected override void WhenEnabled() => AudioManager.Play(id);
}
