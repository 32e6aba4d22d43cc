/*
 * Opening hides the ice, starts the shards, tells the listeners at once, and hides the whole item
 * only after the shards' second has passed.
 */
namespace Perchly;

/// <summary>Holds one cat until a hammer breaks it.</summary>
public sealed class LockedItemIce : LockedItem
{
    const float ShardTime = 1;

    public event Action? OnShattered;

    public required Node iceRenderer { get; init; }
    public required Particles psIceBreak { get; init; }

    protected override GameDefine.ItemType Kind => GameDefine.ItemType.Ice;

    protected override void WhenEnabled() => iceRenderer.IsActive = true;

    /// <summary>
    /// Drops the subscribers with each disabling, so a listener must subscribe again for the next
    /// use.
    /// </summary>
    protected override void WhenDisabled() => OnShattered = null;

    protected override IEnumerable<Wait> Open(int keyType)
    {
        Park();
        iceRenderer.IsActive = false;
        psIceBreak.Play();
        OnShattered?.Invoke();
        yield return Wait.Seconds(ShardTime);

        Hide();
    }
}
