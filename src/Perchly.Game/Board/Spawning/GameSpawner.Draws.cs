using static Perchly.GameDefine;

namespace Perchly;

// Random places for the items of a level whose record has none. A draw that finds no place yields fewer items.
public static partial class GameSpawner
{
    const int MostTries = 1001;

    static bool HasCats => Branches.Exists(branch => !branch.IsEmpty());

    public static SpecialItemPositions GenerateItemPositions(int gameMode, int itemNum) => (GameMode)gameMode switch
    {
        GameMode.Prison => GeneratePrisonPositions(),
        GameMode.Boom => GenerateBombPositions(itemNum),
        _ => GenerateItemPairPositions(itemNum),
    };

    /// <summary>Each bomb goes on a cat of another kind.</summary>
    public static SpecialItemPositions GenerateBombPositions(int itemNum)
    {
        List<ItemCatPosition> bombs = [];
        while (bombs.Count < itemNum && DrawsOf(1).FirstOrDefault(drawn => IsNewKind(drawn[0])) is [var bomb])
            bombs.Add(bomb);
        return new SpecialItemPositions([], Places(bombs));

        bool IsNewKind(ItemCatPosition drawn) => !bombs.Exists(bomb => bomb.CatType == drawn.CatType);
    }

    /// <summary>One prison, with two keys on cats of kinds that it does not hold.</summary>
    public static SpecialItemPositions GeneratePrisonPositions()
    {
        if (!HasCats)
            return new SpecialItemPositions();

        var prison = Chance.Pick(Branches.FindAll(branch => !branch.IsEmpty()));
        var keys = DrawsOf(2).FirstOrDefault(drawn => !drawn[0].IsEquals(drawn[1]) && Array.TrueForAll(drawn, IsFreeKind));
        return keys is null ? new SpecialItemPositions() : new SpecialItemPositions([new ItemPos(prison.Index, 0)], Places(keys));

        bool IsFreeKind(ItemCatPosition key) => !prison.Cats.Exists(cat => cat.Type == key.CatType);
    }

    /// <summary>Locks and their keys. No key rides on a kind that its own or an earlier lock keeps from leaving.</summary>
    public static SpecialItemPositions GenerateItemPairPositions(int itemNum)
    {
        List<ItemCatPosition> locks = [], keys = [];
        while (locks.Count < itemNum && DrawsOf(2).FirstOrDefault(drawn => Passes(drawn[0], drawn[1])) is [var locked, var key])
        {
            locks.Add(locked);
            keys.Add(key);
        }
        return new SpecialItemPositions(Places(locks), Places(keys));

        bool Passes(ItemCatPosition locked, ItemCatPosition key) =>
            !locks.Append(locked).SelectMany(KindsHeldBy).Contains(key.CatType)
            && !locks.Concat(keys).Any(taken => taken.IsEquals(locked) || taken.IsEquals(key));
    }

    static IEnumerable<int> KindsHeldBy(ItemCatPosition locked) =>
        Branches[locked.BranchIndex].Cats.Take(locked.CatIndex + 1).Select(cat => cat.Type);

    /// <summary>A bounded series of tries, leaving out those in which a draw hit no cat.</summary>
    static IEnumerable<ItemCatPosition[]> DrawsOf(int cats) =>
        Enumerable.Range(0, MostTries)
            .Select(_ => Enumerable.Range(0, cats).Select(_ => new ItemCatPosition(Branches)).ToArray())
            .Where(drawn => Array.TrueForAll(drawn, cat => cat.IsLegit()));

    static ItemPos[] Places(IEnumerable<ItemCatPosition> drawn) =>
        [.. drawn.Select(cat => new ItemPos(cat.BranchIndex, cat.CatIndex))];
}
