using static Perchly.GameDefine;

namespace Perchly.Tools;

/// <summary>What a level should be like, before any cat is dealt.</summary>
/// <param name="WinRate">How often the simulated player should win it.</param>
sealed record LevelRecipe(int Level, EDifficulty Difficulty, BoardShape Shape, Twist Twist, int ItemCount, double WinRate)
{
    public const int MinSpareMoves = 2;

    public bool IsFixed { get; init; }

    public GameMode? Mode => Twist switch
    {
        Twist.Bombs => GameMode.Boom,
        Twist.Cages => GameMode.Cage,
        Twist.Prison => GameMode.Prison,
        Twist.Ice => GameMode.Ice,
        Twist.Sleep => GameMode.Clock,
        _ => null,
    };

    /// <summary>The moves that a player gets for what the best play does in the given number.</summary>
    public int Allowance(int moves)
    {
        if (Level < LevelCurve.FirstRegularLevel)
            return 2 * moves + 10;

        var percent = Difficulty switch { EDifficulty.Super_Hard => 115, EDifficulty.Hard => 130, _ => 150 };
        var forGuessing = Twist == Twist.Hidden ? 35 : 0;
        return Math.Max(moves + MinSpareMoves, (moves * (percent + forGuessing) + 50) / 100);
    }
}

/// <summary>What sets a level apart from plain sorting. A level has one at most.</summary>
enum Twist { None, Bombs, Cages, Hidden, Ice, Sleep, Prison }

/// <summary>The size of a board.</summary>
/// <param name="Twins">How many of the kinds have a second set of four.</param>
/// <param name="Empty">Branches that start empty.</param>
/// <param name="Spread">Further spare branches, whose room is scattered so that branches start part-filled.</param>
readonly record struct BoardShape(int Kinds, int Twins = 0, int Empty = 2, int Spread = 0)
{
    public int Sets => Kinds + Twins;
}
