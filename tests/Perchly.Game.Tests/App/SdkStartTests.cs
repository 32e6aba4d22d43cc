/*
 * Checks how the SDK layer starts, with its remote values, first-open event and readiness, and two
 * helpers it offers. The start test launches twice over the same stored files, the second time
 * with a failing fetch, to show what carries over.
 */
using Perchly.Services;
using Velto;

namespace Perchly.Tests;

public sealed class SdkStartTests : GameTest
{
    [Fact]
    public void BothHoldersGetTheRemoteValuesAndOutliveTheFirstScene()
    {
        Files.SetRemoteConfig("""
            {"add_move":8,"booster_prices":[1],"show_rate_at_level":12,"send_notification_9h":0,
             "send_notification_21h":"perhaps","rw_inter_time_gap":"x"}
            """);
        var game = Launch();
        var refills = 0;
        FirebaseRemoteConfig.OnRemoteConfigDataFetchedSuccessfully.Add(() => refills++);
        // Replacing the scene before the fetch completes shows that the receivers of the values do
        // not go away with the first scene.
        Scenes.Show(() => new Node());

        game.Wait(2);

        var values = FirebaseRemoteConfig.Params;
        Assert.NotNull(values);
        Assert.Equal((1, 23), (refills, values.Count));
        string[] keys =
            ["booster_prices", "show_rate_at_level", "send_notification_9h", "send_notification_21h", "rw_inter_time_gap"];
        // Values are converted by key: the array becomes its text, 12 a double and 0 false. Text
        // that does not fit its kind still gives a value: "perhaps" becomes true and "x" becomes
        // 0.
        Assert.Equal(["[1]", 12.0, false, true, 0.0], keys.Select(key => values[key]));
        Assert.True(Kernel.IsReady);
        Assert.Single(Files.Events("my_first_open"));

        game.Relaunch(change: usual => usual with { Prepare = local => local.RemoteConfig.Fetch.Outcome = Outcome.Fail });
        Assert.Equal(8, RemoteConfigHelper.GetValueInt("add_move"));
        game.Wait(2);

        // With the fetch failing, what is left is the six keys of the JSON above, stored by the
        // first run, instead of the full 23.
        Assert.Equal((6, false), (FirebaseRemoteConfig.Params?.Count, FirebaseRemoteConfig.IsDataFetched));
        Assert.Single(Files.Events("my_first_open"));
    }

    [Theory]
    [InlineData("Google AdMob", "admob")]
    [InlineData("AppLovin MAX", "applovinmax")]
    [InlineData("Mintegral", "mtg")]
    [InlineData("", "fallback")]
    public void TheFirstKnownWordNamesAnAdNetwork(string name, string expected) =>
        Assert.Equal(expected, VeltoUtils.GetAdNetworkName(name, "fallback"));

    [Fact]
    public void ARandomStringKeepsToItsAlphabetAndFollowsTheSeedWithoutDrawingOnTheGamesChances()
    {
        using var run = new Runtime(new RuntimeOptions { Seed = 7 });
        var id = Helper.RandomString(40, "aab");
        var draw = Chance.Range(0, int.MaxValue);
        using var again = new Runtime(new RuntimeOptions { Seed = 7 });

        Assert.Equal((id, draw), (Helper.RandomString(40, "aab"), Chance.Range(0, int.MaxValue)));
        // This run draws without asking for a string first. Getting the same number proves that
        // RandomString takes nothing from the sequence behind Chance.
        using var alone = new Runtime(new RuntimeOptions { Seed = 7 });
        Assert.Equal(draw, Chance.Range(0, int.MaxValue));
        Assert.Matches("^[ab]{40}$", id);
        Assert.Equal("", Helper.RandomString(0, "a"));
        Assert.Throws<ArgumentException>(() => Helper.RandomString(1, ""));
    }
}
