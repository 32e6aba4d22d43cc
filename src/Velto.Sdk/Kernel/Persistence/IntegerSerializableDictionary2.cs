/*
 * Keeps a map as two lists in which items[i] belongs to keys[i], so that it can be written as
 * JSON. Load reads a map and gives it its key, the indexer changes it in memory, and nothing
 * reaches the preferences until Save is called.
 */
using System.Text.Json.Serialization;

namespace Velto;

/// <summary>A map of numbers, stored under one preference key as two parallel lists.</summary>
public sealed class IntegerSerializableDictionary2
{
    [JsonInclude] List<int> keys = [], items = [];
    [JsonInclude, JsonPropertyName("_defaultValue")] int DefaultValue { get; init; }

    [JsonIgnore] public string Key { get; set; } = "";

    [JsonPropertyName("_currentValue")] public int Current { get; set; }

    public int Count => keys.Count;

    public int Sum => items.Sum();

    public int CountValue => Sum;

    public bool AnyValue => Sum > 0;

    /// <summary>The largest key, or -1 when there is none.</summary>
    public int Max => keys.DefaultIfEmpty(-1).Max();

    public int this[int key]
    {
        // Reading a missing key does not add it, so Count stays the same.
        get => keys.IndexOf(key) is >= 0 and var index ? items[index] : DefaultValue;
        set
        {
            if (keys.IndexOf(key) is >= 0 and var index)
            {
                items[index] = value;
                return;
            }

            keys.Add(key);
            items.Add(value);
        }
    }

    public static IntegerSerializableDictionary2 Load(string key)
    {
        var stored = PlainJson.ReadPreference<IntegerSerializableDictionary2>(key);
        // Lists of unequal length would break the pairing, so such a record gives way to an empty
        // map, as an absent or damaged one does.
        var loaded = stored is not null && stored.keys.Count == stored.items.Count ? stored : new();
        loaded.Key = key;
        return loaded;
    }

    public void Save()
    {
        if (Key != "")
            Prefs.SetString(Key, PlainJson.Write(this));
    }

    /// <summary>
    /// The copy gets lists of its own but no Key, so Save does nothing on it until one is set.
    /// </summary>
    public IntegerSerializableDictionary2 Clone() => new() { keys = [.. keys], items = [.. items] };

    public void ClearDict()
    {
        keys.Clear();
        items.Clear();
    }
}
