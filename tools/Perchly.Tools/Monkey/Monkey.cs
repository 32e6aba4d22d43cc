using System.Globalization;
using Velto;

namespace Perchly.Tools;

/// <summary>
/// Plays at random, as a careless player would: taps what is in view, waits for any length, leaves and comes back,
/// sets the clock either way and restarts. Every action is a line of a drive script, so a failure can be replayed.
/// </summary>
public sealed class Monkey
{
    /// <summary>How often, on average, the monkey has to find its way back to play.</summary>
    const int ActionsPerRecovery = 200;

    const string PlayButton = "Play";

    /// <summary>Long enough for cats to land, and for most items to act.</summary>
    const string MoveSeconds = "0.8";

    readonly List<string> lines = [];
    readonly Dictionary<AdFormat, int> adsMet = [];
    readonly Random random;

    public Monkey(int seed)
    {
        Seed = seed;
        Start = MonkeyStart.For(seed);
        random = new Random(seed);
    }

    public int Seed { get; }

    public MonkeyStart Start { get; }

    /// <summary>The steps taken so far.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>How many ads of each kind came up, as the rules about game time are tested only while they do.</summary>
    public IReadOnlyDictionary<AdFormat, int> AdsMet => adsMet;

    /// <summary>Takes this many actions from a launch on an empty data folder, and checks that everything held.</summary>
    /// <returns>Null if all held, or what went wrong.</returns>
    public string? Play(string folder, int actions)
    {
        try
        {
            using var game = new GameDriver(folder, Start.Options(Seed));
            var invariants = new Invariants(game);
            AdFormat? up = null;
            game.Stepped += () =>
            {
                if (game.AdOnScreen is { } ad && ad != up)
                    adsMet[ad] = adsMet.GetValueOrDefault(ad) + 1;
                up = game.AdOnScreen;
            };
            var steps = new DriveScript(game, TextWriter.Null) { AfterEachStep = invariants.AfterStep };
            while (lines.Count < actions)
            {
                foreach (var line in Actions(game))
                {
                    lines.Add(line);
                    steps.Perform(line);
                }
            }
            lines.Add("recover");
            steps.Perform("recover");
            game.Quit();
            return null;
        }
        catch (Exception error)
        {
            return error is DriveException ? error.Message : error.ToString();
        }
    }

    /// <summary>A script of the steps so far, which <c>drive</c> plays to the same end.</summary>
    public string Script(string? failure = null)
    {
        var header = new List<string>
        {
            $"# monkey --seed {Seed}: {Start}",
            $"# replay on an empty folder: drive THIS-FILE --data-dir EMPTY-FOLDER {Start.DriveArguments(Seed)}",
        };
        if (failure != null)
            header.AddRange(failure.Split('\n').Select(line => $"# {line}"));
        return string.Join('\n', header.Concat(lines)) + "\n";
    }

    IEnumerable<string> Actions(GameDriver game)
    {
        if (!game.IsRunning)
            return ["relaunch"];
        if (random.Next(ActionsPerRecovery) == 0)
            return ["recover"];
        return random.Next(100) switch
        {
            < 40 => TapAnything(game),
            < 58 => TapBranches(game),
            < 78 => [$"wait {Pause()}"],
            < 82 => PlayWell(game),
            < 86 => [$"away {Absence()}"],
            < 89 => [$"clock {ClockChange()}"],
            < 90 => ["relaunch"],
            < 92 => [$"tap-at {random.Next(game.Size.Width)} {random.Next(game.Size.Height)}"],
            < 94 => Any(game.ScrollableNames()) is { } list ? [$"scroll {list} {random.Next(-6, 7)}"] : [],
            < 95 => game.WantsText ? [$"type {Any(["catnip", "123", "Ünïcødé", "あいう"])}"] : [],
            _ => [$"wait {Pause()}"],
        };
    }

