/*
 * Tests the services panel that opens from the cheat board, and the frame-rate overlay beside it.
 * OpenServices launches with the board and taps through to the panel, whose tabs hold the ad, log
 * and data buttons. What a button did is read from the ads manager, the logged messages, the sent
 * events or the preferences. The last theory tries the frame-rate arithmetic on a Display alone,
 * without launching the game.
 */
using Velto;

namespace Perchly.Tests;

public sealed class TestPanelTests : DevToolsTest
{
    [Fact]
    public void The_ads_page_plays_ads_and_videos_pay_its_counter()
    {
        Files.SetPreferences(("count_down_to_first_time_show_ads", 0));
        OpenServices();
        for (var video = 0; video < 2; video++)
        {
            Game.WaitForVideo();
            Game.TapWhenReady("TestVideo");
            Game.WatchVideo();
        }
        // The panel's counter and the stored coins must agree after both videos.
        Assert.Equal(("200", 200), (Game.TextOf("TestCoins"), Prefs.GetInt("coin")));

        // Lets the gap required between ads pass; the banner test sets that gap to 0 and taps
        // without such a wait.
        Game.Wait(200);
        Game.Tap("TestInterstitial");
        Game.CloseAd();
        // The message is the sign that play was handed back after the ad closed.
        Game.WaitUntil(() => Messages.Contains("Next game"));

        Game.TapWhenReady("TestNoAds");
        Assert.True(AdsManager.NoAds);
        Game.Tap("DisableNoAds");
        Assert.False(AdsManager.NoAds);
        Game.Tap("CloseServices");
        Assert.True(Game.CanTap("CheatServices"));
    }

    [Fact]
    public void The_other_pages_read_and_write_what_they_say()
    {
        // Set before the launch, so that the data page has a fetched value to show.
        Files.SetRemoteConfig(new { interstitial_time_gap = 42.5 });
        OpenServices();
        Game.Tap("TestLogsTab");
        Game.Tap("ShowStatistics");
        Game.Tap("LogStartLevel1000");
        Game.Wait(8);
        Assert.Contains("Service:Velto Screen.height:1280", Messages);
        Assert.Contains(Files.Events("level_start"), sent => $"{sent["level"]}" == "1000");
        // Logging a level start by hand must not send a second start_game.
        Assert.Single(Files.Events("start_game"));

        Game.Tap("TestDataTab");
        Assert.False(Game.Shows("ShowStatistics"));
        Assert.Equal("interstitial_time_gap= 42.5", Game.TextOf("TestRemoteNumber"));
        Game.Tap("TestLogRemote");
        // This test configures just interstitial_time_gap, so 12 is what the game uses when the
        // remote config gives no value.
        Assert.Contains("Service:Velto start_level_show_interstitial: 12", Messages);
        Enter("TestDevice", "ABC");
        Game.Tap("TestDeviceSave");
        Assert.Equal("ABC", Prefs.GetString("test_device_id"));
        // With remove off, the typed ABC is replaced by an id of 32 hexadecimal digits in upper
        // case.
        VeltoExtenstions.SetTestDeviceAdmob(remove: false);
        Assert.Matches("^[0-9A-F]{32}$", Prefs.GetString("test_device_id"));
        Game.Tap("TestDeleteAll");
        Assert.False(Prefs.Has("test_device_id"));
    }

