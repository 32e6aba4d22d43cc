/*
 * Forwards each call to the preference store in the current run's options and keeps no state of
 * its own, so callers need not hold a store.
 */
namespace Perchly.Engine;

/// <summary>The run's preferences. Whatever one frame changes is saved together; there is nothing to call for that.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up at each call rather than cached, so a read or write goes to the store of whichever
    /// run is current at that moment.
    /// </summary>
    static PreferenceStore Store => Runtime.Current.Options.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();
}
