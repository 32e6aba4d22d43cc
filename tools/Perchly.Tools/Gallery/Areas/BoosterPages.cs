/*
 * Shows the boosters in a level at a chosen stock, mostly by tapping the same buttons as a player
 * would. InLevel stores the stock in the profile, starts the level, runs the steps of the page and
 * waits last. The page for a new booster is built directly, because it presses Play itself and
 * waits for the claim button to appear.
 */
namespace Perchly.Tools;

/// <summary>The booster buttons, their effects and their popups.</summary>
sealed class BoosterPages : IGalleryArea
{
    public IEnumerable<GalleryPage> Pages =>
    [
        InLevel("booster-locked", level: 6, stock: 3, seconds: 0.5, _ => { }),
        InLevel("booster-shuffle", level: 12, stock: 120, seconds: 0.6, game => game.Tap("BoosterShuffle")),
        InLevel("booster-freeze", level: 12, stock: 1, seconds: 9, game =>
        {
            // Set on its own and before the event is raised, whatever stock the profile gave.
            DataMgr.Instance.PlayerData.BoosterSkipData.UsageNumber = 2;
            GameMgr.OnGameModeLoaded.Raise((int)GameDefine.GameMode.Cage);
            game.Wait(0.1);
            game.Tap("BoosterFreeze");
        }),
        InLevel("booster-buy", level: 12, stock: 0, seconds: 1, game => game.Tap("BoosterBranch")),
        InLevel("booster-bought", level: 12, stock: 0, seconds: 0.3, game =>
        {
            // With a stock of 0 this tap leads to buying, and the wait gives BuySingle time to
            // appear.
            game.Tap("BoosterMoves");
            game.Wait(1);
            game.Tap("BuySingle");
        }),
        InLevel("booster-no-move", level: 12, stock: 3, seconds: 0.5, game =>
        {
            PopupMgr.Instance.ShowPopup(PopupMgr.Instance.popupOutOfMove);
            game.Wait(1);
            game.Tap("Pick_shuffle");
        }),
        new("booster-new", game =>
        {
            game.WaitFor("Play");
            game.Wait(1);
            game.Tap("Play");
            game.WaitFor("ClaimBooster");
            game.Wait(1);
        })
        {
            Device = device => device with { Profile = new Profile { Level = GameDefine.LEVEL_SHOW_TUT_BOOSTER_SHUFFLE } },
        },
    ];

    /// <summary>
    /// The seconds count from the end of the steps, so booster-bought ends 1.3 seconds after its
    /// first tap.
    /// </summary>
    static GalleryPage InLevel(string name, int level, int stock, double seconds, Action<GameDriver> play) => new(name, game =>
    {
        game.StartLevel();
        play(game);
        game.Wait(seconds);
    })
    {
        Device = device => device with { Profile = new Profile { Level = level, Boosters = stock, Coins = 1240, Tickets = 4 } },
    };
}
