/*
 * Builds the command line for a batch of random runs and carries it out. The action set in Create
 * hands the parsed options to Play, which makes one Monkey per seed and runs them in parallel,
 * each in a temporary folder of its own. Once all have ended, it goes through them in seed order,
 * writes each script to the output folder and prints the result. The exit code is 1 if any run
 * failed.
 */
using System.CommandLine;

namespace Perchly.Tools;

/// <summary>The <c>monkey</c> command: plays at random from several seeds side by side, and says which failed.</summary>
static class MonkeyCommand
{
    /// <summary>Enough of a failing script's end to see what led to it; the file has the rest.</summary>
    const int LinesShown = 40;

    public static Command Create()
    {
        var actions = Number("--actions", "The actions of each run", 2000);
        var seed = Number("--seed", "The first run's seed; the next runs count on from it", 1);
        var runs = Number("--runs", "How many runs, side by side", 1);
        var output = new Option<string>("--out")
        {
            Description = "Where each run's script goes.",
            DefaultValueFactory = _ => "artifacts/monkey",
        };
        var command = new Command("monkey", "Plays at random as players of several levels and dates, and checks what must hold.")
        {
            actions, seed, runs, output,
        };
        // A count below 1 becomes 1, so Play has at least one monkey to report on.
        command.SetAction(given => Play(
            given.GetValue(actions), given.GetValue(seed), Math.Max(1, given.GetValue(runs)), given.GetRequiredValue(output)));
        return command;
    }

    static Option<int> Number(string name, string description, int usual) =>
        new(name) { Description = $"{description}.", DefaultValueFactory = _ => usual };

    static int Play(int actions, int firstSeed, int runs, string output)
    {
        // Each run writes only the slot of its own index, so the parallel loop needs no lock. Null
        // means that all held.
        var failures = new string?[runs];
        // With a first seed of 5 and 3 runs the seeds are 5, 6 and 7, and index 2 is seed 7 here
        // and in failures.
        var monkeys = Enumerable.Range(firstSeed, runs).Select(seed => new Monkey(seed)).ToArray();
        Parallel.For(0, runs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            var folder = Directory.CreateTempSubdirectory("perchly-monkey-").FullName;
            try
            {
                failures[index] = monkeys[index].Play(folder, actions);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });

        Directory.CreateDirectory(output);
        for (var index = 0; index < runs; index++)
        {
            var monkey = monkeys[index];
            var path = Path.GetFullPath(Path.Combine(output, $"monkey-{monkey.Seed}.txt"));
            var script = monkey.Script(failures[index]);
            File.WriteAllText(path, script);
            if (failures[index] is null)
            {
                var ads = string.Join(", ", monkey.AdsMet.OrderBy(met => met.Key).Select(met => $"{met.Value} {met.Key}"));
                Console.WriteLine($"seed {monkey.Seed} ({monkey.Start}): {monkey.Lines.Count} actions, all held; ads: {ads}");
                continue;
            }
            // The script ends in a newline, which would otherwise count as an empty last line. Of
            // 100 lines, "..." and the last 40 are printed.
            var shown = script.TrimEnd('\n').Split('\n');
            Console.WriteLine($"seed {monkey.Seed} ({monkey.Start}) failed at action {monkey.Lines.Count}:");
            Console.WriteLine(string.Join('\n', shown.Length > LinesShown ? ["...", .. shown[^LinesShown..]] : shown));
            Console.WriteLine($"The whole script is {path}; replay it with");
            Console.WriteLine($"  dotnet run --project tools/Perchly.Tools -c Release -- drive {path} --data-dir $(mktemp -d) "
                + monkey.Start.DriveArguments(monkey.Seed));
        }

        var failed = failures.Count(failure => failure != null);
        Console.WriteLine($"succeeded: {runs - failed}");
        Console.WriteLine($"failed: {failed}");
        return failed == 0 ? 0 : 1;
    }
}
