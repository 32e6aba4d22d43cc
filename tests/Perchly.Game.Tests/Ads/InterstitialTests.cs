/*
 * Follows full-screen ads from the request, through the overlay's fade, to the close.
 * AskInterstitial answers at once: true means that the fade has begun and the action waits for the
 * ad's end, false means that the action has already run. Ran records the actions in order, so the
 * tests can show that each runs once and at the right moment. Other tests cover the limits by
 * level, time and login, and the app-open ads shown on a return to the game.
 */
using Perchly.Tools;
using Velto;

namespace Perchly.Tests;

public sealed class InterstitialTests : AdsTest
{
    /// <summary>
    /// Remote values for tests of returning to the game: they allow ads on focus and lift the
    /// limits on level and time gap, so only the time away decides.
    /// </summary>
    static readonly object FocusAds = new
    {
        turn_off_focus_ads = false,
        use_open_ads_as_interstitial = true,
        start_level_show_interstitial = 0,
        interstitial_time_gap = 0,
    };

    [Fact]
    public void Next_leads_through_an_interstitial_to_the_next_level()
    {
        // A counter at 0 skips the ad-free first minutes, which would otherwise refuse the
        // interstitial.
        Files.SetPreferences((CountDownKey, 0));
        Launch(new DriveOptions { Profile = new() { Level = 13 } });
        Game.StartLevel();
        PopupMgr.Instance.ShowWin();
        Game.Wait(4);

        Game.Tap("Next");
        // The win popup must lock its other button as soon as Next is tapped, or a second choice
        // could be made during the fade.
        Game.Wait(0.1);
        Assert.False(Game.CanTap("ClaimX2"));
        WaitForAd(AdFormat.Interstitial);
        // The ad can't be closed yet after 1.9 s, and game time stands still while it is up.
        Game.Wait(1.9);
        Assert.Equal((false, 0), (Game.CanTap("CloseAd"), Clock.Scale));
        Game.WaitForBoard();

        Assert.Equal("next_level", Files.Events("show_interstitial")[0]["placement"]);
    }

    [Theory]
    [InlineData("shown")]
    [InlineData("shown without an overlay")]
    [InlineData("failed")]
    [InlineData("dropped during the fade")]
    [InlineData("cleared while up")]
    [InlineData("left during the fade")]
    [InlineData("left while up")]
    public void The_action_runs_once_and_game_time_resumes(string path)
    {
        Start();
        Network.FailsShows = path == "failed";
        if (path == "shown without an overlay")
            LoadingTransition.Instance?.Node.Destroy();

        Assert.True(AskInterstitial());
        if (path == "dropped during the fade")
            Ads.ClearAds();
        if (path == "left during the fade")
            Game.Away(4000);
        // In the two excluded cases no ad comes up, and the action has to run without a close.
        // Leaving during the fade does not cancel the ad.
        if (path is not ("failed" or "dropped during the fade"))
        {
            WaitForAd(AdFormat.Interstitial);
            if (path == "left while up")
                Game.Away(4000);
            if (path == "cleared while up")
                Ads.ClearAds();
            // Neither leaving nor clearing ends an ad that is up: the action and game time wait
            // for the close, however long it takes.
            Game.Wait(15);
            Assert.Equal((0, 0), (Ran.Count, Clock.Scale));
            Game.CloseAd();
            Assert.Single(Ran);
        }
        // The long wait gives any second run of the action time to show up.
        Game.Wait(10);

        Assert.Equal(["after"], Ran);
        Assert.Equal((true, false, false), (GameTimeRuns(), Game.Shows("AdOverlay"), AdsManager.IsAdsOpened));
    }

    [Theory]
    [InlineData("no ads", "NoAds=true")]
    [InlineData("level", "Level condition not valid level=11 < 12(condition)")]
    [InlineData("ignored", "ignored by remote config :ignored")]
    [InlineData("login", "'AppLeaving:10")]
    [InlineData("gap", "< interstitial_time_gap=180)")]
    [InlineData("stale", "No ads ready, total source =1")]
    [InlineData("fade", "'isFadingIn:True")]
    public void A_refusal_says_why_and_runs_the_action_at_once(string reason, string line)
    {
        Start(new { ignore_inter_by_log_name = "home,ignored" });
        // The first request is still in its fade, so the second is refused; only the refused one's
        // action has run by the time of the check.
        if (reason == "fade")
            Assert.True(AskInterstitial("shown"));
        AdsManager.NoAds = reason == "no ads";
        Network.AdsAreStale = reason == "stale";
        if (reason == "login")
            FacebookController.AppLeaving.Raise(10);
        // This starts the time gap now, so the default of 180 s has not passed.
        if (reason == "gap")
            AdsManager.FakeLastTimeShowBanner();

        // The reason doubles as the placement name, which is how "ignored" meets the remote list.
        // Level 11 falls one short of the required 12.
        Assert.False(AskInterstitial(reason, level: reason == "level" ? 11 : 12));

        Assert.Equal([reason], Ran);
        Assert.True(HasLogged(line));
    }

