/*
 * Drives a stack of step iterators from one wait to the next. Step asks whether the current wait
 * is over; RunToNextWait then pulls from the top iterator, pushing nested steps and popping
 * finished ones, until a wait pauses it or the stack is empty. An exception from the steps or from
 * a condition stops the routine and is reported.
 */
namespace Perchly.Engine;

/// <summary>A running sequence of steps and waits; see <see cref="Component.Run"/>.</summary>
public sealed class Routine : IEnding
{
    readonly Component owner;
    readonly int generation;
    readonly Stack<IEnumerator<Wait>> stack = new();
    bool stopped;
    Wait wait;
    long waitFrame;
    double due;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        generation = owner.RoutineGeneration;
        stack.Push(steps.GetEnumerator());
    }

    public bool HasEnded => stopped || generation != owner.RoutineGeneration || owner.IsDestroyed;

    public void Stop() => stopped = true;

    internal void Step(ClockState clock, bool isFirst = false)
    {
        try
        {
            if (isFirst || (!HasEnded && IsDue(clock)))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Runtime.Report(exception);
        }
    }

    /// <summary>
    /// A routine begun by a per-frame callback is stepped again later in that frame; the frame
    /// check, made first, keeps its wait from passing or its condition from being polled until the
    /// next one.
    /// </summary>
    bool IsDue(ClockState clock) => clock.Frame > waitFrame && wait.Kind switch
    {
        WaitKind.GameTime => clock.Time + ClockState.Tolerance >= due,
        WaitKind.RealTime => clock.RealTime + ClockState.Tolerance >= due,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Ending => ((IEnding)wait.Subject!).HasEnded,
        _ => true,
    };

    void RunToNextWait(ClockState clock)
    {
        while (!HasEnded)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                stopped |= stack.Count == 0;
            }
            else if (steps.Current.Kind == WaitKind.Nested)
            {
                // There is no return here, so nested steps begin in the same frame.
                stack.Push(((IEnumerable<Wait>)steps.Current.Subject!).GetEnumerator());
            }
            else
            {
                wait = steps.Current;
                waitFrame = clock.Frame;
                due = (wait.Kind == WaitKind.RealTime ? clock.RealTime : clock.Time) + wait.Duration;
                return;
            }
        }
    }
}
