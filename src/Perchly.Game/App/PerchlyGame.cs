namespace Perchly;

/// <summary>Where the game begins, with or without a window.</summary>
public static class PerchlyGame
{
    /// <summary>Shows the first scene in the current run. The host has installed the outside services by then.</summary>
    public static void Launch() => Scenes.Show(LoadingScene);

    /// <summary>All of it but the loading screen lasts for the whole run.</summary>
    static Node LoadingScene() =>
        new Node("Loading").Holding(
            SdkNodes.Build(),
            AudioManager.Build(),
            SceneMgr.Build(),
            PreloadLayout.Build());
}