    [Fact]
    public void The_calendar_catches_up_after_an_ad_that_was_left_open()
    {
        Start();
        AskInterstitial();
        WaitForAd(AdFormat.Interstitial);
        // Game time stands still during these 20 s, so the calendar would lag by as much if the
        // close did not set it right.
        Game.Wait(20);

        Game.CloseAd();

        Assert.Equal(Game.Now, TimeController.Instance.CurrentTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_gap_follows_the_table_by_level()
    {
        // The row with the highest key not above the level applies: level 19 gets 60 s and level
        // 20 gets 5 s. After 6 s only the latter has waited long enough.
        var table = new { data = new[] { new { key = 1, value = 60 }, new { key = 20, value = 5 } } };
        Start(new { by_level_condition_interstitial_time_gap = table });
        AdsManager.FakeLastTimeShowBanner();
        Game.Wait(6);

        Assert.Equal((false, true), (AskInterstitial(level: 19), AskInterstitial(level: 20)));
    }

    [Fact]
    public void The_first_minutes_are_free_of_interstitials_and_are_counted_across_launches()
    {
        Load();
        // About 70 s of play leave 50 on the stored counter. The second launch goes on from there,
        // so it still refuses after 48 s and allows an ad after 51 s.
        Game.Wait(69.5);
        Assert.Equal((false, 50), (AskInterstitial(), Prefs.GetInt(CountDownKey)));

        Load();
        Game.Wait(48);
        Assert.False(AskInterstitial());
        Game.Wait(3);
        Assert.True(AskInterstitial());
    }

    [Fact]
    public void Each_request_keeps_its_own_action()
    {
        Start(new { interstitial_time_gap = 0 });
        Network.FailsShows = true;
        // The second request is refused because the first is still fading, so its action runs at
        // once and comes first in Ran.
        Assert.Equal((true, false), (AskInterstitial("first"), AskInterstitial("during the fade")));

        // The first request's 5 s step falls inside the last one's fade-in.
        Game.Wait(5.8);
        Network.FailsShows = false;
        Assert.True(AskInterstitial("last"));
        WaitForAd(AdFormat.Interstitial);
        // The first request's late step must neither run its own action again nor set off the one
        // that belongs to the last request.
        Assert.Equal(["during the fade", "first"], Ran);

        Game.CloseAd();
        Assert.Equal(["during the fade", "first", "last"], Ran);
    }

    [Fact]
    public void An_app_open_ad_serves_only_a_return_to_the_game()
    {
        Start(FocusAds);
        AskInterstitial("spends the interstitial");
        // Later loads fail, so the spent interstitial is not replaced, while the app-open ad
        // loaded at the start remains.
        Network.Loads.Outcome = Services.Outcome.Fail;
        Game.CloseAd();
        Game.Wait(4);

        // The app-open ad does not stand in here, even with use_open_ads_as_interstitial on.
        Assert.False(AskInterstitial());
        Game.Away(40);
        WaitForAd(AdFormat.AppOpen);
        // Unlike an interstitial, an app-open ad leaves the time scale at 1.
        Assert.Equal(1, Clock.Scale);
        Game.CloseAd();
        Assert.True(GameTimeRuns());
    }

    /// <summary>
    /// With focus ads on, 5 s away is too short and 2000 s too long, whereas the 40 s of the test
    /// above brings an ad. After 7200 s the loaded ads are dropped as well.
    /// </summary>
    [Theory]
    [InlineData(false, 40, "turn_off_focus_ads")]
    [InlineData(true, 5, "too short")]
    [InlineData(true, 2000, "too long")]
    [InlineData(true, 7200, "Dispose all ads")]
    public void Most_returns_show_nothing(bool focusAdsOn, int secondsAway, string line)
    {
        Start(focusAdsOn ? FocusAds : null);
        Game.Wait(1);

        Game.Away(secondsAway);
        Game.Wait(3);

        Assert.Equal((null, true), (Game.AdOnScreen, HasLogged(line)));
    }

    [Fact]
    public void The_guard_after_a_login_runs_out_once_the_player_is_back()
    {
        Start();
        // The guard lasts 10 s, and the 20 s away don't use it up: it still refuses 8 s after the
        // return and has run out 2 s later.
        FacebookController.AppLeaving.Raise(10);
        Game.Away(20);

        Game.Wait(8);
        Assert.False(AskInterstitial());
        Game.Wait(2);
        Assert.True(AskInterstitial());
    }

    [Theory]
    [InlineData("2026-03-18", "c1_1")]
    [InlineData("2026-12-24", "c2_4")]
    [InlineData("2027-10-31", "c4_4")]
    public void The_overlays_cat_dresses_for_the_season(DateTime today, string skin)
    {
        Files.SetPreferences((CountDownKey, 0));
        Load(new DriveOptions { Now = today });
        Game.WaitForVideo();

        AskInterstitial();
        // Half a second in, the overlay is up and its cat already wears the skin for the date
        // given at launch.
        Game.Wait(0.5);

        Assert.Equal(skin, Game.Find<LoadingAds>().skeletonGraphic.Skin);
    }
}
