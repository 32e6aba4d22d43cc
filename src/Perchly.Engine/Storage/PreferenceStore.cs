namespace Perchly.Engine;

/// <summary>
/// Integers, floats and texts by key: all of a player's progress. What changed between two commits reaches the disk
/// together or not at all. For the main thread only.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    readonly Dictionary<string, object> values = [];
    readonly HashSet<string> reportedKeys = [];
    readonly Queue<string> repairs = new();
    readonly PreferenceWriter? writer;
    bool changed;

    /// <summary>A store that lives in memory only.</summary>
    public PreferenceStore()
    {
    }

    /// <exception cref="DataFolderException">The file is there but cannot be read, so playing on would overwrite it.</exception>
    public PreferenceStore(string folder) : this(folder, new Disk())
    {
    }

    internal PreferenceStore(string folder, Disk disk)
    {
        var file = new PreferenceFile(folder, disk);
        writer = new PreferenceWriter(file);
        try
        {
            values = file.Load(repairs);
            changed = repairs.Count > 0;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw new DataFolderException($"The saved game in {folder} cannot be read: {error.Message}", error);
        }
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
        else
            Log.Warning($"The preference \"{key}\" is left as it was: {value} cannot be stored.");
    }

    /// <summary>A null, such as outside data can hold, is stored as the empty text.</summary>
    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Ends a frame: hands its changes to the disk without waiting, and retries a write that failed.</summary>
    public void Commit()
    {
        OfferChanges();
        writer?.Advance();
    }

    /// <summary>Commits and waits for the disk; false if it refused.</summary>
    public bool Flush()
    {
        OfferChanges();
        return writer?.Flush() ?? true;
    }

    internal void WaitForDisk() => writer?.Settle();

    void OfferChanges()
    {
        // Not when they were made: the store is opened before the run, and so before the log.
        while (repairs.TryDequeue(out var repair))
            Log.Warning(repair);

        if (changed)
            writer?.Offer([.. values]);
        changed = false;
    }

    T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out var stored))
            return fallback;
        if (stored is T value)
            return value;

        if (reportedKeys.Add(key))
            Log.Warning($"The preference \"{key}\" is not of the type {typeof(T).Name}: using its default.");
        return fallback;
    }

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.TryGetValue(key, out var stored) && stored is T old && old.Equals(value))
            return;

        values[key] = value;
        changed = true;
    }
}
