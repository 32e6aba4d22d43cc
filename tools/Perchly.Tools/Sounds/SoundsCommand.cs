/*
 * Builds the command that turns the clips in AssetReferences into WAV files and a table of levels.
 * Create ties the parsed arguments to Write, which filters the clips by name, saves each through
 * WriteWav and measures it with Meter. The result of Write is the exit code: 1 when no name
 * matches, otherwise 0.
 */
using System.CommandLine;

namespace Perchly.Tools;

/// <summary>Writes the game's sounds as WAV files, to listen to or to analyse, and prints their levels.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where to write the files." };
        var only = new Option<string>("--only") { Description = "Just the sounds whose name holds this text." };
        var command = new Command("sounds", "Synthesise the sounds into WAV files.") { folder, only };
        command.SetAction(result => Write(result.GetRequiredValue(folder), result.GetValue(only) ?? ""));
        return command;
    }

    static int Write(DirectoryInfo folder, string only)
    {
        // The query is lazy, so the filter runs once for the check and again for the loop.
        var clips = AssetReferences.Clips.Values.Where(clip => clip.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        if (!clips.Any())
        {
            Console.Error.WriteLine($"No sound's name holds \"{only}\".");
            return 1;
        }

        // Comes after the check, so a filter without matches creates no folder.
        folder.Create();
        Console.WriteLine($"{"sound",-36}{"seconds",8}{"peak",8}{"loudness",10}");
        foreach (var clip in clips)
        {
            WriteWav(Path.Combine(folder.FullName, $"{clip.Name}.wav"), clip.Samples());
            var samples = Meter.Samples(clip);
            // Loudness takes 7 columns plus " dB", filling the header's 10.
            Console.WriteLine($"{clip.Name,-36}{clip.Length,8:F2}{Meter.Peak(samples),8:F2}{Meter.Loudness(samples),7:F1} dB");
        }
        return 0;
    }

    static void WriteWav(string path, ReadOnlySpan<short> stereo)
    {
        const short Pcm = 1;
        const short Channels = 2;
        const short FrameBytes = Channels * sizeof(short);
        var dataBytes = stereo.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for "WAVE", 24 for the format chunk, 8 for the data
        // header, then the samples.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        // BinaryWriter picks the field's width from the argument's type, so the shorts must stay
        // shorts to fill two bytes.
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in stereo)
            file.Write(sample);
    }
}
