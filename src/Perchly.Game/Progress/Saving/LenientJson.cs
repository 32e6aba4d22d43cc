using System.Text.Json;
using System.Text.Json.Nodes;

namespace Perchly;

/// <summary>
/// Reads a stored record member by member. One that can't be read is logged and left at its default, and so is an item
/// of a list, so that one bad value costs the player only itself.
/// </summary>
public static class LenientJson
{
    /// <summary>Null for the text "null"; throws when the text is no JSON object at all.</summary>
    /// <param name="key">The preference that holds the text, for the log.</param>
    public static T? Read<T>(string text, JsonSerializerOptions options, string key)
    {
        var record = JsonNode.Parse(text);
        if (record is null)
            return default;
        if (record is not JsonObject members)
            throw new JsonException($"The record is a JSON {record.GetValueKind()}, not an object.");

        // Options that have not served yet know no types until they are made read-only.
        if (!options.IsReadOnly)
            options.MakeReadOnly(populateMissingResolver: true);
        var comparison = options.PropertyNameCaseInsensitive ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        var fields = options.GetTypeInfo(typeof(T)).Properties;
        foreach (var (name, value) in members.ToList())
        {
            var field = fields.FirstOrDefault(field => field.Name.Equals(name, comparison));
            if (field is null || ReadError(value, field.PropertyType, options) is not { } error)
                continue;
            if (value is JsonArray items && ItemTypeOf(field.PropertyType) is { } itemType)
            {
                Log.Warning($"The stored {key}.{name} has items that can't be read, which start afresh: {error}");
                var blank = JsonSerializer.SerializeToNode(itemType.IsValueType ? Activator.CreateInstance(itemType) : null);
                var kept = items.Select(item => ReadError(item, itemType, options) is null ? item : blank);
                members[name] = new JsonArray([.. kept.Select(item => item?.DeepClone())]);
            }
            else
            {
                Log.Warning($"The stored {key}.{name} can't be read, and starts afresh: {error}");
                members.Remove(name);
            }
        }
        return members.Deserialize<T>(options);
    }

    static Type? ItemTypeOf(Type list) =>
        list.IsArray ? list.GetElementType()
        : list.IsGenericType && list.GetGenericTypeDefinition() == typeof(List<>) ? list.GenericTypeArguments[0]
        : null;

    static string? ReadError(JsonNode? value, Type type, JsonSerializerOptions options)
    {
        try
        {
            _ = value.Deserialize(type, options);
            return null;
        }
        catch (JsonException error)
        {
            return error.Message;
        }
    }
}
