/*
 * Checks the pacing of interstitials and the names, values and filtering of analytics events. The
 * tests load a game, call the SDK manager or the event tracker directly, and read back the
 * recorded events, the stored preferences or the log. Preferences that switch ads or test mode are
 * written before Load.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class SdkManagerTests : ProgressTest
{
    static SDKManager Sdk => SDKManager.Instance;

    [Theory]
    [InlineData(12, false, true)]
    [InlineData(11, false, false)]
    [InlineData(12, true, false)]
    public void Interstitials_are_paced_and_the_caller_always_goes_on(int level, bool noAds, bool seesAds)
    {
        Files.SetPreferences(("NoAds", noAds));
        Load(new DriveOptions { Profile = new() { Level = level } });
        var callbacks = 0;

        // The requests fall at 0, 30 and 32 s. The second comes too soon after the first ad, and
        // the third passes, so the gap lies between 30 and 32 s and a refused request does not
        // restart it. Level 11 or NoAds refuses all three, yet the callback still runs each time.
        bool[] passed = [RequestAfter(0), RequestAfter(30), RequestAfter(2)];

        Assert.Equal([seesAds, false, seesAds], passed);
        Assert.Equal(3, callbacks);

        bool RequestAfter(double seconds)
        {
            Game.Wait(seconds);
            return Sdk.ShowInterstitial("next_level", () => callbacks++);
        }
    }

    [Fact]
    public void A_repeated_screen_is_reported_once()
    {
        Load();

        // Only a repeat in a row is dropped: the last "home" is reported again because "in game"
        // came between. The space is taken out of the name before it is reported and saved.
        foreach (var screen in new[] { "home", "home", "in game", "home" })
            Sdk.LogScreenView(screen);

        Assert.Equal(["home", "ingame", "home"], Files.Events("screen_view").Select(entry => entry["screen_class"]));
        Assert.Equal("ingame", Sdk.SaveLastScreen);
    }

    [Fact]
    public void Only_an_offers_first_grant_of_a_kind_is_a_first_buy()
    {
        Load();
        ShopController.Instance.itemFirstBuys = [new(EItem.coin)];

        // The grant from "level" is not a purchase, so it leaves the first buy unused for the
        // first "iap" grant. That one clears the stored flag, and the next is an ordinary buy.
        foreach (var source in new[] { "level", "iap", "iap" })
            Sdk.LogEarnVirtualCurrency("coin", "", 50, "shop", source, "");

        Assert.Equal(
            [("non_iap", "false"), ("iap", "true"), ("iap", "false")],
            Files.Events("earn_virtual_currency").Select(entry => ($"{entry["source"]}", $"{entry["is_first_buy"]}")));
        Assert.Equal("""[{"EItem":1,"isFirstBuy":false}]""", Prefs.GetString("SaveItemFirstBuys"));
    }

    [Fact]
    public void Only_milestones_are_reported_by_name()
    {
        Load();
        var before = Files.Events().Count;

        foreach (var level in new[] { 7, 30, 31, 45, 100, 110 })
            EventTracking.LogLevelComplete(level);
        EventTracking.LogLevelFirebase(4);
        EventTracking.LogLevelFirebase(5);
        EventTracking.LogCompleteRwdAds();
        // The stored count decides the name. With 14 in place, the next call makes 15 and reports
        // complete_rwd_15, and the one after makes 16 and reports nothing.
        Prefs.SetInt("complete_rwd", 14);
        EventTracking.LogCompleteRwdAds();
        EventTracking.LogCompleteRwdAds();

        Assert.Equal(
            [
                "complete_level_007", "complete_level_030", "complete_level_100", "start_level_004",
                "complete_rwd", "complete_rwd_15",
            ],
            Files.Events().Skip(before).Select(entry => entry.Name));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Test_mode_writes_a_line_in_place_of_the_event(int isTest, int sent)
    {
        Files.SetPreferences(("IsTest", isTest));
        Load();

        // The play time of 0 passed here is expected as 1 in the event.
        EventTracking.LogEventGameLose(0, "bomb", 9, play_time: 0, true, "", 0);

        Assert.Equal(sent, Files.Events("level_end").Count(entry => entry["lose_cause"] is "bomb" && entry["play_time"] is 1L));
        Assert.Equal(sent == 0, HasLogged("EventTracking: level_end:1, use_booster_count 0, lose_cause bomb"));
    }
}
