/*
 * Reaches each developer screen from home by tapping buttons by name, in order. Page stores IsTest
 * as 1 before the launch, except for the login page, which drops that step and taps the corner 11
 * times instead.
 */
namespace Perchly.Tools;

/// <summary>The developer panel and everything that it opens.</summary>
sealed class DevToolPages : IGalleryArea
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("dev-login", [.. Enumerable.Repeat("CheatCorner", 11)]) with { Prepare = null },
        Page("dev-board", "CheatAds", "CheatExport"),
        Page("dev-frame-rate", "CheatFrameRate", "CheatToggle"),
        Page("dev-self-check", "CheatSelfCheck"),
        Page("dev-services-ads", "CheatServices"),
        Page("dev-services-data", "CheatServices", "TestDataTab"),
        Page("dev-services-logs", "CheatServices", "TestLogsTab"),
    ];

    static GalleryPage Page(string name, params string[] taps) => new(name, game =>
    {
        game.WaitFor("Play");
        game.Wait(1);
        foreach (var tap in taps)
        {
            game.Tap(tap);
            // Corner taps follow each other without a pause; another button gets a second to open
            // what the next tap needs.
            game.Wait(tap == "CheatCorner" ? 0 : 1);
        }
        game.Wait(1);
    })
    {
        Prepare = files => files.SetPreferences(("IsTest", 1)),
        Device = device => device with { Profile = new Profile() },
    };
}
