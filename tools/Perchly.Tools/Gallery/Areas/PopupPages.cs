namespace Perchly.Tools;

/// <summary>The win popup in each of its forms, and the toasts.</summary>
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
    ];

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
