namespace Perchly.Engine;

/// <summary>A sine wave whose pitch and level can change from block to block without a break.</summary>
internal struct Oscillator
{
    /// <summary>Partials fade out towards this pitch: above it they are only shrill.</summary>
    const float Highest = 13000;

    float phase;
    float level;
    bool started;

    public void Add(Span<float> block, float hertz, float targetLevel)
    {
        targetLevel *= Dsp.Smooth((Highest - hertz) / 5000);
        if (!started)
            (level, started) = (targetLevel, true);

        var turn = MathF.Tau * hertz / Dsp.Rate;
        if (level + targetLevel > 1e-4f)
        {
            // Rotating a point costs far less than a sine for every sample.
            var (y, x) = MathF.SinCos(phase);
            var (sin, cos) = MathF.SinCos(turn);
            var slope = (targetLevel - level) / block.Length;
            for (var i = 0; i < block.Length; i++)
            {
                block[i] += y * (level + slope * i);
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
        level = targetLevel;
        phase = (phase + turn * block.Length) % MathF.Tau;
    }
}
