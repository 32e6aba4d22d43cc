/*
 * Builds the gallery pages of the extra game by storing a room and a number of built items before
 * play, then acting for a moment. Page holds the shared timing and profile, while Enter,
 * OpenCards, Buy and View are the steps that lead from the home screen. Buy goes through Enter,
 * and View through OpenCards.
 */
namespace Perchly.Tools;

/// <summary>The extra game: its button, each room before and after, building, its popups and the area tab.</summary>
sealed class RoomPages : IGalleryArea
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("home", map: 0, built: 3, _ => { }),
        Page("home-tutorial", map: 0, built: 0, _ => ExtraGameController.OnShowTutBuild.Raise()),
        Page("home-next", map: 0, built: 9, _ => { }),
        Page("home-done", map: 4, built: 9, _ => { }),
        .. Room.All.SelectMany((room, map) => new[]
        {
            Page($"{room.Id}-shabby", map, built: 0, Enter),
            Page($"{room.Id}-half", map, built: 5, Enter),
            Page($"{room.Id}-view", map, built: 9, game => View(game, map), seconds: 2),
        }),
        Page("sweeping", map: 0, built: 0, game => Buy(game, "clean"), seconds: 1.6),
        Page("paying", map: 0, built: 1, game => Buy(game, "sofa"), seconds: 0.55),
        Page("building", map: 0, built: 1, game => Buy(game, "sofa"), seconds: 1.1),
        Page("complete", map: 0, built: 8, game => Buy(game, "basket"), seconds: 2.3),
        Page("reward", map: 2, built: 8, game => Buy(game, "water_pots"), seconds: 6),
        Page("no-coins", map: 0, built: 1, game => Buy(game, "sofa"), coins: 4),
        Page("cards", map: 1, built: 4, OpenCards),
        Page("cards-end", map: 1, built: 4, game =>
        {
            OpenCards(game);
            game.Scroll("AreaCards", 30);
        }),
    ];

    /// <summary>
    /// The wait after the act picks the moment shown: paying and building both buy the sofa with
    /// one item built, but are taken 0.55 and 1.1 seconds after the tap.
    /// </summary>
    static GalleryPage Page(string name, int map, int built, Action<GameDriver> act, double seconds = 1, int coins = 420) =>
        new($"rooms-{name}", game =>
        {
            game.Wait(3);
            act(game);
            game.Wait(seconds);
        })
        {
            Device = device => device with
            {
                Profile = new Profile { Level = 6, Coins = coins, Also = _ => RoomProgress.Store(map, built) },
            },
        };

    static void Enter(GameDriver game)
    {
        game.Tap("ExtraGame");
        game.Wait(1.5);
    }

    /// <summary>
    /// The longer wait after Enter lets the room settle, so the page's own seconds count from the
    /// tap on the build button.
    /// </summary>
    static void Buy(GameDriver game, string item)
    {
        Enter(game);
        game.Wait(3);
        game.Tap($"Build_{item}");
    }

    static void OpenCards(GameDriver game)
    {
        game.Tap("AreaTab");
        game.Wait(1.5);
    }

    /// <summary>
    /// The map number is the room's index in Room.All and is used here as the card's index, so the
    /// cards must be found in that same order.
    /// </summary>
    static void View(GameDriver game, int map)
    {
        OpenCards(game);
        game.Tap(game.FindAll<CardStateController>()[map].ButtonView);
    }
}
