/*
 * Gives the tests a component that records its lifecycle calls in a list they pass in, and a way
 * to step a runtime through a span of time.
 */
namespace Perchly.Engine.Tests;

/// <summary>Writes down every lifecycle call that it gets.</summary>
sealed class Probe(string name, List<string> calls) : Component
{
    public Action<string>? Hook { get; set; }

    protected internal override void WhenCreated() => Note("created");

    protected internal override void WhenEnabled() => Note("enabled");

    protected internal override void WhenStarted() => Note("started");

    protected internal override void EachFrame() => Note("frame");

    protected internal override void WhenDisabled() => Note("disabled");

    protected internal override void WhenDestroyed() => Note("destroyed");

    protected internal override void WhenFocusChanged(bool focused) => Note(focused ? "focused" : "unfocused");

    protected internal override void WhenQuitting() => Note("quitting");

    void Note(string call)
    {
        // Recorded before the hook runs, so a hook that throws still leaves its call in the list.
        calls.Add($"{name} {call}");
        Hook?.Invoke(call);
    }
}

static class Stepping
{
    /// <summary>Steps at fifty frames a second.</summary>
    public static void Pass(this Runtime runtime, double seconds)
    {
        // In floating point 1.1 times 50 comes out just above 55, which would give 56 steps
        // without the rounding.
        for (var frame = 0; frame < Math.Round(seconds * 50); frame++)
            runtime.Step(0.02);
    }
}
