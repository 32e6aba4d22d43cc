using System.Runtime.CompilerServices;

namespace Perchly.Engine;

/// <summary>
/// A static variable that starts afresh with each run, so a relaunch inherits nothing and runs on different threads
/// never meet. Keep it in a <c>static readonly</c> field.
/// </summary>
public sealed class PerRun<T>(Func<T> initial)
{
    /// <summary>For values, and for references that start as null. A collection needs the other form.</summary>
    public PerRun(T initial)
        : this(() => initial)
    {
    }

    public T Value
    {
        get => Slot.Value!;
        set => Slot.Value = value;
    }

    StrongBox<T> Slot
    {
        get
        {
            var slots = Runtime.Current.Slots;
            if (!slots.TryGetValue(this, out var slot))
                slots[this] = slot = new StrongBox<T>(initial());
            return (StrongBox<T>)slot;
        }
    }
}
