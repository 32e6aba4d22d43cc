using System.Globalization;

namespace Velto;

/// <summary>The remote configuration provider. Fetched values are only served once they have been activated.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    /// <summary>Adds to the values served for keys that the remote side lacks; a later default replaces an earlier.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync();

    Task ActivateAsync();

    ConfigValue GetValue(string key);
}

/// <summary>How the provider's latest fetch went.</summary>
public enum LastFetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>The latest fetch: its outcome, when one last succeeded, and how long the server wants to be left alone.</summary>
public readonly record struct FetchInfo(LastFetchStatus LastFetchStatus, DateTime FetchTime, DateTime? ThrottledEndTime = null);

/// <summary>A remote value. It is always text; the other readings are null when the text is not of that type.</summary>
public readonly record struct ConfigValue(string StringValue)
{
    /// <summary>Whether a key's value may live in memory only: never stored, never logged.</summary>
    public static bool IsSecret(string key) => key == "password";

    public long? LongValue =>
        long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    public double? DoubleValue =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite((float)value)
            ? value
            : null;

    public bool? BooleanValue => StringValue.Trim().ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" => false,
        _ => null,
    };
}
