using System.Text.Json.Serialization;

namespace Velto;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string ApplicationId { get; }

    string DeviceId { get; }

    int MemoryMegabytes { get; }

    NetworkReachability Reachability { get; }

    Task<string> GetAdvertisingIdAsync();

    void Vibrate(int milliseconds);

    /// <summary>Shows a web page in the player's browser. Any other kind of address is refused.</summary>
    void OpenPage(string address);
}

/// <summary>How the device reaches the internet.</summary>
public enum NetworkReachability
{
    [JsonStringEnumMemberName("none")] None,
    [JsonStringEnumMemberName("carrier data")] CarrierData,
    [JsonStringEnumMemberName("local network")] LocalNetwork,
}
