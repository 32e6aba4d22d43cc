using static Velto.RemoteConfigKey;

namespace Velto;

/// <summary>The SDK's defaults, and which of its keys hold a table of values by level.</summary>
public sealed class DefaultRemoteDatabase
{
    public FireBaseDefaultSetting setting { get; } = new();

    public List<RemoteConfigDefaultByKey> defaultConfigs { get; init; } = [];

    public RemoteConfigKey[] listIntCollectionKeys { get; init; } = [by_level_condition_interstitial_time_gap];

    public RemoteConfigKey[] listStringCollectionKeys { get; init; } =
    [
        by_level_condition_admob_banner_id, by_level_condition_admob_interstitial_id, by_level_condition_admob_rewarded_id,
        by_level_condition_admob_open_id, by_level_condition_admob_native_id,
    ];

    /// <summary>Takes over every default of another database whose key this one lacks.</summary>
    public void Copy(DefaultRemoteDatabase other) =>
        defaultConfigs.AddRange([.. other.defaultConfigs.ExceptBy(defaultConfigs.Select(KeyOf), KeyOf)]);

    public void Log() => Perchly.Engine.Log.Info(HarloSerializationExtensions.ToString(setting.LogPaidAd.Value));

    static string KeyOf(BaseRemoteConfigDefault entry) => entry.GetKey();
}
