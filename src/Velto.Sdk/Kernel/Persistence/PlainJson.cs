using System.Text.Json;

namespace Velto;

/// <summary>Plain records as JSON, for text from the store or the network: unknown members are passed over.</summary>
static class PlainJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>The record under a preference key, or null when it is absent or damaged.</summary>
    public static T? ReadPreference<T>(string key) where T : class
    {
        try
        {
            return Prefs.Has(key) ? Read<T>(Prefs.GetString(key)) : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"The preference {key} is damaged and was passed over: {error.Message}");
            return null;
        }
    }
}
