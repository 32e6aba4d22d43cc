/*
 * Plays tweens and sequences on a node and checks values, callbacks and endings. Pass lets time go
 * by, while Step takes its whole time as one frame, which is how the tests make several things
 * fall due together. Killing goes through node.KillTweens, which reaches the tweens that move the
 * node and the sequences created for it. Killed tweens must end without reporting completion, and
 * that is why several tests expect the seen list to stay empty or short.
 */
namespace Perchly.Engine.Tests;

public sealed class TweenTests
{
    readonly Node node = new();
    readonly List<string> seen = [];

    [Fact]
    public void It_reads_its_start_after_the_delay_eases_out_and_completes_once()
    {
        using var runtime = new Runtime();
        node.MoveXTo(20, 1).Delayed(0.5f).OnComplete(() => seen.Add("done"));
        // Set after the tween was made, so the move must start from 10 and not from 0. Moving X
        // also has to leave the 3 in Y alone.
        node.Position = new Vector2(10, 3);

        runtime.Pass(1);
        // Half a second of delay leaves half of the move. Easing out gives 1 - 0.5 * 0.5 = 0.75 of
        // the way from 10 to 20, which is 17.5.
        Assert.Equal(17.5f, node.Position.X, 0.01f);
        runtime.Pass(2);
        Assert.Equal(new Vector2(20, 3), node.Position);
        Assert.Equal(["done"], seen);
    }

    [Fact]
    public void Killing_from_a_callback_stops_the_others_without_completing_them()
    {
        using var runtime = new Runtime();
        node.MoveXTo(1, 1).OnComplete(() =>
        {
            // Both moves end at the same moment. This one completes first and kills its neighbour
            // before that can report.
            node.KillTweens();
            // Started after the kill, so it must survive and reach 90.
            node.RotateTo(90, 0.1f);
        });
        node.MoveYTo(1, 1).OnComplete(() => seen.Add("killed by a neighbour"));

        runtime.Pass(2);

        Assert.Empty(seen);
        Assert.Equal(90, node.Rotation);
    }

    [Fact]
    public void A_kept_from_tween_restarts_from_its_first_value()
    {
        using var runtime = new Runtime();
        // Played from 0 to the scale the node has now, which is 1. Without Kept it could not be
        // restarted after its end.
        var zoom = node.ScaleTo(0, 0.4f).From().Delayed(0.2f).Kept();
        for (var round = 0; round < 2; round++)
        {
            runtime.Pass(0.1);
            // Still within the 0.2 seconds of delay, yet the first value already shows. Otherwise
            // the node would flash at full size before zooming in.
            Assert.Equal(Vector2.Zero, node.Scale);
            runtime.Pass(1);
            Assert.Equal(Vector2.One, node.Scale);
            zoom.Restart();
        }
    }

    /// <summary>
    /// Samples fall at 0.5, 1.5, 2.5, 3.5 and 4.5 seconds, the last one after both two-second
    /// rounds. A yoyo runs its second round backwards and so rests at 0 instead of 20.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { 5f, 15, 5, 15, 20 })]
    [InlineData(false, 1, new[] { 5f, 15, 5, 15, 20 })]
    [InlineData(true, 0, new[] { 5f, 15, 15, 5, 0 })]
    [InlineData(true, 1, new[] { 5f, 15, 15, 5, 0 })]
    public void A_looped_sequence_hands_a_value_from_one_tween_to_the_next(bool yoyo, float delay, float[] expected)
    {
        using var runtime = new Runtime();
        Tween.Sequence()
            .Then(node.MoveXTo(10, 1).Eased(Ease.Linear))
            .At(1 - delay, node.MoveXTo(20, 1).Eased(Ease.Linear).Delayed(delay))
            .Looped(2, yoyo);

        runtime.Pass(0.5);
        foreach (var x in expected)
        {
            Assert.Equal(x, node.Position.X, 0.01f);
            runtime.Pass(1);
        }
    }

