/*
 * Plays rewarded videos from request to close against a simulated ad network, and checks who gets
 * paid, what is reported and when the next video is ready. One test goes through the win popup,
 * while the others ask for a video directly and read the callbacks that ran from Ran. The
 * simulated network and settings are arranged before the video is asked for, because loads and
 * failed shows take their delays from there.
 */
using Perchly.Tools;
using Velto;

namespace Perchly.Tests;

public sealed class RewardedVideoTests : AdsTest
{
    [Fact]
    public void The_win_popups_video_pays_nothing_if_closed_early_and_once_if_watched()
    {
        Launch(new DriveOptions { Profile = new() { Level = 8, Coins = 100 } });
        Game.StartLevel();
        PopupMgr.Instance.ShowWin();
        Game.Wait(3);

        Game.Tap("ClaimX2");
        Game.Wait(4.5);
        // Game time stands still during the video although Clock.Scale stays at 1, so the pause
        // does not come from the scale.
        Assert.Equal((false, false, 1, "1"), (Game.CanTap("Next"), GameTimeRuns(), Clock.Scale, Game.TextOf("AdSeconds")));
        Game.CloseAd();
        Game.WaitForVideo();
        Assert.Equal((100, true), (Player.CurrentCoin, GameTimeRuns()));

        Game.Tap("ClaimX2");
        Game.WatchVideo();
        Game.WaitForBoard();
        Assert.Equal(160, Player.CurrentCoin);
        Assert.Equal("progress", Assert.Single(Files.Events("video_rewarded"))["placement"]);
        Assert.Single(Files.Events("complete_rwd"));
    }

    [Fact]
    public void A_video_is_reported_in_order_and_plays_even_with_ads_off()
    {
        Files.SetPreferences(("NoAds", 1));
        Start(prepare: services => services.Ads.Value = new(250, "USD", "Precise"));
        var before = Files.Events().Count;

        AskVideo();
        Game.Wait(2.2);
        Game.TapAt(Vector2.Zero);
        Game.WatchVideo();

        Assert.Equal(["reward"], Ran);
        Assert.Equal(
            ["show_video", "paid_ad_click", "admob_ad_open_success", "admob_reward_earn", "video_rewarded", "admob_ad_close"],
            Files.Events().Skip(before).Select(entry => entry.Name).Where(name => name.Contains("video") || name.Contains("click")
                || name.StartsWith("admob", StringComparison.Ordinal)));
        var duration = Assert.Single(Files.Events("ad_duration"));
        // The value of 250 is in millionths: 250 / 1,000,000 gives 0.00025. The tap made about 2.2
        // s into the video is reported as 3.
        Assert.Equal(["0.00025", 6L, 3L], new[] { duration["ad_value"], duration["ad_duration"], duration["ad_click"] });
    }

    [Theory]
    [InlineData("clear")]
    [InlineData("refresh")]
    [InlineData("slow load")]
    [InlineData("second request")]
    public void Nothing_takes_the_reward_from_a_video_that_is_playing(string trouble)
    {
        Start();
        // In the refresh case 10 s pass before the video is asked for, so the request due at 12 s
        // falls about 2 s into the playing video.
        if (trouble is "refresh" or "slow load")
        {
            // The refresh requests a video 12 s after the return.
            Network.Loads.DelaySeconds = trouble == "slow load" ? 20 : 0.2f;
            Game.Away(1801);
            Game.Wait(10);
        }
        if (trouble == "slow load")
        {
            // Now 13 s after the return, the slow request is under way and would end at about 12 +
            // 20 = 32 s. Clearing and waiting 17 s more starts the video at 30 s, so the late
            // answer arrives while it plays.
            Game.Wait(3);
            Network.Loads.DelaySeconds = 0.2f;
            Ads.ClearAds();
            Game.Wait(17);
        }

        AskVideo();
        if (trouble == "clear")
            Ads.ClearAds();
        if (trouble == "second request")
            AskVideo("other");
        Game.WatchVideo();

        Assert.Equal(["reward"], Ran);
        Game.WaitForVideo();
    }

    [Fact]
    public void A_video_that_cannot_show_is_not_offered_and_holds_no_interstitial_back()
    {
        Start();
        Network.AdsAreStale = true;
        Assert.False(Ads.IsVideoAdsReady);
        AskVideo();

        Network.AdsAreStale = false;
        Assert.True(AskInterstitial());
    }

    [Fact]
    public void A_video_that_fails_to_show_pays_nothing_and_is_replaced_after_the_back_off()
    {
        Files.SetSettings(new { ads = new { failShows = true } });
        Start();

        AskVideo();
        // The replacement is still missing 7.9 s after the failed show and there by 8.4 s, which
        // puts the back-off at about 8 s.
        Game.Wait(7.9);

        Assert.Equal((false, false, true), (Ads.IsVideoAdsReady, AdsManager.VideoOpened, GameTimeRuns()));
        Game.Wait(0.5);
        Assert.True(Ads.IsVideoAdsReady);
        Assert.Empty(Ran);
        Assert.Single(Files.Events("admob_ad_open_fail"));
    }
}
