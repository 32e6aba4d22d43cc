namespace Perchly;

/// <summary>The places that granted items can fly to.</summary>
public enum TargetType
{
    home_btn_play,
    home_board_coin,
    home_board_ticket,
    shop_board_coin,
    shop_board_ticket,
    ingame_board_coin,
    ingame_board_ticket,
    ingame_btn_setting,
    ingame_booster_shuffle,
    ingame_booster_freeze,
    ingame_booster_branch,
    ingame_booster_undo,
    home_heart,
    home_btn_home,
    home_btn_setting,
    home_btn_shop,
    home_icon_spin,
    ingame_icon_clock,
    wheel_board_coin,
    wheel_board_ticket,
    extra_build_board_coin,
    extra_build_back_home,
    extra_build_icon_chest,
    ingame_booster_move,
}

/// <summary>Where one of those places is on the screen.</summary>
public sealed record ItemBought(TargetType targetType, Node transform);
