/*
 * Checks how ads get loaded: the retries after a failure, the choice of unit id and network, and
 * the settings behind them. Settings, preferences and remote config are files read at launch, so
 * the tests write them before Start, Load or Show. Results are then read from the resolved ad
 * objects or counted in the log. Gaps between retries are measured on real time while the game is
 * stepped.
 */
using Perchly.Services;
using Velto;

namespace Perchly.Tests;

public sealed class AdLoadingTests : AdsTest
{
    [Theory]
    [InlineData("AdsInstanceAdmob: RequestInterstitial", 256)]
    [InlineData("AdsInstanceAdmob: RequestOpenAds", 256)]
    [InlineData("AdsInstanceAdmob: CreateAndLoadRewardedAd", 128)]
    [InlineData("AdsInstanceAdmob: RequestBanner", 128)]
    public void Failed_loads_are_retried_ever_more_slowly(string request, int longest)
    {
        Files.SetSettings(new { ads = new { failLoads = true } });
        Start();
        List<int> gaps = [];

        // Requests already logged by Start are counted into seen, and the first gap is measured
        // from 2.2 s. Each new line closes one gap.
        for (var (seen, last) = (LinesWith(request), 2.2); gaps.Count < 9; Game.Runtime.Step(0.1))
        {
            if (LinesWith(request) == seen)
                continue;
            // Rounding to the nearest multiple of 8 absorbs the step size and the load time: a
            // measured 17.3 s counts as 16.
            gaps.Add((int)Math.Round((Clock.RealTime - last) / 8) * 8);
            (seen, last) = (seen + 1, Clock.RealTime);
        }

        // Three gaps of 8 come first, then each doubles. The cap is 256 for interstitials and open
        // ads, and 128 for rewarded ads and banners, which therefore repeat 128.
        Assert.Equal([8, 8, 8, 16, 32, 64, 128, longest, longest], gaps);
    }

    [Fact]
    public void Offline_loads_are_retried_without_an_event_and_only_banners_wait_for_game_time()
    {
        // The first loads meet no network; it comes back right after the launch, so only a retry
        // can fill the ads.
        Start(prepare: services => services.Device.Reachability = NetworkReachability.None);
        Game.Services.Device.Reachability = NetworkReachability.LocalNetwork;

        // Nine seconds is just past the first retry gap of 8. With game time stopped the video's
        // retry goes through, but the banner's waits until the scale is 1 again.
        Clock.Scale = 0;
        Game.Wait(9);
        Assert.Equal((true, false), (Ads.IsVideoAdsReady, Ads.IsBannerShowing));
        Clock.Scale = 1;
        Game.Wait(9);

        Assert.True(Ads.IsBannerShowing);
        Assert.Empty(Files.Events("admob_ad_load_fail"));
    }

    /// <summary>
    /// The rows climb in precedence: the plain remote id, the table by level from its key of 50 up,
    /// the pam id, and the test id above them.
    /// </summary>
    [Theory]
    [InlineData(false, false, 49, "remote")]
    [InlineData(false, false, 50, "by-level")]
    [InlineData(false, true, 50, "pam")]
    [InlineData(true, true, 50, "ca-app-pub-3940256099942544/5224354917")]
    public void The_unit_id_is_the_first_that_applies(bool testAds, bool pam, int level, string id)
    {
        Start(new
        {
            admob_rewarded_ad_id = "remote",
            by_level_condition_admob_rewarded_id = new { data = new[] { new { key = 50, value = "by-level" } } },
            enabled_pam = pam,
            pam_admob_rewarded_id = "pam",
        });
        (Admob.testAds, FireBaseController.UserPropertyLevel) = (testAds, level);

        Assert.Equal(id, Admob.VideoId);
    }

    [Fact]
    public void A_unit_id_that_the_remote_side_stops_sending_is_no_longer_used()
    {
        Start(new { enabled_pam = true, admob_rewarded_ad_id = "remote", pam_admob_rewarded_id = "dropped" });
        Admob.testAds = false;
        Assert.Equal("dropped", Admob.VideoId);

        // The file replaces the whole config, and pam stays enabled while its id is gone. The id
        // kept from the first launch must not survive; the plain remote id steps in, without a
        // complaint in the log.
        File.WriteAllText(Files.PathOf(LocalRemoteConfig.FileName), """{"enabled_pam":true,"admob_rewarded_ad_id":"remote"}""");
        Load();
        Admob.testAds = false;

        Assert.Equal("remote", Admob.VideoId);
        Assert.False(HasLogged("not found remote config"));
    }

    [Theory]
    [InlineData("admob", true)]
    [InlineData("iron_source", false)]
    [InlineData("Admob", false)]
    public void The_remote_side_chooses_among_several_networks(string platform, bool hasVideos)
    {
        Files.SetPreferences(("remote_value_mediation_platform", platform));
        Show(() =>
        {
            // Admob is removed and added again behind two other networks, so it can be found only
            // by name and not by being first. The name is case-sensitive, and start-up finishes
            // even when the chosen network has no videos.
            var sdk = SdkNodes.Build();
            var node = sdk.Children.Single(child => child.Name == "Ads");
            node.Get<AdsInstanceAdmob>().Destroy();
            node.With(new AdsInstanceMaxLovin { isDefault = false }, new AdsInstanceIronSource());
            node.With(new AdsInstanceAdmob { videoId = "video" });
            return sdk;
        });
        Game.Wait(4);

        Assert.Equal((true, hasVideos), (Ads.TrueInitialized, Ads.IsVideoAdsReady));
    }

    [Fact]
    public void A_networks_key_comes_from_the_settings_alone()
    {
        Load();
        Assert.Empty(AdsInstanceIronSource.sdkKey);

        // The key is read at launch, so new settings need a second Load to take effect.
        Files.SetSettings(new { ads = new { networkKey = "ours" } });
        Load();
        Assert.Equal("ours", AdsInstanceIronSource.sdkKey);
    }

    [Fact]
    public void Empty_ad_settings_are_passed_over()
    {
        // A null section counts as an absent one: the network keeps its defaults, and loads
        // succeed.
        Files.SetSettings("""{ "ads": null }""");
        Start();

        Assert.Equal((Outcome.Succeed, true), (Network.Loads.Outcome, Ads.IsVideoAdsReady));
    }
}
