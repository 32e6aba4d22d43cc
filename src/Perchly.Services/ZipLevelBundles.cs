using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Perchly.Services;

/// <summary>Level bundles as zip files of JSON. They are unpacked in memory, so no entry can name a file on disk.</summary>
public sealed class ZipLevelBundles(string dataFolder, IDevice device) : ILevelBundles
{
    public const string FolderName = "bundles";

    const int MostPackedBytes = 16 << 20, MostUnpackedBytes = 64 << 20;
    const float TimeoutSeconds = 60;

    public Task<LevelBundle> DownloadAsync(Uri address, string id)
    {
        var result = new TaskCompletionSource<LevelBundle>();

        // The id comes from outside, so the cache entry is named by its hash.
        var hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(id)));
        var path = Path.Combine(dataFolder, FolderName, hash + ".zip");
        if (DataFiles.Read(path) is { } cached)
            Background.Run(() => Unpack(cached), result.SetResult, _ => Download());
        else
            Download();
        return result.Task;

        void Download()
        {
            if (device.Reachability == NetworkReachability.None)
                result.SetException(new ProviderException(0, "The device is offline."));
            else
                Http.Get(address.AbsoluteUri, Receive, TimeoutSeconds, MostPackedBytes);
        }

        void Receive(HttpResponse response)
        {
            if (response.Error is { } error)
                result.SetException(new ProviderException(response.Status, error));
            else
                Background.Run(() => Unpack(response.Body), bundle => Keep(response.Body, bundle), result.SetException);
        }

        void Keep(byte[] zip, LevelBundle bundle)
        {
            DataFiles.Write(path, zip);
            result.SetResult(bundle);
        }
    }

    static LevelBundle Unpack(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var bundle = new LevelBundle();
        long room = MostUnpackedBytes;
        foreach (var entry in archive.Entries.Where(entry => entry.Name.EndsWith(".json", StringComparison.OrdinalIgnoreCase)))
        {
            // Reading stops at an entry's declared length, so that length can be trusted as a bound.
            if (entry.Length < 0 || (room -= entry.Length) < 0)
                throw new InvalidDataException("The bundle is too large.");
            using var reader = new StreamReader(entry.Open());
            bundle.Add(entry.Name, reader.ReadToEnd());
        }

        return bundle.Count > 0 ? bundle : throw new InvalidDataException("The download holds no level files.");
    }
}
