using static Perchly.AudioManager;

namespace Perchly;

/// <summary>Opens the cage, or the padlock of a prison, that is made of the same metal.</summary>
public sealed class KeyItemKey : KeyItem
{
    const float FadeTime = 0.5f;

    public required Sprite spriteRenderer { get; init; }

    /// <summary>By <see cref="KeyItem.keyType"/>.</summary>
    public required IReadOnlyList<Picture> keySprites { get; init; }

    public required Particles psUnlock { get; init; }

    protected override GameDefine.ItemType Kind => GameDefine.ItemType.Key;

    public void SetType(int index)
    {
        keyType = index;
        spriteRenderer.Picture = keySprites[index % keySprites.Count];
    }

    public void FadeOut(int _)
    {
        Play(SoundID.SFX_UNLOCK);
        psUnlock.Play();
        spriteRenderer.FadeTo(0, FadeTime).Targeting(Node).OnComplete(Hide);
    }

    protected override void WhenEnabled()
    {
        spriteRenderer.Color = Color.White;
        OnUnlocked += FadeOut;
    }
}
