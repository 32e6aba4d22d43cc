/*
 * Exercises single widgets through the simulated pointer and keyboard: toggle, slider, text input,
 * dropdown and overlay label. Each test builds a widget from its parts, shows it, and has its
 * events write to Heard, whose order is then compared. Parts such as a mark, handle or caption are
 * passed both as a property and as a child, so the tests can look at them directly.
 */
using static Perchly.Engine.Layouts;

namespace Perchly.Engine.Tests;

public sealed class WidgetTests : ScreenTest
{
    [Fact]
    public void A_toggle_flips_and_shows_its_mark()
    {
        var mark = Box(10, 10);
        var toggle = Show(Make(new Toggle { Mark = mark }, mark).Sized(50));
        // The handler records the mark's state as well, which shows that the mark has changed
        // before the event is raised.
        toggle.ValueChanged += on => Heard.Add($"{on} {mark.IsActive}");
        Assert.False(mark.IsActive);

        Tap(toggle);
        // This puts the value back to false without an event, so the next tap reports True a
        // second time.
        toggle.SetSilently(false);
        Tap(toggle);
        Tap(toggle);

        Assert.Equal(["True True", "True True", "False False"], Heard);
    }

    [Fact]
    public void A_slider_keeps_the_pointer_inside_a_scroll_view()
    {
        var handle = Box(10, 10);
        var slider = Make(new Slider { Min = 10, Max = 20, WholeNumbers = true, Handle = handle }, handle).Sized(200, 400);
        var scroll = Show(VerticalScroll(Column(0, slider)).Sized(300));

        // The slider spans x from -100 to 100. At 23 the value is 10 + 123 / 200 * 10 = 16.15,
        // rounded to 16, and the handle snaps to 20, the place of 16. The climb of 300 must not
        // move the scroll view, although its content is 100 taller than it.
        Pull(At(-90, 0), At(23, 300));
        Assert.Equal((16, 0), (slider.Value, scroll.Offset));
        Assert.Equal(20, handle.LocalPosition.X, 0.01f);

        // The release position counts too, and one beyond the edge is clamped to Max.
        Input.Current.PointerUp(At(350, 0));
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void A_text_input_edits_whole_characters_and_submits()
    {
        var field = ShowField(masked: false);
        Input.Current.Type("ignored");

        Tap(field);
        // The line break is neither kept nor taken as a submit. Left and Backspace then remove the
        // emoji whole, though it is two chars, and "a" makes "<b>cat".
        Input.Current.Type("<b>c😀t\n");
        Press(EditKey.Left, EditKey.Backspace);
        Input.Current.Type("a");
        // Backspace at the start and Delete at the end do nothing; the Delete between them takes
        // the "b", leaving "<>cat". Enter submits first and then ends the edit.
        Press(EditKey.Home, EditKey.Backspace, EditKey.Right, EditKey.Delete, EditKey.End, EditKey.Delete, EditKey.Enter);

        Assert.Equal(["submit <>cat", "end <>cat"], Heard);
        Assert.False(Input.Current.WantsText);
    }

    [Fact]
    public void A_masked_input_hides_its_text_and_ends_when_left()
    {
        var field = ShowField(masked: true);

        Tap(field);
        Input.Current.Type("mew");
        Wait(0.1);
        Assert.Equal("•••", field.Label.Text);
        // The field is 300 wide, so its left edge is at -150 and the caret stands one text width
        // to the right of it, measured on the masked text.
        Assert.Equal(field.Label.PreferredSize.X - 150, field.Caret?.LocalPosition.X ?? 0, 0.5f);

        // Tapping elsewhere and deactivating the field both end the edit, without a submit.
        Input.Current.Tap(At(0, 500));
        Tap(field);
        field.SetActive(false);
        Assert.Equal(["end mew", "end mew"], Heard);
    }

    [Theory]
    [InlineData(Anchor.Top)]
    [InlineData(Anchor.Bottom)]
    public void A_dropdown_unfolds_on_screen_and_picks_an_option(Anchor place)
    {
        var caption = Make(new Label());
        // A Value of -1 is out of range and shows the first option.
        var dropdown = Show(Make(
            new Dropdown
            {
                Options = ["one", "two", "three"],
                Value = -1,
                Caption = caption,
                OptionTemplate = (text, _) => Make(new Button()).Named(text).Height(60),
            },
            caption).Sized(200, 60).At(place));
        dropdown.ValueChanged += value => Heard.Add($"{value}");
        Assert.Equal("one", caption.Text);

        Tap(dropdown);
        // A tap outside closes the list without picking, so Heard later holds only the real
        // choice.
        Input.Current.Tap(At(300, 0));
        Assert.False(dropdown.IsOpen);

        Tap(dropdown);
        // Single also requires that the first opening left no second "three" behind. The tap can
        // land only if the list unfolded onto the screen, from the top edge as well as the bottom
        // one.
        Tap(Run.Root.SelfAndDescendants().Single(node => node.Name == "three"));
        Assert.Equal(["2"], Heard);
        Assert.Equal(("three", false), (caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void An_overlay_label_is_on_top_while_its_owner_is_active()
    {
        var overlay = Show(Make(new OverlayLabel { Area = new(new(20, 100), new(300, 40)) }));
        // The image is shown later and covers the screen, so the label comes last only if the
        // overlay overrules the order of showing.
        Show(Make(new Image()).Stretched());
        var drawn = new DrawList();

        drawn.Collect();
        Assert.Same(overlay.Label, drawn.Items[^1].Graphic);
        AssertBox(overlay.Label, 20, 100, 300, 40);

        overlay.SetActive(false);
        drawn.Collect();
        Assert.Equal(1, drawn.Items.Length);
    }

    static void Press(params EditKey[] keys) => Array.ForEach(keys, Input.Current.PressKey);

    TextInput ShowField(bool masked)
    {
        // The out variables are filled while the group is built, so the label and caret exist by
        // the time Into hands them to the TextInput.
        var field = Group(Make(new Label { Align = TextAlign.Left }).Stretched().As(out var label), Box(2, 30).As(out var caret))
            .Sized(300, 60)
            .Into(new TextInput { Label = label, Caret = caret, IsMasked = masked });
        field.Submitted += text => Heard.Add($"submit {text}");
        field.EditEnded += text => Heard.Add($"end {text}");
        return Show(field);
    }
}
