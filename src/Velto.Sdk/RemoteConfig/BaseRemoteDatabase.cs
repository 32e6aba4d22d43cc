using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velto;

/// <summary>The remote keys that can override a database.</summary>
public enum RemoteConfigDatabaseKey
{
    game_setting,
    shop_database,
    level_database,
}

/// <summary>An override of one of the kernel's databases, as the kernel sees it.</summary>
public abstract class BaseRemoteDatabaseScript
{
    public abstract Type GetDatabaseType();

    /// <summary>The overridden copy, or null while there is no override.</summary>
    public abstract object? GetDatabase();

    public abstract void Clear();

    public abstract void LoadRemote();

    public abstract void Register(object? origin);
}

/// <summary>A copy of a database with the members that a remote JSON object names replaced. It outlasts the run.</summary>
public class BaseRemoteDatabase<T>(RemoteConfigDatabaseKey remoteKey) : BaseRemoteDatabaseScript where T : class
{
    readonly PlayerPrefString stored = new(remoteKey.ToString());
    T? originDatabase;

    public T? RemoteDatabase { get; private set; }

    public override Type GetDatabaseType() => typeof(T);

    public override object? GetDatabase() => RemoteDatabase;

    public override void Clear() => stored.Clear();

    public override void Register(object? origin) => originDatabase = origin?.GetType() == typeof(T) ? (T)origin : null;

    public override void LoadRemote()
    {
        if (FireBaseController.FireBaseRemoteReady)
        {
            if (RemoteConfigHelper.RemoteString(remoteKey.ToString()) is { } text)
                stored.Value = text;
            else
                Clear();
        }

        ResolveDatabase();
    }

    public void ResolveDatabase()
    {
        RemoteDatabase = null;
        if (!stored.Exist || originDatabase is null)
            return;

        var original = PlainJson.Write(originDatabase);
        try
        {
            var merged = PlainJson.Read<JsonObject>(original) ?? [];
            foreach (var (name, value) in PlainJson.Read<Dictionary<string, JsonNode?>>(stored.Value) ?? [])
                merged[name] = value;
            RemoteDatabase = PlainJson.Read<T>(merged.ToJsonString());
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote {remoteKey} was passed over: {error.Message}");
            RemoteDatabase = PlainJson.Read<T>(original);
        }
    }
}
