using System.Diagnostics;
using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>
/// Plays an installation whose levels file is cut short. The content is found beside the program, so the program runs
/// from a folder of its own, which links to everything here but that file.
/// </summary>
public sealed class DamagedLevelsTests
{
    const string Levels = "content/levels/levels.json";

    /// <summary>The host finds the content beside the real file of these, so they are copied rather than linked.</summary>
    static readonly string[] Program = ["Perchly.Tools", "Perchly.Tools.dll"];

    [Fact]
    public async Task A_levels_file_that_cannot_be_read_fails_each_of_its_readers_with_its_own_reason()
    {
        using var installed = new TemporaryFolder();
        using var data = new TemporaryFolder();
        LinkAllBut(AppContext.BaseDirectory, installed.Path, Levels);
        File.WriteAllText(installed.PathOf(Levels), """{"maps": [""");

        var start = new ProcessStartInfo(installed.PathOf(Program[0]), ["drive", "-", "--data-dir", data.Path])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var cancel = TestContext.Current.CancellationToken;
        using var game = Process.Start(start)!;
        var said = Task.WhenAll(game.StandardOutput.ReadToEndAsync(cancel), game.StandardError.ReadToEndAsync(cancel));
        await game.StandardInput.WriteLineAsync("wait 10".AsMemory(), cancel);
        game.StandardInput.Close();
        await game.WaitForExitAsync(cancel);
        await said;

        // The board and home both want the levels as they start.
        var failures = new GameFiles(data.Path).LogLines.Where(line => line.Contains(" Exception: ", StringComparison.Ordinal)).ToList();
        Assert.NotEqual(0, game.ExitCode);
        Assert.True(failures.Count > 1, $"{failures.Count} failed");
        Assert.All(failures, failure => Assert.Contains("Exception: JsonException: ", failure, StringComparison.Ordinal));
    }

    /// <summary>Links what a folder holds from another, but for one file below it, whose folders are made anew.</summary>
    static void LinkAllBut(string from, string to, string excepted)
    {
        Directory.CreateDirectory(to);
        var (first, rest) = excepted.Split('/', 2) is [var name, var below] ? (name, below) : (excepted, null);
        foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos())
        {
            var target = Path.Combine(to, entry.Name);
            if (entry.Name == first)
            {
                if (rest is not null)
                    LinkAllBut(entry.FullName, target, rest);
            }
            else if (Program.Contains(entry.Name))
                File.Copy(entry.FullName, target);
            else if (entry is DirectoryInfo)
                Directory.CreateSymbolicLink(target, entry.FullName);
            else
                File.CreateSymbolicLink(target, entry.FullName);
        }
    }
}
