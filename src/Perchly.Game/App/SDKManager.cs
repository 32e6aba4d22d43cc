namespace Perchly;

/// <summary>The game's gateway to analytics and ads: screens, currencies, and the pacing of interstitials.</summary>
public sealed partial class SDKManager : Singleton<SDKManager>
{
    /// <summary>Raised when the home screen comes into view.</summary>
    public static readonly Signal OnRequestPopup = new();

    const string FromOffer = "iap";

    public string LastScreen { get; private set; } = "Ingame";

    /// <summary>The screen before <see cref="LastScreen"/>, which a closing popup reports again.</summary>
    public string SaveLastScreen { get; private set; } = "";

    public void LogScreenView(string name)
    {
        name = string.Concat(name.Where(character => !char.IsWhiteSpace(character)));
        if (name == LastScreen)
            return;
        SaveLastScreen = LastScreen;
        EventTracking.SetCurrentScreenName(name);
        LastScreen = name;
        if (name == "home")
            OnRequestPopup.Raise();
    }

    /// <summary>An empty id stands for the name or type before it.</summary>
    public void LogEarnVirtualCurrency(
        string virtual_currency_name, string virtual_currency_id, int value, string placement, string spend_item_type,
        string spend_item_id)
    {
        var id = IdOr(virtual_currency_id, virtual_currency_name);
        var isFromOffer = spend_item_type == FromOffer;
        var isFirst = isFromOffer && Enum.TryParse<EItem>(id, out var kind)
            && ShopController.Existing?.TakeFirstBuy(kind) == true;
        EventTracking.LogEarnVirtualCurrency(
            virtual_currency_name, id, value, placement, spend_item_type, IdOr(spend_item_id, spend_item_type),
            isFromOffer ? FromOffer : "non_iap", isFirst);
    }

    /// <inheritdoc cref="LogEarnVirtualCurrency"/>
    public void LogSpendVirtualCurrency(
        string virtual_currency_name, string virtual_currency_id, int value, string placement, string earn_item_type,
        string earn_item_id) =>
        EventTracking.LogSpendVirtualCurrency(
            virtual_currency_name, IdOr(virtual_currency_id, virtual_currency_name), value, placement, earn_item_type,
            IdOr(earn_item_id, earn_item_type));

    public void LogClickShop(string name) => EventTracking.LogEventShowShop(name);

    /// <summary>Reports the offer that the home screen's carousel has turned to.</summary>
    public void LogTrackingShowUI(string open_by, int pack_id) =>
        EventTracking.LogShowSlideUI(open_by, UIBoardSlide.Instance.Packs[pack_id].ProductId.ToString().ToLowerInvariant());

    protected override void WhenStarted() => Listen(UIBoardSlide.OnPageTracked, LogTrackingShowUI);

    static string IdOr(string id, string fallback) => id == "" ? fallback : id;
}
