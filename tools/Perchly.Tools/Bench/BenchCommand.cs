using System.CommandLine;
using System.Diagnostics;
using static System.FormattableString;

namespace Perchly.Tools;

/// <summary>The <c>bench</c> command: plays the published game in a real window and reports how fast and lean it runs.</summary>
static class BenchCommand
{
    const string Size = "540x960";

    static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(30);
    static readonly TimeSpan LaunchLimit = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var game = new Option<string>("--game")
        {
            Description = "The published game [artifacts/publish/linux-x64/Perchly, from ./publish linux-x64].",
            DefaultValueFactory = _ => "artifacts/publish/linux-x64/Perchly",
        };
        var levels = new Option<int>("--levels") { Description = "How many levels to win [200].", DefaultValueFactory = _ => 200 };
        var output = new Option<string>("--out")
        {
            Description = "Where the data folder, the timings and the log are left [artifacts/bench].",
            DefaultValueFactory = _ => "artifacts/bench",
        };
        var command = new Command("bench", $"Plays the published game in a {Size} window, under Xvfb if DISPLAY is not set, "
            + "and prints what it measured beside its targets. It asserts nothing.")
        {
            game, levels, output,
        };
        command.SetAction(given => Bench(
            Path.GetFullPath(given.GetRequiredValue(game)), Math.Max(given.GetValue(levels), 1), given.GetRequiredValue(output)));
        return command;
    }

    static int Bench(string game, int levels, string output)
    {
        try
        {
            if (!File.Exists(game))
                throw new DriveException($"There is no {game}: run ./publish linux-x64 first, or name the game with --game.");
            var folder = Path.GetFullPath(output);
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            var report = Measure(game, levels, folder);
            Console.WriteLine(report.Table());
            Console.WriteLine($"The timings, the data folder and the game's log are in {folder}.");
            return 0;
        }
        catch (Exception error) when (error is DriveException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static BenchReport Measure(string game, int levels, string folder)
    {
        var data = Path.Combine(folder, "data");
        var fullest = FullestLevel();
        Console.WriteLine($"The fullest board is level {fullest}. Winning {levels} levels takes some minutes.");
        // A player this far on is long past the first minutes without ads, which a new one counts down second by second.
        var player = new Profile { Level = fullest, Also = _ => Prefs.SetInt("count_down_to_first_time_show_ads", 0) };
        using (var setUp = new GameDriver(data, new DriveOptions { Now = DateTime.Now, Profile = player }))
            setUp.Quit();

        using var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ? null : BenchDisplay.Start(folder);
        var environment = new Dictionary<string, string> { ["SDL_AUDIO_DRIVER"] = "dummy", ["LC_ALL"] = "C.UTF-8" };
        if (display != null)
            environment["DISPLAY"] = display.Name;
        using var process = new GameProcess(game, data, Path.Combine(folder, "bench.jsonl"), environment);
        var report = new BenchReport(process.Records, levels);

        process.Await(record => record.TryGetProperty("milestone", out var name) && name.GetString() == "home", LaunchLimit,
            "the launch");
        process.Play("board");
        process.Play("wait 2");
        report.Board = process.Play("wait 10");
        process.Play("tap LevelSettings");
        process.Play("tap GoHome");
        process.Play("home");
        process.Play("wait 2");
        report.Home = process.Play("wait 10");
        process.Play("tap ShopTab");
        process.Play("wait 2");
        report.Shop = process.Play("scroll Shop area 10");
        process.Play("tap HomeTab");
        process.Play("board");

        // The wins lead up to the fullest board, or start from the first levels where fewer lie before it.
        process.Play(Invariant($"level {Math.Max(2, fullest - levels)}"));

        // A level's step ends as soon as its board is at rest, and the game collects what the last one left a second
        // later; the figures between come from either side of that, but the two that the growth compares both follow it.
        process.Play("wait 2");
        report.MemoryByLevelsWon.Add(process.Kilobytes("VmRSS"));
        for (var won = 1; won <= levels; won++)
        {
            process.Play("win");
            if (won == levels)
                process.Play("wait 2");
            report.MemoryByLevelsWon.Add(process.Kilobytes("VmRSS"));
        }
        // Home again once the caches are full, and then the pages that the shop's skin tabs and the collection open,
        // which the memory above leaves out so that it compares with earlier runs.
        process.Play("tap LevelSettings");
        process.Play("tap GoHome");
        process.Play("home");
        process.Play("tap ShopTab");
        process.Play("wait 2");
        foreach (var tab in new[] { "CatTab", "BranchTab", "ThemeTab" })
        {
            process.Play($"tap {tab}");
            process.Play("wait 1");
        }
        process.Play("tap CollectionTab");
        process.Play("wait 2");
        process.Play("tap HomeTab");
        report.UnfocusedProcessor = ProcessorWhileAway(process, environment);
        report.PeakMemory = process.Kilobytes("VmHWM");
        process.Finish(QuitLimit);
        return report;
    }

    /// <summary>The share of one processor that the game takes while its window is minimised.</summary>
    static double? ProcessorWhileAway(GameProcess process, Dictionary<string, string> environment)
    {
        var window = Xdotool(environment, "search", "--pid", process.Id.ToString(), "--name", "^Perchly$");
        if (window is not [var id, ..])
            return null;
        Xdotool(environment, "windowminimize", id);
        process.Await(record => record.TryGetProperty("away", out var away) && away.GetBoolean(), LaunchLimit, "minimising");

        // What leaving sets off, such as saving, is over by then.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var (clock, used) = (Stopwatch.StartNew(), process.ProcessorSeconds());
        Thread.Sleep(TimeSpan.FromSeconds(10));
        var share = (process.ProcessorSeconds() - used) / clock.Elapsed.TotalSeconds;
        Xdotool(environment, "windowactivate", id);
        process.Await(record => record.TryGetProperty("away", out var away) && !away.GetBoolean(), LaunchLimit, "coming back");
        return share;
    }

    static string[] Xdotool(Dictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        try
        {
            using var xdotool = Process.Start(start)!;
            var said = xdotool.StandardOutput.ReadToEnd();
            xdotool.WaitForExit();
            return said.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("Without xdotool, the window cannot be minimised, and the processor time while away is not measured.");
            return [];
        }
    }

    /// <summary>The shipped level with the most cats, and of those the one with the most branches.</summary>
    static int FullestLevel() =>
        Content.ReadTable<MapData>("levels/levels.json").maps.Index()
            .MaxBy(level => (level.Item.catCount, level.Item.numberOfBranches)).Index;
}
