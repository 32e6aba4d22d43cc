/*
 * Measures how far apart the nine cat coats look under normal sight and three kinds of colour
 * blindness. Coats reads each colour from its skin's SVG, Linear undoes the sRGB encoding, Seen
 * applies the vision's matrix, and Lab turns the result into a space where plain distance stands
 * for visible difference. The order matters, as the matrices expect linear light.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Perchly.Tests;

/// <summary>A kind must be told by its coat also by a player who can't see one of red, green or blue.</summary>
public sealed partial class CoatTests
{
    const float LeastDistance = 22;

    // The yellow cat's coat, which the other kinds recolour.
    const string BaseCoat = "#FFD845";

    /// <summary>How each kind of colour blindness sees linear RGB, at full severity.</summary>
    public static TheoryData<string, float[]> Visions => new()
    {
        { "normal", [1, 0, 0, 0, 1, 0, 0, 0, 1] },
        { "protan", [0.152286f, 1.052583f, -0.204868f, 0.114503f, 0.786281f, 0.099216f, -0.003882f, -0.048116f, 1.051998f] },
        { "deutan", [0.367322f, 0.860646f, -0.227968f, 0.280085f, 0.672501f, 0.047413f, -0.011820f, 0.042940f, 0.968881f] },
        { "tritan", [1.255528f, -0.076749f, -0.178779f, -0.078411f, 0.930809f, 0.147602f, 0.004733f, 0.691367f, 0.303900f] },
    };

    [Theory]
    [MemberData(nameof(Visions))]
    public void Every_two_coats_stay_apart(string vision, float[] matrix)
    {
        var coats = Coats().ToDictionary(coat => coat.Kind, coat => Lab(Seen(matrix, Linear(coat.Colour))));
        Assert.Equal(9, coats.Count);

        // The ordinal comparison keeps each pair once, 36 for nine coats. Tuples compare by their
        // first item, so the minimum is the closest pair and brings its names along for the
        // message.
        var (distance, first, second) = coats.Keys
            .SelectMany(kind => coats.Keys.Where(other => string.CompareOrdinal(kind, other) < 0), (kind, other) => (kind, other))
            .Select(pair => (Distance(coats[pair.kind], coats[pair.other]), pair.kind, pair.other))
            .Min();
        Assert.True(distance >= LeastDistance, $"Seen {vision}, {first} and {second} are only {distance:0.0} apart.");
    }

    static IEnumerable<(string Kind, string Colour)> Coats()
    {
        var skins = Path.Combine(Repository.Root, "content", "rigs", "cat", "skins");
        for (var kind = 1; kind <= 9; kind++)
        {
            var svg = File.ReadAllText(Path.Combine(skins, $"c{kind}_1.svg"));
            var recoloured = Recolouring().Match(svg);
            // A skin without a recolouring entry keeps the yellow that the drawing was made in.
            yield return ($"c{kind}", recoloured.Success ? recoloured.Groups[1].Value : BaseCoat);
        }
    }

    static Vector3 Linear(string hex)
    {
        float Channel(int at)
        {
            // The offsets 1, 3 and 5 skip the hash sign. For "#FFD845", D8 is 216, or 0.847 of
            // full, which becomes about 0.69 in linear light.
            var value = int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
            return value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
        }

        return new(Channel(1), Channel(3), Channel(5));
    }

    /// <summary>
    /// Each row of three makes one output channel. Clamping is needed because strong colours leave
    /// the range: pure blue seen as protan gives a red of -0.205, which becomes 0.
    /// </summary>
    static Vector3 Seen(float[] m, Vector3 c) => Vector3.Clamp(
        new(m[0] * c.X + m[1] * c.Y + m[2] * c.Z, m[3] * c.X + m[4] * c.Y + m[5] * c.Z, m[6] * c.X + m[7] * c.Y + m[8] * c.Z),
        Vector3.Zero, Vector3.One);

    /// <summary>CIE L*a*b* under D65.</summary>
    static Vector3 Lab(Vector3 c)
    {
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
        // Dividing by the white point makes white come out as 1 on all three axes, hence a
        // lightness of 100 and no colour.
        var x = F((0.4124f * c.X + 0.3576f * c.Y + 0.1805f * c.Z) / 0.95047f);
        var y = F(0.2126f * c.X + 0.7152f * c.Y + 0.0722f * c.Z);
        var z = F((0.0193f * c.X + 0.1192f * c.Y + 0.9505f * c.Z) / 1.08883f);
        return new(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    /// <summary>CIE76: the plain distance in L*a*b*.</summary>
    static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>
    /// Captures the colour that replaces the yellow. The yellow must be the first entry of the
    /// attribute and in capitals, or the skin counts as not recoloured.
    /// </summary>
    [GeneratedRegex(@"data-colors=""#FFD845=(#[0-9A-Fa-f]{6})")]
    private static partial Regex Recolouring();
}
