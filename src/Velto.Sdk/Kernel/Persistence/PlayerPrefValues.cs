/*
 * Wraps single preference keys as typed values. The int and the text ask the store on each read,
 * while the long is read once at construction and then served from memory, so a later change made
 * to its key elsewhere goes unseen. Setters skip the write when the value stays the same, and the
 * numeric ones then raise no OnChanged.
 */
using System.Globalization;

namespace Velto;

/// <summary>Names of SDK preferences.</summary>
public enum PlayerPrefEnum
{
    test_device_id,
    cache_consent_admob,
    level_difficulty,
    played,
    current_placement,
    passed_level,
}

/// <summary>A number, or a flag, kept under one preference key.</summary>
public sealed class PlayerPrefInt(string name)
{
    /// <summary>Also stores the default, unless the key already holds something.</summary>
    public PlayerPrefInt(string name, int defaultValue) : this(name)
    {
        // The presence of the key decides, not its value, so a stored 0 is kept.
        if (!HasKey())
            Prefs.SetInt(name, defaultValue);
    }

    /// <summary>
    /// The member's name becomes part of the key, as in "extra_played", so renaming a member would
    /// lose touch with its stored value.
    /// </summary>
    public PlayerPrefInt(PlayerPrefEnum name) : this("extra_" + name) { }

    public event Action<int>? OnChanged;

    public int Value
    {
        get => Prefs.GetInt(name);
        set
        {
            if (value == Value)
                return;
            Prefs.SetInt(name, value);
            OnChanged?.Invoke(value);
        }
    }

    public bool BoolValue
    {
        get => Value != 0;
        set
        {
            // Compared as flags, so setting true over a stored 5 leaves the 5 and raises no event.
            if (value != BoolValue)
                Value = value ? 1 : 0;
        }
    }

    public bool HasKey() => Prefs.Has(name);
}

/// <summary>A 64-bit number kept, as text, under one preference key.</summary>
public sealed class PlayerPrefLong(string name)
{
    public event Action<long>? OnChanged;

    public long Value
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Prefs.SetString(name, value.ToString(CultureInfo.InvariantCulture));
            OnChanged?.Invoke(value);
        }
    } = Read(name);

    static long Read(string name)
    {
        var text = Prefs.GetString(name);
        // Empty text reads as 0 without an error. Other text that does not parse also gives 0, but
        // is logged.
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var value) && text != "")
            Log.Error($"The preference {name} is not a number and reads as 0.");
        return value;
    }
}

/// <summary>A text kept under one preference key.</summary>
public sealed class PlayerPrefString(string name, string defaultValue = "")
{
    public string Value
    {
        get => Prefs.GetString(name, defaultValue);
        set
        {
            if (value != Value)
                Prefs.SetString(name, value);
        }
    }

    /// <summary>
    /// A key that holds empty text counts as absent, and the default value plays no part.
    /// </summary>
    public bool Exist => Prefs.GetString(name) != "";

    public void Clear() => Prefs.Delete(name);
}
