/*
 * Builds the command tree that makes and measures levels. Each subcommand hands its work to Run,
 * which supplies the output writer and turns the result into an exit code: 0 for success, 1 for a
 * false answer or a file or JSON error. The folder option sits on the parent and is recursive, so
 * each subcommand accepts it.
 */
using System.CommandLine;
using System.Text.Json;

namespace Perchly.Tools;

/// <summary><c>levels rebuild</c>, <c>levels challenges</c> and <c>levels report</c>.</summary>
static class LevelsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--dir")
        {
            Description = "The folder of levels.json and moves.json.",
            DefaultValueFactory = _ => Path.Combine("content", "levels"),
            Recursive = true,
        };
        // Half the processors, but at least 1 and at most 4: a single processor gives 0, raised to
        // 1, and 16 give 8, cut to 4.
        var threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

        var rebuild = new Command("rebuild", "Generate every level again. The same code always writes the same files.");
        rebuild.SetAction(arguments => Run(arguments, output =>
        {
            // The whole list is made before anything is written, so a failed generation leaves the
            // old files as they were.
            var list = LevelGenerator.GenerateAll(threads);
            LevelFiles.Write(list, arguments.GetRequiredValue(folder));
            output.WriteLine($"Wrote {list.maps.Count} levels to {arguments.GetRequiredValue(folder)}");
            return true;
        }));

        var challenges = new Command("challenges", "Generate the challenge levels again.");
        challenges.SetAction(arguments => Run(arguments, _ =>
        {
            // Writes the challenge file alone; the limits stay in its rows, and the moves file is
            // not touched.
            LevelFiles.WriteList(LevelGenerator.GenerateChallenges(), arguments.GetRequiredValue(folder), LevelFiles.Challenges);
            return true;
        }));

        var report = new Command("report", "Solve every level and print the curve. Fails when a level is not winnable.");
        report.SetAction(arguments =>
            Run(arguments, output => LevelReport.Print(LevelFiles.Read(arguments.GetRequiredValue(folder)), threads, output)));

        return new Command("levels", "Make and measure the levels.") { folder, rebuild, challenges, report };
    }

    static int Run(ParseResult arguments, Func<TextWriter, bool> work)
    {
        // Other exceptions pass through, such as the generator's when no board fits a recipe.
        try
        {
            return work(arguments.InvocationConfiguration.Output) ? 0 : 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            arguments.InvocationConfiguration.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