    [Fact]
    public void A_long_frame_runs_a_sequences_calls_in_order_until_one_kills_it()
    {
        using var runtime = new Runtime();
        Tween.Sequence(node)
            .Then(() => seen.Add("first"))
            .Then(node.MoveXTo(1, 0.1f))
            .Then(() => seen.Add($"at {node.Position.X}"))
            .Pause(0.1f)
            .Then(node.KillTweens)
            .Then(() => seen.Add("never"));

        // The sequence lasts 0.2 seconds, so this one frame covers it whole. The call after the
        // move must see X at its end, and the kill must keep the last call from running in the
        // same frame.
        runtime.Step(0.3);

        Assert.Equal(["first", "at 1"], seen);
    }

    [Fact]
    public void Jumps_punches_and_shakes_move_on_the_way_and_end_at_rest()
    {
        using var runtime = new Runtime();
        node.JumpTo(new Vector2(4, 0), height: 2, hops: 1, seconds: 1);
        node.PunchScale(0.5f, 1);
        node.ShakeRotation(10, 1, rate: 3);

        runtime.Pass(0.5);
        // Halfway through a single hop is its highest point.
        Assert.Equal(2, node.Position.Y, 0.01f);
        Assert.True(node.Scale.X != 1 && node.Rotation != 0);
        runtime.Pass(0.5);
        // Compared without tolerance: punch and shake must put back the exact resting values, or
        // errors would add up over repeated effects.
        Assert.Equal((new Vector2(4, 0), Vector2.One, 0f), (node.Position, node.Scale, node.Rotation));
    }

    [Fact]
    public void Killing_a_sequence_from_deep_inside_ends_all_that_it_holds()
    {
        using var runtime = new Runtime();
        var move = node.MoveXTo(1, 0.1f);
        // The inner sequence is not tied to the node, so the kill reaches it through the outer one
        // that holds it. It does so while the inner one is in the middle of its first call.
        var inner = Tween.Sequence().Then(node.KillTweens).Then(() => seen.Add("call")).Then(move);
        Tween.Sequence(node).Then(inner.OnComplete(() => seen.Add("inner")));

        runtime.Step(0.3);

        Assert.Empty(seen);
        // The move never got its turn, so X is still 0, but it must count as ended like its owner.
        Assert.Equal((0f, true), (node.Position.X, move.HasEnded));
    }

    [Fact]
    public void A_loop_killed_by_its_last_call_stays_where_it_is()
    {
        using var runtime = new Runtime();
        // The kill comes at the very end of a round. The loop must not rewind for another one,
        // which would put X back to 0.
        var loop = Tween.Sequence(node).Then(node.MoveXTo(5, 0.1f)).Then(node.KillTweens).Looped();

        runtime.Pass(1);

        Assert.Equal((5f, true), (node.Position.X, loop.IsKilled));
    }

    [Fact]
    public void A_from_tween_that_never_played_still_restarts_from_its_first_value()
    {
        using var runtime = new Runtime();
        var zoom = node.ScaleTo(0, 0.4f).From().Delayed(0.2f).Kept().Pause();
        // Overwrites whatever the paused tween may have shown, so the zero below can come from the
        // restart alone, with no time passed.
        node.SetScale(1);

        zoom.Restart();

        Assert.Equal(Vector2.Zero, node.Scale);
    }

    [Fact]
    public void Time_away_counts_only_for_real_time_tweens_that_were_already_playing()
    {
        using var runtime = new Runtime();
        Tween.DelayedCall(1, () => seen.Add("before"));
        var kept = Tween.DelayedCall(1, () => seen.Add("restarted")).Kept();
        runtime.Skip(60);
        // Restarting after the time away begins a fresh second, so the 60 skipped ones are not
        // counted for it. "before" was playing throughout and is due at once.
        kept.Restart();
        Tween.DelayedCall(1, () => seen.Add("after"));

        runtime.Pass(0.9);
        Assert.Equal(["before"], seen);
        runtime.Pass(0.1);
        Assert.Equal(["before", "restarted", "after"], seen);
    }
}
