/*
 * Checks how things are sized and counted against the screen, a parent or a view, with expected
 * figures worked out by hand.
 */
using static Perchly.Engine.Layouts;

namespace Perchly.Tests;

public sealed class FittingTests : BehaviourTest
{
    [Theory]
    [InlineData(9 / 16.1f, 1)]
    [InlineData(9 / 17f, 0.95f)]
    [InlineData(0.45f, 0.9f)]
    public void Only_tall_screens_shrink_things(float aspect, float scale)
    {
        UseScreen(aspect);
        Assert.Equal(scale, Show(Group().With(new ScaleByScreenRatio())).Scale.X);
    }

    [Theory]
    [InlineData(9 / 20f)]
    [InlineData(3 / 4f)]
    public void Backgrounds_just_cover_any_screen_in_their_own_shape(float aspect)
    {
        UseScreen(aspect);
        var image = Show(Group().With(new BackgroundFitter { size = new(600, 1000) }));
        var sprite = Make(new Sprite(Art.Icons.Coin));
        Runtime.Current.Root.Add(Group(sprite).With(new ScaleToFitScreen { scaleFactor = 1 }));

        Assert.Equal(0.6f, image.Size.X / image.Size.Y, 0.001f);
        // The tighter side must match the screen exactly and the other may spill over. For the
        // image's shape of 0.6, a 9:20 screen is matched in height and overshot 1.33 times in
        // width; a 3:4 screen is matched in width and overshot 1.25 times in height.
        foreach (var area in new[] { image.WorldRect, sprite.Bounds.Transformed(sprite.Node.WorldMatrix) })
            Assert.Equal(1, Math.Min(area.Width / Camera.Width, area.Height / Camera.Height), 0.001f);
    }

    [Fact]
    public void A_panel_and_its_cells_follow_the_height_of_the_parent()
    {
        var grid = Grid(2, 0).Padded(10).Sized(300);
        var parent = Show(Group(grid).Sized(500, 800));
        parent.Add(
            new ScaleToFitPanel { parentPanel = parent, currentPanel = grid, targetHeight = 0.5f, gridLayoutGroup = grid });
        // Lets the panel fit the height of 800 first, so that the second pass tests a change: 480
        // * 0.5 = 240.
        Pass(0.02);
        parent.Height(480);
        Pass(0.02);

        Assert.Equal((new Vector2(300, 240), new Vector2(78, 100)), (grid.Node.Size, grid.CellSize));
    }

    /// <summary>
    /// The view spans -10 to 10 and the group reaches 5 to each side. Centred at x = 5 its right
    /// corners lie on 10 and do not count, which leaves 2; at -5 its left corners lie on -10 and
    /// do.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(-5, -5, 4)]
    [InlineData(5, 0, 2)]
    [InlineData(5, 5, 1)]
    public void Corners_on_the_right_or_top_edge_are_out_of_view(float x, float y, int corners) =>
        Assert.Equal(
            corners, Group().Sized(10).CenteredOn(Anchor.Center, x, y).CountCornersVisibleFrom(Rect.Around(default, new(20))));
}
