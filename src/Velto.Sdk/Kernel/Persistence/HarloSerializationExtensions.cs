/*
 * Writes lists of numbers as comma-separated text, and reads such lists and key:value maps back.
 * Both readers share Parse but treat bad text differently: a list is logged and comes back empty,
 * while a map lets the exception reach its caller.
 */
using System.Globalization;

namespace Velto;

/// <summary>The text forms of stored lists (<c>3,10,25</c>) and maps (<c>1:5,2:7</c>), the same in every culture.</summary>
public static class HarloSerializationExtensions
{
    public static string ToString<T>(IEnumerable<T> list) where T : INumber<T> =>
        string.Join(',', list.Select(number => number.ToString(null, CultureInfo.InvariantCulture)));

    public static List<int> ListIntFromString(string? text) => ListFromString<int>(text);

    public static List<float> ListFloatFromString(string? text) => ListFromString<float>(text);

    public static Dictionary<int, int> DictIntFromString(string text) => DictFromString<int>(text);

    public static Dictionary<int, float> DictFloatFromString(string text) => DictFromString<float>(text);

    public static string RemoveWhiteSpace(this string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    static List<T> ListFromString<T>(string? text) where T : INumber<T>
    {
        try
        {
            return string.IsNullOrEmpty(text) ? [] : [.. text.Split(',').Select(Parse<T>)];
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // One bad piece drops the whole list: "3,x,25" gives an empty list, not 3 and 25.
            Log.Error("Parse err");
            return [];
        }
    }

    /// <summary>
    /// Empty text throws, since it splits into one empty piece that is no number. A repeated key
    /// throws too, in ToDictionary.
    /// </summary>
    static Dictionary<int, T> DictFromString<T>(string text) where T : INumber<T> =>
        text.Split(',').Select(pair => pair.Split(':', 2)).ToDictionary(
            pair => Parse<int>(pair[0]),
            pair => pair.Length == 2 ? Parse<T>(pair[1]) : throw new FormatException($"'{pair[0]}' has no value."));

    static T Parse<T>(string piece) where T : INumber<T> => T.Parse(piece, CultureInfo.InvariantCulture);
}
