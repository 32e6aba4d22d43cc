namespace Perchly.Engine.Tests;

/// <summary>A run with a 720 by 1280 canvas, and a hand to work it. Points are in UI units from the screen's middle.</summary>
public abstract class ScreenTest : IDisposable
{
    const double Frame = 0.02;

    protected ScreenTest() => Screen = Scenes.Current.Add(new Node("Screen") { new Canvas { Order = 1 } });

    protected Runtime Run { get; } = new();

    protected Node Screen { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Run.ThrowIfFaulted();
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Box(float width, float height) => new Node("Box").Sized(width, height);

    protected Button NewButton(string name, float width = 200, float height = 100) =>
        Box(width, height).Named(name).Into(new Button()).OnClick(() => Heard.Add(name));

    protected T Show<T>(T content)
        where T : INodeHandle
    {
        Screen.Add(content.Node);
        Run.Step(Frame);
        return content;
    }

    protected void Wait(double seconds) => Run.Pass(seconds);

    protected Vector2 At(float x, float y) => Screen.ToWorld(new(x, y));

    protected void Tap(Node node)
    {
        Run.Root.SettleLayout();
        Input.Current.Tap(node.WorldRect.Center);
    }

    /// <summary>Presses and moves evenly over ten frames, without letting go.</summary>
    protected void Pull(Vector2 from, Vector2 to)
    {
        Input.Current.PointerDown(from);
        for (var frame = 1; frame <= 10; frame++)
        {
            Input.Current.PointerMove(Vector2.Lerp(from, to, frame / 10f));
            Run.Step(Frame);
        }
    }

    protected static void LetGo() => Input.Current.PointerUp(Input.Current.Pointer);

    /// <summary>Checks a node's left, top, width and height, measured from the top left of its parent.</summary>
    protected static void AssertBox(Node node, float left, float top, float width, float height)
    {
        var outer = node.Parent?.Rect ?? default;
        var own = node.Rect with { Min = node.Rect.Min + node.LocalPosition };
        Assert.Equal([left, top, width, height], [own.Min.X - outer.Min.X, outer.Max.Y - own.Max.Y, own.Width, own.Height],
            (float expected, float actual) => Math.Abs(expected - actual) < 0.01f);
    }
}
