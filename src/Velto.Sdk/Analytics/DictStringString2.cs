namespace Velto;

/// <summary>A small map of texts that keeps its order, stored as two parallel lists.</summary>
public sealed class DictStringString2
{
    public List<string> keys = [], values = [];

    public int Count => keys.Count;

    /// <summary>The map under a preference key, or null when it is absent or damaged.</summary>
    public static DictStringString2? Load(string preferenceKey) =>
        PlainJson.ReadPreference<DictStringString2>(preferenceKey) is { } map && map.values.Count == map.Count ? map : null;

    public bool Exist(string key) => keys.Contains(key);

    public string Get(string key)
    {
        if (Exist(key))
            return values[keys.IndexOf(key)];
        Log.Error("not found");
        return "";
    }

    public void Set(string key, string value)
    {
        if (Exist(key))
        {
            values[keys.IndexOf(key)] = value;
            return;
        }

        keys.Add(key);
        values.Add(value);
    }

    public string GetString() => string.Join(',', keys.Zip(values, (key, value) => $"{key}:{value}"));

    public bool Equal(DictStringString2 other) =>
        Count == other.Count && other.keys.All(key => Exist(key) && Get(key) == other.Get(key));
}
