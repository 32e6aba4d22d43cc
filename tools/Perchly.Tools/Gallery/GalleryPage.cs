namespace Perchly.Tools;

/// <summary>The screens and popups of one part of the game. Every class that implements this is found by itself.</summary>
public interface IGalleryArea
{
    IEnumerable<GalleryPage> Pages { get; }
}

/// <summary>One picture of the running game, taken on a fresh data folder.</summary>
/// <param name="Name">The file's name, such as <c>shop-packs</c>.</param>
/// <param name="Reach">Plays from the launch to the moment of the picture.</param>
public sealed record GalleryPage(string Name, Action<GameDriver> Reach)
{
    public static IReadOnlyList<GalleryPage> All =>
    [
        .. typeof(GalleryPage).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IGalleryArea)))
            .Select(Activator.CreateInstance)
            .OfType<IGalleryArea>()
            .SelectMany(area => area.Pages)
            .OrderBy(page => page.Name, StringComparer.Ordinal),
    ];

    /// <summary>Fills the data folder before the launch.</summary>
    public Action<GameFiles>? Prepare { get; init; }

    /// <summary>Alters the device, such as its date for a seasonal offer.</summary>
    public Func<DriveOptions, DriveOptions>? Device { get; init; }

    /// <summary>A page that shows a layout by itself, for one that nothing in the game leads to.</summary>
    public static GalleryPage Of(string name, Func<Node> layout) => new(name, game => game.Wait(1))
    {
        Device = device => device with { Start = () => Scenes.Show(() => Sheet.Backdrop(Palette.Sky, layout())) },
    };

    /// <summary>Launches the game and plays up to this page.</summary>
    public GameDriver Open(string dataFolder, DriveOptions device)
    {
        Prepare?.Invoke(new GameFiles(dataFolder));
        var game = new GameDriver(dataFolder, Device?.Invoke(device) ?? device);
        try
        {
            Reach(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
