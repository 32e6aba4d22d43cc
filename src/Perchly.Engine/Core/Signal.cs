using System.Collections.Immutable;

namespace Perchly.Engine;

/// <summary>
/// A static event whose listeners belong to the current run. Keep it in a <c>static readonly</c> field; components
/// subscribe with <see cref="Component.Listen"/>. Listeners run in the order they were added, each under the guard.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    readonly PerRun<ImmutableArray<Listener>> listeners = new(ImmutableArray<Listener>.Empty);

    public bool HasListeners => !listeners.Value.IsEmpty;

    public void Add(THandler handler) => Add(handler, owner: null);

    public void Remove(THandler handler)
    {
        if (listeners.Value.FirstOrDefault(listener => listener.Handler.Equals(handler)) is { } found)
            listeners.Value = listeners.Value.Remove(found);
    }

    public void Clear() => listeners.Value = [];

    internal void Add(THandler handler, Component? owner) => listeners.Value = listeners.Value.Add(new Listener(handler, owner));

    private protected void Raise<TArgs>(TArgs args, Action<(THandler Handler, TArgs Args)> call)
    {
        foreach (var (handler, owner) in listeners.Value)
        {
            // An earlier listener may have destroyed it.
            if (owner is not { IsDestroyed: true })
                Runtime.Guard((handler, args), call);
        }
    }

    sealed record Listener(THandler Handler, Component? Owner);
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static call => call.Handler());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static call => call.Handler(call.Args));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) =>
        Raise((a, b), static call => call.Handler(call.Args.a, call.Args.b));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c) =>
        Raise((a, b, c), static call => call.Handler(call.Args.a, call.Args.b, call.Args.c));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d) =>
        Raise((a, b, c, d), static call => call.Handler(call.Args.a, call.Args.b, call.Args.c, call.Args.d));
}
