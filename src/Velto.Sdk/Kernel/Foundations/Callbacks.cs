namespace Velto;

/// <summary>Ways of calling back that keep to the main thread and survive a faulty listener.</summary>
public static class Callbacks
{
    /// <summary>Calls back in a frame after the task has ended, however it ended.</summary>
    public static void ContinueOnMainThread<TTask>(this TTask task, Action<TTask> then) where TTask : Task
    {
        var runtime = Runtime.Current;
        task.ContinueWith(_ => runtime.Post(() => then(task)), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>Calls each listener on its own, so that one that throws is logged and the rest still hear.</summary>
    public static void InvokeEach<T>(this T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Runtime.Guard(() => call(listener));
    }
}
