/*
 * Checks what the SDK sends to analytics and attribution, and the login, journal and web page code
 * beside it. Most tests start the SDK with Launch, or with Boot for a barer start, post events,
 * let time pass with Step, and then read the journal that the simulated services write. Launch can
 * be called again within a test to play a later run of the same install, so what carries over
 * between runs shows in the results.
 */
using System.Text.Json;

namespace Velto.Tests;

public sealed class AnalyticsTests : SdkTest
{
    [Fact]
    public void AnEarlyEventWaitsInTheQueueAndIsCountedOnce()
    {
        Boot();
        ShowKernel();
        new VeltoLogShowInterstitial { PostAf = true }.Post();
        // The connection changes only after the event was posted, so the 'mobile' expected below
        // shows that the network type is read when the event leaves the queue.
        Services.Device.Reachability = NetworkReachability.CarrierData;
        Step(5.5);
        Assert.Empty(Events("show_interstitial"));

        Step(30);

        Assert.EndsWith("network_connect_type='mobile'", Assert.Single(Events("show_interstitial")));
        Assert.Single(Events("show_interstitial", Journal.Attribution));
        Assert.Single(Events("show_interstitial_times_0001"));
        Assert.Equal(1, Prefs.GetInt("count_interstitial_showed"));
    }

    [Fact]
    public void WithoutAnalyticsNothingIsSentAndTheQueueIsGivenUpAfterFiveTries()
    {
        Launch(services => services.Analytics.DependencyCheck.Outcome = Outcome.Fail);
        new VeltoLogOpenShop().Post();
        Analytics.LogEvent("direct");
        Analytics.SetUserLevel(4, "classic");
        Step(25);
        // Analytics turns ready only after the tries are used up. An event that was still waiting
        // would go out in the next ten seconds, so its absence shows that the queue was dropped.
        VeltoAnalyticTracker.FirebaseReady = true;
        Step(10);

        Assert.DoesNotContain(Services.Journal.Read(), entry => entry.Name is "open_shop" or "direct");
        Assert.Contains("Firebase Not ready to log event 2", Logged);
        // The level is kept on the controller even though analytics never took it.
        Assert.Equal(4, FireBaseController.UserPropertyLevel);
        Assert.Equal(ConfigFetchStatus.NotStarted, SharedRemoteConfigController.FetchStatus);
    }

    [Fact]
    public void StartsAreCountedPerRunWhileMilestonesAndLifetimeValuesGoOncePerInstall()
    {
        Launch();
        new VeltoLogLevelStart { level = 4 }.Post();
        new VeltoLogLevelStart { level = 4 }.Post();
        // A revive in phase 2 belongs to the attempt already under way, so start_count stays at 2,
        // while the level is sent as "4.2".
        new VeltoLogLevelStart { level = 4, phase = 2, start_level_type = StartLevelType.Revive }.Post();
        // The second run counts its starts from 1 again, but neither the lifetime value nor the
        // attribution milestone for level 4 is sent a second time.
        Launch();
        new VeltoLogLevelStart { level = 4 }.Post();

        var starts = Services.Journal.Read().Where(entry => entry.Name == "level_start").ToList();
        Assert.Equal([1L, 2L, 2L, 1L], starts.Select(start => start["start_count"]));
        Assert.Equal([0.0, null, null, null], starts.Select(start => start["vl_ltv_iaa"]));
        Assert.Equal(["4", "4", "4.2", "4"], Property("level"));
        Assert.Single(Events("classic_start_level_0004", Journal.Attribution));
    }

