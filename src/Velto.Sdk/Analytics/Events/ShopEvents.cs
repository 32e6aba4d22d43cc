/*
 * Builds the analytics events for currency changes and shop visits. Code that reports one creates
 * the object and fills its public fields, and the overrides turn those fields into parameters.
 * BaseLogs holds what a family of events shares and OwnLogs what is specific to one event, so the
 * two currency events split their data between both. A text field left null still yields a
 * parameter with empty text, because LogParameter replaces null.
 */
using Key = Velto.ParameterEnum;

namespace Velto;

/// <summary>An amount of a currency changed hands.</summary>
public abstract class VeltoLogVirtualCurrency(string name) : VeltoLogBasicMode(name)
{
    /// <summary>
    /// BaseLogs leaves placement out, so a new subclass has to list it in its own OwnLogs, as the
    /// two below do.
    /// </summary>
    public string? virtual_currency_name, virtual_currency_type, placement;
    public int value;

    /// <summary>
    /// The spread keeps the level, phase and mode that the base classes add; without it the
    /// currency events would lose them.
    /// </summary>
    protected override LogParameter?[] BaseLogs() =>
    [
        .. base.BaseLogs(), new(Key.virtual_currency_name, virtual_currency_name),
        new(Key.virtual_currency_type, virtual_currency_type), new(Key.value, value),
    ];
}

/// <summary>Currency was earned, perhaps by spending something else.</summary>
public sealed class VeltoLogEarnVirtualCurrency() : VeltoLogVirtualCurrency(nameof(EventNameEnum.earn_virtual_currency))
{
    public string? source, spend_item_type, spend_item_id;
    public bool is_first_buy;

    /// <summary>
    /// What was given up goes out as item_type and item_id, the same keys the spend event uses for
    /// what was gained, so only the event name tells the direction.
    /// </summary>
    protected override LogParameter?[] OwnLogs() =>
    [
        new(Key.source, source), new(Key.placement, placement), new(Key.item_type, spend_item_type),
        new(Key.item_id, spend_item_id), new(Key.is_first_buy, is_first_buy), .. Whereabouts,
    ];
}

/// <summary>Currency was spent on something.</summary>
public sealed class VeltoLogSpendVirtualCurrency() : VeltoLogVirtualCurrency(nameof(EventNameEnum.spend_virtual_currency))
{
    public string? earn_item_type, earn_item_id;

    protected override LogParameter?[] OwnLogs() =>
        [new(Key.placement, placement), new(Key.item_type, earn_item_type), new(Key.item_id, earn_item_id), .. Whereabouts];
}

/// <summary>Something in the shop was tapped.</summary>
public sealed class VeltoLogClickShop() : VeltoLogBasicMode(nameof(EventNameEnum.click_shop))
{
    public string? action;

    /// <summary>
    /// Whereabouts is not added here, so a location or screen set on this event is not part of its
    /// own parameters.
    /// </summary>
    protected override LogParameter?[] OwnLogs() => [new(Key.action, action)];
}

/// <summary>The shop was opened.</summary>
public sealed class VeltoLogOpenShop() : VeltoLogBasicMode(nameof(EventNameEnum.open_shop))
{
    public string? placement;

    protected override LogParameter?[] OwnLogs() => [new(Key.placement, placement), .. Whereabouts];
}

/// <summary>An offer was looked at.</summary>
public sealed class VeltoLogViewShopItem() : VeltoLogBasic(nameof(EventNameEnum.view_shop_item))
{
    public string? item_id, placement, item_type;

    /// <summary>
    /// The base is VeltoLogBasic and not VeltoLogBasicMode, so this event has no mode.
    /// </summary>
    protected override LogParameter?[] OwnLogs() =>
        [new(Key.placement, placement), new(Key.item_id, item_id), new(Key.item_type, item_type), .. Whereabouts];
}

/// <summary>An offer was taken.</summary>
public sealed class VeltoLogBuyShopItem() : VeltoLogBasicMode(nameof(EventNameEnum.buy_shop_item))
{
    public string? item_id, placement, item_type, currency;
    public float value;
    public bool is_first_buy;

    protected override LogParameter?[] OwnLogs() =>
    [
        new(Key.item_id, item_id), new(Key.placement, placement), new(Key.item_type, item_type), new(Key.value, value),
        new(Key.currency, currency), new(Key.is_first_buy, is_first_buy), .. Whereabouts,
    ];
}
