using System.Text.Json;

namespace Perchly.Services;

/// <summary>Random ids that say nothing about the machine. They have a file of their own, to outlast a lost save.</summary>
public sealed record DeviceIds(string DeviceId, string AdvertisingId, string InstallationId)
{
    public const string FileName = "device.json";

    public static DeviceIds LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (JsonSerializer.Deserialize<DeviceIds>(DataFiles.ReadText(path) ?? "null", Content.TableOptions) is { } kept)
                return kept;
        }
        catch (JsonException error)
        {
            Log.Warning($"{path} is damaged, so this device gets new ids: {error.Message}");
        }

        var ids = new DeviceIds($"{Chance.NewGuid():N}", $"{Chance.NewGuid()}", $"{Chance.NewGuid():N}");
        DataFiles.Write(path, JsonSerializer.SerializeToUtf8Bytes(ids, JsonSerializerOptions.Web));
        return ids;
    }
}

/// <summary>This computer. What takes a window or hardware, it leaves to whichever host listens.</summary>
public sealed class LocalDevice(DeviceIds ids) : IDevice
{
    public event Action<Uri>? PageRequested;

    /// <summary>Carries the length in milliseconds.</summary>
    public event Action<int>? VibrationRequested;

    public string ApplicationId => "com.velto.perchly";

    public string DeviceId => ids.DeviceId;

    public int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public required NetworkReachability Reachability { get; set; }

    public LocalCall AdvertisingIdRequest { get; } = new();

    public Task<string> GetAdvertisingIdAsync() => AdvertisingIdRequest.Answer(ids.AdvertisingId);

    public void Vibrate(int milliseconds) => VibrationRequested?.Invoke(milliseconds);

    public void OpenPage(string address)
    {
        if (ServiceAddresses.TryParseWeb(address, out var page))
            PageRequested?.Invoke(page);
        else
            Log.Warning($"\"{address}\" was not opened: it is not an http or https address.");
    }
}