    [Fact]
    public void The_banner_and_log_buttons_reach_the_ads_and_the_consoles()
    {
        Files.SetPreferences(("count_down_to_first_time_show_ads", 0));
        Files.SetRemoteConfig(new { load_native_ads = true, interstitial_time_gap = 0 });
        // The level is the first that has a banner, so there is one to hide and show once play has
        // started.
        OpenBoard(level: AdStage.FirstLevelWithBanner);
        Game.Tap("CheatToggle");
        Game.StartLevel();
        Game.Tap("CheatToggle");
        Game.Tap("CheatServices");
        Game.Wait(1);
        var ads = Kernel.Resolve<AdsManager>()!;

        // Each pair is whether the manager says a banner is showing, and how many AdBanner
        // components exist. The native ad uses such a component without counting as a banner, so
        // it gives (false, 1). The count never passes 1 here, so each kind takes the place of the
        // one before.
        Assert.Equal((false, 0), BannersAfter("TestBannerHide"));
        Assert.Equal((true, 1), BannersAfter("TestBannerShow"));
        Assert.Equal((false, 1), BannersAfter("TestNative"));
        Assert.Equal((true, 1), BannersAfter("TestAdaptive"));

        // The test button keeps to the start level, and the panel's own button does not.
        Game.Tap(nameof(BuiltInFunctionTestSdk.ShowInters));
        Assert.Contains(Messages, line => line.Contains("Couldn't start inters Ads : Level condition not valid"));
        Game.Tap("TestInterstitial");
        Game.WaitUntil(() => Game.AdOnScreen == AdFormat.Interstitial);
        Game.CloseAd();

        Game.Tap("TestLogsTab");
        Game.Tap(nameof(BuiltInFunctionTestSdk.ShowAdsIds));
        Game.Tap(nameof(BuiltInFunctionTestSdk.FillTestAds));
        Game.Tap(nameof(BuiltInFunctionTestSdk.ShowAdsIds));
        // The ids are logged before and after FillTestAds, so the last two banner lines are the
        // old id and the new one. Their last six characters are enough to tell them apart.
        var bannerIds = Messages.Where(line => line.Contains("AdmobId :BannerId:")).TakeLast(2);
        Assert.Equal(["000001", "978111"], bannerIds.Select(line => line[^6..]));
        Game.Tap(nameof(BuiltInFunctionTestSdk.AdmobInspector));
        Game.Step();
        Assert.Contains(Messages, line => line.Contains("OpenAdInspector :The local network has no inspector."));

        Game.Tap(nameof(BuiltInFunctionTestSdk.OnScreenDebugLog));
        Assert.True(Game.Find<OnScreenDebugLog>().IsShow);
        // The first console has to go before the next button can be tapped, as taps land on
        // whatever is on top.
        Game.Tap("Close");
        Game.Tap(nameof(BuiltInFunctionTestSdk.OnScreenUiDebugLog));
        Assert.True(Game.Find<OnScreenDebugLogForUIDebugLog>().IsShow);

        (bool, int) BannersAfter(string button)
        {
            Game.Tap(button);
            Game.Wait(1);
            return (ads.IsBannerShowing, Game.FindAll<AdBanner>().Count);
        }
    }

    [Fact]
    public void The_overlay_shows_the_frame_time_and_cycles_the_target_and_the_sync()
    {
        OpenBoard();
        Game.Tap("CheatFrameRate");
        Game.Wait(3);
        // At 60 frames a second a frame takes 1000 / 60 = 16.7 ms.
        Assert.Contains("16.7 ms (60 fps)/targetFR=60/vSyncCount=1/refresh-rate=60", Game.Texts);

        // The button walks a fixed round of six (120, 30, -1, 30, 60, 90) and doesn't look up the
        // current target: the first press goes from 60 to 120, a later one from 60 to 90. Nine
        // presses go once round and halfway again.
        Assert.Equal([120, 30, -1, 30, 60, 90, 120, 30, -1], Cycle("ChangeFps", 9, () => Game.Runtime.TargetFrameRate));
        Assert.Equal([2, 3, 0, 1], Cycle("ChangeVsync", 4, () => Display.Current.VSyncCount));
        Assert.Equal(("fps (30)", "vsync (1)"), (Game.TextOf("ChangeFps"), Game.TextOf("ChangeVsync")));
        Game.Tap("CheatFrameRate");
        Assert.DoesNotContain(Game.Texts, text => text.Contains("targetFR"));
    }

    /// <summary>
    /// With sync on, the rate is the refresh rate divided by a whole number. 144 / 60 = 2.4 becomes
    /// 2 and gives 72; 119.88 / 60 = 1.998 also becomes 2 and gives 59.94, so the division is
    /// rounded and not cut. A target of 120 can't pass a 60 Hz screen, no target at sync 3 gives 60
    /// / 3 = 20, and with sync off the target itself holds.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 30, 30)]
    [InlineData(60, 1, 120, 60)]
    [InlineData(60, 3, -1, 20)]
    [InlineData(144, 1, 60, 72)]
    [InlineData(119.88f, 1, 60, 59.94f)]
    [InlineData(60, 0, 90, 90)]
    public void The_frame_rate_follows_the_target_in_step_with_the_screen(float refresh, int sync, int target, float rate)
    {
        using var run = new Runtime();
        Assert.Equal(rate, new Display { RefreshRate = refresh, VSyncCount = sync }.FrameRateFor(target));
    }

    /// <summary>
    /// The taps happen while the assertion walks the sequence, so each value is read right after
    /// its own press.
    /// </summary>
    IEnumerable<int> Cycle(string button, int presses, Func<int> read)
    {
        for (var press = 0; press < presses; press++)
        {
            Game.Tap(button);
            yield return read();
        }
    }

    void OpenServices()
    {
        OpenBoard();
        Game.Tap("CheatServices");
        Game.Wait(1);
    }
}
