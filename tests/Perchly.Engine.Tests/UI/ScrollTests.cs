/*
 * Drives scrolling containers with simulated drags, taps and wheel turns, then checks where their
 * offsets come to rest. Each test shows a container, moves the pointer with Pull and LetGo, lets
 * time pass with Wait and reads Offset. Buttons built here are 100 high, so the end of a list is
 * its count times 100 less the 400 of the view. Clicks and page events land in Heard, so an empty
 * or ordered Heard shows which gestures counted as presses.
 */
using static Perchly.Engine.Layouts;

namespace Perchly.Engine.Tests;

public sealed class ScrollTests : ScreenTest
{
    [Fact]
    public void A_drag_cancels_the_press_and_coasts_on_even_while_paused()
    {
        // The drag runs 200 upwards and the offset follows it one to one; anything beyond 200
        // after LetGo is coasting. Scale 0 stops game time, so the coasting has to run on real
        // time.
        var list = Show(VerticalScroll(Column(0, Buttons(50))).Sized(400));
        Clock.Scale = 0;

        Pull(At(0, -50), At(0, 150));
        Assert.Equal(200, list.Offset, 0.01f);
        LetGo();
        Wait(0.1);
        Assert.True(list.Offset > 250);

        // A tap on a coasting list only catches it: the offset stays put and the button under the
        // pointer hears nothing.
        Input.Current.Tap(At(0, 0));
        var caughtAt = list.Offset;
        Wait(1);
        Assert.Equal(caughtAt, list.Offset);
        Assert.Empty(Heard);

        // A move of 5 is too short to be a drag, so the button still gets its click.
        Pull(At(0, 0), At(0, 5));
        LetGo();
        Assert.Single(Heard);
    }

    [Fact]
    public void The_ends_resist_and_spring_back()
    {
        var list = Show(VerticalScroll(Column(0, Buttons(6))).Sized(400));

        // A pull of 300 past the start would give -300 without resistance; the offset must lag
        // well behind that, then return to exactly 0.
        Pull(At(0, 150), At(0, -150));
        Assert.InRange(list.Offset, -200, -50);
        LetGo();
        Wait(2);
        Assert.Equal(0, list.Offset);

        // The pull covers 180 of the 200 there are (6 * 100 - 400), so the coast has to carry the
        // list to its end and leave it there.
        Pull(At(0, -90), At(0, 90));
        LetGo();
        Wait(2);
        Assert.Equal(200, list.Offset);
    }

    [Fact]
    public void The_wheel_scrolls_to_the_ends_and_the_position_is_reported()
    {
        List<float> positions = [];
        var list = VerticalScroll(Column(0, Buttons(10))).Sized(400);
        // The handler goes on before Show because showing already reports a position. Positions
        // run from 1 at the start down to 0 at the end.
        list.Scrolled += positions.Add;
        Show(list);
        Assert.Equal([1], positions);

        Input.Current.Wheel(new(0, -1));
        Wait(1);
        Assert.Equal(ScrollView.WheelStep, list.Offset);

        Input.Current.Wheel(new(0, -99));
        Wait(1);
        Assert.Equal((600, 0), (list.Offset, positions[^1]));

        // Child 2 spans 200 to 300. Coming from 600, the list stops as soon as the child's top
        // edge meets the view's.
        list.Reveal(list.Content.Children[2]);
        Assert.Equal(200, list.Offset, 0.01f);
    }

    [Fact]
    public void Nested_scrollers_each_take_their_own_direction()
    {
        var shelf = HorizontalScroll(Row(0, Buttons(9))).Height(300).Fill();
        var page = Show(VerticalScroll(Column(0, shelf, Box(10, 900))).Sized(400));

        // The larger part of the movement picks the scroller: 100 across against 20 up goes to the
        // shelf, and 20 across against 100 up goes to the page, though both drags begin on the
        // shelf.
        Pull(At(0, 50), At(-100, 70));
        Assert.Equal((100, 0), (Math.Round(shelf.Offset), page.Offset));
        // Holding still before letting go leaves no speed to coast with, so the shelf is still at
        // 100 for the last check.
        Wait(1);
        LetGo();

        Pull(At(0, 50), At(-20, 150));
        Assert.Equal((100, 100), (Math.Round(shelf.Offset), Math.Round(page.Offset)));
    }

    [Fact]
    public void Pages_snap_and_only_turns_by_call_are_tracked()
    {
        // Page 1 is hidden and takes no room, so page 2 lies at offset 400 and follows page 0.
        var pages = Show(Pages(Each(Enumerable.Range(0, 4), i => NewButton($"page {i}").Fill().Hidden(i == 1))).Sized(400));
        pages.PageTracked += (cause, page) => Heard.Add($"{cause} {page}");

        foreach (var (distance, expected) in new[] { (40, 0), (150, 400) })
        {
            Pull(At(0, 0), At(-distance, 0));
            LetGo();
            Wait(1);
            Assert.Equal(expected, pages.Offset);
        }

        // The tap proves page 2 is in view. The calls then go 2 to 3, wrap to 0, and wrap back to
        // 3; the swipes before them left no entry.
        Input.Current.Tap(At(0, 0));
        pages.NextPage(automatic: true);
        pages.NextPage(automatic: true);
        pages.PreviousPage();
        Assert.Equal(["page 2", "auto 3", "auto 0", "user 3"], Heard);

        // Taking away the current page falls back to the one before it.
        pages.Content.Children[3].IsActive = false;
        Wait(1);
        Assert.Equal((2, 400), (pages.CurrentPage, pages.Offset));
    }

    [Fact]
    public void A_scroller_hears_a_press_on_a_button_inside_it()
    {
        var pages = Show(Pages(NewButton("click")).Sized(400));
        pages.Pressed += () => Heard.Add("pressed");
        pages.Released += () => Heard.Add("released");

        Input.Current.Tap(At(0, 0));

        Assert.Equal(["pressed", "released", "click"], Heard);
    }

    [Fact]
    public void A_recycling_list_reuses_a_few_cells()
    {
        var source = new Numbers { Count = 1000 };
        var list = RecycledColumn(spacing: 10).Sized(400);
        list.Source = source;
        Show(list);

        // A cell of 90 and a spacing of 10 make a stride of 100, so cell 61 starts at 6100 and
        // four cells fill the view.
        Input.Current.Wheel(new(0, -50));
        Wait(2);
        Assert.Equal(["60", "61", "62", "63"], CellsShown());
        AssertBox(list.Content.Children.Single(cell => cell is { IsActive: true, Name: "61" }), 0, 6100, 400, 90);
        Assert.InRange(list.Content.Children.Length, 4, 5);

        source.Count = 2;
        list.Reload();
        Assert.Equal(["0", "1"], CellsShown());

        // Sorting makes the result independent of the order of the children. It compares text,
        // which matches number order here because the names compared have equally many digits.
        IEnumerable<string> CellsShown() => list.Content.Children.Where(cell => cell.IsActive).Select(cell => cell.Name).Order();
    }

    Node[] Buttons(int count) => Each(Enumerable.Range(0, count), i => NewButton($"row {i}"));

    sealed class Numbers : IListSource
    {
        public int Count { get; set; }

        public int GetNumberOfCells() => Count;

        public float GetCellViewSize(int index) => 90;

        /// <summary>
        /// The name is set on each take, so a reused cell carries its new index and not the old
        /// one.
        /// </summary>
        public Node GetCellView(RecyclingList list, int index) => list.TakeCell(() => Make(new Label())).Named($"{index}");
    }
}
