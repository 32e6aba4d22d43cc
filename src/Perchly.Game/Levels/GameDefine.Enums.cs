namespace Perchly;

// Saves and level files hold these as integers, so the order of their members must not change.
public static partial class GameDefine
{
    /// <summary>A level's difficulty. A released cat pays this value plus one in coins.</summary>
    public enum EDifficulty { None, Hard, Super_Hard }

    /// <summary>A level's special items. <see cref="Timer"/> stands for a level whose items are all used up.</summary>
    public enum GameMode { Boom, Cage, Prison, Ice, Clock, Timer }

    /// <summary>The analytics id of the item booster, by <see cref="GameMode"/> value.</summary>
    public enum GameModeLog { remove_boom, remove_cage, remove_prison, remove_ice, wake_up }

    /// <summary>The kind of a board item, and the index of its pool.</summary>
    public enum ItemType { Bomb, Cage, Prison, Ice, Sleep, Key, Hammer, Clock }

    /// <summary>The nine kinds of cat.</summary>
    public enum CatType { c1, c2, c3, c4, c5, c6, c7, c8, c9 }

    /// <summary>What a skin dresses.</summary>
    public enum SkinType { cat, branch, Theme }

    /// <summary>The skin categories of the collection and the shop.</summary>
    public enum ECategory { None = -1, Basic, Deluxe, Premium, Special, Common }

    /// <summary>The tabs of the skin collection.</summary>
    public enum ETabCollection { None = -1, Cat, Branch, Theme }

    /// <summary>The seasonal event that a skin or a popup belongs to.</summary>
    public enum EventType { none, halloween, pack_summer, xmas }

    /// <summary>The draw layers, back to front.</summary>
    public enum SortingLayer { Default, Game, Foreground, UI, Tutorial, Popup, Overlay }

    /// <summary>The two scenes.</summary>
    public enum SceneIndexes { Preload, Game }

    /// <summary>The look of a cage.</summary>
    public enum CageType { Silver, Golden }
}

/// <summary>The booster that a tutorial or an unlock popup is about.</summary>
public enum EBoosterName
{
    none = -1,
    extra_branch,
    undo,
    freeze,
    shuffle,
    remove_bomb,
    remove_cage,
    remove_ice,
    remove_clock,
    remove_prison,
    move,
}

/// <summary>Where a shop shortcut was pressed. Analytics logs the member's name.</summary>
public enum EPlacment { ingame, shop, home, popup_out_of_time, popup_settings, popup_lose_by_bomb, popup_win }
