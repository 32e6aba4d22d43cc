using System.CommandLine;
using System.Runtime.InteropServices;

namespace Perchly.Tools;

/// <summary>
/// Checks what the real program sent to its audio device, as SDL's disk driver records it (SDL_AUDIO_DRIVER=disk):
/// 32-bit float stereo at the mixer's rate. The recipes are checked one by one in the tests; this hears them mixed.
/// </summary>
static class ListenCommand
{
    const float FullScale = 0.999f;
    const int Frame = Mixer.SampleRate / 100;
    const float StretchSeconds = 5;
    const float Silent = -60;

    // A click is a corner far sharper than anything else in its hundredth of a second, and big enough to hear.
    const float AudibleCorner = 0.05f;
    const float CornerOverAverage = 25;

    // The loudest moment of any few seconds, from a quiet stretch of music to a win. Measured: -31 to -14 dB.
    const float Quietest = -34;
    const float Loudest = -10;

    public static Command Create()
    {
        var file = new Argument<FileInfo>("file") { Description = "The recording." };
        var command = new Command("listen", "Check a recording of the game's sound for clipping, clicks and uneven loudness.") { file };
        command.SetAction(result => Check(result.GetRequiredValue(file)));
        return command;
    }

    static int Check(FileInfo file)
    {
        if (!file.Exists)
        {
            Console.Error.WriteLine($"There is no {file.FullName}.");
            return 1;
        }
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file.FullName)).ToArray();
        var seconds = samples.Length / 2f / Mixer.SampleRate;
        var clipped = samples.Count(sample => MathF.Abs(sample) >= FullScale);
        var clicks = ClicksIn(samples);
        var stretchLength = (int)(StretchSeconds * Mixer.SampleRate * 2);
        var stretches = samples.Chunk(stretchLength).Where(stretch => stretch.Length == stretchLength)
            .Select(stretch => Meter.Loudness(stretch)).ToList();
        var uneven = stretches.Count(loudness => loudness > Silent && loudness is < Quietest or > Loudest);

        Console.WriteLine($"{seconds:F1} s, peak {Meter.Peak(samples):F2}, {clipped} samples at full scale");
        Console.WriteLine($"loudness of each {StretchSeconds} s: {string.Join(" ", stretches.Select(loudness => $"{loudness:F0}"))} dB");
        foreach (var click in clicks)
            Console.WriteLine($"a click at {click:F2} s");
        if (uneven > 0)
            Console.WriteLine($"{uneven} stretches are not between {Quietest} and {Loudest} dB");

        var heard = stretches.Any(loudness => loudness > Silent);
        if (!heard)
            Console.WriteLine("Nothing is heard.");
        return heard && clipped == 0 && clicks.Count == 0 && uneven == 0 ? 0 : 1;
    }

    /// <summary>The times of the frames that hold a click, on either side.</summary>
    static List<float> ClicksIn(float[] samples)
    {
        List<float> times = [];
        var frames = samples.Length / 2;
        for (var start = 2; start + Frame <= frames; start += Frame)
        {
            for (var side = 0; side < 2; side++)
            {
                var (sharpest, sum) = (0f, 0f);
                for (var i = start; i < start + Frame; i++)
                {
                    var corner = MathF.Abs(samples[i * 2 + side] - 2 * samples[(i - 1) * 2 + side] + samples[(i - 2) * 2 + side]);
                    (sharpest, sum) = (MathF.Max(sharpest, corner), sum + corner);
                }
                if (sharpest > AudibleCorner && sharpest > CornerOverAverage * sum / Frame)
                {
                    times.Add((float)start / Mixer.SampleRate);
                    break;
                }
            }
        }
        return times;
    }
}
