namespace Perchly;

/// <summary>The remote keys that the game keeps a typed copy of. The name is the key, and tells the type.</summary>
public enum FirebaseRemoteConfigParams
{
    admob_banner_ad_id,
    admob_inter_ad_id,
    admob_rewarded_ad_id,
    booster_prices,
    button_next_complete_time_gap,
    button_x2_coin_time_gap,
    interstitial_time_gap,
    lastest_version,
    no_ads_show_pop_up_at_level,
    no_ads_show_pop_up_every_play_count,
    popup_noads_show_logic,
    popup_starterpack_show_logic,
    rw_inter_time_gap,
    send_notification_17h,
    send_notification_21h,
    send_notification_9h,
    show_inter_at_level,
    show_inter_every_play_count,
    show_rate_at_level,
    show_rate_every_play_count,
    show_reward_after_shop_closed_count,
    show_x2_coin_at_level,
    unlock_challenge_at_level,
}
