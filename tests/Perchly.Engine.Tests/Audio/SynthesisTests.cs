/*
 * Checks the way from a recipe's text to sound: how a Score times and pitches the notes, how
 * SoundBank.Clip refuses faulty recipes, and how a loop's end joins its start. The tests share one
 * table of instruments.
 */
namespace Perchly.Engine.Tests;

public sealed class SynthesisTests
{
    /// <summary>
    /// Knows a single name, which makes "tuba" a faulty one.
    /// </summary>
    static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["sine"] = new ToneInstrument([[1, 1]]) { Release = 0.2f },
    };

    [Fact]
    public void The_notation_gives_each_note_its_time_pitch_and_strength()
    {
        var layer = new Layer("sine", "A4 $turn | -:2 Bb3>880/miau:2*.5") { At = 1, Strum = 0.01f };
        var score = new Score(layer, new Recipe([layer]) { Step = 0.5f, Swing = 0.2f, Phrases = { ["turn"] = "C4+F#4" } });

        // Six steps of 0.5 seconds, not counting At. Swing lengthens the first step of a pair by
        // 0.2 * 0.5, giving 0.6 and 0.4, and Strum starts the chord's second note 0.01 later.
        Assert.Equal(3, score.Seconds);
        Assert.Equal(
            [(1, 0.6, "440", 1, ""), (1.6, 0.4, "262", 1, ""), (1.61, 0.4, "370", 1, ""), (3, 1, "233 880", 0.5f, "miau")],
            score.Notes.Select(note => (
                Math.Round(note.Start, 3),
                Math.Round(note.Hold, 3),
                string.Join(' ', note.Path.Select(pitch => MathF.Round(pitch))),
                note.Strength,
                note.Syllable)));
    }

    [Theory]
    [InlineData("sine", "H4 C4", "H4")]
    [InlineData("sine", "C4:x", "C4:x")]
    [InlineData("sine", "$chorus", "chorus")]
    [InlineData("tuba", "C4 C4", "tuba")]
    [InlineData("sine", "C4 C4 C4", "the loop")]
    public void A_faulty_recipe_is_refused_by_name(string instrument, string notes, string culprit)
    {
        // The first layer is sound and two steps long, so three steps in the second don't fit the
        // loop.
        var recipe = new Recipe([new Layer("sine", "C4 E4"), new Layer(instrument, notes)]) { Loop = true };

        var error = Assert.Throws<InvalidDataException>(() => SoundBank.Clip("lullaby", recipe, Instruments));
        Assert.Contains("lullaby", error.Message);
        Assert.Contains(culprit, error.Message);
    }

    [Fact]
    public void A_note_that_rings_past_a_loops_end_goes_on_over_its_start_in_tune()
    {
        var recipe = new Recipe([new Layer("sine", "-:5 A4:5")]) { Loop = true, Room = 0 };
        var left = Meter.Samples(SoundBank.Clip("loop", recipe, Instruments)).Where((_, i) => i % 2 == 0).ToArray();

        var tenth = Mixer.SampleRate / 10;
        float[] seam = [.. left[^tenth..], .. left[..tenth]];
        // The seam lasts 0.2 seconds, in which 440 Hz rises through zero 88 times, or 87 if one
        // falls on the edge.
        Assert.InRange(seam.Zip(seam[1..]).Count(pair => pair.First < 0 && pair.Second >= 0), 87, 88);
        Assert.InRange(seam.Zip(seam[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, Meter.Peak(seam) * 0.06f);
    }
}
