namespace Perchly;

/// <summary>A map, by its place in the catalogue. Saves hold the number.</summary>
public enum MapType { area_1, area_2, area_3, area_4, area_5 }

/// <summary>Something to build on a map. Saves hold the number.</summary>
public enum AreaType
{
    ceiling_lights,
    window,
    cabinet_horizontal,
    cabinet_vertical,
    sofa,
    table,
    table_small,
    cat_cushion,
    clean,
    tree,
    bathtub,
    basket,
    water_pots,
}

/// <summary>What a finished map can pay. Saves hold the number.</summary>
public enum ItemRewardType { coin, ticket, branch, undo, shuffle, freeze, heart, heart_infinity, move }

/// <summary>How far the player has come with a map.</summary>
public enum ECardState { lock_state, progress_state, complete_state }
