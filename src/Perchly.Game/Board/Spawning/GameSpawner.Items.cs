/*
 * Hangs a mode's items on cats that must already be seated in Branches. SpawnItems picks a placer
 * by mode; cages, ice and clocks go through SpawnPairs, while bombs and prisons walk their
 * positions themselves. Take draws an item from its pool, and Pair ties a key to its lock, so that
 * the key's OnUnlocked calls the lock's Unlock. An empty slot or an unsuited pool ends the
 * spawning with an exception.
 */
using static Perchly.GameDefine;

namespace Perchly;

// Hangs the special items on the board, and wires each key to its lock. Each placer returns what a tutorial lights up.
public static partial class GameSpawner
{
    /// <summary>
    /// An empty board returns before a position is read, and a mode without a placer gives an empty
    /// list too.
    /// </summary>
    public static List<ITutorialElement> SpawnItems(int gameMode, SpecialItemPositions itemPositions, int[]? moveCount) =>
        Branches is [] ? [] : (GameMode)gameMode switch
        {
            GameMode.Boom => SpawnBomb(itemPositions, moveCount),
            GameMode.Cage => SpawnCage(itemPositions),
            GameMode.Prison => SpawnPrison(itemPositions),
            GameMode.Ice => SpawnIce(itemPositions),
            GameMode.Clock => SpawnClock(itemPositions),
            _ => [],
        };

    /// <summary>The given counters, or the usual ones for this many bombs when there are none.</summary>
    public static int[] BombCounters(int bombs, int[]? moveCount) =>
        moveCount is [_, ..] ? moveCount : bombs < 2 ? [20] : [25, 30];

    public static List<ITutorialElement> SpawnBomb(SpecialItemPositions positions, int[]? moveCount)
    {
        var counters = BombCounters(positions.KeyPositions.Length, moveCount);
        List<ITutorialElement> elements = [];
        foreach (var (i, place) in positions.KeyPositions.Index())
        {
            var cat = CatAt(place);
            var bomb = HandTo<TimedItemBomb>(cat, ItemType.Bomb);
            bomb.Show();
            // Bombs beyond the counters share the last one: with [25, 30], a third bomb has i = 2,
            // clamped to 1, and gets 30.
            bomb.Time = counters[Math.Min(i, counters.Length - 1)];
            elements.AddRange(cat, bomb);
        }
        return elements;
    }

    public static List<ITutorialElement> SpawnCage(SpecialItemPositions places) => SpawnPairs(places, (i, locked, carrier) =>
    {
        var cage = PutOn<LockedItemCage>(locked, ItemType.Cage);
        // The pair's index is the type of both cage and key, so that the two match: pair 0 gets
        // type 0, pair 1 gets type 1.
        cage.SetType(i);
        cage.SetZIndex(locked.ZIndex + 1);
        var key = HandTo<KeyItemKey>(carrier, ItemType.Key);
        key.SetType(i);
        Pair(key, cage, cage.lockPositions[0]);
        return [locked, cage, carrier, key];
    });

    public static List<ITutorialElement> SpawnIce(SpecialItemPositions places) => SpawnPairs(places, (_, locked, carrier) =>
    {
        locked.Freeze();
        var ice = PutOn<LockedItemIce>(locked, ItemType.Ice);
        ice.SetZIndex(locked.ZIndex + 1);
        // The thaw waits for the ice's own OnShattered; the hammer's OnUnlocked only calls Unlock
        // on the ice.
        ice.OnShattered += locked.Unfreeze;
        var hammer = HandTo<KeyItemHammer>(carrier, ItemType.Hammer);
        hammer.ChangeSkin(locked.Type);
        Pair(hammer, ice, ice.lockPositions[0]);
        return [locked, ice, carrier, hammer];
    });

    public static List<ITutorialElement> SpawnClock(SpecialItemPositions places) => SpawnPairs(places, (_, locked, carrier) =>
    {
        locked.Sleep();
        var sleep = PutOn<LockedItemSleep>(locked, ItemType.Sleep);
        sleep.CatAlarmed += locked.WakeUp;
        var clock = HandTo<KeyItemClock>(carrier, ItemType.Clock);
        clock.ChangeSkin(locked.Type);
        // The clock aims at the sleeping cat itself, not at a lock position, and the sleep item is
        // left out of the returned elements.
        Pair(clock, sleep, locked.Node);
        return [locked, carrier, clock];
    });

    public static List<ITutorialElement> SpawnPrison(SpecialItemPositions positions)
    {
        List<ITutorialElement> elements = [];
        // Prison p owns keys 2p and 2p + 1, so prison 1 takes entries 2 and 3. Zip drops whatever
        // has no partner. The place's birdIndex is not read, since a prison covers a whole branch.
        foreach (var (place, keyPlaces) in positions.ItemPositions.Zip(positions.KeyPositions.Chunk(2)))
        {
            var branch = Branches[place.branchIndex];
            var prison = Take<LockedItemPrison>(ItemType.Prison);
            prison.AddToParent(branch.Node, branch.SpawnLocalCenterPosition, scaleModifier: 1);
            elements.AddRange([prison, .. branch.Cats]);
            foreach (var (k, carrier) in keyPlaces.Select(CatAt).Index())
            {
                var key = HandTo<KeyItemKey>(carrier, ItemType.Key);
                key.SetType(k);
                // k starts again at 0 for each prison and picks both the key's type and its lock
                // position.
                Pair(key, prison, prison.lockPositions[k]);
                elements.AddRange(carrier, key);
            }
        }
        return elements;
    }

    /// <summary>
    /// KeyPositions needs at least as many entries as ItemPositions, or the index throws; extra
    /// keys are ignored. The spread runs the lazy query at once, and the placing with it.
    /// </summary>
    static List<ITutorialElement> SpawnPairs(SpecialItemPositions positions, Func<int, Cat, Cat, ITutorialElement[]> place) =>
        [.. positions.ItemPositions.SelectMany((locked, i) => place(i, CatAt(locked), CatAt(positions.KeyPositions[i])))];

    static void Pair(KeyItem key, LockedItem opened, Node target)
    {
        key.SetTarget(target);
        key.OnUnlocked += opened.Unlock;
    }

    static T HandTo<T>(Cat carrier, ItemType type)
        where T : BaseItem
    {
        // Only a carrier is marked with its item's type; a locked cat gets its item straight from
        // PutOn, which leaves ItemType alone.
        carrier.ItemType = (int)type;
        return PutOn<T>(carrier, type);
    }

    static T PutOn<T>(Cat cat, ItemType type)
        where T : BaseItem
    {
        var item = Take<T>(type);
        item.AddToParent(cat.Node, ITEM_DEFAULT_SCALE);
        return item;
    }

    static T Take<T>(ItemType type)
        where T : BaseItem =>
        ItemMgr.Instance.Get((int)type) as T
        ?? throw new InvalidOperationException($"The pool of {type} has no {typeof(T).Name}.");

    static Cat CatAt(ItemPos place) =>
        Branches[place.branchIndex].GetCatAtIndex(place.birdIndex)
        ?? throw new InvalidDataException($"No cat sits in slot {place.birdIndex} of branch {place.branchIndex}.");
}
