using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Perchly.Engine;

/// <summary>The typefaces in <c>content/fonts</c>. A character comes from the first of them that has it.</summary>
public static class Fonts
{
    /// <summary>The size at which outlines are taken from the fonts.</summary>
    internal const float OutlineSize = 256;

    /// <summary>How far the visual middle of a line is above its baseline, in ems: half a capital's height.</summary>
    internal const float Middle = 0.365f;

    static readonly Lazy<SKTypeface> Korean = Typeface("Jua_400Regular");

    // The Korean face has one weight, and is smaller and tighter than the others: it is adjusted to match them.
    static readonly Face[] Regular = [new(Typeface("MPLUSRounded1c_700Bold")), new(Korean, Scale: 1.06f, Spacing: 0.03f)];
    static readonly Face[] Heavy = [new(Typeface("MPLUSRounded1c_900Black")), new(Korean, 1.06f, 0.05f, Thicken: 0.016f)];

    static readonly ConcurrentDictionary<(Rune, FontWeight), Glyph> Glyphs = new();

    /// <summary>The characters of a text that no font can draw, each once.</summary>
    public static string MissingFrom(string text) =>
        string.Concat(text.EnumerateRunes().Distinct().Where(character => !Rune.IsControl(character) && !CanDraw(character)));

    internal static Glyph GlyphOf(Rune character, FontWeight weight) =>
        Glyphs.GetOrAdd((character, weight), static key =>
        {
            var faces = key.Item2 == FontWeight.Heavy ? Heavy : Regular;
            return (Array.Find(faces, face => face.Has(key.Item1)) ?? faces[0]).Load(key.Item1);
        });

    static bool CanDraw(Rune character) => Regular.Any(face => face.Has(character)) && Heavy.Any(face => face.Has(character));

    static Lazy<SKTypeface> Typeface(string name) => new(() =>
        SKTypeface.FromFile(Content.PathOf($"fonts/{name}.ttf")) ?? throw new FileNotFoundException($"No font {name}."));

    sealed record Face(Lazy<SKTypeface> Typeface, float Scale = 1, float Spacing = 0, float Thicken = 0)
    {
        public bool Has(Rune character)
        {
            using var font = Open();
            var id = font.GetGlyph(character.Value);
            using var outline = font.GetGlyphPath(id);

            // Some fonts map characters that they never drew to an empty glyph.
            return id != 0 && (Rune.IsWhiteSpace(character) || outline is { IsEmpty: false });
        }

        public Glyph Load(Rune character)
        {
            using var font = Open();
            var id = font.GetGlyph(character.Value);
            using var outline = font.GetGlyphPath(id) ?? new SKPath();
            var placed = new SKPath(outline);
            placed.Transform(SKMatrix.CreateTranslation(Spacing / 2 * OutlineSize, 0));
            return new(placed, placed.Bounds, font.GetGlyphWidths([id])[0] / OutlineSize + Spacing, Thicken);
        }

        SKFont Open() => new(Typeface.Value, OutlineSize * Scale) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }
}

/// <summary>An outline and its bounds at <see cref="Fonts.OutlineSize"/>; its advance and added weight in ems.</summary>
sealed record Glyph(SKPath Outline, SKRect Bounds, float Advance, float Thicken);
