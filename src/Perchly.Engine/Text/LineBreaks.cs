using System.Text;

namespace Perchly.Engine;

/// <summary>How acceptable it is to end a line between two characters.</summary>
enum Break { Never, WithinPhrase, Free }

/// <summary>Latin and Korean text breaks between words; Japanese between characters, though rather between phrases.</summary>
static class LineBreaks
{
    const string NeverStartsLine = "、。，．・：；？！ー～〜…‥々ゝゞヽヾ）」』】〕〉》］｝％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%♪";
    const string NeverEndsLine = "（「『【〔〈《［｛([{";
    const string EndsClause = "、。！？：…を";
    const string HonorificPrefixes = "おご";

    public static Break Between(Rune before, Rune after)
    {
        if (IsSpace(after))
            return Break.Never;
        if (IsSpace(before))
            return Break.Free;
        if (IsIn(NeverStartsLine, after) || IsIn(NeverEndsLine, before))
            return Break.Never;
        if (!IsJapanese(before) && !IsJapanese(after))
            return before.Value == '-' && Rune.IsLetter(after) ? Break.Free : Break.Never;

        // Particles and endings are written in hiragana, so a new phrase usually starts where hiragana stops.
        var endsPhrase = IsHiragana(before) && !IsHiragana(after) && !IsIn(HonorificPrefixes, before);
        return endsPhrase || IsIn(EndsClause, before) ? Break.Free : Break.WithinPhrase;
    }

    public static bool IsSpace(Rune character) => character.Value is ' ' or '\u3000';

    static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    static bool IsHiragana(Rune character) => character.Value is >= 0x3041 and <= 0x309F;

    static bool IsJapanese(Rune character) =>
        character.Value is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
