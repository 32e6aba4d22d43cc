namespace Perchly.Engine;

public abstract partial class Component
{
    // Routines and delayed calls remember the count they began under, and are over once it has moved on.
    internal int RoutineGeneration { get; private set; }

    internal int CallGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends once the node is inactive, and won't begin if it is.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Node.IsLive)
        {
            Runtime.Current.Scheduler.Begin(routine);
        }
        else
        {
            routine.Stop();
            Log.Warning($"{GetType().Name} can't run a routine: {Node.Path} is inactive.");
        }
        return routine;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls back after some game time, even if the node is inactive by then, but not once it is destroyed.</summary>
    public DelayedCall After(float seconds, Action callback)
    {
        var call = new DelayedCall(this, Clock.Time + seconds, callback);
        Runtime.Current.Scheduler.Add(call);
        return call;
    }

    /// <summary>Cancels everything still pending from <see cref="After"/>.</summary>
    public void CancelDelayedCalls() => CallGeneration++;
}
