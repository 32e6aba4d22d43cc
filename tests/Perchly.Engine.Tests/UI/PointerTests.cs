/*
 * Works buttons, masks and tap areas with a simulated pointer and records what they report in
 * Heard. Points come from At, in UI units from the screen's middle, and a default button reaches
 * 100 units to each side, so 300 is well outside it. Pull presses and moves without letting go,
 * which lets a test interrupt or release the press where it likes. The base class throws at
 * disposal if a handler failed, so an unexpected exception also fails a test.
 */
using static Perchly.Engine.Layouts;

namespace Perchly.Engine.Tests;

public sealed class PointerTests : ScreenTest
{
    [Fact]
    public void A_button_clicks_only_when_released_on_itself()
    {
        var button = Show(NewButton("click"));
        button.PressedChanged += pressed => Heard.Add(pressed ? "down" : "up");

        Pull(At(0, 0), At(300, 0));
        // Coming back onto the button before the release presses it again, so the click counts in
        // spite of the detour.
        Input.Current.PointerUp(At(50, 0));
        Assert.Equal(["down", "up", "down", "up", "click"], Heard);

        Heard.Clear();
        Pull(At(0, 0), At(300, 0));
        LetGo();
        // A press that began outside does not take hold of the button by sliding onto it, so
        // nothing is heard from this one.
        Pull(At(300, 0), At(0, 0));
        LetGo();
        Assert.Equal(["down", "up"], Heard);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("switched off")]
    [InlineData("covered")]
    [InlineData("unfocused")]
    public void A_press_that_is_interrupted_never_clicks(string interruption)
    {
        var button = Show(NewButton("click"));
        Input.Current.PointerDown(At(0, 0));

        // The change comes between press and release, and the pointer stays over the same spot.
        // The last arm stands for "unfocused".
        Action interrupt = interruption switch
        {
            "hidden" => () => button.SetActive(false),
            "destroyed" => button.Node.Destroy,
            "switched off" => () => button.Interactable = false,
            "covered" => () => Show(Make(new Image { BlocksInput = true }).Stretched()),
            _ => () => Run.SetFocus(false),
        };
        interrupt();
        LetGo();

        Assert.Empty(Heard);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void The_topmost_thing_takes_the_press()
    {
        // This area lies in the scene and not on the canvas, so it gets a press when the interface
        // above lets it through.
        var branch = Scenes.Current.Add(new Node()).Into(new TapArea { Area = Rect.Around(default, new(4)) });
        branch.Pressed += () => Heard.Add("branch");
        // "front" comes after "back" and lies above it. The image covers both but does not block
        // input, so it must not take the press.
        var popup = Show(Group(NewButton("back"), NewButton("front"), Make(new Image()).Stretched()));

        Input.Current.Tap(default);
        // A popup that is not interactable still shields what lies behind it, so this tap is heard
        // by neither button nor branch.
        popup.Interactable = false;
        Input.Current.Tap(default);
        Assert.False(Input.Current.IsOverClickable);
        popup.BlocksInput = false;
        // The branch reports on the press itself, so no release is needed.
        Input.Current.PointerDown(default);

        Assert.Equal(["front", "branch"], Heard);
        Assert.True(Input.Current.IsOverClickable);
    }

    [Fact]
    public void A_mask_clips_the_pointer()
    {
        var button = NewButton("wide", width: 600);
        Show(Make(new Mask(), button).Sized(200));

        // The button reaches to 300 on each side but the mask ends at 100, so 90 hits it and 110
        // hits nothing.
        Assert.Equal(button.Node, Input.Current.TargetAt(At(90, 0)));
        Assert.Null(Input.Current.HitAt(At(110, 0)));
    }

    [Fact]
    public void Only_the_nearest_listeners_hear_a_click_and_they_all_do()
    {
        var inner = NewButton("inner", 50, 50).With(new ClickSound(Heard));
        Show(NewButton("outer").Holding(inner));
        // Switches the button off in the middle of its first click. The sound must still hear that
        // click, and the second tap must not fall through to the outer button.
        inner.Clicked += () => inner.Interactable = false;

        Tap(inner);
        Tap(inner);

        Assert.Equal(["inner", "sound"], Heard);
    }

    [Fact]
    public void A_failing_handler_is_reported_and_input_goes_on()
    {
        var button = Show(NewButton("click").With(new ClickSound(Heard)).OnClick(() => throw new InvalidOperationException()));

        Tap(button);

        // The throwing handler sits between these two, so neither the one before it nor the
        // listener after it may be lost.
        Assert.Equal(["click", "sound"], Heard);
        // This call must also take the fault away, since disposal asks again and would fail the
        // test.
        Assert.Throws<AggregateException>(Run.ThrowIfFaulted);
    }

    sealed class ClickSound(List<string> heard) : Component, IPointerListener
    {
        public void WhenClicked() => heard.Add("sound");
    }
}
