/*
 * Builds the local services for one data folder and registers them as the run's outside services.
 * Install is the way in, as the constructor is private. The services share one journal, one device
 * and one set of ids, so what one call changes on the device is seen by remote configuration and
 * level bundles alike.
 */
namespace Perchly.Services;

/// <summary>The outside services as shipped: all on this machine, in one data folder.</summary>
public sealed partial class LocalServices
{
    LocalServices(string dataFolder)
    {
        // The order matters: the device needs the settings, analytics and attribution need the
        // journal, and remote configuration needs both settings and device. A property read before
        // its line has run would still be null.
        var ids = DeviceIds.LoadOrCreate(dataFolder);
        Settings = Settings.Load(dataFolder);
        Journal = new(dataFolder);
        Device = new(ids) { Reachability = Settings.Reachability };
        Analytics = new(Journal, ids.InstallationId);
        Attribution = new(Journal);
        RemoteConfig = new(dataFolder, Settings.Addresses.RemoteConfig, Device);
        Ads = new(Settings.Ads);
        Consent = new(Settings.Ads);
    }

    public Settings Settings { get; }

    public Journal Journal { get; }

    public LocalDevice Device { get; }

    public LocalAnalytics Analytics { get; }

    public LocalAttribution Attribution { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalAdNetwork Ads { get; }

    public LocalConsent Consent { get; }

    public LocalSocialLogin SocialLogin { get; } = new();

    /// <summary>Makes these the current run's services. Call it before the first scene is shown.</summary>
    public static LocalServices Install(string dataFolder)
    {
        var local = new LocalServices(dataFolder);
        new OutsideServices
        {
            Analytics = local.Analytics,
            CrashReports = new LocalCrashReports(local.Journal),
            RemoteConfig = local.RemoteConfig,
            LevelBundles = new ZipLevelBundles(dataFolder, local.Device),
            Attribution = local.Attribution,
            SocialLogin = local.SocialLogin,
            Ads = local.Ads,
            Consent = local.Consent,
            AdNetworkKey = local.Settings.Ads.NetworkKey,
            Device = local.Device,
            Addresses = local.Settings.Addresses,
            AttributionDevKey = local.Settings.AttributionDevKey,
        }.Install();
        // The caller holds the same instances that were registered, so a delay or outcome set on
        // them here affects the running game.
        return local;
    }
}
