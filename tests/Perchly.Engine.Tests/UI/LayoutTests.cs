/*
 * Builds small trees of rows, columns, stacks and grids and checks where their children land. Show
 * adds a tree to the screen and runs one frame, after which AssertBox compares left, top, width
 * and height, measured downwards from the parent's top left corner. Node positions themselves
 * count upwards. Later changes are picked up by another frame through Wait, or at once by
 * SettleLayout.
 */
using static Perchly.Engine.Layouts;

namespace Perchly.Engine.Tests;

public sealed class LayoutTests : ScreenTest
{
    const string LongText = "Nine cats sat on one branch and waited for the tenth to come home";

    [Fact]
    public void A_column_fits_its_active_children_and_follows_changes()
    {
        var column = Show(Column(10,
            Group().Stretched(-5).As(out var background),
            Box(100, 20).As(out var first),
            Box(300, 300).Hidden().As(out var hidden),
            Box(60, 30).As(out var last),
            Box(40, 40).CenteredOn(Anchor.TopRight).As(out var badge)).Padded(8, 4));

        // Width is 100 + 2 * 8 and height is 20 + 10 + 30 + 2 * 4. The hidden box, the stretched
        // background and the badge take no room and no gap.
        Assert.Equal(new(116, 68), column.Node.Size);
        AssertBox(first, 8, 4, 100, 20);
        // The narrower box is centred: 8 + (100 - 60) / 2 = 28. Its top is 4 + 20 + 10 = 34.
        AssertBox(last, 28, 34, 60, 30);
        AssertBox(background, -5, -5, 126, 78);
        AssertBox(badge, 96, -20, 40, 40);

        hidden.IsActive = true;
        first.Destroy();
        last.SiblingIndex = 0;
        column.Node.SettleLayout();
        // The newly shown box is now the widest with 300, so this one moves to 8 + (300 - 60) / 2
        // = 128, and to the top since it is the first child.
        AssertBox(last, 128, 4, 60, 30);
        AssertBox(hidden, 8, 44, 300, 300);
    }

    /// <summary>
    /// The room left over is 80 by 90, so the centre lies at 40 and 45.
    /// </summary>
    [Theory]
    [InlineData(Anchor.TopLeft, 0, 0)]
    [InlineData(Anchor.Center, 40, 45)]
    [InlineData(Anchor.BottomRight, 80, 90)]
    public void Every_group_aligns_its_children(Anchor alignment, float left, float top)
    {
        foreach (var group in new LayoutGroup[] { Row(0), Column(0), Stack(), Grid(1, 0) })
        {
            Show(group.Sized(100).Aligned(alignment).Holding(Box(20, 10).As(out var child)));
            AssertBox(child, left, top, 20, 10);
        }
    }

    [Fact]
    public void Spare_room_goes_to_those_that_grow_or_fill()
    {
        Show(Column(0,
            Row(10, Box(80, 40), Spacer().As(out var one), Spacer(2).Fill().As(out var two)).As(out var row),
            Group().Grow().Fill().As(out var rest)).Sized(400, 300));

        AssertBox(row, 0, 0, 400, 40);
        // Box and two gaps take 100 of 400, and the remaining 300 is shared 1 to 2. This spacer
        // does not fill, so it has no height and sits at the middle of the row, while the next one
        // is stretched to 40.
        AssertBox(one, 90, 20, 100, 0);
        AssertBox(two, 200, 0, 200, 40);
        AssertBox(rest, 0, 40, 400, 260);
    }

    [Fact]
    public void The_longest_text_wraps_and_pushes_what_follows()
    {
        Show(Column(0,
            Row(0, Box(50, 10), Make(new Label("Hi")).As(out var brief), Make(new Label(LongText)).As(out var text)),
            Box(10, 10).As(out var below)).Width(400));

        var lines = text.Lines.Count();
        Assert.True(lines > 2);
        Assert.Equal(text.Style.Size, text.FittedSize);
        Assert.Equal(brief.PreferredSize, brief.Node.Size);
        // The long text alone gives way: it gets what the box of 50 and the brief label leave
        // over.
        Assert.Equal(350, brief.Node.Size.X + text.Node.Size.X, 0.01f);
        // The row is as high as the wrapped lines, and a one-line label tells the height of a
        // line. The box is centred at (400 - 10) / 2 = 195.
        AssertBox(below, 195, lines * brief.Node.Size.Y, 10, 10);

        text.Text = "Hi";
        Wait(0.02);
        Assert.Equal(brief.Node.Size, text.Node.Size);
        AssertBox(below, 195, brief.Node.Size.Y, 10, 10);
    }

