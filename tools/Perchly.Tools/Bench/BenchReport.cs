/*
 * Turns the game's records and the memory and processor readings into a text table of measured
 * figures beside their targets. The caller first sets the step numbers, adds one memory reading
 * before the wins and one after each, and then calls Table. Frames are picked out by step number
 * for the steady figures and by frame number for the openings, while launch times come from named
 * milestones. Nothing is judged: a missed target only shows in the text.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using static System.FormattableString;

namespace Perchly.Tools;

/// <summary>The figures of a benchmark, from what the game wrote and what was read of it from outside.</summary>
sealed class BenchReport(IReadOnlyList<JsonElement> records, int levels)
{
    /// <summary>How long after a screen or level opens its slow frames still count towards the opening.</summary>
    const int FramesOfAnOpening = 30;

    /// <summary>
    /// Memory is held in kilobytes, so 307200 divided by this prints as 300 MB.
    /// </summary>
    const double Megabyte = 1024;

    /// <summary>
    /// In milliseconds. It is both the target printed and the limit above which an opening is
    /// listed as slow; a frame of exactly 33 is not.
    /// </summary>
    const int OpeningTarget = 33;

    /// <summary>The steps whose frames are measured: the idle fullest board, home, and the scrolling shop.</summary>
    public int Board { get; set; }

    public int Home { get; set; }

    public int Shop { get; set; }

    /// <summary>Resident kilobytes before the levels are won and after each, and at the most.</summary>
    public List<long> MemoryByLevelsWon { get; } = [];

    /// <summary>
    /// In kilobytes, like the list above.
    /// </summary>
    public long PeakMemory { get; set; }

    /// <summary>A share of one processor, or null where it could not be measured.</summary>
    public double? UnfocusedProcessor { get; set; }

    /// <summary>
    /// Needs levels + 1 memory readings, because they are looked up by the number of levels won,
    /// and at least one frame in each of the three steps.
    /// </summary>
    public string Table()
    {
        var board = Frames(Board);
        var openings = SlowestOfEachOpening().OrderByDescending(opening => opening.Milliseconds).ToList();
        // The list is sorted slowest first, so its head is the worst opening; the fallback keeps
        // the row printable when nothing opened.
        var opening = openings.FirstOrDefault((0, "nothing opened"));
        var slow = openings.Where(each => each.Milliseconds > OpeningTarget).Select(each => Invariant($"{each.What} {each.Milliseconds:0.0} ms"));
        var home = Milestone("home");
        // The home record carries the loading time the game holds to at least, and the target
        // moves with it: 2 gives 3.2 s.
        var minLoading = home.GetProperty("minLoadingTime").GetDouble();
        // Growth compares the first reading with the last: 204800 to 215040 kB is 5.0 %. In
        // between, 200 levels are sampled at 0, 20, 50, 100 and 200, while 3 levels give 0, 0, 0,
        // 1, 3, of which Distinct leaves 0, 1, 3.
        var (before, after) = (MemoryByLevelsWon[0], MemoryByLevelsWon[^1]);
        // A cache filling up and a leak look alike at the end; the way there tells them apart.
        var onTheWay = new[] { 0, levels / 10, levels / 4, levels / 2, levels }.Distinct()
            .Select(won => Invariant($"{won}: {MemoryByLevelsWon[won] / Megabyte:0}"));
        (string, string, string)[] rows =
        [
            ("frame, fullest board", Spread(board, frame => frame.Total), "median 6 ms, 99th percentile 12 ms"),
            ("frame, home", Spread(Frames(Home), frame => frame.Total), "median 6 ms, 99th percentile 12 ms"),
            ("frame, scrolling shop", Spread(Frames(Shop), frame => frame.Total), "median 6 ms, 99th percentile 12 ms"),
            ("update without drawing, fullest board", Spread(board, frame => frame.Update), "0.2 ms"),
            ("managed allocation, idle board", Invariant($"{board.Average(frame => frame.Allocated):0} bytes a frame on average, ")
                + Invariant($"{board.Max(frame => frame.Allocated)} at most"), "0 bytes a frame"),
            ("longest frame when a level or any screen first opens", Invariant($"{opening.Milliseconds:0.0} ms ({opening.What})"),
                Invariant($"{OpeningTarget} ms")),
            ($"first openings over {OpeningTarget} ms", string.Join(", ", slow.DefaultIfEmpty("none")), "none"),
            ("launch to first frame", Invariant($"{Seconds("window"):0.00} s to the open window, ")
                + Invariant($"{Seconds("first frame"):0.00} s to the loading screen"), "0.5 s"),
            ("launch to a clickable home screen", Invariant($"{Seconds("home"):0.00} s"),
                Invariant($"{minLoading + 1.2:0.0} s (minLoadingTime {minLoading} + 1.2 s)")),
            ("resident memory", Invariant($"{after / Megabyte:0} MB, {PeakMemory / Megabyte:0} MB at the most"), "300 MB"),
            ($"its growth over {levels} levels", Invariant($"{100.0 * (after - before) / before:0.0} % ")
                + Invariant($"({before / Megabyte:0} to {after / Megabyte:0} MB)"), "5 %"),
            ("resident memory by levels won", string.Join(", ", onTheWay) + " MB", "level once the caches are full"),
            ("CPU while unfocused", UnfocusedProcessor is { } share ? Invariant($"{100 * share:0.00} %") : "not measured", "under 1 %"),
        ];

        // Measured without the heading row, which is added later and is shorter than the first row
        // in both columns.
        var widths = (rows.Max(row => row.Item1.Length), rows.Max(row => row.Item2.Length));
        var table = new StringBuilder();
        foreach (var (figure, measured, target) in rows.Prepend(("figure", "measured", "target")))
            table.AppendLine(CultureInfo.InvariantCulture, $"{figure.PadRight(widths.Item1)}  {measured.PadRight(widths.Item2)}  {target}");
        return table.ToString().TrimEnd();
    }

    static string Spread(IReadOnlyList<Frame> frames, Func<Frame, double> milliseconds)
    {
        var sorted = frames.Select(milliseconds).Order().ToArray();
        return Invariant($"median {Percentile(sorted, 0.5):0.00} ms, 99th percentile {Percentile(sorted, 0.99):0.00} ms");
    }

    /// <summary>
    /// Takes an element as it is, without interpolating: of 4 values the median is index 2, the
    /// upper of the middle two, and of 50 the 99th percentile is index 49, the largest. The cap
    /// matters only for a fraction of 1. The array must not be empty, which Frames sees to.
    /// </summary>
    static double Percentile(double[] sorted, double fraction) => sorted[(int)Math.Min(sorted.Length - 1, fraction * sorted.Length)];

    double Seconds(string milestone) => Milestone(milestone).GetProperty("seconds").GetDouble();

    /// <summary>
    /// The first record of that name counts; First throws if the game never wrote one.
    /// </summary>
    JsonElement Milestone(string name) =>
        records.First(record => record.TryGetProperty("milestone", out var milestone) && milestone.GetString() == name);

    /// <summary>
    /// An empty step is refused here with a readable message, since the average, maximum and
    /// percentiles have no value without frames.
    /// </summary>
    IReadOnlyList<Frame> Frames(int step)
    {
        var frames = AllFrames().Where(frame => frame.Step == step).ToList();
        return frames is [] ? throw new DriveException($"Step {step} had no frames.") : frames;
    }

    /// <summary>
    /// A record is a frame if it has "update"; the others are passed over. The records are read
    /// afresh at each enumeration.
    /// </summary>
    IEnumerable<Frame> AllFrames() =>
        records.Where(record => record.TryGetProperty("update", out _)).Select(record => new Frame(
            record.GetProperty("frame").GetInt64(), record.GetProperty("step").GetInt32(), record.GetProperty("update").GetDouble(),
            record.GetProperty("draw").GetDouble(), record.GetProperty("allocated").GetInt64()));

    /// <summary>For each screen first shown and each level laid out, the slowest frame soon after.</summary>
    IEnumerable<(double Milliseconds, string What)> SlowestOfEachOpening()
    {
        // Frame numbers must be unique over the whole run, or ToDictionary throws.
        var frames = AllFrames().ToDictionary(frame => frame.Number);
        var seen = new HashSet<string>();
        var openings = records.Where(record => record.TryGetProperty("open", out _)).Select(record =>
        {
            var what = record.GetProperty("open").GetString() ?? "";
            var first = record.TryGetProperty("level", out var level) ? $"level {level.GetInt32()}" : what;
            // A level counts each time it is laid out, any other screen only the first time, when
            // Add returns true.
            return (Frame: record.GetProperty("frame").GetInt64(), What: first, IsFirst: what == "level" || seen.Add(what));
        });
        foreach (var opening in openings.Where(opening => opening.IsFirst).ToList())
        {
            // Looks at the opening frame and the 29 after it: an opening at frame 100 covers 100
            // to 129. Numbers with no record count as 0, so an opening near the end of the run
            // still works.
            var slowest = Enumerable.Range(0, FramesOfAnOpening)
                .Max(offset => frames.TryGetValue(opening.Frame + offset, out var frame) ? frame.Total : 0);
            yield return (slowest, opening.What);
        }
    }

    readonly record struct Frame(long Number, int Step, double Update, double Draw, long Allocated)
    {
        public double Total => Update + Draw;
    }
}
