namespace Perchly.Engine;

/// <summary>Work off the main thread. It must not touch the run; its outcome arrives in a later frame.</summary>
public static class Background
{
    static readonly PerRun<List<Task>> Running = new(() => []);

    /// <summary>Without <paramref name="failed"/>, an exception counts as a programming error.</summary>
    public static void Run<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null)
    {
        var runtime = Runtime.Current;
        Running.Value.RemoveAll(task => task.IsCompleted);

        // A thread of its own: the work may block, and a host may be waiting for it on a pool thread.
        Running.Value.Add(Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning));

        void Work()
        {
            try
            {
                var result = work();
                runtime.Post(() => done(result));
            }
            catch (Exception exception)
            {
                runtime.Post(() => (failed ?? Runtime.Report)(exception));
            }
        }
    }

    /// <summary>The same as a task, which ends on the main thread.</summary>
    public static Task<T> RunAsync<T>(Func<T> work)
    {
        var outcome = new TaskCompletionSource<T>();
        Run(work, outcome.SetResult, outcome.SetException);
        return outcome.Task;
    }

    /// <summary>Blocks until all work has posted its outcome. On a stepped clock that makes it arrive in a known frame.</summary>
    public static void WaitForAll()
    {
        var running = Running.Value;
        if (running.Count == 0)
            return;
        Task.WaitAll(running);
        running.Clear();
    }
}
