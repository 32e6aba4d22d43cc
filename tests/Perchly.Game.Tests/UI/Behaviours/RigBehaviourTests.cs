/*
 * Plays clips on a cat's rig through several behaviours and reads back which clip is current and
 * whether it loops. The readings are placed just before or after the moment a clip should change,
 * using the rig's own clip lengths.
 */
using static Perchly.Engine.Layouts;

namespace Perchly.Tests;

public sealed class RigBehaviourTests : BehaviourTest
{
    readonly RigView cat = new(Rigs.Cat);

    (string?, bool?) Playing => (cat.Playing()?.Clip.Name, cat.Playing()?.Loops);

    [Fact]
    public void A_chain_waits_out_each_delay_and_clip_and_starts_again_when_shown_again()
    {
        Show(Make(cat).With(new SkeletonAnimScript { skelStates = [new("jump", 0.2f), new("idle", 0.1f, isLoop: true)] }));
        // The jump starts after 0.2 s and the idle 0.1 s after the jump ends, at length + 0.3.
        // This reading falls 0.05 s before that and the next one 0.05 s after it.
        Pass(cat.LengthOf("jump") + 0.25);
        Assert.Equal(("jump", false), Playing);
        Pass(0.1);
        Assert.Equal(("idle", true), Playing);

        ShowAgain(cat);
        // Nothing plays until the first delay has passed again.
        Assert.Null(cat.Playing());
    }

    [Fact]
    public void Idles_are_broken_after_a_number_within_the_range()
    {
        Show(Make(cat).With(new PlaySpineIdleAnimationWithDisruptive
        {
            idleAnims = [new("idle", 0.1f)],
            disruptiveAnims = [new("wave", 0.1f)],
            minIdleCount = 2,
            maxIdleCount = 4,
        }));
        // Starts the readings between two changes of clip, so that each play is read once as its
        // first letter.
        Pass(0.05);
        var played = "";
        for (var i = 0; i < 80; i++, Pass(0.1))
            played += cat.Playing()?.Clip.Name[0];

        // Splitting at the waves leaves the runs of idles: "iiwiiiwi" gives "ii", "iii" and a last
        // "i", dropped because the end of the readings may have cut it short. Runs of 2 and 3 but
        // not 4 show that the maximum is excluded.
        Assert.Equal(["ii", "iii"], played.Split('w').SkipLast(1).Distinct().Order());
    }

    /// <summary>
    /// A clip that stands alone plays once and does not loop.
    /// </summary>
    [Theory]
    [InlineData("jump", "jump", false)]
    [InlineData("jump land idle", "idle", true)]
    public void Only_the_last_of_several_clips_goes_on_looping(string clips, string last, bool loops)
    {
        Show(Make(cat).With(new PlaySpineAnimationsOnShow { anims = clips.Split() }));
        Pass(2);
        Assert.Equal((last, loops), Playing);
    }

    [Fact]
    public void An_overlay_closes_itself_when_its_clip_has_played()
    {
        var open = 0;
        CloseParentAfterAnimDone.OnOverlayShowed.Add(() => open++);
        CloseParentAfterAnimDone.OnOverlayHidden.Add(() => open--);
        var overlay = Show(Group(Make(cat).With(new CloseParentAfterAnimDone { animName = "jump" })));
        // Read 0.05 s before the clip ends and 0.05 s after; by then the parent is off and the
        // count is back to 0.
        Pass(cat.LengthOf("jump") - 0.05);
        Assert.Equal((1, true), (open, overlay.IsActive));
        Pass(0.1);
        Assert.Equal((0, false), (open, overlay.IsActive));
    }
}
