/*
 * Plays clips on rigs and checks the pixels drawn, the events raised and the state of the plays
 * that Play, PlayOn and Queue return. Time moves only when a test steps its runtime, mostly
 * through Pass, so events and completion are checked after a known span. Several tests make sure
 * that a play ends even when its clip is replaced or missing or its view is destroyed. The last
 * one does the same for a particle effect.
 */
using SkiaSharp;

namespace Perchly.Engine.Tests;

public sealed class RigTests
{
    /// <summary>
    /// Shared by the tests, while each makes its own RigView, which holds what is playing.
    /// </summary>
    static readonly Rig Arm = new("fixture");

    [Fact]
    public void A_skin_recolours_and_fills_bones_which_carry_their_art_and_followers()
    {
        using var runtime = new Runtime();
        var view = runtime.Root.Add(new Node()).Add(new RigView(Arm, "gloved"));
        var follower = runtime.Root.Add(new Node());
        view.Follow(follower, "hand");
        view.Play("raise");

        runtime.Pass(1.5);

        using var frame = Renderer.Snapshot(720, 1280);
        // These pixels lie 50 and 130 above the node, and the next one 50 to its right: the raised
        // arm is drawn upwards and leaves the side empty.
        Assert.Equal((SKColors.Blue, SKColors.Lime), (frame.GetPixel(360, 590), frame.GetPixel(360, 510)));
        Assert.Equal(SKColors.Black, frame.GetPixel(410, 640));
        Assert.InRange(Vector2.Distance(new Vector2(0, 1.5f), follower.Position), 0, 0.001f);
    }

    [Fact]
    public void A_half_that_mirrors_the_other_shares_its_artwork_and_is_drawn_reversed()
    {
        using var runtime = new Runtime();
        var rig = new Rig("mirrored");
        var view = runtime.Root.Add(new Node()).Add(new RigView(rig));
        var (left, right) = (view.Skeleton.Parts[0], view.Skeleton.Parts[1]);

        using var frame = Renderer.Snapshot(720, 1280);

        Assert.Same(left.Artwork, right.Artwork);
        Assert.Equal((false, true), (left.IsMirrored, right.IsMirrored));
        // The picture's middle sits on the node, at the middle of the frame: from 260 to 460 across, 590 to 690 down.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Black, SKColors.Blue, SKColors.Red],
            new[] { 285, 330, 360, 390, 435 }.Select(x => frame.GetPixel(x, 640)));
        var painted = view.Skeleton.BoundsOf(left);
        // Mirrored about x = 100: each x becomes 200 - x, so the right edge of one half gives the
        // left edge of the other.
        Assert.Equal(new SKRect(200 - painted.Right, painted.Top, 200 - painted.Left, painted.Bottom), view.Skeleton.BoundsOf(right));
    }

    [Fact]
    public void Queued_clips_follow_on_and_a_replaced_clip_ends_without_completing()
    {
        using var runtime = new Runtime();
        var view = runtime.Root.Add(new RigView(Arm));
        List<string> events = [];
        view.ClipEvent += events.Add;

        var first = view.Play("rest");
        var second = view.Queue("raise", loop: true);
        // Long enough for rest to complete and raise to come round again, which is where the
        // second start comes from.
        runtime.Pass(1.7);
        Assert.Equal((true, second), (first.IsCompleted, view.Playing()));
        Assert.Equal(["start", "half", "start"], events);

        var cut = view.Play("raise");
        var dropped = view.Queue("rest");
        // Replaces the playing clip and drops the one queued behind it; both plays end, but the
        // cut one doesn't count as completed.
        view.Play("rest");
        runtime.Pass(2);
        Assert.Equal((true, false, true), (cut.HasEnded, cut.IsCompleted, dropped.HasEnded));
    }

    [Fact]
    public void Playing_on_after_a_completed_clip_reuses_its_play_from_the_start()
    {
        using var runtime = new Runtime();
        var view = runtime.Root.Add(new RigView(Arm));
        List<string> events = [];
        view.ClipEvent += events.Add;

        // Until the clip has completed, playing on replaces it as playing anew would.
        var replaced = view.Play("raise");
        var resting = view.PlayOn("rest");
        Assert.True(replaced.IsReplaced);
        Assert.NotSame(replaced, resting);

        // Time enough for rest to complete, which lets PlayOn take the same play over.
        runtime.Pass(0.6);
        var next = view.PlayOn("raise");
        // Both names now mean one object, so whoever kept the old play sees the new clip in it,
        // uncompleted and at time 0.
        Assert.Same(resting, next);
        Assert.Equal(("raise", false, 0f), (next.Clip.Name, next.IsCompleted, next.Time));
        runtime.Pass(1.1);
        Assert.True(next.IsCompleted);
        // The first raise was replaced before any step, so both events come from the second.
        Assert.Equal(["start", "half"], events);
    }

    [Fact]
    public void A_missing_clip_is_an_error_but_nothing_waits_on_it_for_ever()
    {
        using var runtime = new Runtime();
        var play = runtime.Root.Add(new RigView(Arm)).Play("fly");

        // The error comes out of the next step, not out of Play.
        Assert.Throws<AggregateException>(() => runtime.Step(0.02));
        Assert.True(play.HasEnded);
    }

    [Fact]
    public void Nothing_waits_for_ever_on_the_clips_of_a_destroyed_view()
    {
        using var runtime = new Runtime();
        var view = runtime.Root.Add(new RigView(Arm));
        var (playing, queued) = (view.Play("raise"), view.Queue("rest"));

        view.Destroy();

        Assert.Equal((true, true, false), (playing.HasEnded, queued.HasEnded, playing.IsCompleted));
    }

    [Fact]
    public void Particles_report_their_end_once_the_last_has_gone()
    {
        using var runtime = new Runtime();
        var dot = Picture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0h8v8H0z"/></svg>""");
        var puff = new ParticleEffect { Pictures = [dot], Colors = [Color.White], Burst = 3, Rate = 10, Duration = 0.5f, Life = 1 };
        var particles = runtime.Root.Add(new Particles(puff));
        var ends = 0;
        particles.Finished += () => ends++;

        runtime.Pass(0.9);
        // A burst of 3 and ten a second for 0.5 seconds make 8, or 7 depending on how the steps
        // fall, and none has lived its 1 second yet. The last is born by 0.5 and gone by 1.5,
        // before the check at 1.9.
        Assert.InRange(particles.Count, 7, 8);
        Assert.Equal(0, ends);
        runtime.Pass(1);
        Assert.Equal((0, 1), (particles.Count, ends));
    }
}
