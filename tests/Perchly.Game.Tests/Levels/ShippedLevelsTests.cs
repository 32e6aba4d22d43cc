/*
 * Checks the level file that ships with the game without launching it. The records are read once
 * and shared, and tests look at their form, their likeness to each other, their difficulty and the
 * scripted openings. For winnability a record becomes a Puzzle, Solver looks for the moves, and
 * PlainRules plays them again, so a mistake in the solver alone can't pass a level. Several tests
 * use the position in the list as the level number, which the first test confirms.
 */
using Perchly.Tools;
using static Perchly.GameDefine;

namespace Perchly.Tests;

/// <summary>The proof of the level files: well formed, winnable without boosters, and on the intended curve.</summary>
public sealed class ShippedLevelsTests
{
    static readonly MapData List = LevelFiles.Read(Content.PathOf("levels"));
    /// <summary>
    /// Must stay below List, because static fields are initialised in the order in which they are
    /// written.
    /// </summary>
    static readonly List<LevelData> Levels = List.maps;

    [Fact]
    public void EveryRecordIsWellFormed()
    {
        Assert.Equal(Enumerable.Range(0, 1001), Levels.Select(level => level.level));
        Assert.Equal(Enumerable.Range(0, 1001), Content.ReadTable<MoveInfo[]>("levels/moves.json").Select(row => row.Level));
        Assert.All(Levels, level =>
        {
            Assert.InRange(level.numberOfBranches, 3, 12);
            Assert.All(level.branches, data => Assert.Equal(4, data.branch.Length));
            int[][] board = [.. level.branches.Select(data => data.Cats.ToArray())];
            Assert.Equal(level.catCount, board.Sum(cats => cats.Length));
            // Cats leave in fours, so a kind whose number is not a multiple of four could not be
            // cleared.
            Assert.All(board.SelectMany(cats => cats).CountBy(kind => kind), kind =>
                Assert.True(Enum.IsDefined((CatType)kind.Key) && kind.Value % 4 == 0));
            // A branch that starts with four of a kind would be complete before the first move.
            Assert.DoesNotContain(board, cats => cats.Length == 4 && cats.Distinct().Count() == 1);
            Assert.DoesNotContain(board, cats => level.isHidden && cats is [.., var second, var top] && second == top);

            Assert.InRange(level.modes.Length, 0, 1);
            foreach (var mode in level.modes)
            {
                var (items, keys, counters) = (mode.items.Length, mode.keys.Length, mode.modeCounts.Length);
                Assert.InRange(keys, 1, 2);
                // Bombs need a counter for each key and no lock, a prison takes two keys for one
                // item, and other modes pair one lock with one key.
                Assert.Equal((GameMode)mode.modeIndex switch
                {
                    GameMode.Boom => (0, keys),
                    GameMode.Prison => (keys / 2, 0),
                    _ => (keys, 0),
                }, (items, counters));
                Assert.Distinct(mode.items.Concat(mode.keys));
                // Positions count the cats that are there, not the four slots: on a branch with
                // three cats the index may be 0 to 2.
                Assert.All(mode.items.Concat(mode.keys), at => Assert.InRange(at.birdIndex, 0, board[at.branchIndex].Length - 1));
            }
        });
    }

    [Fact]
    public void NoBoardIsAnotherInDisguise()
    {
        Assert.Distinct(Levels.Select(Dealer.Fingerprint));

        // Taking kinds from 8 gives them new names one to one, as 3 becomes 5; with the branches
        // reversed as well, the fingerprint must still see the same board.
        var renamed = Levels[400].branches.Select(data => data.Cats.Select(kind => 8 - kind).ToArray());
        var disguised = new LevelData { branches = Dealer.ToBranches(renamed.Reverse()) };
        Assert.Equal(Dealer.Fingerprint(Levels[400]), Dealer.Fingerprint(disguised));
    }

    [Fact]
    public void EveryLevelIsWonWithTwoMovesToSpareOnTheLimitAndOnEveryBomb() => Assert.All(Levels, level =>
    {
        foreach (var puzzle in Puzzle.AllFrom(level))
        {
            // Shortens the limit and the fuses by two before solving, so a limit of 25 must be met
            // in 23 and a bomb of 9 within 7. An unsolved puzzle yields no winning moves and fails
            // in the replay.
            var tighter = new Puzzle([.. puzzle.Branches.Select(WithShorterFuses)], puzzle.MovesLeft - 2, puzzle.IsFixed);
            Assert.True(PlainRules.Wins(tighter, Solver.Shortest(tighter).Moves), $"Level {level.level} is not proven.");
        }

        static PuzzleBranch WithShorterFuses(PuzzleBranch branch) =>
            branch with { Cats = [.. branch.Cats.Select(cat => cat with { Bomb = cat.Bomb - 2 })] };
    });

