/*
 * Finds a real level for each special item or lesson and plays it up to the moment to show. Page
 * starts a level, moves the player to the first one that passes its test, restarts and then runs
 * the steps. Lesson and BoosterLesson pick by level number and differ in what they wait for: the
 * board, or the button that claims the booster.
 */
using static Perchly.GameDefine;

namespace Perchly.Tools;

/// <summary>The special items, and the lessons of the board screen.</summary>
sealed class ItemPages : IGalleryArea
{
    /// <summary>
    /// Adding a mode here adds three pages, and the game must then have a level with that item
    /// alone and at least two keys, or the search for it throws.
    /// </summary>
    static readonly GameMode[] Modes = [GameMode.Boom, GameMode.Cage, GameMode.Prison, GameMode.Ice, GameMode.Clock];

    public IEnumerable<GalleryPage> Pages =>
    [
        .. Modes.Select(mode => Page($"items-{NameOf(mode)}", level => Has(level, mode, keys: 2), game => game.WaitForBoard())),
        .. Modes.Select(mode => Page($"items-{NameOf(mode)}-used", level => Has(level, mode, keys: 2), UseAll, UseTime(mode))),
        Page("items-explosion", level => Has(level, GameMode.Boom, keys: 2), Explode, seconds: 1.75),
        .. Modes.Select(mode => Page($"lesson-{NameOf(mode)}", level => Has(level, mode))),
        Lesson("timer", 12, _ => GameMgr.Instance.Hint.ShowTutMode((int)GameMode.Timer)),
        Lesson("pick", 1),
        Lesson("place", 1, game => game.TapBranch(0)),
        Page("lesson-moves", level => level.level == 2, seconds: 0.7),
        Lesson("kinds", 2, game => game.TapBranch(0)),
        BoosterLesson("undo", LEVEL_SHOW_TUT_BOOSTER_UNDO),
        BoosterLesson("branch", LEVEL_SHOW_TUT_BOOSTER_MORE_BRANCH),
        BoosterLesson("shuffle", LEVEL_SHOW_TUT_BOOSTER_SHUFFLE),
        Lesson("hint", 12, _ => GameMgr.Instance.Hint.ShowBranchBoosterHint()),
        Page("lesson-story", level => level.level == 0, game => game.Find<GameStory>().Initialize(), seconds: 3.8),
    ];

    static string NameOf(GameMode mode) => $"{mode}".ToLowerInvariant();

    /// <summary>
    /// Matches only a level with exactly one set of items, so one that mixes ice and cages serves
    /// neither page. The used and unused pages ask for two keys, the lessons for one.
    /// </summary>
    static bool Has(LevelData level, GameMode mode, int keys = 1) =>
        level.modes is [var items] && items.modeIndex == (int)mode && items.keys.Length >= keys;

    /// <summary>
    /// How long after the use to stop, since the effects run at different speeds: 0.2 seconds for a
    /// bomb, 1.12 for ice.
    /// </summary>
    static double UseTime(GameMode mode) => mode switch { GameMode.Boom => 0.2, GameMode.Ice => 1.12, _ => 0.65 };

    static void UseAll(GameDriver game)
    {
        game.WaitForBoard();
        GameMgr.Instance.TriggerItem(booster: null);
    }

    /// <summary>
    /// Sets one bomb to its last count and announces a move without making one. The bombs are
    /// looked up only after the board is ready, as the first must exist.
    /// </summary>
    static void Explode(GameDriver game)
    {
        game.WaitForBoard();
        game.FindAll<TimedItemBomb>()[0].Time = 1;
        GameController.OnMoveMade.Raise();
    }

    static GalleryPage BoosterLesson(string name, int number) =>
        Page($"lesson-{name}", level => level.level == number, game => game.TapWhenReady("ClaimBooster"), seconds: 2.5);

    static GalleryPage Lesson(string name, int number, Action<GameDriver>? play = null) =>
        Page($"lesson-{name}", level => level.level == number, game =>
        {
            game.WaitForBoard();
            play?.Invoke(game);
        });

    static GalleryPage Page(string name, Func<LevelData, bool> choose, Action<GameDriver>? play = null, double seconds = 1.5) =>
        new(name, game =>
        {
            game.StartLevel();
            // The list of levels comes from the running game, and the restart is what brings the
            // chosen one up. The 12 in the profile only serves the first start.
            DataMgr.Instance.PlayerData.CurrentLevel = DataMgr.Instance.GameLevels.maps.First(choose).level;
            GameMgr.Instance.ForceRestart();
            play?.Invoke(game);
            game.Wait(seconds);
        })
        {
            Device = device => device with { Profile = new Profile { Level = 12, Coins = 1240, Tickets = 3 } },
        };
}
