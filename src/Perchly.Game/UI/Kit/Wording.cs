namespace Perchly;

/// <summary>What a label says: a term, which follows the language, or a text as it stands.</summary>
public readonly record struct Wording(Term? Term, string Text)
{
    public static implicit operator Wording(Term term) => new(term, "");

    public static implicit operator Wording(string text) => new(null, text);
}
