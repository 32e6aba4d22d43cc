namespace Perchly.Tools;

/// <summary>The win popup in each of its forms, the toasts, and popups that open over another popup or a screen's bars.</summary>
sealed class PopupPages : IGalleryArea
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Win("win-plain", nextLevel: 4, seconds: 1.2),
        Win("win-machine", nextLevel: 12, seconds: 4.5),
        Win("win-machine-opening", nextLevel: 16, seconds: 2.7),
        InLevel("toast-no-move", level: 6, seconds: 0.6, () => IngameNotify.instance.ThrowMoveAvailable()),
        InLevel("toast-notices", level: 6, seconds: 0.3, () =>
        {
            IngameNotify.instance.ThrowNoAdAvailable();
            IngameNotify.instance.ThrowIsShortcut(7);
            IngameNotify.instance.ThrowIsComingSoonInHome();
        }),
        Stacked("stacked-tickets-over-lives", new() { Level = 12, Lives = 0 }, game =>
        {
            game.Tap("Play");
            game.TapWhenReady("LifeForTickets");
        }),
        Stacked("stacked-consent-over-offer", new() { Level = 13 }, _ => ButtonNoAdsHandler.OnNoAdsRequested.Raise()) with
        {
            Prepare = files => files.SetSettings(new { ads = new { consentRequired = true } }),
        },
        Stacked("stacked-wheel-over-home", new() { Level = 14, Tickets = 8 }, _ => PopupFortuneWheel.Instance.Show()),
        Stacked("stacked-chest-over-board", new() { Level = 11, Tickets = 8 }, game =>
        {
            game.StartLevel();
            PopupLevelChest.IsLevelChestReward = true;
            GameMgr.OnCheckLevelChest.Raise(10);
            game.Wait(1.5);
        }),
        // A hard level without items: the banner plays before the board, and its booster buttons, are built.
        new("stacked-banner-over-boosters", game =>
        {
            game.WaitFor("Play");
            game.Wait(1);
            game.Tap("Play");
            game.Wait(1.5);
        })
        {
            Device = device => device with { Profile = new Profile { Level = 15, Coins = 1250, Tickets = 8 } },
        },
    ];

    /// <param name="open">Opens the front popup over the home screen, once it can take taps.</param>
    static GalleryPage Stacked(string name, Profile player, Action<GameDriver> open) =>
        new(name, game =>
        {
            // A consent form hides Play, so the home screen is waited for by its controller.
            game.WaitUntil(() => game.FindAll<HomeController>().Count > 0);
            game.Wait(1);
            open(game);
            game.Wait(1.5);
        })
        {
            Device = device => device with { Profile = player with { Coins = 1250 } },
        };

    static GalleryPage Win(string name, int nextLevel, double seconds) =>
        InLevel(name, nextLevel, seconds, () => PopupMgr.Instance.ShowWin());

    static GalleryPage InLevel(string name, int level, double seconds, Action show) =>
        new(name, game =>
        {
            game.WaitFor("Play");
            game.Wait(1);
            game.Tap("Play");
            game.Wait(4);
            show();
            game.Wait(seconds);
        })
        {
            Device = device => device with { Profile = new Profile { Level = level, Coins = 1240 } },
        };
}
