/*
 * Fixes the numbers for the screen, branches, cats, coins, lives and level milestones at compile
 * time, unlike the settings that can be assigned during a run. The unit widths are computed from
 * the pixel width, so they follow a change to it; the rest are separate literals. The compiler
 * copies a constant into the code that uses it, so an assembly that refers to one must be rebuilt
 * after a change.
 */
namespace Perchly;

/// <summary>The constants, tunable settings and enumerations that the whole game shares.</summary>
public static partial class GameDefine
{
    public const int GAME_WIDTH = 1440;
    public const int GAME_HEIGHT = 1920;
    public const float SMALLEST_RES_RATIO = 0.45f;
    public const float PIXEL_PER_UNIT = 100;
    /// <summary>
    /// 1440 / 100 = 14.4 units. The division keeps its fraction because the divisor is a float.
    /// </summary>
    public const float GAME_WIDTH_UNIT = GAME_WIDTH / PIXEL_PER_UNIT;
    public const float GAME_HALF_WIDTH_UNIT = GAME_WIDTH_UNIT / 2;
    public const float GAME_HINT_TIME_INTERVAL = 5;
    public const float POPUP_ANIMATE_DURATION = 0.4f;

    public const float AD_BANNER_RATIO = 0.1236264f;

    /// <summary>A placeholder: the local ad service takes any unit id.</summary>
    public const string BANNER_ID = "0000000000000000";

    public const float BRANCH_SPAWN_Y = 0.2f;
    public const float BRANCH_SPAWN_HEIGHT_OFFSET = 2;
    public const float BRANCH_SPAWN_OFFSET = 1.1f;
    public const float BRANCH_SPAWN_OFFSET_WIDTH_RATIO = 9;
    public const float BRANCH_SPAWN_SPACE_WIDTH_RATIO = 0.3f;
    /// <summary>
    /// Equals 0.3 × 8.64, where 8.64 is 1920 × 0.45 / 100. As a literal, it does not follow those
    /// constants when they change.
    /// </summary>
    public const float BRANCH_SPAWN_SPACE = 2.592f;
    public const float BRANCH_SPAWN_DURATION = 1;
    public const float BRANCH_ANIM_DURATION = 0.5f;

    public const float CAT_SHAKE_ANGLE = 5;
    public const float CAT_JUMP_POWER = 0.1f;
    public const float CAT_JUMP_OVER_DURATION = 0.4f;
    public const float CAT_SEQUENCE_DELAY = 0.1f;
    public const float ITEM_DEFAULT_SCALE = 0.22f;

    public const float UI_COIN_INCREASE_SPEED = 100;
    public const float UI_COIN_DECREASE_SPEED = 1000;

    public const int BOOSTER_DEFAULT_NUMBER = 3;
    public const int ADD_BRANCH = 1;
    public const int LIVES_DEFAULT_NUMBER = 5;
    /// <summary>
    /// Equals the default number, but neither constant follows the other.
    /// </summary>
    public const int MAX_LIVES = 5;
    public const int FREE_MINS = 30;

    public const int SKIN_UNLOCK_START_LEVEL = 6;
    public const int SKIN_UNLOCK_LEVEL_NUM = 10;
    public const int LEVEL_SHOW_LIMIT_TIME = 2;
    public const int LEVEL_SHOW_VIP_PASS = 7;
    public const int LEVEL_SHOW_TUT_BOOSTER_UNDO = 3;
    public const int LEVEL_SHOW_TUT_BOOSTER_MORE_BRANCH = 5;
    /// <summary>
    /// The same level as LEVEL_SHOW_VIP_PASS.
    /// </summary>
    public const int LEVEL_SHOW_TUT_BOOSTER_MOVE = 7;
    public const int LEVEL_SHOW_TUT_BOOSTER_SHUFFLE = 9;

    /// <summary>No level has this number, so the freeze booster is never presented.</summary>
    public const int LEVEL_SHOW_TUT_BOOSTER_FREEZE = -1;

    public const int start_level_show_popup_no_ads_24_h = 12;
    public const int distance_level_show_popup_no_ads_24_h = 10;
}
