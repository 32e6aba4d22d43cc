/*
 * Chooses positions for bombs, a prison or locked pairs by drawing cats at random and keeping
 * those that meet the mode's rules. Place picks the method by mode, and each rests on DrawCat, the
 * pair modes through DrawPair. Tries are limited, so null means that no fit turned up, and a
 * partial placement is never returned.
 */
using static Perchly.GameDefine;

namespace Perchly.Tools;

/// <summary>Places items on a record's board by the rules and with the odds of the game's own random placement.</summary>
sealed class ItemDraw(LevelData level, Random random)
{
    const int MaxTries = 1001;

    readonly int[][] _board = [.. level.branches.Select(data => data.Cats.ToArray())];

    /// <summary>The placement, or null when the board has no room for one.</summary>
    public Mode? Place(RandomItems items) => items.Mode switch
    {
        GameMode.Boom => PlaceBombs(items),
        GameMode.Prison => PlacePrison(),
        _ => PlacePairs(items),
    };

    Mode? PlaceBombs(RandomItems items)
    {
        // One bomb per kind at most. Take ends the draws early once there are enough.
        ItemPos[] bombs = [.. Enumerable.Range(0, MaxTries).Select(_ => DrawCat()).DistinctBy(KindAt).Take(items.Count)];
        return bombs.Length < items.Count
            ? null
            : new Mode { modeIndex = (int)GameMode.Boom, keys = bombs, modeCounts = items.BombCounters };
    }

    Mode? PlacePrison()
    {
        var prison = DrawCat().branchIndex;
        var inmates = _board[prison];
        // Keys must be of kinds absent from the prison's branch, which also keeps them off that
        // branch.
        return DrawPair((first, second) => !inmates.Contains(KindAt(first)) && !inmates.Contains(KindAt(second))) is var (a, b)
            ? new Mode { modeIndex = (int)GameMode.Prison, items = [new ItemPos(prison, 0)], keys = [a, b] }
            : null;
    }

    Mode? PlacePairs(RandomItems items)
    {
        var mode = new Mode { modeIndex = (int)items.Mode };

        // A key never rides on a kind that its own lock, or an earlier one, pins down.
        bool Fits(ItemPos locked, ItemPos key) =>
            !mode.items.Append(locked).SelectMany(PinnedBy).Contains(KindAt(key))
            && !mode.items.Concat(mode.keys).Any(taken => taken == locked || taken == key);

        // Earlier pairs narrow what fits, and if one pair can't be found the whole placement is
        // dropped.
        while (mode.items.Length < items.Count)
        {
            if (DrawPair(Fits) is not var (locked, key))
                return null;
            (mode.items, mode.keys) = ([.. mode.items, locked], [.. mode.keys, key]);
        }

        return mode;
    }

    (ItemPos, ItemPos)? DrawPair(Func<ItemPos, ItemPos, bool> fits)
    {
        for (var i = 0; i < MaxTries; i++)
        {
            var (first, second) = (DrawCat(), DrawCat());
            if (first != second && fits(first, second))
                return (first, second);
        }

        return null;
    }

    /// <summary>
    /// Picks a branch first, then a cat on it, so a cat on a branch of two is drawn twice as often
    /// as one on a branch of four. The board must hold at least one cat, or the loop can't end.
    /// </summary>
    ItemPos DrawCat()
    {
        while (true)
        {
            var branch = random.Next(_board.Length);
            if (_board[branch].Length > 0)
                return new ItemPos(branch, random.Next(_board[branch].Length));
        }
    }

    int KindAt(ItemPos place) => _board[place.branchIndex][place.birdIndex];

    /// <summary>
    /// The locked cat and those at lower indexes: on 3, 5, 5, 2 a lock at index 1 pins kinds 3 and
    /// 5, leaving 2 free to carry a key.
    /// </summary>
    IEnumerable<int> PinnedBy(ItemPos locked) => _board[locked.branchIndex].Take(locked.birdIndex + 1);
}
