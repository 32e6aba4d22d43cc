/*
 * Checks what DrawList collects from a scene, in which order, and what it finds under the pointer.
 * Square adds a named image on a node of its own, and Drawn collects the list and returns the
 * names from back to front.
 */
namespace Perchly.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    readonly Runtime run = new();
    readonly DrawList list = new();

    enum Layers { Back, Middle, Front }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_world_sorts_by_layer_then_order_then_depth_then_tree()
    {
        Square(run.Root, "front layer").Layer = Layers.Front;
        Square(run.Root, "high order").Order = 1;
        // Depth adds up through the parents: -2 + 1 = -1 is nearer than the others' 0, so it is
        // drawn after them.
        Square(run.Root.Add(new Node { Z = -2 }), "near through its parent").Node.Z = 1;
        Square(run.Root, "first");
        Square(run.Root, "second");
        Square(run.Root, "far").Node.Z = 1;
        Square(run.Root, "inactive").SetActive(false);
        Square(run.Root, "out of view").Node.Position = new(30, 0);

        Assert.Equal(["far", "first", "second", "near through its parent", "high order", "front layer"], Drawn());
    }

    [Fact]
    public void A_canvas_draws_in_tree_order_except_for_a_nested_canvas()
    {
        var canvas = run.Root.Add(new Node { new Canvas { Layer = Layers.Middle } });
        Square(canvas, "lifted").Node.Add(new Canvas { Layer = Layers.Front });
        // Inside a canvas neither Order nor Z counts, so these extreme values must change nothing.
        var parent = Square(canvas, "parent");
        (parent.Order, parent.Node.Z) = (9, -9);
        Square(parent.Node, "child");
        Square(canvas, "sibling");
        Square(run.Root, "world").Order = 99;

        Assert.Equal(["world", "parent", "child", "sibling", "lifted"], Drawn());
    }

    /// <summary>
    /// The design area is 720 by 1280. A narrower view keeps the width and grows to 720 * 20 / 9 =
    /// 1600 high; a wider one keeps the height and grows to 1280 * 3 / 4 = 960 wide.
    /// </summary>
    [Theory]
    [InlineData(9f / 16, 720, 1280)]
    [InlineData(9f / 20, 720, 1600)]
    [InlineData(3f / 4, 960, 1280)]
    public void A_canvas_fits_the_design_area_and_extends_to_fill_the_view(float aspect, float width, float height)
    {
        using var shaped = new Runtime(new() { Aspect = aspect });
        var canvas = shaped.Root.Add(new Node { new Canvas() });

        Assert.Equal(0, Vector2.Distance(new(width, height), canvas.Size), tolerance: 0.01);
        Assert.Equal(0, Vector2.Distance(Camera.View.Max, canvas.WorldRect.Max), tolerance: 0.001);
    }

    [Fact]
    public void The_pointer_finds_the_topmost_blocker_that_its_masks_show()
    {
        var behind = Square(run.Root, "behind", size: 10);
        var window = run.Root.Add(new Node { Size = new(4) });
        window.Add(new Mask { CornerRadius = 1 });
        var inner = window.Add(new Node { Size = new(8) });
        inner.Add(new Mask());
        var masked = Square(inner, "masked", size: 10);
        // It spans 3 to 4 across, inside the inner mask's 4 but outside the window's 2, so it
        // isn't collected.
        Square(inner, "scrolled away").Node.Position = new(3.5f, 0);
        Square(run.Root, "decoration", size: 10);
        (behind.BlocksInput, masked.BlocksInput, masked.Alpha) = (true, true, 0);

        Assert.Equal(["behind", "masked", "decoration"], Drawn());
        // The window reaches 2 from its centre, so 1.9 is inside and 2.1 is not. At (1.9, 1.9) the
        // rounded corner cuts it off, 1.27 from the corner's centre with a radius of 1. The
        // decoration is on top but doesn't block, and masked does even at an alpha of 0.
        Assert.Same(masked, list.TopmostAt(new(1.9f, 0)));
        Assert.Same(behind, list.TopmostAt(new(2.1f, 0)));
        Assert.Same(behind, list.TopmostAt(new(1.9f, 1.9f)));
        Assert.Null(list.TopmostAt(new(0, 6)));
    }

    [Fact]
    public void A_node_hidden_from_outside_keeps_its_own_fade_and_at_nothing_is_neither_drawn_nor_hit()
    {
        var behind = Square(run.Root, "behind", size: 10);
        var hidden = Square(run.Root, "hidden", size: 10);
        (behind.BlocksInput, hidden.BlocksInput, hidden.Node.Alpha, hidden.Node.OuterAlpha) = (true, true, 0.5f, 0.5f);

        Assert.Equal(["behind", "hidden"], Drawn());
        // The node's own 0.5 times the outer 0.5.
        Assert.Equal(0.25f, list.Items[1].Alpha);
        Assert.Same(hidden, list.TopmostAt(Vector2.Zero));

        hidden.Node.OuterAlpha = 0;
        Assert.Equal(["behind"], Drawn());
        Assert.Same(behind, list.TopmostAt(Vector2.Zero));
    }

    static Image Square(Node parent, string name, float size = 1) =>
        parent.Add(new Node(name) { Size = new(size) }).Add(new Image());

    /// <summary>
    /// Collects anew, so a change to the scene shows in Items and TopmostAt after this call.
    /// </summary>
    string[] Drawn()
    {
        list.Collect();
        return [.. list.Items.ToArray().Select(item => item.Graphic.Node.Name)];
    }
}
