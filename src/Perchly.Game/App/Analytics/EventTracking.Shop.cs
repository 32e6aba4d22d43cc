/*
 * Reports visits to the shop, the items viewed and bought there, and currency spent and earned.
 * Each method builds its event only after Sends has returned true. LogBuyShopItem also changes the
 * game's state, by clearing the first-buy flag whether or not anything is sent.
 */
namespace Perchly;

// In the currency events the id goes out as the currency's name, and the name as its type.
public static partial class EventTracking
{
    public static void LogEventShowShop(string action)
    {
        if (Sends())
            new VeltoLogClickShop { mode = Mode, action = action }.Post();
    }

    public static void LogOpenShop(string placement)
    {
        if (Sends($"open_shop: placement:{placement}"))
            Post(new VeltoLogOpenShop { placement = placement });
    }

    public static void LogViewShopItem(string item_type, string item_id)
    {
        // The placement is fixed, so this suits only items seen in the shop itself.
        if (Sends($"view_shop_item {item_type} - id:{item_id}"))
            new VeltoLogViewShopItem { placement = "shop", item_id = item_id, item_type = item_type }.Post();
    }

    public static void LogSpendVirtualCurrency(
        string virtual_currency_name, string virtual_currency_id, float value, string placement, string earn_item_type,
        string earn_item_id)
    {
        // This line shows the name and id as the caller gave them, before they change places in
        // the event, and the value with its fraction.
        if (!Sends($" virtual_currency: spend name: {virtual_currency_name}, id: {virtual_currency_id}, value:{value}"
            + $", placement:{placement}"))
            return;
        // Called with name "A" and id "B", this sends "B" as the currency's name and "A" as its
        // type. The value loses its fraction, so 99.5 goes out as 99.
        Post(new VeltoLogSpendVirtualCurrency
        {
            virtual_currency_name = virtual_currency_id,
            virtual_currency_type = virtual_currency_name,
            value = (int)value,
            placement = placement,
            earn_item_type = earn_item_type,
            earn_item_id = earn_item_id,
        });
    }

    /// <summary>
    /// The counterpart of LogSpendVirtualCurrency, with the same exchange of name and id. Here the
    /// value is whole already, and the spend_item pair tells what was given for the currency.
    /// </summary>
    public static void LogEarnVirtualCurrency(
        string virtual_currency_name, string virtual_currency_id, int value, string placement, string spend_item_type,
        string spend_item_id, string source, bool is_first_buy)
    {
        if (!Sends($"virtual_currency: earn  name: {virtual_currency_name}, id: {virtual_currency_id}, value:{value}"
            + $", placement:{placement}"))
            return;
        Post(new VeltoLogEarnVirtualCurrency
        {
            virtual_currency_name = virtual_currency_id,
            virtual_currency_type = virtual_currency_name,
            value = value,
            source = source,
            placement = placement,
            spend_item_type = spend_item_type,
            spend_item_id = spend_item_id,
            is_first_buy = is_first_buy,
        });
    }

    public static void LogBuyShopItem(
        string placement, string item_type, string item_id, float value, string currency, bool is_first_buy)
    {
        // Cleared before Sends is asked, so the flag drops even when no event goes out. The event
        // still carries is_first_buy as the caller passed it, so the caller has to read the flag
        // before this call.
        GameDefine.IS_FISRT_BUY = false;
        if (!Sends($"buy_shop_item: placment:{placement}, item_type:{item_type}, item_id:{item_id}, value:{value}"
            + $", currency:{currency}, is_first_buy: {is_first_buy}"))
            return;
        // The value keeps its fraction here, unlike that of spent currency.
        Post(new VeltoLogBuyShopItem
        {
            placement = placement,
            item_type = item_type,
            item_id = item_id,
            value = value,
            currency = currency,
            is_first_buy = is_first_buy,
        });
    }
}
