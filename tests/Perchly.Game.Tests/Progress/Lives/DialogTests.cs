/*
 * Opens the settings and rating dialogs through their buttons and checks what they store, block
 * and log. Each test arrives at home through LivesTest, then presses its way on. Switches reads
 * the toggles in view, and RatingLog boils the posted "rate" events down to who opened the dialog
 * and what was done.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class DialogTests : LivesTest
{
    [Fact]
    public void The_settings_survive_a_relaunch()
    {
        Arrive();
        Press("HomeSettings");
        Assert.Equal([false, true, true], Switches());
        Assert.False(Game.Shows("Policy") || Game.Shows("GoHome"));
        Press("MusicSwitch", "SoundSwitch", "VibrationSwitch");

        Game.Relaunch();
        Press("HomeSettings");
        Assert.Equal([true, false, false], Switches());
    }

    [Fact]
    public void A_dialog_waits_for_the_board_and_then_blocks_it()
    {
        Arrive();
        Press("Play");
        Game.Wait(0.3);
        DialogsLayout.OpenSettings();
        // The board is still coming in 0.3 s after Play, so the request opens nothing and no
        // toggle is found.
        Assert.Empty(Switches());

        Game.WaitForBoard();
        Press("LevelSettings");
        Assert.True(GameMgr.Instance.IsShowingPopup);
        Press("Close");
        Assert.Equal((false, "ingame"), (GameMgr.Instance.IsShowingPopup, SDKManager.Instance.LastScreen.ToLowerInvariant()));
    }

    [Theory]
    [InlineData(4, "star_4", 1)]
    [InlineData(5, "star_5", 2)]
    public void Only_five_stars_open_the_store(int stars, string action, int pageCount)
    {
        Files.SetSettings(new { addresses = new { store = "https://store.example", policy = "https://example.com/policy" } });
        Arrive();
        List<Uri> pages = [];
        Game.Services.Device.PageRequested += pages.Add;
        Press("HomeSettings", "Policy", "RateUs");
        Assert.False(Game.CanTap("Rate"));
        // The last star tapped counts, so the 2 is replaced by 4 or 5 before Rate is pressed.
        Press("Star 2", $"Star {stars}", "Rate", "Done");

        // The policy page accounts for one page in both cases. Integer division gives 4 / 5 = 0
        // and 5 / 5 = 1, so only five stars are expected to set "rated".
        Assert.Equal((pageCount, stars / 5), (pages.Count, Prefs.GetInt("rated")));
        Assert.Equal(["user open", "user close", $"user {action}"], RatingLog());
    }

    [Fact]
    public void The_rating_opens_by_itself_once_and_is_logged_so()
    {
        Arrive(new Profile { Level = 21 });
        Game.StartLevel();
        Assert.Empty(RatingLog());
        Press("LevelSettings", "Retry", "Confirm");
        Press("Star 3", "Rate", "Done");
        Assert.Equal(["auto open", "user close", "auto other_star"], RatingLog());

        // The same replay that brought up the rating before must now go straight to the board,
        // leaving the log at three entries.
        Press("LevelSettings", "Retry", "Confirm");
        Game.Wait(1);
        Game.WaitForBoard();
        Assert.Equal(3, RatingLog().Count());
    }

    IEnumerable<bool> Switches() => Game.FindAll<Toggle>().Select(toggle => toggle.IsOn);

    IEnumerable<string> RatingLog() =>
        Files.Events().Where(entry => $"{entry["name"]}" == "rate").Select(entry => $"{entry["open_by"]} {entry["action"]}");
}
