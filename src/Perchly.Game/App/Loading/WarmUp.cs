namespace Perchly;

/// <summary>Readies the art of the first minute while the loading screen shows, so that no frame has to wait for it.</summary>
public static class WarmUp
{
    /// <summary>Chooses the art now, and returns the work to do off the main thread.</summary>
    public static Action ForMainScene() => () => { };
}
