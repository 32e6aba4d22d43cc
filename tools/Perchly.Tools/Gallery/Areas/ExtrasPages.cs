/*
 * Opens one extra of the home screen, or one challenge popup, for each page. Page waits for home,
 * runs an optional act and waits again; Wheel and Challenge are built on it. State that must exist
 * at launch is set through the profile's Also, which runs while the profile is stored, and the
 * rest is done to the running game.
 */
namespace Perchly.Tools;

/// <summary>The shortcuts, the wheel, the level chest, the letter, the leaderboard and the popups of the challenges.</summary>
sealed class ExtrasPages : IGalleryArea
{
    /// <summary>
    /// A base to copy: each page changes its own copy by "with", which replaces Also and does not
    /// add to it.
    /// </summary>
    static readonly Profile Regular = new() { Level = 14, Coins = 1250, Tickets = 8 };

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("shortcuts-beginner", new Profile { Level = 3, Coins = 40 }, 0),
        Page("shortcuts-waiting", Veteran(spinsMade: 1, tokens: 0) with { Level = 12 }, 0),
        Page("shortcuts-tokens", Veteran(spinsMade: 1, tokens: 2), 0),
        Wheel("wheel", spinsMade: 0, seconds: 0),
        Wheel("wheel-video", spinsMade: 1, seconds: 0),
        Wheel("wheel-tickets", spinsMade: 3, seconds: 0),
        Wheel("wheel-spinning", spinsMade: 0, seconds: 1.5),
        Wheel("wheel-prize", spinsMade: 0, seconds: 5),
        Page("chest-info", Regular, 1, _ => ShortcutHomeController.ClickShortcutChest()),
        Page("chest-opening", Regular with { Level = 11, Also = _ => PopupLevelChest.IsLevelChestReward = true }, 2),
        Page("mail", Regular with { HasLetter = true }, 1),
        Page("leaderboard", Regular, 1.2, _ => HomeController.Instance.SelectTab(ETabInHome.leaderboard, isFirst: false)),
        Challenge("challenge-win", level: 3, seconds: 2),
        Challenge("challenge-package", level: 5, seconds: 5.5),
        Page("challenge-unlocked", Regular, 3, game => game.Find<PopupChallengeUnlocked>().Show()),
    ];

    /// <summary>
    /// A page may still override the level: shortcuts-waiting lowers 40 to 12 and keeps the spins
    /// and tokens set here.
    /// </summary>
    static Profile Veteran(int spinsMade, int tokens) => Regular with
    {
        Level = 40,
        Also = player =>
        {
            Prefs.SetInt("LevelUnlockFortuneWheel", 7);
            (WheelDay.SpinCount, player.CurrentSpin) = (spinsMade, tokens);
        },
    };

    static GalleryPage Page(string name, Profile profile, double seconds, Action<GameDriver>? act = null) =>
        new(name, game =>
        {
            game.WaitFor("Play");
            game.Wait(1);
            act?.Invoke(game);
            game.Wait(seconds);
        })
        {
            Device = device => device with { Profile = profile },
        };

    /// <summary>
    /// Zero seconds also means that the wheel is not spun. Otherwise the time counts from the tap,
    /// so 1.5 shows it turning and 5 shows the prize.
    /// </summary>
    static GalleryPage Wheel(string name, int spinsMade, double seconds) =>
        Page(name, Regular with { Also = _ => WheelDay.SpinCount = spinsMade }, seconds, game =>
        {
            PopupFortuneWheel.Instance.Show();
            game.Wait(1);
            if (seconds > 0)
                game.Tap(WheelFortune.Instance.btnMain);
        });

    /// <summary>
    /// The level given is that of the challenge; the player's own stays 3. It is set after the
    /// level starts and before the popup is shown.
    /// </summary>
    static GalleryPage Challenge(string name, int level, double seconds) =>
        Page(name, Regular with { Level = 3 }, seconds, game =>
        {
            game.StartLevel();
            DataMgr.Instance.PlayerData.ChallengeLevel = level;
            PopupMgr.Instance.ShowWinChallenge();
        });
}
