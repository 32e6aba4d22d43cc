namespace Velto;

/// <summary>A stored value that takes over the remote value of its key whenever it is read, and so outlasts the run.</summary>
public abstract class PlayerPrefRemote<T>(string key)
{
    public T Value
    {
        get
        {
            var saved = SavedData;
            var latest = RemoteOr(saved);
            if (Differs(latest, saved))
                SavedData = latest;
            return SavedData;
        }
    }

    /// <summary>The stored value, or the default, without asking the remote side.</summary>
    public abstract T SavedData { get; set; }

    protected string Key => key;

    protected abstract T RemoteOr(T saved);

    protected virtual bool Differs(T latest, T saved) => !EqualityComparer<T>.Default.Equals(latest, saved);
}

/// <summary>A stored number that follows a remote key.</summary>
public sealed class PlayerPrefRemoteInt(string key, int defaultValue) : PlayerPrefRemote<int>(key)
{
    public PlayerPrefRemoteInt(RemoteConfigKey key, int defaultValue) : this(key.ToString(), defaultValue) { }

    public override int SavedData { get => Prefs.GetInt(Key, defaultValue); set => Prefs.SetInt(Key, value); }

    protected override int RemoteOr(int saved) => int.CreateSaturating(RemoteConfigHelper.RemoteInt(Key) ?? saved);
}

/// <summary>A stored flag that follows a remote key.</summary>
public sealed class PlayerPrefRemoteBool(string key, bool defaultValue) : PlayerPrefRemote<bool>(key)
{
    public PlayerPrefRemoteBool(RemoteConfigKey key, bool defaultValue) : this(key.ToString(), defaultValue) { }

    public override bool SavedData
    {
        get => Prefs.GetInt(Key, defaultValue ? 1 : 0) != 0;
        set => Prefs.SetInt(Key, value ? 1 : 0);
    }

    protected override bool RemoteOr(bool saved) => RemoteConfigHelper.RemoteBoolean(Key) ?? saved;
}

/// <summary>A stored real number that follows a remote key.</summary>
public sealed class PlayerPrefRemoteFloat(string key, float defaultValue) : PlayerPrefRemote<float>(key)
{
    public PlayerPrefRemoteFloat(RemoteConfigKey key, float defaultValue) : this(key.ToString(), defaultValue) { }

    public override float SavedData { get => Prefs.GetFloat(Key, defaultValue); set => Prefs.SetFloat(Key, value); }

    protected override float RemoteOr(float saved) => (float)(RemoteConfigHelper.RemoteDouble(Key) ?? saved);

    protected override bool Differs(float latest, float saved) => Math.Abs(latest - saved) > 0.001f;
}

/// <summary>A stored text that follows a remote key.</summary>
public sealed class PlayerPrefRemoteString(string key, string defaultValue) : PlayerPrefRemote<string>(key)
{
    public PlayerPrefRemoteString(RemoteConfigKey key, string defaultValue) : this(key.ToString(), defaultValue) { }

    public override string SavedData { get => Prefs.GetString(Key, defaultValue); set => Prefs.SetString(Key, value); }

    public string DefaultValueWhenEmpty() => Value is { Length: > 0 } text ? text : defaultValue;

    protected override string RemoteOr(string saved) => RemoteConfigHelper.RemoteString(Key) ?? saved;
}

/// <summary>A stored list of numbers that follows a remote key, after a successful fetch only.</summary>
public sealed class PlayerPrefRemoteArrayInt(string key, int[] defaultValue)
{
    readonly PlayerPrefString stored = new(key, HarloSerializationExtensions.ToString(defaultValue));

    public PlayerPrefRemoteArrayInt(RemoteConfigKey key, int[] defaultValue) : this(key.ToString(), defaultValue) { }

    public int[] Value
    {
        get
        {
            if (RemoteConfigHelper.FetchedString(key) is { } remote)
                stored.Value = remote;
            return SavedData;
        }
    }

    public int[] SavedData
    {
        get => [.. HarloSerializationExtensions.ListIntFromString(stored.Value)];
        set => stored.Value = HarloSerializationExtensions.ToString(value);
    }
}