    [Fact]
    public void EventsRememberTheLostAttemptsBoostersTheLastScreenAndTheVideosWatched()
    {
        Launch();
        new VeltoLogLevelEnd { use_booster_count = 3 }.Post();
        // This win carries the 3 boosters of the lost attempt before it. The next level_end has no
        // such value, because a win ends the series.
        new VeltoLogLevelEnd { use_booster_count = 4, continue_with = "ad", success = true }.Post();
        new VeltoLogLevelEnd { continue_with = "ad" }.Post();
        new VeltoLogScreenView { screen_name = "home" }.Post();
        // With saveLastScreen off, "ad" is still reported as the current screen but not
        // remembered, so the last screen view goes back to "home".
        new VeltoLogScreenView { screen_name = "ad", saveLastScreen = false }.Post();
        new VeltoLogLastScreenView().Post();
        VeltoLogCreator.CreateDefaultLogRewarded("wheel", null, null).Post();
        VeltoLogCreator.CreateDefaultLogRewarded("wheel", null, null).Post();

        Assert.Equal([false, true, false], Events("level_end").Select(line => line.Contains("prev_use_booster_count=3")));
        Assert.Equal(["home", "ad", "home"], Property("last_screen"));
        Assert.Equal(["1", "2"], Property("rwd_count"));
    }

    /// <summary>
    /// The source is taken from the adapter's name when it is a known one. An unknown or missing
    /// adapter gives "ironsource", which is also the platform passed in.
    /// </summary>
    [Theory]
    [InlineData("com.google.ads.AdMobAdapter", "admob")]
    [InlineData("GoogleAdManagerAdapter", "googleadmanager")]
    [InlineData("com.vungle.Adapter", "ironsource")]
    [InlineData(null, "ironsource")]
    public void RevenueReachesBothServicesAndTheLifetimeValue(string? adapter, string network) => WithDecimalComma(() =>
    {
        Launch();
        foreach (var revenue in (double[])[0.25, 0.00005])
            VeltoAnalyticTracker.LogRevenue(AdsPlatform.ironsource, adapter, revenue, "Exact", AdTypeLog.mrec, "id", "p", "USD");

        // The expected numbers are written with a point, so text formatted by a culture with a
        // decimal comma would fail. The revenue of 0.25 becomes 250000 micros.
        Assert.Equal(
            "ad_impression valuemicros=250000f value=0.25f currency='USD' precision='Exact' ad_format='mrec' " +
            $"fb_instance_id='id' ad_placement='p' ad_source='{network}' ad_platform='ironsource'",
            Events("ad_impression")[0]);
        Assert.Equal((2, 2), (Events("paid_ad_impression").Length, Events("ad_revenue", Journal.Attribution).Length));
        // The revenue of 0.00005 is logged to both services like the first, yet it brings no
        // second value of the lifetime property.
        Assert.Equal(["0.25"], Property("vl_ltv_iaa"));
    });

    [Fact]
    public void ConversionDataIsCutToTheTwentyFiveShortValuesThatMatterMost()
    {
        // Of these 28 fields the null and the text of 101 characters are dropped. The 24 plain
        // ones go first, which leaves one of the 25 places, and af_sub1 takes it ahead of clickid.
        var fields = new Dictionary<string, object?> { ["clickid"] = "c", ["af_sub1"] = "s", ["absent"] = null };
        fields["long"] = new string('x', 101);
        var plain = Enumerable.Range(0, 24).Select(index => $"field{index}").ToList();
        plain.ForEach(key => fields[key] = 1);
        LaunchWithConversion(JsonSerializer.Serialize(fields));

        var sent = Services.Journal.Read().Single(entry => entry.Name == "af_conversion_data");
        Assert.Equal([.. plain, "af_sub1"], sent.Parameters.Select(parameter => parameter.Name));
    }

    [Fact]
    public void CampaignFieldsBecomeUserPropertiesWhenTheyChange()
    {
        LaunchWithConversion("[]");
        Assert.Contains(Logged, line => line.EndsWith(" obj2 == null"));
        LaunchWithConversion("""{"campaign":null,"af_c_id":7}""");
        // The same data again changes nothing, so four launches give only two sdk_tracking events.
        // A JSON null is sent as the text "null". The 8 that arrives together with a campaign_id
        // adds no af_c_id value.
        LaunchWithConversion("""{"campaign":null,"af_c_id":7}""");
        LaunchWithConversion("""{"campaign":"spring","af_c_id":8,"campaign_id":"9"}""");

        Assert.Equal(2, Events("sdk_tracking").Length);
        Assert.Equal(["null", "spring"], Property("campaign"));
        Assert.Equal(["7"], Property("af_c_id"));
    }

