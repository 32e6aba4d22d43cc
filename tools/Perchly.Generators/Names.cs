using Microsoft.CodeAnalysis.CSharp;

namespace Perchly.Generators;

/// <summary>Turns file names and term keys into identifiers.</summary>
static class Names
{
    /// <summary><c>broken_heart</c> becomes <c>BrokenHeart</c>.</summary>
    public static string Pascal(string snakeCase) =>
        Identifier(string.Concat(snakeCase
            .Split(['_', '-'], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => char.ToUpperInvariant(word[0]) + word.Substring(1))));

    /// <summary>Puts an underscore for each character that cannot stand in a name, and before a leading digit.</summary>
    public static string Identifier(string text)
    {
        var name = string.Concat(text.Select(c => SyntaxFacts.IsIdentifierPartCharacter(c) ? c : '_'));
        return name.Length > 0 && SyntaxFacts.IsIdentifierStartCharacter(name[0]) ? name : "_" + name;
    }
}
