namespace Velto;

/// <summary>Fetches sets of level files published after the game shipped.</summary>
public interface ILevelBundles
{
    /// <summary>The bundle from the cache, or else from its address. Fails when there is no usable bundle.</summary>
    Task<LevelBundle> DownloadAsync(Uri address, string id);
}

/// <summary>JSON texts by file name, without folder or extension and in any letter case.</summary>
public sealed class LevelBundle
{
    readonly Dictionary<string, string> texts = new(StringComparer.OrdinalIgnoreCase);

    public int Count => texts.Count;

    public void Add(string fileName, string text) => texts.TryAdd(KeyOf(fileName), text);

    public string? Find(string fileName) => texts.GetValueOrDefault(KeyOf(fileName));

    static string KeyOf(string fileName) => Path.GetFileName(fileName).Replace(".json", "", StringComparison.OrdinalIgnoreCase);
}
