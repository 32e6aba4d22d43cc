using System.Text.Json;

namespace Velto;

/// <summary>
/// Reads the shipped defaults: every file in <c>content/remote-defaults/</c>, each a flat object. A value's spelling gives its
/// type: <c>5</c> is a whole number, <c>5.0</c> a real one, and an object or array is JSON text.
/// </summary>
public static class RemoteDefaults
{
    public static RemoteConfigController CreateController()
    {
        var database = new DefaultRemoteDatabase();
        List<RemoteConfigDefaultByString> freeKeys = [];
        foreach (var file in Content.List("remote-defaults", "*.json"))
        {
            foreach (var (name, element) in Content.ReadTable<OrderedDictionary<string, JsonElement>>(file))
            {
                var value = ValueOf(element) ?? throw new InvalidDataException($"{file}: {name} has no value.");
                if (Enum.TryParse(name, out RemoteConfigKey key))
                    database.defaultConfigs.Add(new(key, value));
                else
                    freeKeys.Add(new(name, value));
            }
        }

        return new() { defaultRemoteDatabase = database, defaultConfigs2 = freeKeys };
    }

    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number => element.GetSingle(),
        JsonValueKind.Object or JsonValueKind.Array => new JsonText(element.GetRawText()),
        _ => null,
    };
}
