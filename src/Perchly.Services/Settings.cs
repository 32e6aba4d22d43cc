/*
 * Reads the settings once from a JSON file that may hold comments and trailing commas. Load always
 * returns a usable record: an absent file, one that holds only null, and one that can't be read or
 * parsed all give the defaults, the last with an error in the log. Web addresses pass through a
 * converter of their own, which checks them as they are read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Perchly.Services;

/// <summary>The optional <c>settings.json</c> in the data folder. Without it the game sends nothing anywhere.</summary>
public sealed partial record Settings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Built as a copy, so the additions here do not alter the shared table options.
    /// </summary>
    static readonly JsonSerializerOptions Options = new(Content.TableOptions)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new WebAddressConverter() },
    };

    public ServiceAddresses Addresses { get; init; } = new();

    public NetworkReachability Reachability { get; init; } = NetworkReachability.LocalNetwork;

    public string AttributionDevKey { get; init; } = "";

    /// <summary>The settings of a data folder. A bad file is reported, and the defaults apply.</summary>
    public static Settings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Options) ?? new() : new();
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsFailure(error))
        {
            Log.Error($"{path} was passed over and the defaults apply: {error.Message}");
            return new();
        }
    }

    sealed class WebAddressConverter : JsonConverter<Uri>
    {
        /// <summary>
        /// Empty text means no address. Any other text that is not a web address throws, and Load
        /// then passes over the whole file, not just this one value.
        /// </summary>
        public override Uri? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() switch
            {
                "" => null,
                var text when ServiceAddresses.TryParseWeb(text, out var address) => address,
                var text => throw new JsonException($"\"{text}\" is not an http or https address."),
            };

        public override void Write(Utf8JsonWriter writer, Uri value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.AbsoluteUri);
    }
}
