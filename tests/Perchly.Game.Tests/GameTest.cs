using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>The base of a test that plays the game: a data folder of its own, which it may prepare before it launches.</summary>
public abstract class GameTest : IDisposable
{
    readonly TemporaryFolder folder = new();
    GameDriver? game;

    protected GameTest() => Files = new GameFiles(folder.Path);

    protected GameFiles Files { get; }

    protected GameDriver Game => game ?? throw new InvalidOperationException("Launch the game first.");

    public void Dispose()
    {
        game?.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches the game, after quitting the one that this test launched before.</summary>
    protected GameDriver Launch(DriveOptions? options = null)
    {
        game?.Quit();
        return game = new GameDriver(folder.Path, options);
    }

    /// <summary>Launches with one scene in place of the game's own.</summary>
    protected GameDriver Show(Func<Node> scene, DriveOptions? options = null) =>
        Launch((options ?? new DriveOptions()) with { Start = () => Scenes.Show(scene) });
}
