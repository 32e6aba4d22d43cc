/*
 * Brings up each popup about lives, losing, prizes and settings, by tapping through to it or by
 * calling the game directly. AtHome is the base: it waits for home, shows the popup and gives it
 * three seconds to settle. InLevel adds the start of a level before that, and Prize builds on
 * InLevel. Tap and GiveUp walk through popups that open one from another.
 */
namespace Perchly.Tools;

/// <summary>Lives, losing, the capsule's prize and the dialogs, each in all its forms.</summary>
sealed class LivesPages : IGalleryArea
{
    /// <summary>
    /// Shared by all the pages, which is fine because a profile cannot change after it is made.
    /// Free lives are left off, so they are stored as having ended a day ago and the three lives
    /// count.
    /// </summary>
    static readonly Profile Player = new() { Level = 12, Coins = 1240, Tickets = 4, Lives = 3 };

    public IEnumerable<GalleryPage> Pages =>
    [
        AtHome("lives-counter", _ => { }),
        AtHome("lives-counter-infinite", _ => LifeSystem.instance.AddLivesInfinite(19800)),
        AtHome("lives-more", game => game.Tap("HomeLives")),
        InLevel("lives-none", _ => PopupMgr.Instance.ShowNoMoreLives(NoMoreLivesState.popup_no_more_move)),
        AtHome("lives-free", _ => PopupMgr.Instance.ShowNoMoreLives(NoMoreLivesState.popup_free_lives)),
        InLevel("lose-moves", _ => GameMgr.Instance.OutOfMove()),
        InLevel("lose-moves-again", _ =>
        {
            // Must be set before the loss, which then takes the form for a player who has already
            // had more time.
            GameMgr.Instance.IsMoreTime = true;
            GameMgr.Instance.OutOfMove();
        }),
        InLevel("lose-time", _ => GameMgr.Instance.OutOfTime()),
        InLevel("lose-bomb", _ => GameMgr.Instance.LoseByBomb()),
        InLevel("lose-warning", game => GiveUp(game, "GiveUp")),
        InLevel("lose-fail", game => GiveUp(game, "GiveUp", "GiveUp")),
        InLevel("lose-fail-time", _ => PopupMgr.Instance.ShowOutOfTime()),
        InLevel("lose-skip", _ => PopupMgr.Instance.ShowRetry()),
        Prize("prize-cat", GameDefine.SkinType.cat),
        Prize("prize-branch", GameDefine.SkinType.branch),
        Prize("prize-theme", GameDefine.SkinType.Theme),
        AtHome("dialog-settings-home", game => Tap(game, "HomeSettings")),
        InLevel("dialog-settings-level", game => Tap(game, "LevelSettings")),
        InLevel("dialog-quit", game => Tap(game, "LevelSettings", "Retry")),
        AtHome("dialog-rating", game => Tap(game, "HomeSettings", "RateUs", "Star 4")),
        AtHome("dialog-thanks", game => Tap(game, "HomeSettings", "RateUs", "Star 4", "Rate")),
        AtHome("dialog-home", game => game.Find<PopupHome>().Show()),
    ];

    /// <summary>
    /// The pause after each tap lets the next button appear, as in dialog-thanks, where four taps
    /// each open the way to the next and take two seconds.
    /// </summary>
    static void Tap(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Wait(0.5);
        }
    }

    /// <summary>
    /// The number of taps decides the page: one GiveUp stops at the warning, a second one goes on
    /// to the failure.
    /// </summary>
    static void GiveUp(GameDriver game, params string[] buttons)
    {
        GameMgr.Instance.OutOfMove();
        game.Wait(3);
        Tap(game, buttons);
    }

    static GalleryPage Prize(string name, GameDefine.SkinType type) =>
        InLevel(name, _ =>
        {
            var player = DataMgr.Instance.PlayerData;
            // Jumps to the level at which the first progress skin of this type unlocks, so that
            // the unlocking below yields a prize of that type. If it unlocks at 20, the player
            // goes from 12 to 20 on the board already open. It throws if the type has no progress
            // skin.
            player.CurrentLevel = player.AllSkins.First(skin => skin.IsProgress && skin.Type == type).LevelUnlock;
            player.UnlockCurrentSkins();
            GameMgr.Instance.ClearLevel();
            PopupMgr.Instance.ShowComplete();
        });

    /// <summary>
    /// The wait for home in AtHome comes before the level starts, and its last three seconds come
    /// after the popup is shown.
    /// </summary>
    static GalleryPage InLevel(string name, Action<GameDriver> show) =>
        AtHome(name, game =>
        {
            game.StartLevel();
            show(game);
        });

    static GalleryPage AtHome(string name, Action<GameDriver> show) =>
        new(name, game =>
        {
            game.WaitFor("Play");
            game.Wait(1);
            show(game);
            game.Wait(3);
        })
        {
            Device = device => device with { Profile = Player },
        };
}
