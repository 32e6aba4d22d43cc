namespace Perchly.Engine;

/// <summary>A small animal's voice: harmonics shaped by a mouth that moves through the letters of the note's syllable.</summary>
/// <param name="Throat">Raises the mouth's resonances: 1 is a person, 2 a kitten.</param>
/// <param name="Softness">How fast the harmonics fall off: 0.5 is reedy, 2 nearly a hum.</param>
internal sealed record VoiceInstrument(float Throat, float Softness) : Instrument
{
    const int Harmonics = 16;
    const float RollRate = 27;

    protected override void Generate(Note note, Span<float> samples)
    {
        var syllable = note.Syllable.Length > 0 ? note.Syllable : "a";
        var oscillators = new Oscillator[Harmonics];
        var levels = new float[Harmonics];
        for (var start = 0; start < samples.Length; start += Dsp.Block)
        {
            var time = Dsp.Seconds(start);
            var (from, to, blend) = Note.Along(syllable.Length, time / note.Hold);
            var mouth = Mouth.Of(syllable[from]).Towards(Mouth.Of(syllable[to]), blend);
            var pitch = PitchAt(note, time) * Unsteadiness(time);

            var power = 0f;
            for (var i = 0; i < Harmonics; i++)
            {
                levels[i] = mouth.Response(pitch * (i + 1) / Throat) / MathF.Pow(i + 1, Softness);
                power += levels[i] * levels[i];
            }

            var roll = 1 - mouth.Roll * (0.5f + 0.5f * MathF.Cos(MathF.Tau * RollRate * time));
            var level = mouth.Openness * roll / MathF.Sqrt(power);
            var block = samples.Slice(start, Math.Min(Dsp.Block, samples.Length - start));
            for (var i = 0; i < Harmonics; i++)
                oscillators[i].Add(block, pitch * (i + 1), levels[i] * level);
        }
    }

    /// <summary>A perfectly steady pitch sounds like a machine.</summary>
    static float Unsteadiness(float time) =>
        1 + 0.004f * MathF.Sin(time * 83) + 0.003f * MathF.Sin(time * 197 + 1) + 0.002f * MathF.Sin(time * 431 + 2);

    /// <summary>The three resonances of a letter in hertz, how loud it is, and how much it is rolled.</summary>
    readonly record struct Mouth(Vector3 Formants, float Openness, float Roll = 0)
    {
        public static Mouth Of(char letter) => letter switch
        {
            'm' => new(new(260, 500, 1200), 0.35f),
            'r' => new(new(380, 900, 1700), 0.75f, Roll: 0.9f),
            'i' => new(new(400, 2100, 2900), 0.75f),
            'e' => new(new(680, 1800, 2700), 0.95f),
            'a' => new(new(950, 1450, 2500), 1),
            'o' => new(new(600, 950, 2100), 0.8f),
            _ => new(new(380, 720, 1600), 0.5f),
        };

        public Mouth Towards(Mouth other, float blend) => new(
            Vector3.Lerp(Formants, other.Formants, blend),
            float.Lerp(Openness, other.Openness, blend),
            float.Lerp(Roll, other.Roll, blend));

        public float Response(float hertz) =>
            Peak(hertz, Formants.X, 220) + 0.8f * Peak(hertz, Formants.Y, 240) + 0.3f * Peak(hertz, Formants.Z, 300);

        static float Peak(float hertz, float centre, float width) => 1 / (1 + MathF.Pow((hertz - centre) / width, 2));
    }
}
