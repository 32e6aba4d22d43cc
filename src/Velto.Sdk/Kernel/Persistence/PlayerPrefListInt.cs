/*
 * Holds the list in memory in Current and writes all of it as text after each change made through
 * its methods. The constructor reads the store once, so code that edits Current directly must call
 * Save itself.
 */
namespace Velto;

/// <summary>A list of numbers kept under one preference key. Every change is stored at once.</summary>
public sealed class PlayerPrefListInt
{
    readonly string key, defaultText;

    public PlayerPrefListInt(string key, IEnumerable<int> defaultValue)
    {
        this.key = key;
        // Set before Get runs, because Get falls back on it. The default itself is not stored
        // until the first save.
        defaultText = HarloSerializationExtensions.ToString(defaultValue);
        Current = Get();
    }

    public List<int> Current { get; }

    public int Count => Current.Count;

    /// <summary>Reads the store afresh, leaving <see cref="Current"/> alone.</summary>
    public List<int> Get() => HarloSerializationExtensions.ListIntFromString(Prefs.GetString(key, defaultText));

    public bool Contains(int value) => Current.Contains(value);

    public void Add(int value)
    {
        Current.Add(value);
        Save();
    }

    public bool AddDistinct(int value)
    {
        if (Contains(value))
            return false;
        Add(value);
        return true;
    }

    public void Remove(int value)
    {
        // Takes out the first match only, and saves even when nothing matched.
        Current.Remove(value);
        Save();
    }

    public void RemoveAll(int value)
    {
        Current.RemoveAll(element => element == value);
        Save();
    }

    public void Clear()
    {
        Current.Clear();
        Save();
    }

    public void Save() => Prefs.SetString(key, HarloSerializationExtensions.ToString(Current));
}