    [Fact]
    public void ALoginPausesTheGameAndReportsItsTokenToTheCallbackAlone()
    {
        Launch();
        var (social, heard, token) = (Service<FacebookController>(), new List<bool>(), "");
        (social.loggedEvent, social.onLoggingCallback) = (heard.Add, text => token = text);

        // The cancelled round adds nothing to the list, neither at login nor at logout. The
        // successful one adds true and then false.
        foreach (var outcome in (Outcome[])[Outcome.Cancel, Outcome.Succeed])
        {
            Services.SocialLogin.Login.Outcome = outcome;
            social.LoginWithFacebook();
            Assert.Equal(0, Clock.Scale);
            Step(0.2);
            social.LogOut();
            Step(0.2);
        }

        Assert.Equal([true, false], heard);
        Assert.Equal(1, Clock.Scale);
        Assert.DoesNotContain(token, string.Concat(Logged));
    }

    [Fact]
    public void HalfALineInTheJournalDoesNotHideTheRest()
    {
        // The broken line is there before the first launch, so the SDK appends behind it and
        // reading has to skip it.
        Write(Journal.FileName, "{\"service\":\"ana\n");
        Launch();
        Assert.Single(Events("my_first_open"));
    }

    [Fact]
    public void TheJournalGivesBackEachValueAsItWasSent()
    {
        object[] sent = ["say \"hi\"\\ \n\t\u0001 é 🐱 \ud800", "", long.MinValue, 0L, 0.1, -2.5e-7, 3.0, double.MaxValue];
        var journal = new Journal(Folder.Path);
        // The switch gives each boxed value its own type back, so that the Parameter constructor
        // for text, whole numbers or fractions is chosen.
        journal.Append(Journal.Analytics, "odd \"name\"", sent.Select((value, i) => value switch
        {
            string text => new Parameter($"p{i}", text),
            long whole => new Parameter($"p{i}", whole),
            _ => new Parameter($"p{i}", (double)value),
        }));

        // A default Parameter has been through no constructor, and must still be written as an
        // entry that can be read back.
        journal.Append(Journal.Analytics, "unset", default(Parameter));

        var (entry, unset) = (journal.Read()[0], journal.Read()[1]);
        Assert.Equal(("", ""), (unset.Parameters[0].Name, unset.Parameters[0].Value));
        Assert.Equal("odd \"name\"", entry.Name);
        // Half a surrogate pair is no character, and comes back as the replacement character.
        Assert.Equal(sent.Select(value => value is string text ? text.Replace("\ud800", "\ufffd") : value), entry.Parameters.Select(p => p.Value));
    }

    [Fact]
    public void OnlyWebPagesAreOpened()
    {
        Write(Settings.FileName, """{"addresses":{"store":"https://store.example"}}""");
        Boot();
        var opened = new List<Uri>();
        Services.Device.PageRequested += opened.Add;

        // An address with the file scheme must not raise PageRequested, so the store page is the
        // only one recorded.
        Services.Device.OpenPage("file:///bin/sh");
        OutsideServices.Current.OpenStorePage("a&b");

        Assert.Equal("https://store.example/store/apps/details?id=a%26b", Assert.Single(opened).AbsoluteUri);
    }

    /// <summary>
    /// The conversion data is set while the services are being prepared, before the SDK can ask for
    /// it, and the three seconds let it arrive and be handled.
    /// </summary>
    void LaunchWithConversion(string json)
    {
        Launch(services => services.Attribution.ConversionData = json);
        Step(3);
    }
}
