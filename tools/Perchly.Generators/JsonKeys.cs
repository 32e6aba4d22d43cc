using System.Text.RegularExpressions;

namespace Perchly.Generators;

/// <summary>Just enough JSON to list an object's keys: a generator cannot easily bring a parser along.</summary>
static class JsonKeys
{
    static readonly Regex Token = new("""[{}]|"(?<text>(?:[^"\\]|\\.)*)"(?<colon>\s*:)?""");

    public static IEnumerable<string> Outermost(string json)
    {
        var depth = 0;
        foreach (Match token in Token.Matches(json))
        {
            if (token.Value == "{")
                depth++;
            else if (token.Value == "}")
                depth--;
            else if (depth == 1 && token.Groups["colon"].Success)
                yield return Regex.Unescape(token.Groups["text"].Value);
        }
    }
}
