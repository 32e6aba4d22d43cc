namespace Perchly.Services;

/// <summary>An ad network without a server: its ads are the game's own, shown on the game's <see cref="IAdStage"/>.</summary>
public sealed class LocalAdNetwork(AdSettings settings) : IAdNetwork
{
    internal static readonly AdError NoFill = new(3, "Loads are set to fail.");

    const string Adapter = "Local.VeltoAdapter";

    int responses;

    public LocalCall Start { get; } = new();

    public LocalCall Loads { get; } =
        new() { DelaySeconds = 0.2f, Outcome = settings.FailLoads ? Outcome.Fail : Outcome.Succeed };

    public bool FailsShows { get; set; } = settings.FailShows;

    /// <summary>While set, no loaded ad can be shown, as if they had all grown too old.</summary>
    public bool AdsAreStale { get; set; }

    /// <summary>What each showing reports to have earned.</summary>
    public AdValue Value { get; set; } = new(0, "USD", "Precise");

    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    /// <summary>The ad that covers the screen now.</summary>
    public IAdPlayback? Playing { get; internal set; }

    internal static IAdStage? Stage => OutsideServices.Current.AdStage;

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => TestDevices = deviceIds;

    public void Initialize(Action<IReadOnlyDictionary<string, string>> done) =>
        Start.Answer(succeeded => done(new Dictionary<string, string> { [Adapter] = succeeded ? "Ready" : "NotReady" }));

    public void OpenInspector(Action<AdError?> closed) =>
        Runtime.Current.Post(() => closed(new(0, $"The local network has no inspector. It has served {responses} ads.")));

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> done) =>
        Loads.Answer(succeeded => done(succeeded ? new LocalFullScreenAd(this, format) : null, succeeded ? null : NoFill));

    public IBannerAd CreateBanner(AdFormat format, string unitId) => new LocalBannerAd(this, format);

    internal AdResponse NextResponse() => new(Adapter, $"local-{++responses}");
}
