/*
 * Builds the node tree that holds the kernel, analytics, attribution, ads, login and level
 * download, along with the game's own analytics and remote config controllers. One
 * RemoteConfigController is created first and shared by the kernel's analytics, the ad network's
 * ids and the game's typed copy, so all of them work from the same defaults. The two game
 * controllers may start in either order, because the second tests readiness before it listens.
 */
namespace Perchly;

/// <summary>The SDK's share of the first scene.</summary>
public static class SdkNodes
{
    const int AdFreeFirstSeconds = 120;

    /// <summary>The kernel with its services, and the game's two controllers. All of it outlives the scene.</summary>
    public static Node Build()
    {
        var services = OutsideServices.Current;
        // Replaces the stage on the services of the current run, before any of the nodes below is
        // created.
        services.AdStage = new AdStage();
        var remoteConfig = RemoteDefaults.CreateController();
        var analytics = new FireBaseController { remoteConfigController = remoteConfig };
        return new Node("Kernel")
        {
            new Kernel { fireBase = analytics },
            new Node("Analytics") { analytics, remoteConfig },
            new Node("Attribution")
            {
                new AppFlyerController { devKey = services.AttributionDevKey, appID_GP = services.Device.ApplicationId },
            },
            new Node("Ads") { new AdsManager { countDownFirstTime = AdFreeFirstSeconds }, AdNetwork(remoteConfig) },
            AdOverlayLayout.Build(),
            new Node("Social login") { new FacebookController() },
            new Node("Level downloader") { new DownloadLevelManager() },
            new Node("Game analytics") { new FirebaseController() },
            new Node("Game remote config") { new FirebaseRemoteConfig { Shipped = remoteConfig } },
        };
    }

    /// <summary>
    /// The ids are read while the tree is built, before any fetch, so a value fetched later does
    /// not change them here. A key without a default gives an empty id.
    /// </summary>
    static AdsInstanceAdmob AdNetwork(RemoteConfigController remoteConfig)
    {
        return new()
        {
            bannerId = Shipped(RemoteConfigKey.admob_banner_ad_id),
            interstitialId = Shipped(RemoteConfigKey.admob_inter_ad_id),
            videoId = Shipped(RemoteConfigKey.admob_rewarded_ad_id),
            openId = Shipped(RemoteConfigKey.admob_open_ad_id),
            nativeBannerId = Shipped(RemoteConfigKey.admob_native_banner_ad_id),
            loadGDPR = true,
        };

        string Shipped(RemoteConfigKey key) => remoteConfig.GetDefault(key)?.GetDefaultString() ?? "";
    }
}
