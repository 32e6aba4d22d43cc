using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Perchly.Services;

/// <summary>One thing that a service received.</summary>
public sealed record JournalEntry(string Service, string Name, IReadOnlyList<Parameter> Parameters)
{
    /// <summary>The first value under a name, or null.</summary>
    public object? this[string name] => Parameters.FirstOrDefault(parameter => parameter.Name == name).Value;
}

/// <summary><c>events.jsonl</c>: what the local services received, a line each, parameters in order and typed.</summary>
public sealed class Journal(string dataFolder)
{
    public const string FileName = "events.jsonl";
    public const string Analytics = "analytics", UserProperty = "user_property", Attribution = "attribution", Crash = "crash";

    readonly BoundedFile file = new(Path.Combine(dataFolder, FileName));
    bool refusalReported;

    public void Append(string service, string name, params IEnumerable<Parameter> parameters)
    {
        var pairs = string.Join(',', parameters.Select(parameter => $"[{ToJson(parameter.Name)},{ToJson(parameter.Value)}]"));
        if (file.AppendLine($$"""{"service":"{{service}}","name":{{ToJson(name)}},"params":[{{pairs}}]}""") || refusalReported)
            return;
        refusalReported = true;
        Log.Warning($"{FileName} can't be written; events are being dropped.");
    }

    /// <summary>What one service received, in this run and earlier ones, oldest first.</summary>
    public IReadOnlyList<JournalEntry> Read(string service = Analytics) =>
        [.. file.ReadLines().Select(ParseOrSkip).OfType<JournalEntry>().Where(entry => entry.Service == service)];

    /// <summary>
    /// Written by hand, since the serializer's first use of each type takes milliseconds, and the first events of a run
    /// come as it loads and as its first level opens.
    /// </summary>
    static string ToJson(object? value) => value switch
    {
        // A parameter left unset, which is read back as empty text.
        null => "null",
        // The decimal point is what tells a real number from a whole one.
        double real when double.IsInteger(real) => real.ToString("F1", CultureInfo.InvariantCulture),
        double real when !double.IsFinite(real) => ToJson(real.ToString(CultureInfo.InvariantCulture)),
        double real => real.ToString("R", CultureInfo.InvariantCulture),
        long whole => whole.ToString(CultureInfo.InvariantCulture),
        _ => Quoted(value.ToString() ?? ""),
    };

    static string Quoted(string text)
    {
        var json = new StringBuilder(text.Length + 2).Append('"');
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            _ = character switch
            {
                '"' => json.Append("\\\""),
                '\\' => json.Append("\\\\"),
                '\n' => json.Append("\\n"),
                '\r' => json.Append("\\r"),
                '\t' => json.Append("\\t"),
                < ' ' => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"),
                _ when char.IsHighSurrogate(character) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                    => json.Append(character).Append(text[++i]),
                // Half a pair is no character, and is written as the replacement character, as the serializer did.
                _ when char.IsSurrogate(character) => json.Append('\uFFFD'),
                _ => json.Append(character),
            };
        }

        return json.Append('"').ToString();
    }

    /// <summary>A run that was killed in mid-write leaves half a line.</summary>
    static JournalEntry? ParseOrSkip(string line)
    {
        try
        {
            return Parse(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static JournalEntry Parse(string line)
    {
        var entry = JsonElement.Parse(line);
        var parameters = entry.GetProperty("params").EnumerateArray().Select(pair => ToParameter(pair[0].ToString(), pair[1]));
        return new(entry.GetProperty("service").ToString(), entry.GetProperty("name").ToString(), [.. parameters]);
    }

    static Parameter ToParameter(string name, JsonElement value) =>
        value.ValueKind != JsonValueKind.Number ? new(name, value.ToString())
        : value.TryGetInt64(out var whole) ? new(name, whole)
        : new(name, value.GetDouble());
}
