/*
 * Follows a kernel from launch to readiness and through what it does afterwards: registering
 * services, forcing readiness, resolving by type, watching the connection and sending events. A
 * test boots, shows the kernel with its own probes among the components, then steps simulated time
 * and looks at counters or at the journal. Boot keeps the preferences and the data folder, so a
 * second launch in one test behaves like a returning player. Many of the expected times and counts
 * depend on the fixed frame length in SdkTest.
 */
namespace Velto.Tests;

public sealed class KernelTests : SdkTest
{
    [Fact]
    public void ALaunchIsReadyAtOnceAndRegistersEachServiceASecondLater()
    {
        Boot();
        var (service, early, late) = (new Probe(), 0, 0);
        // This listener is there before the kernel and hears the load once. The one added after
        // ShowKernel comes too late, since the event is not replayed, and its count stays 0.
        Kernel.KernelLoaded.Action += () => early++;
        ShowKernel(others: service);
        Kernel.KernelLoaded.Action += () => late++;
        // The scene is replaced before the first frame, so the registration a second later also
        // shows that the kernel and its services outlive their scene.
        Scenes.Show(() => new Node());

        Step(0.9);
        Assert.Equal((true, 0), (Kernel.IsReady, service.Registrations));
        Step(40);
        Assert.Equal((1, 1, 0), (service.Registrations, early, late));
        Assert.NotEmpty(Analytics.FirebaseInstanceId);
        Assert.True(Services.SocialLogin.IsActivated);
    }

    [Fact]
    public void FirstOpenEventsAreJournalledOnTheFirstLaunchOnly()
    {
        // Both rounds share one store, so the second is a real second launch: counts go on to 2
        // and per-launch events double, while first-open events and first-launch properties stay
        // single.
        for (var launch = 0; launch < 2; launch++)
        {
            Launch(services => services.Device.MemoryMegabytes = 2999);
            Step(4);
        }

        Assert.Equal(2, Prefs.GetInt("VELTO_APP_OPEN_COUNT"));
        Assert.Single(Events("my_first_open"));
        Assert.Single(Events("af_conversion_data"));
        Assert.Equal(4, Events("app_loading").Length);
        Assert.Equal(2, Events("LaunchApp", Journal.Attribution).Length);
        // 2999 MB is reported as 2, so the gigabytes are cut off, not rounded. The text is what
        // the segment low_end stands beside, each written on one launch only.
        Assert.Equal(["2", "low_end"], [.. Property("system_memory"), .. Property("device_segment")]);
        Assert.Matches(@"^\d{13}-[A-Za-z0-9]{24}$", Assert.Single(Property("user_id").Distinct()) as string);
    }

    [Fact]
    public void ReadinessIsForcedOnceAndWithdrawnUntilConsentSettles()
    {
        Boot();
        var (stuck, view, loaded) = (new Probe { forceInitialized = false }, new View(), 0);
        Kernel.KernelLoaded.Action += () => loaded++;
        ShowKernel(others: [stuck, view]);

        // The probe never initializes, so readiness has to be forced. The limit lies between 29.5
        // and 31 seconds, and the service that held things up is named in one event.
        Step(29.5);
        Assert.Equal((false, 0), (Kernel.IsReady, view.Calls));
        Step(1.5);
        Assert.True(Kernel.IsReady);
        Assert.Equal(["service_not_ready name='Probe'"], Events("service_not_ready"));
        Assert.Equal(4, Logged.Count(line => line.EndsWith(" is not ready Probe")));

        // Checking consent takes readiness away again, and this time 5 seconds bring no forcing.
        // It returns once the probe is initialized, but without a second KernelLoaded or a second
        // call to the view.
        Kernel.kernel?.CheckConsent();
        Step(5);
        Assert.False(Kernel.IsReady);
        stuck.Initialized = true;
        Step(0.2);
        Assert.Equal((true, 1, 1), (Kernel.IsReady, loaded, view.Calls));
    }

    [Fact]
    public void OnlyTheFirstRunWaitsForTheRemoteValues()
    {
        // On the first pass nothing is stored yet, so the kernel waits for the fetch. The second
        // pass finds what the first one left in the preferences and is ready without a frame.
        foreach (var readyAtOnce in (bool[])[false, true])
        {
            Boot();
            ShowKernel(waitFirstTime: true);
            Assert.Equal(readyAtOnce, Kernel.IsReady);
            Step(1.2);
            Assert.True(Kernel.IsReady);
        }
    }

