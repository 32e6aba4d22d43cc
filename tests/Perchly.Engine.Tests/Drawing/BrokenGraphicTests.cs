/*
 * Checks that a component which throws while being measured costs neither the drawing nor the
 * tapping of the others, with Strict off and the log gathered in a list.
 */
namespace Perchly.Engine.Tests;

public sealed class BrokenGraphicTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_that_cannot_be_measured_is_logged_and_the_rest_is_still_drawn_and_tapped(bool drawing)
    {
        List<LogEntry> logged = [];
        using var runtime = new Runtime(new RuntimeOptions { Strict = false, LogSink = logged.Add });
        var sound = runtime.Root.Add(new Node { Size = Vector2.One });
        sound.Add(new TapArea());
        runtime.Root.Add(new Node { Size = Vector2.UnitX }).Add(new Broken());

        if (drawing)
            Renderer.Snapshot(9, 16).Dispose();
        else
            Assert.Equal(sound, Input.Current.TargetAt(Vector2.Zero));

        // The exact list shows that each failure is logged once, Measure's before that of Bounds.
        Assert.Equal(["InvalidOperationException: size", "InvalidOperationException: bounds"], logged.Select(e => e.Message));
    }

    /// <summary>
    /// Each member throws its own message, so the log tells which was asked.
    /// </summary>
    sealed class Broken : HitArea, IMeasurable
    {
        public override Rect Bounds => throw new InvalidOperationException("bounds");

        public Vector2 Measure(float maxWidth) => throw new InvalidOperationException("size");
    }
}
