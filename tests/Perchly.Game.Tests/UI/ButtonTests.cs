using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Perchly.Services;
using Perchly.Tools;
using static Perchly.Engine.Layouts;
using static Perchly.Kit;

namespace Perchly.Tests;

/// <summary>
/// Taps every live control of every screen in turn, each on a fresh launch, and fails on one that changes nothing: no
/// screen, popup, text, event, sound or saved value. The game is seeded and stepped, so an untouched launch is the
/// measure: a tap that does nothing leaves everything as it is there.
/// </summary>
public sealed partial class ButtonTests
{
    const double Settle = 1;

    /// <summary>Every screen with PERCHLY_LONG_TESTS=1, and otherwise every fourth.</summary>
    public static TheoryData<string> Pages =>
        [.. GalleryPage.All.Where(IsPlayed).Where((_, position) => LongRuns.Enabled || position % 4 == 0).Select(page => page.Name)];

    /// <summary>
    /// The controls that are meant to change nothing on the pages that match, each as a pattern of the page's name and
    /// one of the control's path.
    /// </summary>
    static readonly (string Pages, string Controls)[] MeantToDoNothing =
    [
        // The tab that is already showing, at home, in the shop and in the collection, and on the developer's panel.
        ("(?!home-shop|shop-|home-collection|collection-|rooms-cards|leaderboard|dev-services-)", "HomeTab"),
        ("home-shop|shop-", "ShopTab|Shop/Column/Row/PackTab"),
        ("shop-(cats|deals|inventory-cats)", "Shop/Column/Row/CatTab"),
        ("shop-branches", "Shop/Column/Row/BranchTab"),
        ("shop-(themes|inventory-themes)", "Shop/Column/Row/ThemeTab"),
        ("home-collection|collection-", "CollectionTab"),
        ("home-collection|collection-(cats|common|special)", "Collection/Row/CatSkins"),
        ("home-collection|collection-branches", "Collection/Row/Basic"),
        ("collection-(cats|themes)", "Collection/Row/Deluxe"),
        ("collection-common", "Collection/Row/Common"),
        ("collection-special", "Collection/Row/Special"),
        ("collection-branches", "Collection/Row/BranchSkins"),
        ("collection-themes", "Collection/Row/ThemeSkins"),
        ("rooms-cards", "AreaTab"),
        ("leaderboard", "LeaderboardTab"),
        ("dev-services-ads", "Tabs/TestAdsTab"),
        ("dev-services-data", "Tabs/TestDataTab"),
        ("dev-services-logs", "Tabs/TestLogsTab"),

        // What the page has just chosen.
        ("dialog-rating", "Star 4"),
        ("booster-no-move", "Pick_shuffle"),

        // The lives open their popup only when some are missing.
        ("(?!lives-counter$)", "HomeLives|HomeLives/Stack/Counter/Plus"),

        // The board takes nothing while it shuffles, explodes or is won, nor the rooms while a purchase is built.
        ("booster-shuffle|items-explosion|board-won", "LevelSettings|Boosters/(Stack/)?Booster[A-Za-z]+"),
        ("rooms-paying", "QuitExtraGame"),

        // The developer's tools that print to the log, and the cheats that work only in a level.
        ("dev-services-(ads|data|logs)", "Services/Dialog/Group/Page/Well/Row/[A-Za-z]+"),
        ("dev-board", "CheatBoard/Well/Row/Cheat[A-Za-z0-9]+"),
    ];

    [Theory]
    [MemberData(nameof(Pages))]
    public void Every_live_control_on_a_screen_does_something(string name)
    {
        var exempt = MeantToDoNothing.Where(entry => Regex.IsMatch(name, $"^({entry.Pages})"))
            .Select(entry => new Regex($"/({entry.Controls})$")).ToList();
        var idle = IdleControls(GalleryPage.All.Single(page => page.Name == name))
            .Where(control => !exempt.Any(pattern => pattern.IsMatch(control))).ToList();
        Assert.True(idle.Count == 0, $"A tap on these changes nothing:\n{string.Join('\n', idle)}");
    }

    [Fact]
    public void A_button_that_nobody_listens_to_is_found_and_one_that_only_saves_is_not()
    {
        var page = GalleryPage.Of("buttons", () => Row(Space.Large,
            Button("Saves").Named("Saves").OnClick(() => Prefs.SetInt("tapped", 1)),
            Button("Idle").Named("Idle")));

        Assert.EndsWith("/Idle", Assert.Single(IdleControls(page)));
    }

    /// <summary>
    /// Anything that differs between two untouched launches, such as a freshly drawn id, would make every tap seem to
    /// do something, so that no idle control on a played screen would ever be found.
    /// </summary>
    [Fact]
    public void Two_untouched_launches_of_a_played_screen_come_out_the_same()
    {
        var page = GalleryPage.All.First(page => page.Name.StartsWith("win", StringComparison.Ordinal));

        Assert.Equal(Run(page, tap: null).Outcome, Run(page, tap: null).Outcome);
    }

    static List<string> IdleControls(GalleryPage page)
    {
        var (controls, untouched) = Run(page, tap: null);
        return [.. controls.Where((_, index) => Run(page, index).Outcome == untouched)];
    }

    static (IReadOnlyList<string> Controls, string Outcome) Run(GalleryPage page, int? tap)
    {
        using var folder = new TemporaryFolder();
        using var game = page.Open(folder.Path, new DriveOptions());
        var controls = game.LiveControls;
        if (tap is { } index)
            game.Tap(controls[index].Node);
        else
            game.Step(2);
        game.Wait(Settle);
        return ([.. controls.Select(control => $"{control.GetType().Name} {control.Node.Path}")], Outcome(game));
    }

    /// <summary>
    /// Everything a tap could change: what is drawn, such as the cards behind a tab, besides what is written, heard,
    /// reported and saved.
    /// </summary>
    static string Outcome(GameDriver game)
    {
        using var picture = Renderer.Snapshot(PictureSize.Default.Width / 2, PictureSize.Default.Height / 2);
        var drawn = Convert.ToHexString(SHA256.HashData(picture.GetPixelSpan()));
        // The dump gives places too, which a press sinks for a moment.
        var screen = Place().Replace(game.Dump(), "");
        // Every button clicks when it is pressed, whatever it then does.
        var sounds = string.Join(' ', Mixer.Current.Played.Where(clip => clip != nameof(AudioManager.SoundID.SFX_CLICK)));
        var events = string.Join('\n', new BoundedFile(game.Files.PathOf(Journal.FileName)).ReadLines());
        game.Runtime.Options.Preferences.Flush();
        var file = game.Files.PathOf(PreferenceStore.FileName);
        var saved = File.Exists(file) ? File.ReadAllText(file) : "";
        return string.Join("\n--\n", drawn, screen, sounds, events, saved);
    }

    // A page that shows a layout by itself has no game behind it.
    static bool IsPlayed(GalleryPage page) =>
        !page.Name.StartsWith("art", StringComparison.Ordinal) && page.Device?.Invoke(new DriveOptions()).Start == null;

    [GeneratedRegex(@" at -?\d+,-?\d+")]
    private static partial Regex Place();
}
