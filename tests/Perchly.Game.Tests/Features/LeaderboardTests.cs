/*
 * Checks the leaderboard's daily climb, its sorting and its recovery from bad stored data. Levels
 * takes a fresh snapshot by name, so a test keeps an early one and compares it after restarting
 * the game at a later time. The player's entry is stored under a fixed name and translated only
 * for display.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class LeaderboardTests : HomeFeatureTest
{
    static Dictionary<string, int> Levels => LeaderboardManager.Instance.Players.ToDictionary(cat => cat.name, cat => cat.level);

    [Fact]
    public void The_cats_climb_once_a_day_and_the_player_only_by_playing_in_any_language()
    {
        Arrive(new Profile { Level = 5 }, language: "de-DE");
        var first = Levels;
        Assert.All(first.Values, level => Assert.InRange(level, 1, 204));

        // Three hours after noon is still the same day, so no cat may have moved.
        CrashAndReturn(TimeSpan.FromHours(3));
        Assert.Equal(first, Levels);

        CrashAndReturn(TimeSpan.FromDays(1));
        Game.Wait(3);
        Assert.Equal(5, Levels["YOU"]);
        Assert.All(Levels.Where(cat => cat.Key != "YOU"), cat => Assert.InRange(cat.Value - first[cat.Key], 1, 199));
        Assert.Single(Game.Logged, entry => entry.Message == "Update All Leaderboard");

        // Clearly ahead of the others: they start at 204 at most and gain at most 199, which makes
        // 403.
        Player.CurrentLevel = 1000;
        Press("LeaderboardTab", thenWait: 1.5);
        Assert.Equal(new("YOU", 1000), LeaderboardManager.Instance.Players[0]);
        // The stored name stays "YOU" while the German screen shows "DU".
        Assert.Equal(2, Game.Texts.Count(text => text == "DU"));
        Assert.Single(Game.FindAll<UIPlayerLeaderboard>(), row => row.frame.IsActive);
    }

    /// <summary>
    /// Besides broken text and null, a board with an empty entry and one without the player count
    /// as unreadable.
    /// </summary>
    [Theory]
    [InlineData("{ torn")]
    [InlineData("null")]
    [InlineData("""{"players":[null,{"name":"YOU","level":3}]}""")]
    [InlineData("""{"players":[{"name":"Miso","level":3}]}""")]
    public void An_unreadable_board_is_rebuilt(string stored)
    {
        Files.SetPreferences(("SaveLeaderboard", stored));
        Arrive(new Profile { Level = 5 });
        // The player's level comes from the profile, 5, and not from the 3 in the stored text.
        Assert.Equal((40, 5), (Levels.Count, Levels["YOU"]));
        Assert.StartsWith("""{"players":[{"name":""", Prefs.GetString("SaveLeaderboard"));
    }
}
