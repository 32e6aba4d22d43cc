/*
 * Holds one callback until game time reaches its due moment; a stepped call that is no longer
 * pending, whether run or cancelled by its owner, is dropped by the scheduler.
 */
namespace Perchly.Engine;

/// <summary>A call waiting on game time; see <see cref="Component.After"/>.</summary>
public sealed class DelayedCall
{
    readonly Component owner;
    readonly int generation;
    readonly double due;
    Action? callback;

    internal DelayedCall(Component owner, double due, Action callback) =>
        (this.owner, generation, this.due, this.callback) = (owner, owner.CallGeneration, due, callback);

    public bool IsPending => callback is not null && generation == owner.CallGeneration && !owner.IsDestroyed;

    internal void Step(ClockState clock)
    {
        if (!IsPending || clock.Time + ClockState.Tolerance < due)
            return;
        var call = callback!;
        // Cleared before the call, so the callback already sees IsPending as false and cannot run
        // twice.
        callback = null;
        Runtime.Guard(call);
    }
}