    [Fact]
    public void AServiceIsFoundUnderItsKeyOrABaseOfItsType()
    {
        Boot();
        var keyedByBase = new KeyedByBase();
        ShowKernel(others: [keyedByBase, new Probe()]);

        // KeyedByBase registers under Probe and is listed first, so the plain Probe after it does
        // not take the key. Asking for KeyedByBase climbs to that same key, but BaseService itself
        // is no key and gives null.
        Assert.Same(keyedByBase, Kernel.Resolve<Probe>());
        Assert.Same(keyedByBase, Kernel.Resolve<KeyedByBase>());
        Assert.Null(Kernel.Resolve<BaseService>());
    }

    [Fact]
    public void ALostConnectionShowsThePanelOnceUntilThePlayerReturnsWithOne()
    {
        Boot();
        var pauses = new List<bool>();
        var panel = new NoInternetPanel { continueButton = new(), popup = new() };
        Kernel.NeedPauseGame.Add(pauses.Add);
        ShowKernel(analytics => new() { fireBase = analytics, autoCheckInternet = true }, others: panel);
        Services.Device.Reachability = NetworkReachability.None;

        // The loss is noticed somewhere after 29 seconds and within 89. Several checks may fall in
        // that span, yet pauses holds one true, so the panel is not announced again while it is
        // open.
        Step(29);
        Assert.False(panel.popup.IsActive);
        Step(60);
        Assert.True(panel.popup.IsActive);

        Services.Device.Reachability = NetworkReachability.CarrierData;
        // Losing and regaining focus stands for the player coming back from the system settings,
        // and it is this return that triggers the new check.
        Runtime.Current.SetFocus(false);
        Runtime.Current.SetFocus(true);
        Assert.False(panel.popup.IsActive);
        Assert.Equal([true, false], pauses);
    }

    [Fact]
    public void TheFrameRateIsReportedInStepsOfThree()
    {
        Launch();
        Step(900);

        // Frames of 0.05 seconds make 20 per second, which is lowered to the nearest multiple of
        // three, 18.
        Assert.Equal(["statistics fps_value='18'"], Events("statistics"));
    }

    [Fact]
    public void AnInterstitialReachesAttributionWithTheFirstOfARepeatedKey()
    {
        Launch();
        Analytics.SetUserLevel(7, "classic");

        // The extra placement comes ahead of the kernel's own "win". Analytics keeps both, while
        // attribution takes each key once and so keeps "extra". Attribution also gets the level as
        // text.
        Kernel.LogInterstitial("win", [new("placement", "extra"), new("paid", true)]);

        Assert.Equal(
            ["show_interstitial placement='extra' paid='True' placement='win' level=7 mode='classic'"],
            Events("show_interstitial"));
        Assert.Equal(
            ["af_ad_view placement='extra' paid='true' level='7' mode='classic' af_adrev_ad_type='show_interstitial'"],
            Events("af_ad_view", Journal.Attribution));
    }

    [Fact]
    public void ARemoteDatabaseOverridesACopyUntilTheRemoteSideDropsIt()
    {
        // The remote side sends Lives alone, so Boosters keeps the 3 of the shipped copy: (5, 3)
        // becomes (9, 3). The stored override answers at the next start, until the broken text
        // puts the shipped copy back. Leaving the key out deletes the stored one.
        ServeRemote(new { game_setting = new { Lives = 9 } });
        Assert.Equal([new(5, 3), new(9, 3)], BeforeAndAfterTheFetch());
        ServeRemote(new { game_setting = "{broken" });
        Assert.Equal([new(9, 3), new(5, 3)], BeforeAndAfterTheFetch());
        ServeRemote(new { });
        BeforeAndAfterTheFetch();
        Assert.False(Prefs.Has("game_setting"));

        List<Tuning?> BeforeAndAfterTheFetch()
        {
            Boot();
            BaseRemoteDatabase<Tuning> remote = new(RemoteConfigDatabaseKey.game_setting);
            ShowKernel(analytics => new() { fireBase = analytics, databases = [new Tuning(5, 3)], remoteDatabases = [remote] });
            // No frame has run yet, so this reads what the last launch stored. The second read
            // comes after the fetch.
            var before = Kernel.GetDatabase<Tuning>();
            Step(2);
            return [before, Kernel.GetDatabase<Tuning>()];
        }
    }

    sealed record Tuning(int Lives, int Boosters);

    class Probe : BaseService
    {
        public int Registrations { get; private set; }

        public override void Register() => Registrations++;
    }

    sealed class KeyedByBase : Probe
    {
        public override Type GetThisType() => typeof(Probe);
    }

    sealed class View : KernelLoadedView
    {
        public int Calls { get; private set; }

        protected override void OnKernelLoaded() => Calls++;
    }
}
