namespace Velto;

// These names go out as they are spelt here: renaming one changes what the dashboards receive.

/// <summary>Names of events.</summary>
public enum EventNameEnum
{
    app_loading, game_scene_level, show_video, video_rewarded, show_interstitial, level_start, ctr_impression,
    paid_ad_click, level_end, level_up, use_booster, post_score, app_spent_time, tutorial_begin, tutorial_complete,
    screen_view, earn_virtual_currency, spend_virtual_currency, show_rate, click_icon_shortcut, click_shop,
    paid_ad_impression, cross_pro, buy_shop_item, view_shop_item, open_shop, show_ui, att_status, ad_impression,
    gdpr_status, download_level_data, level_start_feature, level_end_feature, ads_state, ad_duration,
}

/// <summary>Names of parameters.</summary>
public enum ParameterEnum
{
    placement, af_adrev_ad_type, log_level, value, name, level, ad_format, ad_value, placement_name, fb_instance_id,
    mode, use_booster_count, play_time, move_count, score, highest_score, success, lose_cause, is_first_play, character,
    time_msec, screen_name, screen_class, item_type, item_id, open_by, action, shortcut, virtual_currency_name,
    ad_placement, ad_source, ad_platform, vl_ltv_iaa, vl_ltv_iap, ad_id, step, currency, is_first_buy, spent,
    virtual_currency_type, amount, phase, continue_with, continue_times, source, millisecond, start_count,
    prev_use_booster_count, type, status, map_id, location, screen,
}

/// <summary>Names of the attribution events that the kernel's shortcuts send.</summary>
public enum EventNameEnumForAf
{
    af_ad_view, video_rewarded, show_interstitial, show_video,
}

/// <summary>Names of the consent events.</summary>
public enum velto_log_enum
{
    cmp_impression, cmp_user_consent, cmp_user_do_not_consent,
}

/// <summary>Names of the once-per-install events.</summary>
public enum FireBaseDefaultEvent
{
    my_first_open, my_first_game_play, my_first_action, my_first_game_win,
}

/// <summary>Names of the user properties that events set.</summary>
public enum UserPropertyName
{
    last_screen, level, mode, rwd_count,
}

/// <summary>Kinds of connection.</summary>
public enum network_connect_type
{
    none, wifi, mobile, other,
}

/// <summary>Ad formats.</summary>
public enum AdTypeLog
{
    undefined, banner, interstitial, native, video, rewarded_video, rewarded, mraid, mrec, offer_wall, playable,
    more_apps, video_interstitial, medium, custom, banner_interstitial, app_open, other, native_banner,
}

/// <summary>Mediation platforms.</summary>
public enum AdsPlatform
{
    applovinmax, googleadmob, ironsource,
}

/// <summary>Default placements, and the screen names reported while a full-screen ad shows.</summary>
public enum ParameterValue
{
    IntersAds, RewardedAds, ad_break,
}
