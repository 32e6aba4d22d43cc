/*
 * Turns the lines of a closed purchase popup into icon flights over the screen behind it.
 * StartItemEffects picks a target for each line through TargetOf, which consults PlacesOf, and
 * raises GameMgr.OnItemBought with a picture, a target and an icon count. The goods are not
 * granted here.
 */
using static Perchly.PurchasedItemType;
using static Perchly.TargetType;

namespace Perchly;

// After OK, each line flies to where its kind lives on the screen behind.
public sealed partial class PopupIAPPackPurchased
{
    const float FlightSeconds = 0.75f;
    const int FewLines = 3, IconsOfFewLines = 6, IconsOfManyLines = 3;

    static void StartItemEffects(IReadOnlyList<Line> lines)
    {
        var player = DataMgr.Instance.PlayerData;
        var screen = SDKManager.Instance.LastScreen.ToLowerInvariant();
        // The target for leading lines that have no place of their own.
        var target = screen == "home" ? home_btn_play : ingame_btn_setting;
        // Three lines or fewer may send six icons each; from four lines on, each sends at most
        // three.
        var most = lines.Count <= FewLines ? IconsOfFewLines : IconsOfManyLines;
        foreach (var (kind, amount) in lines)
        {
            // A kind with no place of its own follows the line before it.
            target = TargetOf(kind, screen) ?? target;
            // MatchCoin and MatchTicket are delayed by the flight time rather than called at
            // launch.
            if (kind == coin)
                Tween.DelayedCall(FlightSeconds, player.MatchCoin);
            else if (kind == ticket)
                Tween.DelayedCall(FlightSeconds, player.MatchTicket);
            // These kinds send one icon whatever their amount. Otherwise 500 coins among two lines
            // send 6 icons, and 2 undos send 2.
            var count = kind is noads or more_time or noads_7day ? 1 : Math.Min(amount, most);
            GameMgr.OnItemBought.Raise(RewardPictures.Of(kind), target, Vector2.Zero, count);
        }
    }

    /// <summary>
    /// Screen names must be lower case here, which the caller ensures. Null means no place: on
    /// extra_build, for instance, only coin and ticket have one.
    /// </summary>
    static TargetType? TargetOf(PurchasedItemType kind, string screen) => (screen, kind) switch
    {
        ("extra_build", coin) => extra_build_board_coin,
        ("extra_build", ticket) => extra_build_back_home,
        ("ingame", _) => PlacesOf(kind)?.InGame,
        ("home", _) => PlacesOf(kind)?.Home,
        ("shop", _) => PlacesOf(kind)?.Shop,
        _ => null,
    };

    static (TargetType InGame, TargetType Home, TargetType Shop)? PlacesOf(PurchasedItemType kind) => kind switch
    {
        coin => (ingame_board_coin, home_board_coin, shop_board_coin),
        ticket => (ingame_board_ticket, home_board_ticket, shop_board_ticket),
        branch => (ingame_booster_branch, home_btn_play, home_btn_home),
        undo => (ingame_booster_undo, home_btn_play, home_btn_home),
        freeze => (ingame_booster_freeze, home_btn_play, home_btn_home),
        shuffle => (ingame_booster_shuffle, home_btn_play, home_btn_home),
        move => (ingame_booster_move, home_btn_play, home_btn_home),
        more_time => (ingame_icon_clock, home_btn_play, home_btn_home),
        heart or heart_infinity => (ingame_btn_setting, home_heart, home_btn_home),
        noads or noads_7day => (ingame_btn_setting, home_btn_setting, home_btn_home),
        spin => (ingame_btn_setting, home_icon_spin, home_btn_shop),
        skin or skin_white_valentine or hlw_skin or hlw_background or hlw_branch =>
            (ingame_btn_setting, home_btn_shop, home_btn_shop),
        _ => null,
    };
}
