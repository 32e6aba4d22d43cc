namespace Perchly.Engine;

/// <summary>Keys with an integer, float or text each, held in memory.</summary>
public sealed class PreferenceStore
{
    readonly Dictionary<string, object> values = [];

    public bool Has(string key) => values.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;
    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) as float? ?? fallback;
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;
    public void SetInt(string key, int value) => values[key] = value;
    public void SetFloat(string key, float value) => values[key] = value;
    public void SetString(string key, string value) => values[key] = value;
    public void Delete(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    public void Commit() { }
    public void Flush() { }
}
