namespace Velto;

/// <summary>The type of a remote default. Only the first five can be handed to the provider.</summary>
public enum DataType
{
    String,
    Int,
    Float,
    Boolean,
    Json,
    Vector2,
    Vector3,
    Point,
    Point3,
}

/// <summary>The shipped value of one remote key, and that key's mirror in the preferences.</summary>
public abstract class BaseRemoteConfigDefault
{
    /// <param name="value">Text, an int, a float, a flag, or a <see cref="JsonText"/>.</param>
    protected BaseRemoteConfigDefault(string key, object value)
    {
        Key = key;
        Value = value;
        PlayerPrefKey = "remote_value_" + key;
        dataType = value switch
        {
            string => DataType.String,
            int => DataType.Int,
            float => DataType.Float,
            bool => DataType.Boolean,
            JsonText => DataType.Json,
            _ => throw new ArgumentOutOfRangeException(nameof(value), $"The default of {key} has an unsupported type."),
        };
    }

    public DataType dataType { get; }

    public string PlayerPrefKey { get; }

    public string defaultString => Value is JsonText json ? json.Text : Value as string ?? "";

    public int defaultInt => Value as int? ?? 0;

    public float defaultFloat => Value as float? ?? 0;

    public bool defaultBoolean => Value is true;

    /// <summary>The value in the form that the provider takes.</summary>
    internal object ProviderValue => Value is JsonText json ? json.Text : Value;

    string Key { get; }

    object Value { get; }

    public string GetKey() => Key;

    public string GetDefaultString(bool playerPrefsOr = true) =>
        playerPrefsOr ? Prefs.GetString(PlayerPrefKey, defaultString) : defaultString;

    public int GetDefaultInt(bool playerPrefsOr = true) => playerPrefsOr ? Prefs.GetInt(PlayerPrefKey, defaultInt) : defaultInt;

    public float GetDefaultFloat(bool playerPrefsOr = true) =>
        playerPrefsOr ? Prefs.GetFloat(PlayerPrefKey, defaultFloat) : defaultFloat;

    public bool GetDefaultBoolean(bool playerPrefsOr = true) =>
        playerPrefsOr ? Prefs.GetInt(PlayerPrefKey, defaultBoolean ? 1 : 0) != 0 : defaultBoolean;

    /// <summary>Mirrors the fetched value, so that the next launch starts from it. A bad value leaves the mirror alone.</summary>
    public void SavePlayerPref()
    {
        if (ConfigValue.IsSecret(Key) || RemoteConfigHelper.FetchedString(Key) is not { } text)
            return;
        switch (dataType)
        {
            case DataType.String:
                Prefs.SetString(PlayerPrefKey, text);
                break;
            case DataType.Int when RemoteConfigHelper.RemoteInt(Key) is { } number:
                Prefs.SetInt(PlayerPrefKey, int.CreateSaturating(number));
                break;
            case DataType.Float when RemoteConfigHelper.RemoteDouble(Key) is { } number:
                Prefs.SetFloat(PlayerPrefKey, (float)number);
                break;
            case DataType.Boolean when RemoteConfigHelper.RemoteBoolean(Key) is { } flag:
                Prefs.SetInt(PlayerPrefKey, flag ? 1 : 0);
                break;
        }
    }
}

/// <summary>A default that is a JSON document. It is read as text, and never mirrored.</summary>
public sealed record JsonText(string Text);

/// <summary>The default of one of the SDK's own keys.</summary>
public sealed class RemoteConfigDefaultByKey(RemoteConfigKey key, object value) : BaseRemoteConfigDefault(key.ToString(), value);

/// <summary>The default of a key that the game names freely.</summary>
public sealed class RemoteConfigDefaultByString(string key, object value) : BaseRemoteConfigDefault(key, value);
