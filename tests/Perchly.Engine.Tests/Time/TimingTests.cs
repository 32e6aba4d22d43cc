/*
 * Runs routines, delayed calls and tweens on a runtime whose time moves only when a test says so.
 * Each of them appends a word to the seen list, so the order of the list proves what ran and when.
 * Note is the small routine most of them share: it writes its word after its wait, or before it
 * when asked.
 */
namespace Perchly.Engine.Tests;

public sealed class TimingTests
{
    readonly List<string> seen = [];

    [Fact]
    public void A_routine_runs_at_once_nests_and_dies_with_its_node()
    {
        using var runtime = new Runtime();
        var owner = runtime.Root.Add(new Node()).Add(new Probe("owner", []));

        var routine = owner.Run(Outer());
        // No time has passed yet, so both routines ran up to their first wait inside the call to
        // Run.
        Assert.Equal(["outer", "inner"], seen);
        // Stops just short of the nested one-second wait, and the next 0.02 completes it.
        runtime.Pass(0.98);
        Assert.Equal(2, seen.Count);
        runtime.Pass(0.02);
        Assert.Equal(["outer", "inner", "back"], seen);

        // The routine is now waiting for a frame. Switching the node off ends it for good, so
        // switching it on again must not bring it back to "never".
        owner.SetActive(false);
        owner.SetActive(true);
        runtime.Pass(1);
        Assert.True(routine.HasEnded);
        Assert.Equal(3, seen.Count);

        IEnumerable<Wait> Outer()
        {
            seen.Add("outer");
            yield return Wait.For(Note("inner", Wait.Seconds(1), before: true));
            seen.Add("back");
            yield return Wait.Frame;
            seen.Add("never");
        }
    }

    /// <summary>
    /// The game clock stands still in two ways: by a scale of 0, or by suspension while the scale
    /// is still 1.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_real_time_and_frames_pass_while_the_game_clock_stands(float scale, bool suspended)
    {
        using var runtime = new Runtime();
        var owner = runtime.Root.Add(new Probe("owner", []));
        (Clock.Scale, Clock.IsSuspended) = (scale, suspended);
        owner.Run(Note("frame", Wait.Frame));
        owner.Run(Note("real wait", Wait.RealSeconds(0.2f)));
        owner.Run(Note("game wait", Wait.Seconds(0.2f)));
        owner.After(0.3f, () => seen.Add("game call"));
        Tween.DelayedCall(0.3f, () => seen.Add("real call"));
        // Value runs on game time although DelayedCall above runs on real time, so this one is due
        // in the second half.
        Tween.Value(0, 1, 0.4f, _ => { }).OnComplete(() => seen.Add("tween"));
        runtime.Post(() => seen.Add("posted"));

        runtime.Pass(1);
        // The posted action comes first although it was queued last. The rest follow by frame, 0.2
        // and 0.3 seconds.
        Assert.Equal(["posted", "frame", "real wait", "real call"], seen);

        (Clock.Scale, Clock.IsSuspended) = (1, false);
        runtime.Pass(1);
        // The second of standing still counted for nothing: these three start from zero and end at
        // 0.2, 0.3 and 0.4 seconds.
        Assert.Equal(["game wait", "game call", "tween"], seen[4..]);
    }

    [Fact]
    public void A_delayed_call_fires_on_an_inactive_node_unless_cancelled_or_destroyed()
    {
        using var runtime = new Runtime();
        var inactive = runtime.Root.Add(new Node()).Add(new Probe("inactive", []));
        var destroyed = runtime.Root.Add(new Node()).Add(new Probe("destroyed", []));
        inactive.After(0.1f, () => seen.Add("cancelled with the rest"));
        // Drops just what is pending now, so the call made on the next line still fires.
        inactive.CancelDelayedCalls();
        inactive.After(0.1f, () => seen.Add("inactive"));
        destroyed.After(0.1f, () => seen.Add("destroyed"));
        inactive.SetActive(false);
        destroyed.Node.Destroy();

        runtime.Pass(1);

        Assert.Equal(["inactive"], seen);
    }

    IEnumerable<Wait> Note(string text, Wait wait, bool before = false)
    {
        if (!before)
            yield return wait;
        seen.Add(text);
        if (before)
            yield return wait;
    }
}
