using System.Globalization;

namespace Perchly;

// Operations for the controls around the board.
public sealed partial class GameMgr
{
    public static void OpenShopByIngame(string shortcut) => ClickShortcutShop(shortcut, EPlacment.ingame);

    public static void OpenShopByPopup() => ClickShortcutShop("more_coin", EPlacment.popup_win);

    public static void ClickShortcutShop(string shortcut, EPlacment placement)
    {
        EventTracking.LogEventClickIconShortcut(shortcut, $"{placement}", isLogAppflyer: true);
        EventTracking.LogOpenShop($"{placement}");
    }

    public static void ShowRetryPopup()
    {
        Log.Info("tivan: show popup retry");
        PopupMgr.Instance.ShowRetry();
    }

    /// <param name="currencySymbol">An ISO code, such as "JPY".</param>
    public static IEnumerable<CultureInfo> GetCultureInfosByCurrencySymbol(string currencySymbol)
    {
        ArgumentNullException.ThrowIfNull(currencySymbol);
        return CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .Where(culture => culture.Name != "" && new RegionInfo(culture.Name).ISOCurrencySymbol == currencySymbol);
    }
}
