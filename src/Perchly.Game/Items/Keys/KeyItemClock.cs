/*
 * Idles while it is carried. KeyItem.TriggerEffect then sends it to its lock through FlyTo, and
 * Arrive rings the alarm to its end before the lock opens.
 */
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>Rings above a sleeping cat until it wakes. It has the colour of the cat that it wakes.</summary>
public sealed class KeyItemClock : KeyItem
{
    const string animIdle = "idle", animAlarm = "alarm";
    const float RingHeight = 2, RingScale = 0.25f;

    public required RigView skeletonAnimation { get; init; }
    public required Particles psGlow { get; init; }

    /// <summary>By <see cref="GameDefine.CatType"/>.</summary>
    public required IReadOnlyList<string> skinNames { get; init; }

    protected override GameDefine.ItemType Kind => GameDefine.ItemType.Clock;

    public void ChangeSkin(int index) => DressFor(skeletonAnimation, skinNames, index);

    protected override void WhenEnabled() => skeletonAnimation.Play(animIdle, loop: true);

    protected override Tween FlyTo(Node target)
    {
        // Runs beside the move for the same time; only the move is returned, so its end calls
        // Arrive.
        Node.ScaleTo(RingScale, FlightTime);
        return Node.MoveTo(target.Position + RingHeight * Vector2.UnitY, FlightTime);
    }

    protected override void Arrive() => Run(RingAlarm());

    IEnumerable<Wait> RingAlarm()
    {
        psGlow.Play();
        Play(SoundID.SFX_CLOCK);
        yield return Wait.For(skeletonAnimation.Play(animAlarm));

        // Must precede Hide: being disabled clears OnUnlocked, and the lock would never hear.
        OpenLock();
        Hide();
    }
}
