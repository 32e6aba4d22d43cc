/*
 * Checks Solver against boards with known answers and against the exhaustive search in PlainRules.
 * Parse turns a short text into a Puzzle for the hand-made cases, while the comparison deals small
 * random boards from a fixed seed. The last test covers the step before solving, where Puzzle.From
 * turns a level record's positions into locks, keys, bombs and prisons on cats.
 */
using Perchly.Tools;
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class SolverTests
{
    // A letter is a cat. After it: ? covered, # locked, + the key, a digit a bomb. Before a branch: = a prison, ~ one slot.
    [Theory]
    [InlineData("aabb bb aa", 9, 2)]
    [InlineData("aabb bb aa", 1, null)]
    [InlineData("abab baba", 99, null)]
    [InlineData("aaa baa aaa bbb", 9, 3)] // The run of two is split between two branches.
    [InlineData("aaa ba bbb", 9, 2)]
    [InlineData("aaab bbb ca# c+cc", 9, null)] // The key's kind lies under its own lock.
    [InlineData("a#aa a b+bb b", 9, 2)]
    [InlineData("a#aaa b+bb b", 9, 1)] // Sorted already, it leaves when its lock opens.
    [InlineData("=aa aa b+bb b", 9, 2)]
    [InlineData("=aab aa bb+b", 9, null)]
    [InlineData("aaa a1 bbb b2", 9, 2)] // Each bomb is defused on the move that takes it to 0.
    [InlineData("aaa a1 bbb b1", 9, null)]
    [InlineData("a?aaa -", 9, 2)] // A covered cat keeps its branch from completing until a cat leaves.
    [InlineData("aaab bbba ~", 9, 3)]
    [InlineData("aabb bbaa ~", 99, null)]
    public void FindsTheShortestWinOrProvesThereIsNone(string board, int movesLeft, int? expected)
    {
        var solution = Solver.Shortest(Parse(board, movesLeft));
        // A search that merely ran out of budget fails here too, since a null expects a proof that
        // no win exists.
        Assert.Equal(expected is null ? Verdict.Impossible : Verdict.Solved, solution.Verdict);
        Assert.Equal(expected ?? 0, solution.Moves.Count);
    }

    [Fact]
    public void ACompletedBranchCanBeUsedAgainUnlessTheLevelIsFixed()
    {
        // The four a's leave an empty branch to sort the others with; when fixed they stay, and
        // with three full branches no move is possible.
        var puzzle = Parse("aaaa bcbc cbcb", 99);
        Assert.Equal(Verdict.Solved, Solver.Any(puzzle).Verdict);
        Assert.Equal(Verdict.Impossible, Solver.Any(puzzle with { IsFixed = true }).Verdict);
    }

    [Fact]
    public void GivingUpIsNotCalledImpossible() =>
        Assert.Equal(Verdict.OutOfBudget, Solver.Shortest(Parse("abab baba - -", 99), budget: 2).Verdict);

    [Theory]
    [InlineData(null)]
    [InlineData(GameMode.Boom)]
    [InlineData(GameMode.Cage)]
    [InlineData(GameMode.Prison)]
    public void AgreesWithAnExhaustiveSearchOnSmallBoards(GameMode? mode)
    {
        // Limits, deals, items and counters draw from this one sequence, so adding or moving a
        // draw changes the boards that follow.
        var random = new Random(7);
        HashSet<Verdict> verdicts = [];
        for (var i = 0; i < 80; i++)
        {
            // The remainders mix the shapes: every fifth board gets a twin, and boards take turns
            // between an empty branch and a spread of 1.
            var shape = new BoardShape(Kinds: 3, Twins: i % 5 / 4, Empty: i % 2, Spread: 1 - i % 2);
            var level = new LevelData { move = random.Next(8, 16), isFixed = i % 3 == 0, isHidden = i % 7 == 0 };
            level.branches = Dealer.Deal(shape, isHidden: false, random);
            // The number of items goes 1, 1, 2, 2 as i rises; without a mode there are none and
            // the counters below are skipped.
            var items = mode is null ? null : new ItemDraw(level, random).Place(new RandomItems(mode.Value, 1 + i % 4 / 2));
            items?.modeCounts = [random.Next(3, 8), random.Next(5, 12)];
            var puzzle = Puzzle.From(level, fixedLevelsOn: true, items);

            var (shortest, any) = (Solver.Shortest(puzzle), Solver.Any(puzzle));
            Assert.Equal(PlainRules.FewestMoves(puzzle), shortest.IsSolved ? shortest.Moves.Count : null);
            Assert.Equal(shortest.Verdict, any.Verdict);
            // Without a win both move lists must fail in the replay, and with one both must
            // succeed, though the second need not be the shortest.
            Assert.Equal(shortest.IsSolved, PlainRules.Wins(puzzle, shortest.Moves) && PlainRules.Wins(puzzle, any.Moves));
            verdicts.Add(shortest.Verdict);
        }

        // Both outcomes must have come up, or the agreement would prove little; this also rules
        // out a search that ran out of budget.
        Assert.Equal([Verdict.Solved, Verdict.Impossible], verdicts.Order());
    }

    [Fact]
    public void ARecordsItemsLandOnTheCatsItNames()
    {
        // Puts one item on the second cat of branch 0 and keys on both cats of branch 1, so the
        // same record can be read under different modes.
        PuzzleBranch[] Build(GameMode mode, int move, out int limit)
        {
            var level = new LevelData { move = move, branches = Dealer.ToBranches([[0, 1], [2, 3]]) };
            level.modes =
                [new Mode { modeIndex = (int)mode, items = [new(0, 1)], keys = [new(1, 0), new(1, 1)], modeCounts = [20, 9] }];
            (var branches, limit, _) = Puzzle.From(level);
            return [.. branches];
        }

        Assert.Equal([new(2, Bomb: 20), new(3, Bomb: 9)], Build(GameMode.Boom, 18, out var limit)[1].Cats);
        // The limit is not the record's move as it stands: 18 becomes 25 here.
        Assert.Equal(25, limit);
        var ice = Build(GameMode.Ice, 18, out _);
        Assert.Equal((new PuzzleCat(1, Lock: 0), new PuzzleCat(2, Key: 0)), (ice[0].Cats[1], ice[1].Cats[0]));
        var prison = Build(GameMode.Prison, 18, out _);
        Assert.Equal([0, null], prison.Select(branch => branch.Prison));
        // Both keys carry the prison's number 0, so both have to go before it opens.
        Assert.Equal([new(2, Key: 0), new(3, Key: 0)], prison[1].Cats);
    }

    static Puzzle Parse(string board, int movesLeft) => new([.. board.Split(' ').Select(ParseBranch)], movesLeft);

    /// <summary>
    /// A sign changes the cat added just before it, so it must follow a letter. Locks, keys and
    /// prisons share the number 0, which leaves room for one lock group on a board.
    /// </summary>
    static PuzzleBranch ParseBranch(string text)
    {
        List<PuzzleCat> cats = [];
        foreach (var sign in text.TrimStart('=', '~', '-'))
        {
            if (char.IsLetter(sign))
                cats.Add(new PuzzleCat(sign - 'a'));
            else
                cats[^1] = sign switch
                {
                    '?' => cats[^1] with { IsHidden = true },
                    '#' => cats[^1] with { Lock = 0 },
                    '+' => cats[^1] with { Key = 0 },
                    _ => cats[^1] with { Bomb = sign - '0' },
                };
        }

        return new PuzzleBranch(cats, Capacity: text[0] == '~' ? 1 : 4, Prison: text[0] == '=' ? 0 : null);
    }
}
