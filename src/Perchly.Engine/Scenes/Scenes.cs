namespace Perchly.Engine;

/// <summary>Shows one scene at a time. A scene is a template: a function that builds its nodes.</summary>
public static class Scenes
{
    static readonly PerRun<Node?> Shown = new(() => null);
    static readonly PerRun<SceneLoad?> Pending = new(() => null);

    /// <summary>The top node of the scene being shown.</summary>
    public static Node Current => Shown.Value ??= Runtime.Current.Root.Add(new Node("Scene"));

    /// <summary>Replaces the scene now. Its components are created at once and start in the next frame.</summary>
    public static void Show(Func<Node> build)
    {
        Shown.Value?.Destroy();
        Shown.Value = null;
        var scene = build();
        Current.Add(scene);
    }

    /// <summary>Prepares a scene off the main thread, and shows it once that is done and its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(Func<Node> build, Action prepare)
    {
        var load = Pending.Value = new SceneLoad(build);
        Background.Run(
            () =>
            {
                prepare();
                return load;
            },
            _ => load.Progress = SceneLoad.Prepared,
            exception =>
            {
                // Preparing only warms caches, so the scene can do without.
                Runtime.Report(exception);
                load.Progress = SceneLoad.Prepared;
            });
        return load;
    }

    /// <summary>Lifts a node out of the scene, so that it outlives scene changes.</summary>
    public static void Keep(Node node) => node.SetParent(Runtime.Current.Root, keepWorld: true);

    internal static void ActivatePending()
    {
        if (Pending.Value is not { AllowActivation: true, Progress: >= SceneLoad.Prepared } load)
            return;
        Pending.Value = null;
        Runtime.Guard(load.Build, Show);
        load.Progress = 1;
    }
}

/// <summary>A scene on its way. Its progress rests at <see cref="Prepared"/> while its activation is held.</summary>
public sealed class SceneLoad
{
    public const float Prepared = 0.9f;

    internal SceneLoad(Func<Node> build) => Build = build;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; }

    internal Func<Node> Build { get; }
}
