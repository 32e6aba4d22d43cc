/*
 * Runs interstitials, a video and a banner from request to close while the analytics service
 * throws at each logged event. The test launches with working services, swaps in BrokenAnalytics
 * through BreakAnalytics, plays the ad, then checks that its action ran once, that game time runs
 * and that ads are available again. The swap has to come after the launch, so that only the ad's
 * own course meets the failure.
 */
using Perchly.Services;
using Velto;

namespace Perchly.Tests;

/// <summary>What analytics is told of an ad may fail; the ad, and the game behind it, must not.</summary>
public sealed class AdAnalyticsTests : AdsTest
{
    [Theory]
    [InlineData("interstitial")]
    [InlineData("interstitial that fails to show")]
    [InlineData("video")]
    [InlineData("banner")]
    public void An_ad_runs_its_course_when_analytics_throws(string ad)
    {
        Start();

        // The attribution's report comes in its own time, and is no ad's.
        Game.WaitUntil(() => Files.Events("af_conversion_data").Count > 0);
        Network.FailsShows = ad == "interstitial that fails to show";
        Player.CurrentLevel = AdStage.FirstLevelWithBanner;
        // The banner must be up before the swap, since this case is about tapping it and not about
        // loading it.
        if (ad == "banner")
            Game.WaitFor("AdBanner");
        BreakAnalytics();

        if (ad == "video")
        {
            AskVideo();
            Game.Wait(2.2);
            Game.TapAt(Vector2.Zero);
            Game.WatchVideo();
        }
        else if (ad == "banner")
        {
            Game.Tap("AdBanner");
            Game.Wait(1);
            Game.CloseAd();
        }
        else
        {
            // The request is accepted even when the show will fail, because the failure comes only
            // after the fade. In that case there is no ad to tap or close, and the action still
            // has to run.
            Assert.True(AskInterstitial());
            if (!Network.FailsShows)
            {
                WaitForAd(AdFormat.Interstitial);
                Game.TapAt(Vector2.Zero);
                Game.CloseAd();
            }
        }

        // A tapped banner keeps interstitials away for 5 s after its close.
        Game.Wait(6);
        // A banner has no action to run afterwards; the others must have run theirs exactly once.
        Assert.Equal(ad == "banner" ? [] : [ad == "video" ? "reward" : "after"], Ran);
        // GameTimeRuns steps the game and is evaluated first, so the two flags after it are read
        // one step later.
        Assert.Equal((true, false, false), (GameTimeRuns(), AdsManager.IsAdsOpened, Game.Shows("AdOverlay")));
        Assert.Equal((true, true), (Ads.IsVideoAdsReady, Ads.IsBannerShowing));
        Network.FailsShows = false;
        Assert.True(Ads.IsInterstitialAdsReady);
        // The recorded exceptions prove that analytics did throw during the ad, and that the
        // errors were reported instead of lost.
        Assert.NotEmpty(Files.Events("exception", Journal.Crash));
    }

    /// <summary>From here on, analytics throws at every event.</summary>
    static void BreakAnalytics()
    {
        // The installed set is read first and its other services are handed on unchanged, so the
        // ad network that already holds loaded ads goes on serving.
        var current = OutsideServices.Current;
        new OutsideServices
        {
            Analytics = new BrokenAnalytics(current.Analytics),
            CrashReports = current.CrashReports,
            RemoteConfig = current.RemoteConfig,
            LevelBundles = current.LevelBundles,
            Attribution = current.Attribution,
            SocialLogin = current.SocialLogin,
            Ads = current.Ads,
            Consent = current.Consent,
            AdNetworkKey = current.AdNetworkKey,
            AdStage = current.AdStage,
            Device = current.Device,
            Addresses = current.Addresses,
            AttributionDevKey = current.AttributionDevKey,
        }.Install();
    }

    /// <summary>
    /// Only LogEvent fails; the other calls go through to the working service.
    /// </summary>
    sealed class BrokenAnalytics(IAnalytics working) : IAnalytics
    {
        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => working.CheckAndFixDependenciesAsync();

        public Task<string> GetInstallationIdAsync() => working.GetInstallationIdAsync();

        public void SetAnalyticsCollectionEnabled(bool enabled) => working.SetAnalyticsCollectionEnabled(enabled);

        /// <summary>
        /// It throws straight at the caller instead of returning a failed task, so whoever logs an
        /// event has to cope on the spot.
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<Parameter> parameters) =>
            throw new InvalidOperationException($"Analytics could not take {name}.");

        public void SetUserProperty(string name, string? value) => working.SetUserProperty(name, value);

        public void SetUserId(string id) => working.SetUserId(id);
    }
}
