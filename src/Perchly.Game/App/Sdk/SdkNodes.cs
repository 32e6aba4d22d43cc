namespace Perchly;

/// <summary>The SDK's share of the first scene.</summary>
public static class SdkNodes
{
    /// <summary>The kernel with its services, and the game's two controllers. All of it outlives the scene.</summary>
    public static Node Build()
    {
        var services = OutsideServices.Current;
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
            new Node("Ads") { new AdsManager() },
            new Node("Social login") { new FacebookController() },
            new Node("Level downloader") { new DownloadLevelManager() },
            new Node("Game analytics") { new FirebaseController() },
            new Node("Game remote config") { new FirebaseRemoteConfig() },
        };
    }
}
