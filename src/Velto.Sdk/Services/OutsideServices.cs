namespace Velto;

/// <summary>Everything outside the program that this run talks to. The host installs it before the first scene.</summary>
public sealed partial class OutsideServices
{
    static readonly PerRun<OutsideServices?> Installed = new(() => null);

    public static OutsideServices Current =>
        Installed.Value ?? throw new InvalidOperationException("The outside services have not been installed for this run.");

    public required IAnalytics Analytics { get; init; }

    public required ICrashReports CrashReports { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required ILevelBundles LevelBundles { get; init; }

    public required IAttribution Attribution { get; init; }

    public required ISocialLogin SocialLogin { get; init; }

    public required IDevice Device { get; init; }

    public required ServiceAddresses Addresses { get; init; }

    /// <summary>The attribution account; empty unless the settings name one.</summary>
    public string AttributionDevKey { get; init; } = "";

    public void Install() => Installed.Value = this;

    /// <summary>Opens an application's page in the store, if a store is set.</summary>
    public void OpenStorePage(string applicationId)
    {
        if (Addresses.Store is { } store)
            Device.OpenPage($"{store.AbsoluteUri.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(applicationId)}");
        else
            Log.Info("No store address is set, so there is no page to open.");
    }
}