    [Fact]
    public void Text_shrinks_to_a_group_of_fixed_height()
    {
        foreach (var group in new LayoutGroup[] { Row(0), Column(0), Stack() })
        {
            Show(group.Sized(400, 60).Holding(Make(new Label(LongText)).As(out var text)));
            // The group cannot grow beyond 60, so the text is held to that height and has to
            // choose a smaller size to fit.
            AssertBox(text, 0, 0, 400, 60);
            Assert.False(text.Overflows);
        }
    }

    [Fact]
    public void A_grid_runs_in_rows_or_in_columns()
    {
        var grid = Show(Grid(3, 10, Each(Enumerable.Range(0, 5), _ => Box(50, 20), out var cells)));
        Assert.Equal(new(170, 50), grid.Node.Size);
        // The fifth cell is the second in the second row: 50 + 10 across and 20 + 10 down.
        AssertBox(cells[4], 60, 30, 50, 20);

        (grid.Rows, grid.CellSize) = (2, new(30, 40));
        Wait(0.02);
        // Setting Rows makes the cells run down the columns. Five cells in two rows need three
        // columns: 3 * 30 + 2 * 10 = 110 wide and 2 * 40 + 10 = 90 high.
        Assert.Equal(new(110, 90), grid.Node.Size);
        AssertBox(cells[3], 40, 50, 30, 40);
    }

    [Fact]
    public void Pinned_nodes_follow_their_parent()
    {
        var parent = Show(Group(
            Column(0, Box(10, 30).Fill().As(out var inner)).Docked(Anchor.Bottom, new(Left: 10, Bottom: 5)).As(out var bar),
            Box(20, 20).At(Anchor.TopRight, -4, -6).As(out var corner)).Sized(200, 100));

        parent.Size = new(300, 200);
        Wait(0.02);

        // The bar keeps its margins and height: 300 - 10 = 290 wide, with its top at 200 - 5 - 30
        // = 165. The corner box stays 4 and 6 units inside the top right.
        AssertBox(bar, 10, 165, 290, 30);
        AssertBox(inner, 0, 0, 290, 30);
        AssertBox(corner, 276, 6, 20, 20);
    }

    [Fact]
    public void Animated_children_are_left_alone_until_their_slot_moves()
    {
        var row = Show(Row(0, Box(50, 50).As(out var hopping), Group(Box(5, 5).As(out var detail)).Sized(50).As(out var other)));
        hopping.AnchoredPosition += new Vector2(0, 20);

        // Disturbs the layout inside the neighbour, whose own size is fixed at 50. The slot of the
        // hopping box is unchanged, so its offset must not be reset.
        detail.IsActive = false;
        Wait(0.1);
        AssertBox(hopping, 0, -20, 50, 50);

        row.IsEnabled = false;
        hopping.IsActive = false;
        Wait(0.1);
        // Its centre is at 75 in a row 100 wide, 25 right of the middle. A disabled row does not
        // close the gap that the hidden box leaves.
        Assert.Equal(25, other.AnchoredPosition.X);
    }

    [Fact]
    public void A_hidden_panel_can_be_measured_on_demand()
    {
        var panel = Show(Column(5, Box(10, 10), Box(10, 10)).Hidden());

        // The panel is inactive, so the test asks for the layout directly. Its height is 10 + 5 +
        // 10.
        panel.Node.SettleLayout();

        Assert.Equal(new(10, 25), panel.Node.Size);
    }

    [Fact]
    public void An_idle_screen_allocates_nothing()
    {
        Show(VerticalScroll(Column(0, Make(new Label(LongText)), NewButton("ok"), Pages(Box(9, 9)).Sized(50))).Sized(300));
        // Layout, text and the first pointer query may allocate once, so they are run before the
        // counter is read.
        Wait(0.1);
        _ = Input.Current.IsOverClickable;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Wait(0.1);
        _ = Input.Current.IsOverClickable;

        // The counter covers this thread, and exact equality means that even one small object per
        // frame fails the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
