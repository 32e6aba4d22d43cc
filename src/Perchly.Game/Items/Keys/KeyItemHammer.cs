/*
 * Hangs beside its cat until KeyItem.TriggerEffect sends it to its lock, turned to face the
 * target. Arrive then starts the swing, and the lock opens partway through it.
 */
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>Breaks a block of ice. It has the colour of the cat inside.</summary>
public sealed class KeyItemHammer : KeyItem
{
    const string animSmash = "smash";

    /// <summary>From the start of the swing to the blow.</summary>
    const float _waitForSmash = 0.5f;

    public static readonly Vector2 BesideCat = new(0.7f, -0.1f);

    public required RigView skeletonAnimation { get; init; }

    /// <summary>By <see cref="GameDefine.CatType"/>.</summary>
    public required IReadOnlyList<string> skinNames { get; init; }

    protected override GameDefine.ItemType Kind => GameDefine.ItemType.Hammer;

    public void ChangeSkin(int index) => DressFor(skeletonAnimation, skinNames, index);

    public override void AddToParent(Node parent, float scaleModifier)
    {
        base.AddToParent(parent, scaleModifier);
        // Set after the base call, which resets the position to zero.
        Node.LocalPosition = BesideCat;
    }

    protected override void WhenEnabled() => skeletonAnimation.Reset();

    protected override Tween FlyTo(Node target)
    {
        var facing = target.Position.X > Node.Position.X ? 1 : -1;
        // Math.Abs drops any earlier flip: with X at -0.8 and a target to the right, X becomes
        // 0.8.
        Node.Scale = Node.Scale with { X = facing * Math.Abs(Node.Scale.X) };
        return base.FlyTo(target);
    }

    protected override void Arrive() => Run(Smash());

    IEnumerable<Wait> Smash()
    {
        var swing = skeletonAnimation.Play(animSmash);
        yield return Wait.Seconds(_waitForSmash);

        // Opens at the blow, and before Hide, which drops the listeners.
        OpenLock();
        Play(SoundID.SFX_ICE_BREAK);
        yield return Wait.For(swing);

        Hide();
    }
}
