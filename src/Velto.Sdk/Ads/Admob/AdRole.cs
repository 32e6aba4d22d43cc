using static Velto.AdsInstance;

namespace Velto;

/// <summary>One of the five ads that <see cref="AdsInstanceAdmob"/> keeps loaded.</summary>
abstract class AdRole
{
    const int LeastBackOffPower = 3;

    public required AdFormat Format { get; init; }

    public required AdTypeLog LogFormat { get; init; }

    public required AdUnit Unit { get; init; }

    /// <summary>No retry waits longer than 2 to this power.</summary>
    public required int GreatestBackOffPower { get; init; }

    public required AdRoleLines Lines { get; init; }

    public AdsState State { get; set; }

    public int RetryAttempt { get; set; }

    /// <summary>The adapter of the last ad that loaded.</summary>
    public string? Adapter { get; set; }

    public abstract AdResponse? Response { get; }

    /// <summary>Counts a failure, and gives the seconds to wait before trying again.</summary>
    public int NextRetryDelay() => 1 << Math.Clamp(++RetryAttempt, LeastBackOffPower, GreatestBackOffPower);

    /// <summary>Destroys the ad, if there is one.</summary>
    public abstract void Drop();
}

/// <inheritdoc/>
abstract class AdRole<TAd> : AdRole where TAd : class, IAd
{
    public TAd? Ad { get; set; }

    public override AdResponse? Response => Ad?.Response;

    public override void Drop()
    {
        Ad?.Destroy();
        Ad = null;
    }
}

/// <summary>The banner or the medium rectangle.</summary>
sealed class BannerRole : AdRole<IBannerAd>;

/// <summary>The interstitial, the app-open ad or the rewarded video.</summary>
sealed class FullScreenRole : AdRole<IFullScreenAd>
{
    /// <summary>From the call to show until it closes or fails. Destroyed meanwhile, it would never report either.</summary>
    public bool IsOnScreen { get; set; }

    public bool CanShow => Ad is { CanShow: true };
}

/// <summary>How the log calls a role's request, its id, its handler of failed loads, and the ad that is reloaded.</summary>
sealed record AdRoleLines(string Request, string MissingId, string LoadFailed, string Reloaded);

/// <summary>The places that a role's ad unit id can come from.</summary>
sealed class AdUnit(string sampleId, RemoteConfigKey remoteKey, RemoteConfigKey pamKey, RemoteConfigKey byLevelKey)
{
    /// <summary>The last fallback.</summary>
    public string BuiltInId { get; set; } = "";

    public string SampleId => "ca-app-pub-3940256099942544/" + sampleId;

    public string LiveId =>
        RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.enabled_pam)
        && RemoteConfigHelper.GetValueString(pamKey, log: false) is { Length: > 0 } pamId
            ? pamId
            : RemoteConfigHelper.Controller.GetValueByLevel(
                byLevelKey, new PlayerPrefRemoteString(remoteKey, BuiltInId).DefaultValueWhenEmpty());
}