    /// <summary>Any control in view, with a leaning towards Play, as a player has; now and then twice in a row.</summary>
    IEnumerable<string> TapAnything(GameDriver game)
    {
        var names = Start.TakesOffers ? game.TappableNames() : [.. game.TappableNames().Except(OfferNames(game))];
        var name = names.Contains(PlayButton) && random.Next(4) == 0 ? PlayButton : Any(names);
        if (name is null)
            yield break;
        yield return $"tap {name}";
        if (random.Next(8) == 0 && game.IsRunning && game.CanTap(name))
            yield return $"tap {name}";
    }

    /// <summary>The buttons that take an offer, which grants it at once: coins, tickets and the end of ads among it.</summary>
    static IEnumerable<string> OfferNames(GameDriver game) => game.FindAll<ButtonIAPListener>().Select(offer => offer.Node.Name);

    /// <summary>Half the time a move that fits, so that levels are won now and then; otherwise any branch.</summary>
    IEnumerable<string> TapBranches(GameDriver game)
    {
        var reachable = Enumerable.Range(0, game.Branches.Count).Where(game.CanTapBranch).ToList();
        if (reachable is [])
            yield break;
        if (random.Next(2) == 0 || FittingMove(game, reachable) is not var (from, to))
        {
            yield return $"tap-branch {Any(reachable)}";
            yield break;
        }
        yield return $"tap-branch {from}";
        if (game.IsRunning && game.CanTapBranch(to))
            yield return $"tap-branch {to}";
    }

    /// <summary>The solver's way to a win from a board at rest, with time for each move, so that levels are won too.</summary>
    static IEnumerable<string> PlayWell(GameDriver game)
    {
        if (HomeController.Existing?.eScreenState != EScreenState.ingame
            || GameMgr.Existing is not { IsAnimating: false, IsShowingPopup: false, ExpectedBranch: null } level
            || !game.CanTapBranch(0) || BoardSnapshot.IsALockOpening(game.Branches))
        {
            yield break;
        }
        if (level.Controller.SelectedBranch is { } picked)
            yield return $"tap-branch {picked.Index}";

        var solution = Solver.Any(BoardSnapshot.Of(level, game.Branches));
        foreach (var (from, to) in solution.IsSolved ? solution.Moves : [])
        {
            if (!game.IsRunning || !game.CanTapBranch(from))
                yield break;
            yield return $"tap-branch {from}";
            if (!game.IsRunning || !game.CanTapBranch(to))
                yield break;
            yield return $"tap-branch {to}";
            yield return $"wait {MoveSeconds}";
        }
    }

    (int From, int To)? FittingMove(GameDriver game, List<int> reachable)
    {
        var branches = game.Branches;
        var moves =
            from start in reachable
            from end in reachable
            let run = branches[start].GetMovableCats()
            where start != end && run is not [] && branches[end].GetEmptySpace() > 0
            where branches[end].IsEmpty() || branches[end].GetCurrentType() == run[0].Type
            select (start, end);
        return Any(moves.ToList()) is var (from, to) && from != to ? (from, to) : null;
    }

    /// <summary>Mostly a moment, often the length of an animation, now and then long enough for anything to finish.</summary>
    string Pause()
    {
        var hundredths = random.Next(10) switch
        {
            < 5 => random.Next(1, 50),
            < 9 => random.Next(50, 300),
            _ => random.Next(300, 1500),
        };
        return (hundredths / 100.0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Seconds away from the window: a glance elsewhere, an evening, or days.</summary>
    int Absence() => random.Next(10) switch
    {
        < 4 => random.Next(1, 60),
        < 8 => random.Next(60, 3 * 3600),
        _ => random.Next(3 * 3600, 3 * 86400),
    };

    /// <summary>Hours, forward or back: a correction, a day or two, or weeks.</summary>
    string ClockChange()
    {
        var hours = random.Next(20) switch
        {
            < 10 => random.Next(1, 200) / 100.0,
            < 17 => random.Next(2, 48),
            _ => random.Next(48, 960),
        };
        return (random.Next(2) == 0 ? "+" : "-") + hours.ToString(CultureInfo.InvariantCulture);
    }

    T? Any<T>(IReadOnlyList<T> choices) => choices.Count == 0 ? default : choices[random.Next(choices.Count)];
}
