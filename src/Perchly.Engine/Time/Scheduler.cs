/*
 * Runs one frame's component work in a fixed order and holds the lists behind it. Enlist queues a
 * component's start and adds it to the ticking list if its type overrides EachFrame. Entries are
 * removed only after all the walks, so indexes stay valid while callbacks add more.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Perchly.Engine;

/// <summary>The order of a frame: starts, per-frame callbacks, delayed calls, routines.</summary>
sealed class Scheduler
{
    static readonly ConcurrentDictionary<Type, bool> WantsFrames = new();

    readonly Queue<Component> unstarted = new();
    readonly List<Component> ticking = [];
    readonly List<DelayedCall> calls = [];
    readonly List<Routine> routines = [];

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            unstarted.Enqueue(component);
        // GetsFrames marks membership of the ticking list, so enlisting again adds no second
        // entry. Reflection runs about once per type, as the answer is cached.
        if (!component.GetsFrames && WantsFrames.GetOrAdd(component.GetType(), OverridesEachFrame))
        {
            component.GetsFrames = true;
            ticking.Add(component);
        }
    }

    public void Add(DelayedCall call) => calls.Add(call);

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Step(Runtime.Current.Clock, isFirst: true);
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component may be queued twice before it starts, or stop running while it waits.
            // One that is not running loses its place and starts only after another Enlist.
            if (!component.IsRunning || component.IsStarted)
                continue;
            component.IsStarted = true;
            Runtime.Guard(component, static component => component.WhenStarted());
        }
    }

    // Each walk stops at the count it began with: what a callback adds has its first turn in the next frame.
    public void Step(ClockState clock)
    {
        StartPending();
        for (int i = 0, count = ticking.Count; i < count; i++)
        {
            if (ticking[i] is { IsRunning: true, IsStarted: true } component)
                Runtime.Guard(component, static component => component.EachFrame());
        }
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].Step(clock);
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Step(clock);

        // The test also writes: a component that is dropped has GetsFrames cleared, so a later
        // Enlist can add it again.
        ticking.RemoveAll(static component => !(component.GetsFrames = component.IsRunning));
        calls.RemoveAll(static call => !call.IsPending);
        routines.RemoveAll(static routine => routine.HasEnded);
    }

    static bool OverridesEachFrame(Type type) =>
        type.GetMethod(nameof(Component.EachFrame), BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType
        != typeof(Component);
}
