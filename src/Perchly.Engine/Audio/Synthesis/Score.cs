/*
 * Turns a layer's text into notes timed in seconds. The constructor reads the whole text once per
 * repeat; Read splits it into words and follows phrases, and ReadWord parses a single word. Steps
 * is the cursor they share: it runs on through phrases and repeats, so words must be read in
 * order, and its final value gives Seconds.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Perchly.Engine;

/// <summary>Reads the notation of <c>docs/sound.md</c> into timed notes.</summary>
internal sealed partial class Score
{
    readonly Layer layer;
    readonly float step;
    readonly Recipe recipe;

    public Score(Layer layer, Recipe recipe)
    {
        this.layer = layer;
        this.recipe = recipe;
        step = layer.Step ?? recipe.Step;
        for (var pass = 0; pass < layer.Repeat; pass++)
            Read(layer.Notes);
    }

    public List<Note> Notes { get; } = [];

    /// <summary>
    /// Counts steps alone, so the layer's At, swing and strum add nothing to it.
    /// </summary>
    public float Seconds => Steps * step;

    float Steps { get; set; }

    void Read(string text)
    {
        foreach (var word in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word[0] == '$')
                Read(recipe.Phrases.GetValueOrDefault(word[1..]) ?? throw new InvalidDataException($"No phrase {word}."));
            else
                ReadWord(word);
        }
    }

    void ReadWord(string word)
    {
        var match = Word().Match(word);
        if (!match.Success)
            throw new InvalidDataException($"Cannot read the note \"{word}\".");

        var start = TimeOf(Steps);
        Steps += NumberOr1(match.Groups["steps"]);
        var chord = match.Groups["chord"].Value;
        if (chord == "-")
            return;

        // Both ends go through TimeOf, so swing changes lengths too: with a step of 0.1, a swing
        // of 0.2 and At 0, step 1 starts at 0.12, and the first two one-step notes hold 0.12 and
        // 0.08.
        var hold = TimeOf(Steps) - start;
        var strength = NumberOr1(match.Groups["strength"]);
        foreach (var (index, path) in chord.Split('+').Index())
        {
            float[] pitches = [.. path.Split('>').Select(Pitch)];
            Notes.Add(new Note(start + index * layer.Strum, hold, pitches, strength, match.Groups["syllable"].Value));
        }
    }

    /// <summary>Swing delays every second step.</summary>
    float TimeOf(float steps) => layer.At + (steps + recipe.Swing * (1 - MathF.Abs(steps % 2 - 1))) * step;

    static float NumberOr1(Group group) => group.Success ? float.Parse(group.Value, CultureInfo.InvariantCulture) : 1;

    static float Pitch(string name)
    {
        if (int.TryParse(name, CultureInfo.InvariantCulture, out var hertz) && hertz > 0)
            return hertz;
        if (!NoteName().IsMatch(name))
            throw new InvalidDataException($"Cannot read the pitch \"{name}\".");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The spaces in the string keep places for the sharps, so an index counts semitones: A4
        // gives 9 + 0 + 48 = 57, hence 440 Hz.
        var aboveC0 = "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0');
        return 440 * MathF.Pow(2, (aboveC0 - 57) / 12f);
    }

    [GeneratedRegex(@"^(?<chord>[^/:*]+)(/(?<syllable>[mrieaou]+))?(:(?<steps>\d*\.?\d+))?(\*(?<strength>\d*\.?\d+))?$")]
    private static partial Regex Word();

    [GeneratedRegex(@"^[A-G][#b]?\d$")]
    private static partial Regex NoteName();
}
