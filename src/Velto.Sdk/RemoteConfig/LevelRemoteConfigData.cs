/*
 * Turns the JSON text that names a level set into its address, id, order and level range. The id
 * is the last segment of the address path, and the range is read from the end of the id. Malformed
 * JSON, a bad address and a bad id all surface as FormatException, the one type a caller needs to
 * catch for bad text.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velto;

/// <summary>A published set of levels. Its address ends in its id: <c>name_start_end</c> or <c>name_alllevel</c>.</summary>
public sealed record LevelRemoteConfigData(Uri url, string id, int order, int levelStart, int levelEnd)
{
    const int LastPossibleLevel = 999999;

    /// <exception cref="FormatException">The text does not describe a set; the message says why.</exception>
    public static LevelRemoteConfigData ParseData(string json)
    {
        var published = Read(json);
        if (!ServiceAddresses.TryParseWeb(published?.url, out var url))
            throw new FormatException("Its url is not an http or https address.");

        var id = url.AbsolutePath.Split('/')[^1];
        // An id of pack_21_40 gives levels 21 to 40, and pack_alllevel gives 1 to 999999.
        var (start, end) = id.Split('_') switch
        {
            [.., var last] when last.Equals("alllevel", StringComparison.OrdinalIgnoreCase) => (1, LastPossibleLevel),
            [.., var from, var to] when IsLevel(from, out var first) && IsLevel(to, out var last) => (first, last),
            _ => throw new FormatException($"The id \"{id}\" ends neither in two levels nor in \"alllevel\"."),
        };
        return new(url, id, published?.order ?? 0, start, end);
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so a sign or a space makes the id invalid.
    /// </summary>
    static bool IsLevel(string text, out int level) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out level);

    static Published? Read(string json)
    {
        try
        {
            return PlainJson.Read<Published>(json);
        }
        catch (JsonException error)
        {
            throw new FormatException(error.Message, error);
        }
    }

    /// <summary>
    /// Lets order arrive as 3 or as "3".
    /// </summary>
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    sealed record Published(string? url, int order);
}
