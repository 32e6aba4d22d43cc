namespace Perchly.Services;

/// <summary>How a call to a local service ends.</summary>
public enum Outcome
{
    Succeed,
    Fail,
    Cancel,
}

/// <summary>One kind of call to a local service: how long it takes, in real time, and how it ends.</summary>
public sealed class LocalCall
{
    public float DelaySeconds { get; set; }

    public Outcome Outcome { get; set; }

    /// <summary>Calls back in a later frame with whether the call succeeded.</summary>
    public void Answer(Action<bool> done) => Tween.DelayedCall(DelaySeconds, () => done(Outcome == Outcome.Succeed));

    public Task<T> Answer<T>(T result)
    {
        var source = new TaskCompletionSource<T>();
        Answer(succeeded =>
        {
            if (succeeded)
                source.SetResult(result);
            else if (Outcome == Outcome.Cancel)
                source.SetCanceled();
            else
                source.SetException(new ProviderException(0, "The service is set to fail."));
        });
        return source.Task;
    }
}