    [Fact]
    public void TheScriptedMovesOfTheStoryAndTheTutorialsWork()
    {
        Assert.True(PlainRules.Wins(Puzzle.From(Levels[0]), [new(3, 2), new(4, 1)]));
        Assert.Equal([1, 1], Levels[0].branches[3..].Select(data => data.Cats.Count()));

        // The pairs name a level and the branch that its first scripted move goes to from branch
        // 0; the board must still be winnable afterwards.
        foreach (var (level, to) in new[] { (1, 1), (2, 1), (3, 3) })
            Assert.True(PlainRules.Play(Puzzle.From(Levels[level]), new(0, to)) is { } next && Solver.Any(next).IsSolved);
        Assert.Equal((50, 50), (Levels[1].move, Levels[2].move));
        // Different cats on top mean that a move from branch 0 to branch 2 is refused.
        Assert.NotEqual(Levels[2].branches[0].Cats.Last(), Levels[2].branches[2].Cats.Last());

        // Exactly one cat makes the wrong move, and no branch leaves because of it.
        var wrong = PlainRules.Play(Puzzle.From(Levels[3]), new(0, 3));
        Assert.Equal(Levels[3].branches[3].Cats.Count() + 1, wrong?.Branches[3].Cats.Count);
    }

    [Fact]
    public void EachTwistArrivesAloneOnAnEasyBoardAndKeepsComingBack()
    {
        Assert.All(Levels[..10], level => Assert.True(level is { modes: [], difficulty: EDifficulty.None, isHidden: false }));

        // The first level of each of five modes and the first with covered cats; being distinct,
        // no two twists are introduced together.
        int[] firsts = [.. Enumerable.Range(0, 5).Select(List.GetFirstLevelMode), Levels.FindIndex(level => level.isHidden)];
        Assert.Distinct(firsts);
        Assert.All(firsts, first => Assert.InRange(first, 10, 70));
        Assert.All(firsts, first => Assert.True(Levels[first] is { difficulty: EDifficulty.None, catCount: <= 20 }));
        Assert.Equal(-1, List.GetFirstLevelMode((int)GameMode.Timer));
        // Leaves out level 0, so the other 1000 split into five stretches of 200, and no stretch
        // may lack a twist.
        Assert.All(Levels[1..].Chunk(200), stretch =>
        {
            Assert.Equal(5, stretch.SelectMany(level => level.modes).DistinctBy(mode => mode.modeIndex).Count());
            Assert.Contains(stretch, level => level.isHidden);
            Assert.Contains(stretch, level => level.isFixed);
        });
    }

    [Fact]
    public void HarderLevelsAreWonLessOftenAndAreFollowedByANormalOne()
    {
        // The fixed seed makes the simulated rates repeatable; the groups share it, so their order
        // also affects the numbers.
        var random = new Random(1);
        var groups = Levels[10..].GroupBy(level => level.difficulty).OrderBy(group => group.Key).ToArray();
        var rates = Array.ConvertAll(groups, group => group.Average(map => SimulatedPlayer.WinRate(Puzzle.From(map), 4, random)));

        // Of the 991 levels from 10 on, about 700, 200 and 100 fall into the groups, easiest
        // first.
        Assert.Equal([7, 2, 1], groups.Select(group => (int)Math.Round(group.Count() / 100.0)));
        Assert.True(rates[0] > rates[1] + 0.1 && rates[1] > rates[2] + 0.1, string.Join(", ", rates));
        // Pairs each level with its successor, so two harder ones in a row are caught.
        Assert.DoesNotContain(Levels.Zip(Levels[1..]), pair => pair.First.difficulty > 0 && pair.Second.difficulty > 0);
    }

    [Fact]
    public void RecordsThatCanGetRandomItemsHaveRoomForThem()
    {
        // Records with items of their own are left out; the rest count when some level that plays
        // them can draw random items.
        var reached = Levels.FindAll(level => level.modes is [] && RandomItemCheck.ItemsThatReach(level.level).Count > 0);
        Assert.Superset(new HashSet<int> { 502, 507, 524, 532, 534, 604 }, reached.Select(level => level.level).ToHashSet());
        // Levels past 1000 replay positions from 300 on, which is how random items come to records
        // below 500.
        Assert.Contains(reached, level => level.level < 500);
        Assert.All(reached, level =>
        {
            Assert.InRange(level.branches.SelectMany(data => data.Cats).Distinct().Count(), 6, 9);
            Assert.InRange(level.branches.Count(data => !data.Cats.Any()), 2, 3);
        });

        var random = new Random(1);
        var wins = reached.SelectMany(level => RandomItemCheck.SampleWins(level, samples: 5, random));
        // The items are drawn at random, so a few losing draws are allowed: at most one in a
        // hundred samples.
        Assert.InRange(wins.Average(won => won ? 1 : 0), 0.99, 1);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(14)]
    [InlineData(61)]
    [InlineData(208)]
    public void TheGeneratorStillMakesTheShippedLevel(int level) =>
        Assert.Equal(LevelFiles.ToLine(Levels[level]), LevelFiles.ToLine(LevelGenerator.Generate(level)));
}
