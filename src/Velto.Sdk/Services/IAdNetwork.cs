namespace Velto;

/// <summary>An advertising network. It calls back on the main thread, and never from inside the call that asked.</summary>
public interface IAdNetwork
{
    void SetTestDevices(IReadOnlyList<string> deviceIds);

    /// <param name="done">Gets the state of each of the network's adapters, by name.</param>
    void Initialize(Action<IReadOnlyDictionary<string, string>> done);

    void OpenInspector(Action<AdError?> closed);

    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> done);

    /// <summary>A view at the bottom of the screen, which shows itself once it has loaded.</summary>
    IBannerAd CreateBanner(AdFormat format, string unitId);
}

/// <summary>The shapes that an ad comes in.</summary>
public enum AdFormat { Banner, MediumRectangle, Interstitial, AppOpen, Rewarded }

/// <summary>Why an ad or a consent request failed.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>Which adapter filled a request, and the id of its answer.</summary>
public sealed record AdResponse(string Adapter, string Id);

/// <summary>What one showing earned, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode, string Precision);

/// <summary>One ad. Once destroyed, it reports nothing more.</summary>
public interface IAd
{
    /// <summary>It has covered the game: a full-screen ad when shown, a banner when tapped.</summary>
    event Action? Opened;

    event Action? Closed;

    event Action? Clicked;

    event Action<AdValue>? Paid;

    AdResponse? Response { get; }

    void Destroy();
}

/// <summary>An ad that shows once. It either fails, or reports opened, paid, the reward if earned, and closed.</summary>
public interface IFullScreenAd : IAd
{
    event Action<AdError?>? FailedToShow;

    event Action? RewardEarned;

    bool CanShow { get; }

    void Show();
}

/// <summary>An ad that stays beside the game.</summary>
public interface IBannerAd : IAd
{
    /// <summary>Carries the error if the load failed.</summary>
    event Action<AdError?>? LoadEnded;

    /// <summary>In UI units.</summary>
    float Height { get; }

    void Load();

    void Show();

    void Hide();
}
