/*
 * Drives the kit's controls in a running game with simulated pointer input and checks how they
 * look and what they report. Each test hands one piece to Show, which makes it the scene on a
 * canvas and lets it settle. Frames run only in Wait, so a test calls it again before it reads
 * anything that moves, such as a sinking button or a toggle's handle.
 */
using static Perchly.Engine.Layouts;
using static Perchly.Kit;

namespace Perchly.Tests;

public sealed class KitTests : IDisposable
{
    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_button_sinks_while_pressed_even_when_the_game_is_paused()
    {
        var button = Show(Button("Go"));
        Clock.Scale = 0;
        var top = button.Look.Body.WorldRect.Max.Y;

        Input.Current.PointerDown(button.Node.WorldRect.Center);
        Wait();
        Assert.True(button.Look.Body.WorldRect.Max.Y < top);

        Input.Current.PointerUp(button.Node.WorldRect.Center);
        Wait();
        Assert.Equal(Vector2.One, button.Look.Body.Scale);
    }

    [Fact]
    public void A_button_is_grey_exactly_while_it_is_off()
    {
        var button = VideoButton("Free");
        button.Interactable = false;
        // The style is set while the button is off, so grey must win now and the Offer style's
        // orange must appear only once it is on.
        Show(button).Look.Style = ButtonStyle.Offer;
        Assert.Equal((Art.Ui.ButtonGrey, true), (button.Look.Face?.Picture, button.Icon.Grey));

        button.Interactable = true;
        Assert.Equal((Art.Ui.ButtonOrange, false), (button.Look.Face?.Picture, button.Icon.Grey));
    }

    [Fact]
    public void Long_texts_stay_inside_a_dialog()
    {
        var dialog = Show(Dialog("Herausforderung geschafft",
            Label("Möchtest du wirklich aufgeben? Du verlierst dabei ein Leben und deine Siegesserie."),
            Row(Space.Medium, Button("Zur Startseite zurück"), VideoButton("Weiterspielen"))));

        Assert.All(dialog.Node.FindAllBelow<Label>(), label =>
        {
            Assert.False(label.Overflows);
            Assert.True(label.Node.WorldRect.Min.X > dialog.Node.WorldRect.Min.X);
            Assert.True(label.Node.WorldRect.Max.X < dialog.Node.WorldRect.Max.X);
        });
    }

    [Fact]
    public void Tabs_report_only_a_change_that_the_player_made()
    {
        var tabs = Show(Tabs(Tab("A"), Tab("B"), Tab("C")).Width(600));
        List<int> picked = [];
        tabs.Picked += picked.Add;

        // Selecting tab 1 in code and tapping it while it is selected both stay silent, so only
        // the tap on tab 2 is reported.
        tabs.Selected = 1;
        Input.Current.Tap(tabs.Tabs[1].Node.WorldRect.Center);
        Input.Current.Tap(tabs.Tabs[2].Node.WorldRect.Center);

        Assert.Equal([2], picked);
        Assert.Equal([Art.Ui.TabOff, Art.Ui.TabOff, Art.Ui.TabOn], tabs.Tabs.Select(tab => tab.Look.Face?.Picture));
    }

    [Fact]
    public void A_switch_follows_taps_and_silent_changes()
    {
        var toggle = Show(Toggle());
        var look = toggle.Node.Get<CustomToggle>();
        // The handle's two places mirror each other around zero, so the place for on is the
        // negated one for off.
        var off = look.uiHandle.AnchoredPosition;

        Input.Current.Tap(toggle.Node.WorldRect.Center);
        Wait();
        Assert.Equal((-off, "On"), (look.uiHandle.AnchoredPosition, look.uiText.Text));

        toggle.SetSilently(false);
        Wait();
        Assert.Equal((off, "Off"), (look.uiHandle.AnchoredPosition, look.uiText.Text));
    }

    T Show<T>(T piece)
        where T : Component
    {
        Scenes.Show(() => Make(new Canvas(), piece));
        Wait();
        return piece;
    }

    /// <summary>
    /// Runs ten frames of 0.05 s, half a second in all, which gives animations time to finish.
    /// </summary>
    void Wait()
    {
        for (var frame = 0; frame < 10; frame++)
            run.Step(0.05);
    }
}
