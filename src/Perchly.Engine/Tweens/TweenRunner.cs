/*
 * Steps the playing tweens that stand outside a sequence, and after the walk drops those that were
 * killed or have joined one.
 */
namespace Perchly.Engine;

/// <summary>Moves a run's tweens on, in the order they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(object target)
    {
        // Kill only sets flags and leaves the list alone, so this walk is not disturbed; removal
        // waits for Step.
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    public void Step(ClockState clock)
    {
        // The count is fixed first, so a tween made by a callback first moves in the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target is Node { IsDestroyed: true } or Component { IsDestroyed: true })
                tween.Kill();
            if (tween.IsPlaying && !tween.IsNested)
                Advance(tween, clock);
        }
        tweens.RemoveAll(static tween => tween.IsKilled || tween.IsNested);
    }

    static void Advance(Tween tween, ClockState clock)
    {
        try
        {
            tween.Advance(clock);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Runtime.Report(exception);
        }
    }
}
