using static Perchly.GameDefine;

namespace Perchly.Tools;

/// <summary>A board as the solver sees it: the start of a level, or a snapshot of one in play.</summary>
/// <param name="IsFixed">Completed branches stay occupied instead of emptying.</param>
public sealed record Puzzle(IReadOnlyList<PuzzleBranch> Branches, int MovesLeft, bool IsFixed = false)
{
    public const int Slots = 4;

    /// <summary>The board that the game builds from a record.</summary>
    /// <param name="fixedLevelsOn">The remote key <c>is_fixed</c>.</param>
    /// <param name="drawnItems">What the game placed at random, for a record without a mode.</param>
    public static Puzzle From(LevelData level, bool fixedLevelsOn = false, Mode? drawnItems = null)
    {
        var mode = level.modes.FirstOrDefault() ?? drawnItems ?? new Mode();
        var kind = (GameMode)mode.modeIndex;

        PuzzleCat CatAt(ItemPos place, int catKind, bool isTop)
        {
            var carried = IndexOrNull(mode.keys, key => key == place);
            var cat = new PuzzleCat(catKind, IsHidden: level.isHidden && !isTop);
            return kind switch
            {
                GameMode.Boom => cat with { Bomb = carried is { } bomb ? mode.modeCounts[bomb] : null },
                GameMode.Prison => cat with { Key = carried / 2 },
                _ => cat with { Key = carried, Lock = IndexOrNull(mode.items, item => item == place) },
            };
        }

        PuzzleBranch BranchAt(BranchData data, int index)
        {
            int[] kinds = [.. data.Cats];
            return new PuzzleBranch(
                [.. kinds.Select((catKind, slot) => CatAt(new ItemPos(index, slot), catKind, slot == kinds.Length - 1))],
                Prison: kind == GameMode.Prison ? IndexOrNull(mode.items, item => item.branchIndex == index) : null);
        }

        var limit = kind == GameMode.Boom ? LevelRules.MoveLimitWithBomb(level.move, mode.modeCounts[0]) : level.move;
        return new Puzzle([.. level.branches.Select(BranchAt)], limit, level.isFixed && fixedLevelsOn);
    }

    /// <summary>Every board that a record can become: a fixed level plays differently with the remote key on and off.</summary>
    public static Puzzle[] AllFrom(LevelData level, Mode? drawnItems = null) =>
        level.isFixed ? [From(level, true, drawnItems), From(level, false, drawnItems)] : [From(level, false, drawnItems)];

    static int? IndexOrNull(ItemPos[] places, Predicate<ItemPos> match) =>
        Array.FindIndex(places, match) is >= 0 and var index ? index : null;
}

/// <summary>A branch and its cats, from the trunk outwards.</summary>
/// <param name="Capacity">Less than four only for a booster's extra branch.</param>
/// <param name="Prison">The id of the lock over the whole branch.</param>
public sealed record PuzzleBranch(IReadOnlyList<PuzzleCat> Cats, int Capacity = Puzzle.Slots, int? Prison = null);

/// <summary>A cat. Lock ids are any numbers; a lock opens when no cat on the board carries a key with its id.</summary>
/// <param name="Lock">The id of the cage, ice or sleep that holds the cat.</param>
/// <param name="Key">The id of the lock that the cat's key, hammer or clock opens.</param>
/// <param name="Bomb">The counter of the bomb that the cat carries.</param>
public readonly record struct PuzzleCat(int Kind, bool IsHidden = false, int? Lock = null, int? Key = null, int? Bomb = null);

/// <summary>Two taps: the branch whose top cats jump, then the branch they land on.</summary>
public readonly record struct PuzzleMove(int From, int To);
