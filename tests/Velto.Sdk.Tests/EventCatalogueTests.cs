/*
 * Pins down the exact name, parameters, order and types that each kind of event sends. Catalogue
 * pairs a filled-in event with the line expected in the journal, and Rows turns it into one test
 * case per index. The test launches the SDK, posts the event of its row and compares the whole
 * line, so a parameter that is added, dropped or moved fails just that row.
 */
namespace Velto.Tests;

public sealed class EventCatalogueTests : SdkTest
{
    /// <summary>
    /// Fragments that many rows share: the mode an event has when none is set, and the place
    /// parameters of an event that was given no place.
    /// </summary>
    const string Mode = "mode='classic'", Nowhere = "location='' screen=''";

    /// <summary>
    /// Text stands in quotes, fractions end in f and whole numbers are bare. Some unset values are
    /// sent as empty text and others are left out, and the rows fix which. Level 0 is sent but -1
    /// is not, an empty mode is left out, and lose_cause goes only with a lost level. level_end has
    /// start_count=0 because its run saw no start. post_score sends its level as text and as a
    /// number, and its mode twice.
    /// </summary>
    static readonly (BaseVeltoAnalyticLog Event, string Expected)[] Catalogue =
    [
        (new VeltoLogLevelStart { level = 2, continue_with = "ad", continue_times = 1, map_id = "m" },
            $"level_start level='2' phase=1 {Mode} continue_with='ad' continue_times=1 map_id='m' " +
            "is_first_play='false' start_count=1"),
        (new VeltoLogLevelEnd(2, 1, 40, true, true, "classic") { move_count = 9, score = 0, highest_score = 3, lose_cause = "x" },
            $"level_end level='2' phase=1 {Mode} start_count=0 use_booster_count=0 play_time=40 move_count=9 score=0 " +
            "highest_score=3 success='true' is_first_play='true'"),
        (new VeltoLogLevelEnd { mode = "", lose_cause = "bomb" },
            "level_end start_count=0 use_booster_count=0 play_time=0 move_count=0 success='false' is_first_play='false' " +
            "lose_cause='bomb'"),
        (new VeltoLogLevelUp { level = 0, character = "cat" }, "level_up level='0' character='cat'"),
        (new VeltoLogLevelUp { level = -1 }, "level_up"),
        (new VeltoLogUseBooster { name = "undo", location = "l", screen = "s" },
            $"use_booster {Mode} name='undo' placement='' location='l' screen='s'"),
        (new VeltoLogTutorialBegin("p", 1), $"tutorial_begin placement='p' step=1 {Nowhere}"),
        (new VeltoLogTutorialComplete("p", 2), $"tutorial_complete placement='p' step=2 {Nowhere}"),
        (new VeltoLogScreenView { screen_name = "home", screen_class = "c" }, "screen_view screen_name='home' screen_class='c'"),
        (new VeltoLogLastScreenView(), "screen_view screen_name=''"),
        (new VeltoLogEarnVirtualCurrency { virtual_currency_name = "c", value = 5, spend_item_type = "t", spend_item_id = "i" },
            $"earn_virtual_currency {Mode} virtual_currency_name='c' virtual_currency_type='' value=5 source='' placement='' " +
            $"item_type='t' item_id='i' is_first_buy='false' {Nowhere}"),
        (new VeltoLogSpendVirtualCurrency { virtual_currency_type = "soft", value = 5, earn_item_type = "t", earn_item_id = "i" },
            $"spend_virtual_currency {Mode} virtual_currency_name='' virtual_currency_type='soft' value=5 placement='' " +
            $"item_type='t' item_id='i' {Nowhere}"),
        (new VeltoLogShowInterstitial { placement = "p" }, $"show_interstitial {Mode} placement='p' {Nowhere}"),
        (new VeltoLogVideoRewarded { item_id = "i" }, $"video_rewarded {Mode} placement='' item_id='i' {Nowhere}"),
        (new VeltoPaidAdClick { ad_format = AdTypeLog.app_open },
            $"paid_ad_click {Mode} ad_format='app_open' ad_placement='' fb_instance_id=''"),
        (new VeltoLogClickShop { action = "a" }, $"click_shop {Mode} action='a'"),
        (new VeltoLogClickIconShortcut("wheel"), $"click_icon_shortcut {Mode} shortcut='wheel' placement='' {Nowhere}"),
        (new VeltoLogShowUi { action = "a", name = "n" },
            $"show_ui {Mode} placement='' action='a' open_by='' name='n' {Nowhere}"),
        (new VeltoLogOpenShop { placement = "p" }, $"open_shop {Mode} placement='p' {Nowhere}"),
        (new VeltoLogViewShopItem { item_id = "i" }, $"view_shop_item placement='' item_id='i' item_type='' {Nowhere}"),
        (new VeltoLogBuyShopItem { item_id = "i", value = 2, is_first_buy = true },
            $"buy_shop_item {Mode} item_id='i' placement='' item_type='' value=2f currency='' is_first_buy='true' {Nowhere}"),
        (new VeltoCompleteSceneTime { millisecond = 7 }, $"complete_scene_time {Mode} placement='' millisecond=7 {Nowhere}"),
        (new VeltoAppSpentTime { millisecond = 7 }, $"app_spent_time {Mode} placement='' millisecond=7 {Nowhere}"),
        (new VeltoLogSpentTime { time_msec = 7 }, $"app_spent_time type='' name='' placement='' time_msec=7f {Nowhere}"),
        (new VeltoLogPostScore { level = 3, score = 8 }, $"post_score level='3' {Mode} score=8 level=3 {Mode}"),
        (new VeltoLogCrossPromotion(), $"cross_pro {Mode}"),
        (new VeltoLogShowRate { action = ShowRateAction.star_5 }, $"show_rate {Mode} open_by='user' action='5_star'"),
        (new VeltoLogATT { status = "s" }, "att_status status='s' time_since_start='2000.9766'"),
        (new VeltoLogGDPR { status = "s" }, "gdpr_status status='s' time_since_start='2000.9766'"),
        (new VeltoLogDownloadLevelData { phase = "start", map_id = "m" }, "download_level_data phase='start' map_id='m'"),
        (new VeltoLogStartFeature { level = 3 }, $"level_start_feature level='3' {Mode} level=3 start_count=0"),
        (new VeltoLogEndFeature { level = 3 }, $"level_end_feature level='3' {Mode} level=3 start_count=0 success='False'"),
        (new VeltoLogAdsState("banner", "loaded"), "ads_state ads_state='loaded' ads_type='banner'"),
        (new VeltoLogAdDuration("m", "f", "s", "v", new(20, 1, 4, null)),
            "ad_duration ad_source='s' ad_value='v' format='f' ad_duration=20 ad_click_count=1 ad_click=4 medationPlatform='m'"),
        (new CustomVeltoLog(velto_log_enum.cmp_impression), "cmp_impression"),
    ];

    /// <summary>
    /// The cases carry an index, which a test runner can list and name, where an event object could
    /// not be written out so simply.
    /// </summary>
    public static TheoryData<int> Rows => [.. Enumerable.Range(0, Catalogue.Length)];

    [Theory]
    [MemberData(nameof(Rows))]
    public void AnEventSendsItsParametersInOrderAndTyped(int row) => WithDecimalComma(() =>
    {
        var (log, expected) = Catalogue[row];
        Launch();
        // Adds 0.9765625 ms to the clock, so that the ATT and GDPR rows send a time with a
        // fraction, 2000.9766, in which a decimal comma would show.
        Runtime.Current.Step(1.0 / 1024);

        // The events are static and this changes them, which works because each row is posted by
        // one case only.
        log.SetExtraParameter(new LogParameter("extra", 0.5f)).Post();

        // The network type is added behind the event's own parameters, and the extra ones come
        // last. Comparing with a list of one also shows that the event was sent once.
        Assert.Equal([expected + " network_connect_type='wifi' extra=0.5f"], Events(log.EventName));
    });
}
