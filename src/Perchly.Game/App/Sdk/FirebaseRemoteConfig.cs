/*
 * Keeps a dictionary of remote values that is seeded with defaults, then overwritten after a
 * successful fetch. Fetching waits until FirebaseController is ready; from there each step starts
 * the next: hand over defaults, fetch, activate, copy. A failure at any step is logged and leaves
 * the dictionary as it was, with no retry here and no signal.
 */
using static Perchly.FirebaseRemoteConfigParams;

namespace Perchly;

/// <summary>The game's typed copy of a few remote values. Until a fetch has succeeded it holds its six defaults only.</summary>
public sealed class FirebaseRemoteConfig : Singleton<FirebaseRemoteConfig>
{
    public static readonly Signal OnRemoteConfigDataFetchedSuccessfully = new();

    const string AdAccount = "ca-app-pub-0000000000000000/";

    readonly Dictionary<string, object> values = [];
    bool isDataFetched;

    /// <summary>Texts, flags and doubles by key; null before the holder has started.</summary>
    public static IReadOnlyDictionary<string, object>? Params => Existing is { values.Count: > 0 } holder ? holder.values : null;

    public static bool IsDataFetched => Existing is { isDataFetched: true };

    /// <summary>Holds the shipped defaults.</summary>
    public RemoteConfigController? Shipped { get; init; }

    static IRemoteConfig Provider => OutsideServices.Current.RemoteConfig;

    protected override void WhenStarted() => SeedDefaultsAndFetch();

    /// <summary>
    /// The part of the key before its first underscore picks the type. So send_notification_9h is
    /// read as a flag, booster_prices as text, and show_inter_at_level, whose prefix is not listed,
    /// as a double. A new enum member needs a prefix that fits its value.
    /// </summary>
    object Read(string key)
    {
        var remote = Provider.GetValue(key);
        return key.Split('_')[0] switch
        {
            "admob" or "booster" or "popup" or "lastest" => remote.StringValue,
            "send" => remote.BooleanValue ?? Unreadable(false),
            _ => remote.DoubleValue ?? Unreadable(0.0),
        };

        object Unreadable<T>(T fallback) where T : struct
        {
            if (remote.StringValue != "")
                Log.Error($"The remote value of {key} is not a {typeof(T).Name} and was passed over.");
            // Prefers the value already held: an unreadable send_notification_9h keeps its seeded
            // true, and false is used only for a flag that has no entry yet.
            return values.GetValueOrDefault(key, fallback);
        }
    }

    void SeedDefaultsAndFetch()
    {
        values[nameof(admob_banner_ad_id)] = AdAccount + "0000000001";
        values[nameof(admob_inter_ad_id)] = AdAccount + "0000000002";
        values[nameof(admob_rewarded_ad_id)] = AdAccount + "0000000003";
        values[nameof(send_notification_17h)] = true;
        values[nameof(send_notification_21h)] = true;
        values[nameof(send_notification_9h)] = true;
        // The signal is raised once, so the flag is tested first; listening alone would wait
        // forever if the check had already ended.
        if (FirebaseController.IsFirebaseReadied)
            FetchRemoteConfigAsync();
        else
            Listen(FirebaseController.OnFirebaseInitialized, FetchRemoteConfigAsync);
    }

    void FetchRemoteConfigAsync()
    {
        // This fetch can end before the kernel has handed the provider the shipped defaults.
        Shipped?.SetDefaults(injectDict: null);
        Provider.SetDefaults(values);
        Log.Info("Fetching remote config data...");
        Provider.FetchAsync().ContinueOnMainThread(FetchRemoteConfigHandler);
    }

    void FetchRemoteConfigHandler(Task fetch)
    {
        // Success is judged by the provider's own record of the fetch; of the task, only
        // cancellation is looked at.
        var status = Provider.Info.LastFetchStatus;
        if (fetch.IsCanceled)
            Log.Error("Remote config fetch failed.");
        else if (status == LastFetchStatus.Success)
            Provider.ActivateAsync().ContinueOnMainThread(OnActivated);
        else
            Log.Error($"{nameof(FetchRemoteConfigHandler)} was unsuccessful\n{nameof(LastFetchStatus)}: {status}");
    }

    void OnActivated(Task activation)
    {
        if (!activation.IsCompletedSuccessfully)
        {
            Log.Error("Remote config fetch failed.");
            return;
        }

        Log.Info($"Remote config data loaded and ready for use. Last fetch time {Provider.Info.FetchTime:s}.");
        // All keys are copied before the flag is set and the signal raised, so listeners never see
        // a half-filled copy.
        foreach (var key in Enum.GetNames<FirebaseRemoteConfigParams>())
            values[key] = Read(key);
        isDataFetched = true;
        OnRemoteConfigDataFetchedSuccessfully.Raise();
    }
}
