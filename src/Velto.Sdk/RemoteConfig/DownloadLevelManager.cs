/*
 * Decides whether this player gets a remote set of levels, downloads it and serves its files.
 * WhenStarted waits for the remote config, then GetRemoteData chooses between a download and
 * outOfSegment. DownloadAssetBundle keeps the bundle that GetData searches, and until one has
 * arrived GetData turns to the caller's loader. A failed download sets Initialized as well, so
 * whoever waits on it is not held up.
 */
using System.Text.Json;

namespace Velto;

/// <summary>The caller's own way of loading a file, used when no downloaded set has it.</summary>
public delegate T? DefaultLoadDataRaw<out T>(string fileName);

/// <summary>Downloads the set of levels that a remote value names, unless the player is past its start.</summary>
public sealed class DownloadLevelManager : BaseService
{
    const float LongestWaitSeconds = 3;
    const string PhasesReportedKey = "DOWN_LOAD_LEVEL_LOG";

    readonly PlayerPrefString lastId = new("LAST_REMOTE_LEVEL_DATA_ID"), cachedRemoteValue = new("CACHED_REMOTE_VALUE");
    LevelBundle? assetBundle;

    /// <summary>Whether there is nothing to download for this player.</summary>
    public bool outOfSegment { get; private set; }

    /// <summary>The set that the last <see cref="GetData"/> answered from, or empty.</summary>
    public string mapId { get; private set; } = "";

    /// <param name="currentLevel">Below 0, the level last reported to analytics.</param>
    public void GetRemoteData(int currentLevel)
    {
        var level = currentLevel < 0 ? DummyLogParameterValueRetriever.UserPropertyLevel : currentLevel;
        // The set last downloaded is accepted at any level, so a player in the middle of it keeps
        // it. Another set must not have begun yet: with levelStart 20, a player at level 20 gets
        // it and one at 21 does not.
        if (ReadRemoteValue() is { } set && (set.id == lastId.Value || set.levelStart >= level))
        {
            Run(DownloadAssetBundle(set));
            return;
        }

        outOfSegment = true;
        Initialized = true;
    }

    public T? GetData<T>(string fileName, DefaultLoadDataRaw<T>? defaultLoad = null)
    {
        // Cleared first, so that it stays empty when the default loader answers.
        mapId = "";
        if (!outOfSegment && assetBundle?.Find(fileName) is { Length: > 0 } text)
        {
            try
            {
                var data = PlainJson.Read<T>(text);
                mapId = data is null ? "" : lastId.Value;
                return data;
            }
            catch (JsonException error)
            {
                // A damaged file is only logged here, and control falls through to the default
                // loader.
                Log.Error($"DownloadLevelManager: {fileName} is damaged: {error.Message}");
            }
        }

        Log.Info("DownloadLevelManager: default!!");
        return defaultLoad is null ? default : defaultLoad(fileName);
    }

    protected override void WhenStarted() => Run(WaitLoadRemoteConfig());

    static void LogDownLoadPhase(string phase, string map_id)
    {
        // Phases are posted until a success leaves its mark. ReadRemoteValue removes the mark when
        // the remote text changes, so the next set is reported again.
        if (!Prefs.Has(PhasesReportedKey))
            new VeltoLogDownloadLevelData { phase = phase, map_id = map_id }.Post();
    }

    IEnumerable<Wait> WaitLoadRemoteConfig()
    {
        yield return Wait.For(FireBaseController.WaitForRemote(LongestWaitSeconds));
        GetRemoteData(-1);
    }

    LevelRemoteConfigData? ReadRemoteValue()
    {
        var text = RemoteConfigHelper.GetValueString(RemoteConfigKey.remote_level_data);
        // The cached text stands in only while offline. With a connection, an empty value means
        // that there is no set.
        if (text == "" && !Kernel.IsInternetConnection())
            text = cachedRemoteValue.Value;
        if (text == "")
            return null;

        try
        {
            var set = LevelRemoteConfigData.ParseData(text);
            // This comparison must come before the cache is overwritten, or the change would go
            // unnoticed. Parsing comes earlier still, so bad text touches neither the mark nor the
            // cache.
            if (text != cachedRemoteValue.Value)
                Prefs.Delete(PhasesReportedKey);
            cachedRemoteValue.Value = text;
            return set;
        }
        catch (FormatException error)
        {
            Log.Error($"DownloadLevelManager: {RemoteConfigKey.remote_level_data} was passed over. {error.Message}");
            return null;
        }
    }

    IEnumerable<Wait> DownloadAssetBundle(LevelRemoteConfigData set)
    {
        Log.Info("DownloadLevelManager: start load remote level data");
        LogDownLoadPhase("start", set.id);
        var download = OutsideServices.Current.LevelBundles.DownloadAsync(set.url, set.id);
        while (!download.IsCompleted)
            yield return Wait.Frame;

        if (!download.IsCompletedSuccessfully)
        {
            Log.Info("DownloadLevelManager: request fail!!");
            Log.Warning($"{set.id}: {download.Exception?.GetBaseException().Message}");
            LogDownLoadPhase("failed", set.id);
            Initialized = true;
            yield break;
        }

        Log.Info("DownloadLevelManager: download success!");
        assetBundle = download.Result;
        // Stored only after a success, because this id lets the player past the level test in
        // GetRemoteData on later runs.
        lastId.Value = set.id;
        yield return Wait.Seconds(0.1f);
        Initialized = true;
        LogDownLoadPhase("success", set.id);
        // Comes after the success phase is posted, since the mark silences LogDownLoadPhase.
        Prefs.SetInt(PhasesReportedKey, 1);
    }
}
