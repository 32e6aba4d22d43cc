/*
 * Keeps the state that remote settings are read against: the fetch status, one merged list of
 * shipped defaults, and tables of values by level. The status is static and held per run, while
 * the defaults and tables belong to the instance. RemoteConfigController moves the status as
 * fetches start and end, and calls ResolveDataByLevel after a successful one. Until that call the
 * tables are empty, so a read by level gives the caller's default.
 */
using System.Text.Json;

namespace Velto;

/// <summary>Where the fetch of the remote configuration stands.</summary>
public enum ConfigFetchStatus
{
    NotStarted,
    Fetching,
    Fetched,
    FetchedFail,
}

/// <summary>What remote configuration needs whoever provides it: the status, the defaults and the tables by level.</summary>
public abstract class SharedRemoteConfigController : Component
{
    static readonly PerRun<ConfigFetchStatus> Status = new(ConfigFetchStatus.NotStarted);
    static readonly PerRun<BooleanAction> Initialized = new(() => new());

    Dictionary<RemoteConfigKey, IntByLevelCollection> listIntCollection = [];
    Dictionary<RemoteConfigKey, StringByLevelCollection> listStringCollection = [];

    public static ConfigFetchStatus FetchStatus { get => Status.Value; protected set => Status.Value = value; }

    /// <summary>Raised after the first successful fetch, and never again.</summary>
    public static BooleanAction OnInitialized => Initialized.Value;

    /// <summary>Raised when a fetch has ended, well or badly.</summary>
    public BooleanAction Ready { get; } = new();

    public required DefaultRemoteDatabase defaultRemoteDatabase { get; init; }

    /// <summary>Defaults that win over the database's.</summary>
    public List<RemoteConfigDefaultByKey> defaultConfigs { get; init; } = [];

    public List<RemoteConfigDefaultByString> defaultConfigs2 { get; init; } = [];

    public FireBaseDefaultSetting setting => defaultRemoteDatabase.setting;

    /// <summary>
    /// Built on first read and then kept, so entries added to the source lists later are not seen.
    /// A database entry is dropped when defaultConfigs has its key, but defaultConfigs2 is appended
    /// unfiltered, so a key can still occur twice.
    /// </summary>
    public IReadOnlyList<BaseRemoteConfigDefault> AllDefaultConfigs => field ??=
    [
        .. defaultConfigs,
        .. defaultRemoteDatabase.defaultConfigs.Where(entry => defaultConfigs.All(own => own.GetKey() != entry.GetKey())),
        .. defaultConfigs2,
    ];

    /// <summary>
    /// The first entry of a repeated key wins, as in SetDefaults; without DistinctBy, ToDictionary
    /// would throw on the repeat.
    /// </summary>
    Dictionary<string, BaseRemoteConfigDefault> DefaultsByKey =>
        field ??= AllDefaultConfigs.DistinctBy(entry => entry.GetKey()).ToDictionary(entry => entry.GetKey());

    public BaseRemoteConfigDefault? GetDefault(RemoteConfigKey key, bool log = true)
    {
        if (!DefaultsByKey.TryGetValue(key.ToString(), out var found) && log)
        {
            UIDebugLog.LogWarning(
                $"not found remote config {key}(so it  also cannot  receive playerpref value from remote, please set it)");
        }

        return found;
    }

    public BaseRemoteConfigDefault? GetDefault(string key)
    {
        if (!DefaultsByKey.TryGetValue(key, out var found))
            UIDebugLog.LogError("not found remote config " + key);
        return found;
    }

    /// <summary>
    /// Replaces both tables whole, so a key missing from the new arrays loses its table. A key
    /// repeated within an array is loaded once.
    /// </summary>
    public virtual void ResolveDataByLevel(RemoteConfigKey[] intKeys, RemoteConfigKey[] stringKeys)
    {
        listIntCollection = intKeys.Distinct().ToDictionary(key => key, LoadTable<IntByLevelCollection>);
        listStringCollection = stringKeys.Distinct().ToDictionary(key => key, LoadTable<StringByLevelCollection>);
    }

    public IntByLevelCollection? GetIntCollectionByKey(RemoteConfigKey key) => listIntCollection.GetValueOrDefault(key);

    public StringByLevelCollection? GetStringCollectionByKey(RemoteConfigKey key) => listStringCollection.GetValueOrDefault(key);

    public int GetValueByLevel(RemoteConfigKey table, int defaultValue) =>
        GetValueByLevel(table, FireBaseController.UserPropertyLevel, defaultValue);

    public string GetValueByLevel(RemoteConfigKey table, string defaultValue) =>
        GetValueByLevel(table, FireBaseController.UserPropertyLevel, defaultValue);

    /// <summary>
    /// The default covers both a key without a table and, handed on to GetValue, a table without an
    /// answer for the level.
    /// </summary>
    public int GetValueByLevel(RemoteConfigKey table, int level, int defaultValue) =>
        GetIntCollectionByKey(table)?.GetValue(level, defaultValue) ?? defaultValue;

    public string GetValueByLevel(RemoteConfigKey table, int level, string defaultValue) =>
        GetStringCollectionByKey(table)?.GetValue(level, defaultValue) ?? defaultValue;

    /// <summary>
    /// Parses the fetched text or, unless the status is Fetched, the shipped default. Empty text
    /// and the JSON literal null both give an empty table. Malformed JSON is reported and costs
    /// only this table, so the remaining keys still load.
    /// </summary>
    static T LoadTable<T>(RemoteConfigKey key) where T : new()
    {
        var text = RemoteConfigHelper.GetValueString(key, log: false);
        try
        {
            return text == "" ? new() : PlainJson.Read<T>(text) ?? new();
        }
        catch (JsonException error)
        {
            Kernel.Resolve<FireBaseController>()?.LogCrashException(error);
            Log.Error(error.Message);
            Log.Error($"{key}:{text}");
            return new();
        }
    }
}
