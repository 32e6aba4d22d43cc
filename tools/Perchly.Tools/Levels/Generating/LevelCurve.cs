using static Perchly.GameDefine;

namespace Perchly.Tools;

/// <summary>The level design: how boards grow, when each twist arrives, and the rhythm of hard and easy levels.</summary>
static class LevelCurve
{
    /// <summary>The levels before this one teach the game and its boosters.</summary>
    public const int FirstRegularLevel = 10;

    const int FirstHardLevel = 15;
    const int FirstSuperHardLevel = 25;
    const int FirstFixedLevel = 75;
    const int FullSizeLevel = 100;
    const int MaxKinds = 9;

    /// <summary>A new twist comes back this many levels later, while the player still remembers it.</summary>
    const int PracticeGap = 3;

    /// <summary>None falls on level 21 or 45, where the game asks for a rating.</summary>
    static readonly (int Level, Twist Twist)[] Introductions =
        [(14, Twist.Bombs), (23, Twist.Cages), (31, Twist.Hidden), (41, Twist.Ice), (51, Twist.Sleep), (61, Twist.Prison)];

    /// <summary>Runs of ten levels, taken in turn. Super hard ones sit where random items never fall.</summary>
    static readonly string[] Rhythms = ["...H..H..S", "..H..H..S.", "..H...H..S", "...H.H..S."];

    static readonly BoardShape[] NormalShapes =
    [
        new(7), new(8), new(9), new(8, Spread: 1), new(9, Spread: 1), new(9, Empty: 3), new(6, Twins: 2),
        new(7, Twins: 1), new(6, Twins: 3), new(7, Empty: 1, Spread: 1), new(6, Empty: 0, Spread: 2), new(4, Twins: 4),
        new(5, Empty: 1),
    ];

    static readonly BoardShape[] HardShapes =
    [
        new(8), new(9), new(9, Twins: 1), new(8, Twins: 2), new(7, Twins: 3), new(9, Empty: 1, Spread: 1),
        new(8, Empty: 0, Spread: 2), new(6, Empty: 1), new(5, Twins: 2, Empty: 1),
    ];

    static readonly BoardShape[] SuperHardShapes =
    [
        new(9), new(9, Twins: 1), new(8, Twins: 2), new(9, Twins: 1, Empty: 1, Spread: 1), new(9, Empty: 0, Spread: 2),
        new(7, Empty: 1),
    ];

    static readonly BoardShape[] RestShapes =
        [new(6), new(7), new(6, Twins: 1), new(7, Spread: 1), new(8, Empty: 3), new(6, Empty: 1, Spread: 1), new(5, Twins: 2)];

    public static EDifficulty DifficultyOf(int level) => Rhythms[level / 10 % Rhythms.Length][level % 10] switch
    {
        'H' when level >= FirstHardLevel => EDifficulty.Hard,
        'S' when level >= FirstSuperHardLevel => EDifficulty.Super_Hard,
        _ => EDifficulty.None,
    };

    public static LevelRecipe RecipeFor(int level, Random random)
    {
        if (level < FirstRegularLevel)
            return new LevelRecipe(level, EDifficulty.None, new BoardShape(level < 7 ? 3 : 4), Twist.None, 0, WinRate: 1);
        if (Array.Find(Introductions, first => first.Level == level).Twist is not Twist.None and var introduced)
            return new LevelRecipe(level, EDifficulty.None, new BoardShape(level < 40 ? 4 : 5), introduced, 1, WinRate: 1);

        var difficulty = DifficultyOf(level);
        var isRest = DifficultyOf(level - 1) != EDifficulty.None;
        var twist = TwistFor(level, random);
        var takesRandomItems = twist is Twist.None or Twist.Hidden && RandomItemCheck.ItemsThatReach(level).Count > 0;
        var shape = level < FullSizeLevel
            ? GrowingShape(level, difficulty, isRest, random)
            : VariedShape(difficulty, isRest, takesRandomItems, needsRoom: twist != Twist.None, random);
        var itemCount = shape.Kinds >= 7 && random.Next(3) == 0 ? 2 : 1;
        return new LevelRecipe(level, difficulty, shape, twist, itemCount, WinRateFor(level, difficulty, isRest))
        {
            IsFixed = level >= FirstFixedLevel && !takesRandomItems && shape.Empty >= 2 && random.Next(6) == 0,
        };
    }

    static Twist TwistFor(int level, Random random)
    {
        if (Array.Find(Introductions, first => first.Level + PracticeGap == level).Twist is not Twist.None and var practised)
            return practised;

        // A level that the game gives items to needs no twist of ours.
        Twist[] known = [.. Introductions.Where(first => first.Level < level).Select(first => first.Twist)];
        if (known.Length == 0 || LevelRules.RandomItemsFor(level) is not null || random.Next(100) >= 20 + 5 * known.Length)
            return Twist.None;
        return known[random.Next(known.Length)];
    }

    static BoardShape GrowingShape(int level, EDifficulty difficulty, bool isRest, Random random)
    {
        var kinds = 4 + (level + 5) / 20 + (isRest ? -1 : 0) + (difficulty == EDifficulty.None ? 0 : 1);
        var spread = level > 30 && random.Next(4) == 0 ? 1 : 0;
        return new BoardShape(Math.Clamp(kinds, 4, MaxKinds), Empty: 2 - spread, Spread: spread);
    }

    static BoardShape VariedShape(EDifficulty difficulty, bool isRest, bool takesRandomItems, bool needsRoom, Random random)
    {
        var shapes = difficulty switch
        {
            EDifficulty.Super_Hard => SuperHardShapes,
            EDifficulty.Hard => HardShapes,
            _ => isRest ? RestShapes : NormalShapes,
        };

        // Locks and guesswork need room to be fair, and items that fall anywhere need most of all.
        shapes = Array.FindAll(shapes, shape => takesRandomItems
            ? shape is { Kinds: >= 6, Empty: >= 2 }
            : !needsRoom || shape is { Kinds: >= 5 } && shape.Empty + shape.Spread >= 2);
        return shapes[random.Next(shapes.Length)];
    }

    /// <summary>Falls quickly over the first hundred levels and slowly after them.</summary>
    static double WinRateFor(int level, EDifficulty difficulty, bool isRest)
    {
        var (first, last) = difficulty switch
        {
            EDifficulty.Super_Hard => (0.4, 0.15),
            EDifficulty.Hard => (0.7, 0.4),
            _ => isRest ? (1, 0.9) : (1, 0.72),
        };
        return first + (last - first) * Math.Sqrt((double)level / LevelRules.LastAuthoredLevel);
    }
}
