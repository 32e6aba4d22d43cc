using System.Collections.Concurrent;

namespace Perchly.Engine;

/// <summary>
/// One run of a game: its tree, clocks and everything else that would otherwise be static. A host makes one, steps it
/// and disposes of it, and nothing is left behind. It belongs to one thread, where it is <see cref="Current"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly List<Exception> faults = [];

    public Runtime(RuntimeOptions? options = null)
    {
        Options = options ?? new RuntimeOptions();
        Random = new Random(Options.Seed);
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static Runtime? CurrentOrNull => current;

    public RuntimeOptions Options { get; }

    /// <summary>The top of the tree. The scene is one child; the others outlive scene changes.</summary>
    public Node Root { get; } = Node.NewRoot();

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Set by the game; the host then closes as if its window had been closed.</summary>
    public bool QuitRequested { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Raised last in each frame, when the tree is as it will be drawn.</summary>
    public event Action? FrameEnding;

    internal Random Random { get; }
    internal ClockState Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Dictionary<object, object> Slots { get; } = new(ReferenceEqualityComparer.Instance);

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard(action);
        Scenes.ActivatePending();
        SettleLayout();
        Scheduler.Step(Clock);
        Tweens.Step(Clock);
        SettleLayout();
        Scheduler.StartPending();
        SettleLayout();
        if (FrameEnding is { } ending)
            Guard(ending);
        Options.Preferences.Commit();
        ThrowIfFaulted();
    }

    /// <summary>Accounts for real time that passed without frames, so that the callbacks on coming back already see it.</summary>
    public void Skip(double seconds) => Clock.Skip(seconds);

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        MakeCurrent();
        if (!focused)
            Input.Current.PointerCancel();
        Broadcast(component => component.WhenFocusChanged(focused));
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Broadcast(component => component.WhenPauseChanged(paused));
    }

    /// <summary>The orderly end: focus is lost, components are told, and the preferences reach the disk.</summary>
    public void Quit()
    {
        try
        {
            SetFocus(false);
            Broadcast(component => component.WhenQuitting());
        }
        finally
        {
            Options.Preferences.Flush();
        }
    }

    /// <summary>Queues an action for the next frame. The one member that any thread may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs a callback so that an exception in it is reported and the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static callback => callback());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<TState>(TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception) when (current is not null)
        {
            Report(exception);
        }
    }

    /// <summary>Logs a programming error, such as a missing clip. A strict run fails on it at the end of the frame.</summary>
    public static void Report(Exception exception)
    {
        Log.Exception(exception);
        if (current is { Options.Strict: true })
            current.faults.Add(exception);
    }

    public void ThrowIfFaulted()
    {
        if (faults.Count == 0)
            return;
        var failure = new AggregateException("A callback failed.", faults);
        faults.Clear();
        throw failure;
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    internal void SettleLayout() => Guard(Root, static root => root.SettleLayout());

    void Broadcast(Action<Component> message)
    {
        MakeCurrent();
        foreach (var component in Root.FindAllBelow<Component>())
        {
            if (component.IsRunning)
                Guard(component, message);
        }
        Options.Preferences.Commit();
        ThrowIfFaulted();
    }
}
