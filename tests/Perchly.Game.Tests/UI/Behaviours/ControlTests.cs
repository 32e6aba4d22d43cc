/*
 * Taps, hides and times single controls on a bare canvas and checks their look after short passes
 * of time. Each test shows its control through BehaviourTest first.
 */
using static Perchly.Engine.Layouts;
using static Perchly.Kit;

namespace Perchly.Tests;

public sealed class ControlTests : BehaviourTest
{
    [Fact]
    public void Every_kit_button_clicks_and_pops_unless_it_is_off()
    {
        var button = Show(Button("Go"));
        for (var i = 0; i < 2; i++)
        {
            Tap(button);
            Pass(0.03);
            Assert.True(button.Look.Body.Scale.X > 1);
        }
        button.Interactable = false;
        Tap(button);
        Pass(0.2);

        // Three taps but two clicks: the last fell on a button that was off. Its scale of one
        // shows that the second pop has ended and no third began.
        Assert.Equal(Vector2.One, button.Look.Body.Scale);
        Assert.Equal(["SFX_CLICK", "SFX_CLICK"], Mixer.Current.Played);
    }

    [Fact]
    public void A_one_time_button_works_once_each_showing_and_is_seen_again()
    {
        var clicks = 0;
        var button = Show(Button("Go").OnClick(() => clicks++).With(new OneTimeButton(), new HideOnUsedButton()));
        Tap(button);
        Tap(button);
        Pass(0.3);
        Assert.Equal(1, clicks);
        // Caught in mid-fade, so the button is seen to fade out and not to vanish at once.
        Assert.InRange(button.Node.Alpha, 0.01f, 0.5f);

        ShowAgain(button);
        Pass(0.5);
        Tap(button);
        Assert.Equal((2, 1, Vector2.One), (clicks, button.Node.Alpha, button.Node.Scale));
    }

    [Fact]
    public void A_button_that_leaves_when_used_pops_back_when_usable()
    {
        var button = Show(Button("Go").With(new ButtonNextSceneComplete()));
        button.Interactable = false;
        Pass(0.6);
        Assert.False(button.Node.IsActive);

        // Made usable before it is shown, since being unusable is what sent it away.
        button.Interactable = true;
        button.SetActive(true);
        Pass(0.6);
        Assert.Equal((1, Vector2.One), (button.Node.Alpha, button.Node.Scale));
    }

    [Fact]
    public void The_arrow_of_a_list_shows_while_there_is_more_below()
    {
        var arrow = Group();
        var list = Show(VerticalScroll(Column(0, Gap(900))).Sized(300).With(new CustomScrollRect { arrow = arrow }));
        // The content is 900 high in a window of 300. At the far end nothing is left below; at 10
        // there is plenty.
        list.JumpTo(list.MaxOffset);
        Pass(0.02);
        Assert.False(arrow.IsActive);

        list.JumpTo(10);
        Pass(0.02);
        Assert.True(arrow.IsActive);
    }

    [Fact]
    public void A_text_is_typed_out_in_its_time_which_is_kept_for_the_next()
    {
        var typing = Show(Label("old").Hidden().As(out var label).Into(new TMPTypingText()));
        // The second round passes 0, which must keep the earlier second.
        foreach (var time in new[] { 1f, 0 })
        {
            typing.Play("0123456789", time, delay: 0.5f);
            Assert.Equal("", label.Text);
            // Half a second of delay leaves 0.55 s of typing, so 5 of the 10 letters are out; the
            // odd 0.05 keeps the reading off the moment a letter appears.
            Pass(1.05);
            Assert.Equal(5, label.VisibleCharacters);
            Pass(0.5);
            Assert.True(label.VisibleCharacters >= 10);
        }
    }
}
