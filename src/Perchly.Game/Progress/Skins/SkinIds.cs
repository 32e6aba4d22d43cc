namespace Perchly;

/// <summary>The branch skins. In lower case, a name is also that of its picture.</summary>
public enum BranhcId
{
    none = -1,
    branch_0_default,
    branch_1_fur,
    branch_2_rug_pr,
    branch_3_rainbow_branch,
    branch_4_magic_staff,
    branch_5_fish,
    branch_6_cake_pr,
    branch_7_honey,
    branch_8_frog_pr,
    branch_9_plum,
    branch_10_candy_cane,
    branch_11_pencil,
    branch_12_ulmeo_pr,
    branch_13_skateboard,
    branch_14_bunny_pr,
    branch_15_ground,
    branch_16_ice_pr,
    branch_17_sunflower,
    branch_18_Sledge,
    branch_19_hlw_free,
    branch_20_xmas,
}

/// <summary>The themes. A name is also that of its picture.</summary>
public enum ThemeId
{
    none = -1,
    theme_0_default,
    theme_1_flower,
    theme_2_lasvecat_pr,
    theme_3_space,
    theme_4_circus,
    theme_5_deep_sea,
    theme_6_adoreble_room,
    theme_7_island,
    theme_8_pack,
    theme_9_old_town,
    theme_10_playground,
    theme_11_tower_pr,
    theme_12_moonlight_pr,
    theme_13_hollycat,
    theme_14_classroom,
    theme_15_savan,
    theme_16_snow_day,
    theme_17_clover,
    theme_18_meow_york_pr,
    theme_19_hlw_2023,
    theme_20_hlw_2023_free,
    theme_21_xmas_2023,
    theme_22_xmas_2023_free,
}
