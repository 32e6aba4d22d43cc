/*
 * Shows the game from its loading screen to home, its tabs and the boards that Play opens. Loading
 * pages only set the date and wait, while AtHome launches a player at a level, waits three
 * seconds, acts and waits again. StartChallenge and RunOutOfTime are acts for AtHome that go on
 * into a level. The challenge entry is laid out by itself, with no steps in a game.
 */
using static Perchly.GameDefine;

namespace Perchly.Tools;

/// <summary>The loading screen, the intro, home and its tabs, and the boards that open a level.</summary>
sealed class HomePages : IGalleryArea
{
    /// <summary>
    /// The same tap can serve two pages by its wait: the shop tab is caught in the curtain after
    /// 0.2 seconds and open after 1.2.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        Loading("loading", month: 3),
        Loading("loading-halloween", month: 10),
        Loading("loading-christmas", month: 12),
        new("loading-intro-start", game => game.Wait(2.3)),
        new("loading-intro", game => game.Wait(6.5)),
        AtHome("home", level: 12, _ => { }),
        AtHome("home-hard", FirstLevel(EDifficulty.Hard), _ => { }),
        AtHome("home-extreme", FirstLevel(EDifficulty.Super_Hard), _ => { }),
        AtHome("home-curtain", level: 12, game => game.Tap("ShopTab"), seconds: 0.2),
        AtHome("home-shop", level: 12, game => game.Tap("ShopTab")),
        AtHome("home-collection", level: 12, game => game.Tap("CollectionTab")),
        AtHome("banner-hard", FirstLevel(EDifficulty.Hard), game => game.Tap("Play")),
        AtHome("banner-extreme", FirstLevel(EDifficulty.Super_Hard), game => game.Tap("Play")),
        AtHome("banner-moves", LEVEL_SHOW_LIMIT_TIME, game => game.Tap("Play"), seconds: 0.9),
        AtHome("challenge-first", level: 12, game => StartChallenge(game, 0)),
        AtHome("challenge-clock", level: 12, game => StartChallenge(game, 140)),
        AtHome("challenge-lost", level: 12, RunOutOfTime, seconds: 6),
        GalleryPage.Of("challenge-entry", () => Row(Space.Huge, Entry(isUnlocked: false), Entry(isUnlocked: true))),
    ];

    /// <summary>
    /// Gives the position in the table, not the number that the level carries, and reads the file
    /// so that no running game is needed. If the third entry is the first hard one, the result is
    /// 2. It throws if no level has the difficulty.
    /// </summary>
    static int FirstLevel(EDifficulty difficulty) =>
        Content.ReadTable<MapData>("levels/levels.json").maps.Index().First(level => level.Item.difficulty == difficulty).Index;

    static GalleryPage Loading(string name, int month) =>
        new(name, game => game.Wait(1.2)) { Device = device => device with { Now = new DateTime(2026, month, 18) } };

    static GalleryPage AtHome(string name, int level, Action<GameDriver> act, double seconds = 1.2) =>
        new(name, game =>
        {
            game.Wait(3);
            act(game);
            game.Wait(seconds);
        })
        {
            Device = device => device with { Profile = new Profile { Level = level, Coins = 1250, Tickets = 8 } },
        };

    /// <summary>
    /// The challenge level must be set before the challenge starts. With the two seconds here and
    /// the default wait of AtHome, the page ends 3.2 seconds after the start.
    /// </summary>
    static void StartChallenge(GameDriver game, int level)
    {
        game.StartLevel();
        DataMgr.Instance.PlayerData.ChallengeLevel = level;
        GameMgr.Instance.StartChallenge();
        game.Wait(2);
    }

    static void RunOutOfTime(GameDriver game)
    {
        StartChallenge(game, 1);
        // The time can only be cut once the challenge runs. The page's six seconds leave room for
        // the last one to pass and the result to appear.
        ChallengeManager.instance.SetTime(1);
    }

    static Node Entry(bool isUnlocked)
    {
        var entry = UnlockChallengeOnLevel.Build(challengeLevel: 4);
        entry.UpdateUnlockElements(isUnlocked);
        return entry;
    }
}
