using static Perchly.GameDefine;

namespace Perchly;

/// <summary>The templates of the special items, and their pools.</summary>
static class ItemsLayout
{
    public static Node Build() =>
        Group(Each(Enum.GetValues<ItemType>(), Pool, out var pools)).Named("Items").With(new ItemMgr { pools = pools });

    static ItemPool Pool(ItemType type) => Make(new ItemPool { poolSize = 2, memberTemplate = () => Template(type) });

    static BaseItem Template(ItemType type) => type switch
    {
        ItemType.Bomb => Item<TimedItemBomb>(type, Art.Icons.Bomb),
        ItemType.Cage => Item<LockedItemCage>(type, Art.Icons.Cage),
        ItemType.Prison => Item<LockedItemPrison>(type, Art.Icons.Prison),
        ItemType.Ice => Item<LockedItemIce>(type, Art.Icons.Ice),
        ItemType.Sleep => Item<LockedItemSleep>(type, Art.Icons.Lock),
        ItemType.Key => Item<KeyItemKey>(type, Art.Icons.Key),
        ItemType.Hammer => Item<KeyItemHammer>(type, Art.Icons.Hammer),
        _ => Item<KeyItemClock>(type, Art.Icons.Alarm),
    };

    static T Item<T>(ItemType type, Picture icon)
        where T : BaseItem, new() =>
        Make(new T { Type = (int)type }, Make(new Sprite(icon).Drawn(Depth.Board + 30)).Scaled(2));
}
