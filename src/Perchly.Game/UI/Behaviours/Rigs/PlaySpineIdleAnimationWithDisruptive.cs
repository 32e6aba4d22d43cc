namespace Perchly;

/// <summary>A clip, and the seconds that it is given.</summary>
public sealed record SpineAnimationProp(string Name, float Duration);

/// <summary>Keeps the rig on its node idling, and after every few idles lets it do something else.</summary>
public sealed class PlaySpineIdleAnimationWithDisruptive : Component
{
    public required IReadOnlyList<SpineAnimationProp> idleAnims;
    public required IReadOnlyList<SpineAnimationProp> disruptiveAnims;
    public required int minIdleCount;

    /// <summary>One more than the most idles in a row.</summary>
    public required int maxIdleCount;

    Random? dice;

    Random Dice => dice ??= Chance.Fork();

    protected override void WhenEnabled() => Run(Cycle());

    protected override void WhenDisabled() => StopRoutines();

    IEnumerable<Wait> Cycle()
    {
        for (var idles = Math.Max(1, DrawIdleCount()); ; idles = DrawIdleCount())
        {
            for (var i = 0; i < idles; i++)
                yield return PlayOneOf(idleAnims);
            yield return PlayOneOf(disruptiveAnims);
        }
    }

    int DrawIdleCount() => Dice.Next(minIdleCount, Math.Max(minIdleCount, maxIdleCount));

    Wait PlayOneOf(IReadOnlyList<SpineAnimationProp> clips)
    {
        var clip = clips[Dice.Next(clips.Count)];
        Node.Get<RigView>().Play(clip.Name);
        return Wait.Seconds(clip.Duration);
    }
}
