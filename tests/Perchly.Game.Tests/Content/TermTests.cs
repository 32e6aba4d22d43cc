/*
 * Checks the translation table term by term: the languages present, the format strings and the
 * characters that the fonts must hold.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Perchly.Tests;

public sealed partial class TermTests
{
    /// <summary>
    /// Stops before the closing brace, so "{0}" and "{0:N0}" both count as "{0" and a language may
    /// format a number its own way.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    [Fact]
    public void Every_term_is_in_every_language_and_no_other() =>
        Assert.All(Localization.Table, term => Assert.Equal(
            Localization.Languages.Select(language => language.Code).Order(),
            term.Value.Where(text => !string.IsNullOrWhiteSpace(text.Value)).Select(text => text.Key).Order()));

    [Fact]
    public void Translations_are_valid_formats_with_the_same_placeholders() =>
        Assert.All(Localization.Table, term => Assert.All(term.Value.Values, text =>
        {
            // Throws on a malformed format, such as a brace left open, which fails the test.
            CompositeFormat.Parse(text);
            Assert.Equal(PlaceholdersIn(term.Value["en"]), PlaceholdersIn(text));
        }));

    [Fact]
    public void The_fonts_have_every_character() =>
        Assert.All(Localization.Table, term => Assert.Equal("", Fonts.MissingFrom(string.Concat(term.Value.Values))));

    /// <summary>
    /// Sorted without repeats, so a translation may reorder or repeat its placeholders.
    /// </summary>
    static IEnumerable<string> PlaceholdersIn(string text) =>
        Placeholder.Matches(text).Select(match => match.Value).Distinct().Order();
}
