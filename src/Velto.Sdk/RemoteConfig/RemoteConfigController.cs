namespace Velto;

/// <summary>Fetches the remote values, mirrors them for the next launch, and fetches again now and then.</summary>
public sealed class RemoteConfigController : SharedRemoteConfigController
{
    const int RefetchWindowSeconds = 300;

    /// <summary>The last window of real time in which a refetch began.</summary>
    int fetchTime;

    static IRemoteConfig Provider => OutsideServices.Current.RemoteConfig;

    static bool FetchEnded => FetchStatus is ConfigFetchStatus.Fetched or ConfigFetchStatus.FetchedFail;

    public static bool RemoteHasValue(RemoteConfigKey key) => RemoteHasValue(key.ToString());

    public static bool RemoteHasValue(string key) => FetchEnded && GetValue(key).StringValue != "";

    public static ConfigValue GetValue(RemoteConfigKey key)
    {
        if (!FetchEnded)
            Log.Error("don't call if not initialized'");
        return GetValue(key.ToString());
    }

    public static ConfigValue GetValue(string key) => Provider.GetValue(key);

    public void InitRemoteConfig(Dictionary<string, object>? defaultConfig)
    {
        SetDefaults(defaultConfig);
        FetchDataAsync(first: true);
    }

    /// <summary>Hands the provider every default. Of two with one key the first holds, as it does for readers.</summary>
    public void SetDefaults(Dictionary<string, object>? injectDict)
    {
        var defaults = injectDict ?? [];
        foreach (var (index, entry) in AllDefaultConfigs.Index())
        {
            if (!defaults.TryAdd(entry.GetKey(), entry.ProviderValue))
                Log.Error($"duplicate key {entry.GetKey()} at {index}");
        }

        Provider.SetDefaults(defaults);
    }

    public void FetchDataAsync(bool first)
    {
        if (first)
            FetchStatus = ConfigFetchStatus.Fetching;
        Provider.FetchAsync().ContinueOnMainThread(fetch =>
        {
            // The game fetches from the same provider, so by the end of the activation this may describe another fetch.
            var info = Provider.Info;

            // Nobody may hear of the fetch before its values are the ones being served.
            if (fetch.IsCompletedSuccessfully && info.LastFetchStatus == LastFetchStatus.Success)
                Provider.ActivateAsync().ContinueOnMainThread(activation => FetchComplete(activation, info));
            else
                FetchComplete(fetch, info);
        });
    }

    protected override void WhenPauseChanged(bool paused) => RefetchOnPause(paused);

    void RefetchOnPause(bool paused)
    {
        var window = (int)(Clock.RealTime / RefetchWindowSeconds);
        if (!paused || window <= fetchTime)
            return;
        fetchTime = window;
        FetchDataAsync(first: !FireBaseController.FireBaseRemoteReady);
    }

    void FetchComplete(Task task, FetchInfo info)
    {
        (var outcome, FetchStatus) = task.Status switch
        {
            TaskStatus.Canceled => ("Fetch canceled.", FetchStatus),
            TaskStatus.Faulted => ("Fetch encountered an error.", ConfigFetchStatus.FetchedFail),
            _ => ("Fetch completed successfully!", ConfigFetchStatus.Fetched),
        };
        Log.Info(outcome);

        if (info.LastFetchStatus == LastFetchStatus.Pending)
            Log.Info("Latest Fetch call still pending.");
        else if (info.LastFetchStatus == LastFetchStatus.Failure)
            Log.Info(info.ThrottledEndTime is { } end ? $"Fetch throttled until {end}" : "Fetch failed for unknown reason");
        else if (task.IsCompletedSuccessfully)
            UseFetchedValues(info.FetchTime);

        Ready.Action.InvokeEach(listener => listener(true));
        Kernel.Resolve<AppFlyerController>()?.SendEvent("LaunchApp");
        Kernel.LogFirebase(EventNameEnum.app_loading);
    }

    void UseFetchedValues(DateTime fetchedAt)
    {
        FireBaseController.FireBaseRemoteReady = true;
        OnInitialized.Action.InvokeEach(listener => listener(true));
        OnInitialized.Destroy();
        foreach (var entry in AllDefaultConfigs)
            entry.SavePlayerPref();
        Log.Info($"Remote data loaded and ready (last fetch time {fetchedAt:s}).");
        ResolveDataByLevel(defaultRemoteDatabase.listIntCollectionKeys, defaultRemoteDatabase.listStringCollectionKeys);
    }
}
