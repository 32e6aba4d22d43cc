namespace Velto;

/// <summary>
/// Reads a remote setting. The first of these answers: the remote value, the mirror of the last successful fetch, the
/// shipped default, the caller's default. Only a key with a shipped default has a mirror.
/// </summary>
public static class RemoteConfigHelper
{
    /// <summary>Knows the shipped defaults, so that a read that comes before the kernel is still answered.</summary>
    static readonly PerRun<RemoteConfigController> Standby = new(RemoteDefaults.CreateController);

    /// <summary>A value read every frame would otherwise fill the log.</summary>
    static readonly PerRun<HashSet<(string Key, string Text)>> Reported = new(() => []);

    internal static RemoteConfigController Controller =>
        Kernel.Resolve<FireBaseController>()?.remoteConfigController ?? Standby.Value;

    public static bool HasKey(string key) => RemoteConfigController.RemoteHasValue(key);

    public static string GetValueString(string key) => RemoteString(key) ?? Controller.GetDefault(key)?.GetDefaultString() ?? "";

    public static long GetValueInt(string key, int defaultValue = 0) =>
        RemoteInt(key) ?? Controller.GetDefault(key)?.GetDefaultInt() ?? defaultValue;

    public static double GetValueDouble(string key) => RemoteDouble(key) ?? Controller.GetDefault(key)?.GetDefaultFloat() ?? 0;

    public static bool GetValueBoolean(string key) =>
        RemoteBoolean(key) ?? Controller.GetDefault(key)?.GetDefaultBoolean() ?? false;

    /// <summary>Unlike the other getters, this one passes over the remote side after a failed fetch.</summary>
    public static string GetValueString(RemoteConfigKey key, bool log = true) =>
        FetchedString(key.ToString()) ?? Controller.GetDefault(key, log)?.GetDefaultString() ?? "";

    public static long GetValueInt(RemoteConfigKey key, long defaultValue = 0) =>
        RemoteInt(key.ToString()) ?? Controller.GetDefault(key)?.GetDefaultInt() ?? defaultValue;

    public static double GetValueDouble(RemoteConfigKey key) =>
        RemoteDouble(key.ToString()) ?? Controller.GetDefault(key)?.GetDefaultFloat() ?? 0;

    public static bool GetValueBoolean(RemoteConfigKey key) =>
        RemoteBoolean(key.ToString()) ?? Controller.GetDefault(key)?.GetDefaultBoolean() ?? false;

    internal static string? RemoteString(string key) => HasKey(key) ? RemoteConfigController.GetValue(key).StringValue : null;

    internal static string? FetchedString(string key) =>
        SharedRemoteConfigController.FetchStatus == ConfigFetchStatus.Fetched ? RemoteString(key) : null;

    internal static long? RemoteInt(string key) => Convert(key, "a whole number", value => value.LongValue);

    internal static double? RemoteDouble(string key) => Convert(key, "a number", value => value.DoubleValue);

    internal static bool? RemoteBoolean(string key) => Convert(key, "a flag", value => value.BooleanValue);

    static T? Convert<T>(string key, string kind, Func<ConfigValue, T?> read) where T : struct
    {
        if (RemoteString(key) is not { } text)
            return null;
        var value = read(new(text));
        if (value is null && Reported.Value.Add((key, text)))
            Log.Error($"The remote value of {key} is not {kind} and was passed over.");
        return value;
    }
}
