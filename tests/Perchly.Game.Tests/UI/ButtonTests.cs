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

    [Theory]
    [MemberData(nameof(Pages))]
    public void Every_live_control_on_a_screen_does_something(string name)
    {
        var idle = IdleControls(GalleryPage.All.Single(page => page.Name == name));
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

    /// <summary>Everything a tap could change, but the places of things, which a press sinks for a moment.</summary>
    static string Outcome(GameDriver game)
    {
        var screen = Place().Replace(game.Dump(), "");
        // Every button clicks when it is pressed, whatever it then does.
        var sounds = string.Join(' ', Mixer.Current.Played.Where(clip => clip != nameof(AudioManager.SoundID.SFX_CLICK)));
        var events = string.Join('\n', new BoundedFile(game.Files.PathOf(Journal.FileName)).ReadLines());
        game.Runtime.Options.Preferences.Flush();
        var file = game.Files.PathOf(PreferenceStore.FileName);
        var saved = File.Exists(file) ? File.ReadAllText(file) : "";
        return string.Join("\n--\n", screen, sounds, events, saved);
    }

    // A page that shows a layout by itself has no game behind it.
    static bool IsPlayed(GalleryPage page) =>
        !page.Name.StartsWith("art", StringComparison.Ordinal) && page.Device?.Invoke(new DriveOptions()).Start == null;

    [GeneratedRegex(@" at -?\d+,-?\d+")]
    private static partial Regex Place();
}
