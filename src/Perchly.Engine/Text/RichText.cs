/*
 * Turns tagged text into a flat list of characters that each carry their own colour, bold and
 * italic, which is the form that paragraphs measure and break. Parsing walks the tag matches in
 * order, adding the text before each one under the state so far and then changing that state.
 * Stripping tags uses the same pattern, so both agree on what counts as a tag.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Perchly.Engine;

/// <summary>One character, and what the tags around it ask for.</summary>
readonly record struct Letter(Rune Character, SKColor? Color, bool Bold, bool Italic);

/// <summary>
/// Reads the tags <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> (or <c>#RRGGBBAA</c>, or a plain
/// colour's name). Anything else in angle brackets is ordinary text.
/// </summary>
public static partial class RichText
{
    static readonly Dictionary<string, string> NamedColors = new()
    {
        ["black"] = "#000000",
        ["blue"] = "#0000FF",
        ["cyan"] = "#00FFFF",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["magenta"] = "#FF00FF",
        ["orange"] = "#FFA500",
        ["purple"] = "#800080",
        ["red"] = "#FF0000",
        ["white"] = "#FFFFFF",
        ["yellow"] = "#FFFF00",
    };

    /// <summary>
    /// Case matters, so &lt;B&gt; stays as text. Any word is accepted as a colour, so a tag with an
    /// unknown name is still removed from the text.
    /// </summary>
    [GeneratedRegex("""<(?:/?[bi]|/color|color="?(?<color>#?\w+)"?)>""")]
    private static partial Regex Tag { get; }

    /// <summary>The text as a reader sees it.</summary>
    public static string WithoutTags(string text) => Tag.Replace(text, "");

    internal static List<Letter> Parse(string text, bool readTags = true)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<SKColor?>();
        // Depths rather than flags: in <b><b>x</b>y</b> the y is still bold. Stray closing tags
        // stop at zero.
        var (bold, italic, position) = (0, 0, 0);
        // An empty match is not a success, so without tags the loop is skipped and the whole text
        // is added literally.
        for (var tag = readTags ? Tag.Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            AddUpTo(tag.Index);
            position += tag.Length;
            var change = tag.Value[1] == '/' ? -1 : 1;
            if (tag.Value is "<b>" or "</b>")
                bold = Math.Max(0, bold + change);
            else if (tag.Value is "<i>" or "</i>")
                italic = Math.Max(0, italic + change);
            else if (change > 0)
                colors.Push(ParseColor(tag.Groups["color"].Value));
            else
                colors.TryPop(out _);
        }

        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            foreach (var character in text.AsSpan(position..end).EnumerateRunes())
            {
                var shown = character.Value == '\t' ? new Rune(' ') : character;
                // Dropping other control characters turns \r\n into a single line break.
                if (shown.Value == '\n' || !Rune.IsControl(shown))
                    letters.Add(new(shown, colors.TryPeek(out var color) ? color : null, bold > 0, italic > 0));
            }

            position = end;
        }
    }

    /// <summary>
    /// Null is pushed like any colour, so the closing tag still pops its own entry; the letters
    /// inside take the label's colour, not that of an enclosing tag.
    /// </summary>
    static SKColor? ParseColor(string value) =>
        Color.TryParse(NamedColors.GetValueOrDefault(value, value), out var color) ? color.ToSkia() : null;
}
