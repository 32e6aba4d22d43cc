using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Perchly.Tools;

/// <summary>The published game, playing a benchmark in its window: it is sent steps and read back as it writes.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan StepTimeLimit = TimeSpan.FromMinutes(3);

    /// <summary>A Linux clock tick, in which /proc gives times.</summary>
    const double TickSeconds = 0.01;

    readonly Process process;
    readonly FileStream file;
    int stepsSent;
    string pending = "";

    public GameProcess(string game, string dataFolder, string benchFile, IReadOnlyDictionary<string, string> environment)
    {
        File.WriteAllText(benchFile, "");
        var start = new ProcessStartInfo(game)
        {
            ArgumentList = { "--data-dir", dataFolder, "--size", "540x960", "--bench", benchFile },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start) ?? throw new DriveException($"{game} did not start.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, said) => Said += said.Data is { } line ? line + "\n" : "";
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        file = new FileStream(benchFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
    }

    public int Id => process.Id;

    /// <summary>All that the game has written so far, in order.</summary>
    public List<JsonElement> Records { get; } = [];

    string Said { get; set; } = "";

    /// <summary>Sends a step and waits for its answer. Every step sent is numbered, from 1.</summary>
    /// <returns>The number of the step.</returns>
    public int Play(string step)
    {
        process.StandardInput.WriteLine(step);
        process.StandardInput.Flush();
        var number = ++stepsSent;
        var answer = Await(
            record => record.TryGetProperty("line", out _) && record.GetProperty("step").GetInt32() == number, StepTimeLimit, step);
        if (answer.GetProperty("failure").GetString() is { } failure)
            throw new DriveException($"The game could not do \"{step}\": {failure}");
        return number;
    }

    /// <summary>Waits for a record that the game writes by itself.</summary>
    public JsonElement Await(Func<JsonElement, bool> wanted, TimeSpan within, string what)
    {
        var deadline = Stopwatch.StartNew();
        for (var seen = 0; ; Thread.Sleep(20))
        {
            ReadNew();
            for (; seen < Records.Count; seen++)
            {
                if (wanted(Records[seen]))
                    return Records[seen];
            }
            if (process.HasExited)
                throw new DriveException($"The game ended during \"{what}\" with status {process.ExitCode}. {Said}".Trim());
            if (deadline.Elapsed > within)
                throw new DriveException($"The game did not finish \"{what}\" within {within.TotalSeconds} seconds.");
        }
    }

    /// <summary>A number of kilobytes from /proc/PID/status, such as VmRSS or VmHWM.</summary>
    public long Kilobytes(string field)
    {
        var line = File.ReadLines($"/proc/{Id}/status").First(line => line.StartsWith(field + ":", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }

    /// <summary>The processor time that the game has used, in seconds, from /proc/PID/stat.</summary>
    public double ProcessorSeconds()
    {
        // The name in brackets may hold spaces; the fields after it are counted from the closing bracket.
        var stat = File.ReadAllText($"/proc/{Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture))
            * TickSeconds;
    }

    /// <summary>Ends the input, which ends the game once the steps are over.</summary>
    public void Finish(TimeSpan within)
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(within))
            throw new DriveException($"The game did not quit within {within.TotalSeconds} seconds of the last step.");
        ReadNew();
        if (process.ExitCode != 0)
            throw new DriveException($"The game quit with status {process.ExitCode}. {Said}".Trim());
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
        file.Dispose();
    }

    void ReadNew()
    {
        var read = new StreamReader(file, leaveOpen: true).ReadToEnd();
        pending += read;

        // A line is whole once its end has been written; the part after the last one waits for the rest.
        var end = pending.LastIndexOf('\n');
        if (end < 0)
            return;
        foreach (var line in pending[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Records.Add(JsonDocument.Parse(line).RootElement.Clone());
        pending = pending[(end + 1)..];
    }
}
