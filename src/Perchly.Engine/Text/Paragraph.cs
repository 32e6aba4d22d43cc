using System.Runtime.InteropServices;

namespace Perchly.Engine;

/// <summary>The letters from <c>Start</c> up to <c>End</c>, and their width in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Lines of text; <c>SplitsWord</c> when some word was too long for any line.</summary>
sealed record Wrapping(List<TextLine> Lines, bool SplitsWord)
{
    public float Width => Lines.Max(line => line.Width);
}

/// <summary>Measured text that can be broken into lines. Lengths are in ems, so one paragraph serves every size.</summary>
sealed class Paragraph
{
    readonly List<Letter> letters;
    readonly Glyph[] glyphs;

    public Paragraph(List<Letter> letters, FontWeight weight)
    {
        this.letters = letters;
        glyphs = [.. letters.Select(letter => Fonts.GlyphOf(letter.Character, letter.Bold ? FontWeight.Heavy : weight))];
    }

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Glyph> Glyphs => glyphs;

    public Wrapping Wrap(float width, bool keepPhrases = true)
    {
        var lines = new List<TextLine>();
        var splitsWord = false;
        for (var start = 0; start <= letters.Count;)
        {
            var end = EndOfLine(start, width, keepPhrases, ref splitsWord);
            var isWrapped = end < letters.Count && letters[end].Character.Value != '\n';
            var inked = end;
            while (isWrapped && inked > start && LineBreaks.IsSpace(letters[inked - 1].Character))
                inked--;
            lines.Add(new(start, inked, WidthOf(start, inked)));
            start = isWrapped ? end : end + 1;
        }

        return new(lines, splitsWord);
    }

    /// <summary>The narrowest wrapping with no more lines, which leaves no lone word on the last one.</summary>
    public Wrapping Balance(Wrapping wrapping, bool keepPhrases)
    {
        while (wrapping.Lines.Count > 1)
        {
            var narrower = Wrap(wrapping.Width - 0.05f, keepPhrases);
            if (narrower.SplitsWord || narrower.Lines.Count > wrapping.Lines.Count || narrower.Width >= wrapping.Width)
                break;
            wrapping = narrower;
        }

        return wrapping;
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (var glyph in Glyphs[start..end])
            width += glyph.Advance;
        return width;
    }

    int EndOfLine(int start, float width, bool keepPhrases, ref bool splitsWord)
    {
        var worstAllowed = keepPhrases ? Break.Free : Break.WithinPhrase;
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character.Value == '\n')
                return i;
            if (i > start && LineBreaks.Between(letters[i - 1].Character, character) >= worstAllowed)
                lastBreak = i;

            used += glyphs[i].Advance;
            if (used <= width || i == start || LineBreaks.IsSpace(character))
                continue;

            splitsWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }

        return letters.Count;
    }
}
