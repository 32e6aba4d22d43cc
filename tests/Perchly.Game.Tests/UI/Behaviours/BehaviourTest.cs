/*
 * Runs behaviours on a Runtime of their own, in which time moves only when a test calls Pass.
 */
using static Perchly.Engine.Layouts;

namespace Perchly.Tests;

/// <summary>The base of a test of behaviours on a bare canvas, without the game around them.</summary>
public abstract class BehaviourTest : IDisposable
{
    Runtime run = new();

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Call it before Show, since it disposes the runtime and whatever was shown there.
    /// </summary>
    protected void UseScreen(float aspect)
    {
        run.Dispose();
        run = new Runtime(new RuntimeOptions { Aspect = aspect });
    }

    protected T Show<T>(T layout)
        where T : INodeHandle
    {
        run.Root.Add(Make(new Canvas(), layout.Node).Node);
        // Settled here, so that sizes can be read before any frame.
        run.Root.SettleLayout();
        return layout;
    }

    protected void Pass(double seconds)
    {
        // Rounded because 0.07 * 100 comes out just above 7 and would run an eighth step.
        for (var frame = 0; frame < Math.Round(seconds * 100); frame++)
            run.Step(0.01);
    }

    protected static void ShowAgain(Node node)
    {
        node.IsActive = false;
        node.IsActive = true;
    }

    protected static void Tap(Node node) => Input.Current.Tap(node.WorldRect.Center);
}
