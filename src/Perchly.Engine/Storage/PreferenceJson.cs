using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Perchly.Engine;

/// <summary>The preferences as stored: one flat object, in which a decimal point tells a float from an integer.</summary>
static class PreferenceJson
{
    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Encode(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null if the bytes are not a whole JSON object.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        try
        {
            // Through a stream, because that overload skips the byte order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ReadValue(member.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int integer:
                writer.WriteNumberValue(integer);
                break;
            case float number:
                writer.WriteRawValue(WithDecimalPoint(number.ToString("R", CultureInfo.InvariantCulture)));
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case Foreign foreign:
                writer.WriteRawValue(foreign.Json);
                break;
        }
    }

    static string WithDecimalPoint(string number) =>
        number.Contains('.') ? number : number.Contains('E') ? number.Replace("E", ".0E") : number + ".0";

    static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString() ?? "",
        JsonValueKind.Number when value.TryGetInt32(out var integer) => integer,
        JsonValueKind.Number when value.GetRawText().Contains('.') && float.IsFinite(value.GetSingle()) => value.GetSingle(),
        _ => new Foreign(value.GetRawText()),
    };

    /// <summary>A value of no type that we store. It is kept as it is: one odd entry must not cost the whole file.</summary>
    sealed record Foreign(string Json);
}
