/*
 * Works out which discounts a tab offers, how long they last and how the player swaps them for
 * others. CheckEvent has to run before CheckDeal, and both before UpdateDealTime, because the
 * values they leave in isStartEvent and saleEvent decide the deadline and whether the reset button
 * shows. UpdateDealItems puts the tab's sales on cards. A click on the reset button goes through
 * RequestResetDealItems to a video, which takes ResetDealItems as its callback.
 */
using static Perchly.GameDefine;

namespace Perchly;

// The strip of the day's discounts. It is complete, but nothing in the game shows it.
public sealed partial class ShopPanel
{
    const float DealTextDelay = 0.5f;

    ShopItemSale[] _dealItems = [];
    EventType isStartEvent;
    bool saleEvent;

    public required DealStrip deal { get; init; }

    IReadOnlyList<BaseSkinSO> Sales => shopTab switch
    {
        ETab.shop_cat => Player.SaleCats,
        ETab.shop_branch => Player.SaleBranches,
        _ => Player.SaleThemes,
    };

    bool IsEventDeal => isStartEvent != EventType.none && saleEvent;

    public void CheckEvent() =>
        isStartEvent = Clock.Now.Month switch
        {
            12 when DataMgr.Instance.StartEventXmas() => EventType.xmas,
            11 when DataMgr.Instance.StartEventHlw() => EventType.halloween,
            _ => EventType.none,
        };

    public void CheckDeal()
    {
        // Owned skins do not count, so once the last event skin on sale is bought, the next
        // CheckDeal gives up the event's deadline.
        saleEvent = Sales.Any(skin => !skin.Status.IsOwned && skin.eventType != EventType.none);
        deal.btnResetDeal.SetActive(!IsEventDeal && inventoryData.Any(skin => skin.Status.IsSaleable));
        After(DealTextDelay, UpdateTextDeal);
    }

    public void UpdateTextDeal() =>
        deal.txtDeal.Term = Sales.Any(skin => skin.eventType != EventType.none) ? Terms.Event_Deal : Terms.Daily_Deal;

    public void UpdateDealTime()
    {
        var data = DataMgr.Instance;
        var eventEnd = isStartEvent == EventType.xmas ? data.EndDateXmasEvent : data.EndDateHalloweenEvent;
        // Outside an event deal the deadline is the next midnight, so it does not matter that
        // eventEnd takes the Halloween date when isStartEvent is none.
        var end = IsEventDeal && eventEnd is { } date ? date : Clock.Now.Date.AddDays(1);
        var left = end > Clock.Now ? end - Clock.Now : TimeSpan.Zero;
        // Two days, three hours and five minutes read as 02, the day word and 03:05; five hours
        // read as 05:00:00.
        deal.txtDealTime.Text = left.Days > 0
            ? $"{left.Days:00}{Terms.day}{left.Hours:00}:{left.Minutes:00}"
            : $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    public void RequestResetDealItems()
    {
        var reward = shopTab switch
        {
            ETab.shop_cat => "reset_cat",
            ETab.shop_branch => "reset_branch",
            _ => "reset_theme",
        };
        if (!IngameNotify.instance.CheckVideoLoaded())
            return;
        EventTracking.LogEventShowClaimProgress(reward);
        SDKManager.Instance.ShowVideo(ResetDealItems, "get_deal", "reward_shop", reward);
    }

    public void ResetDealItems()
    {
        // The old sales must end before the draw below, since Sales reads the list that the draw
        // replaces.
        foreach (var skin in Sales)
            skin.SaleOff(false, EventType.none);
        if (shopTab == ETab.shop_cat)
            Player.SaleCats = Player.CatInventory.SaleSkins(PlayerDataSO.SalesPerInventory, EventType.none);
        else if (shopTab == ETab.shop_branch)
            Player.SaleBranches = Player.BranchInventory.SaleSkins(PlayerDataSO.SalesPerInventory, EventType.none);
        else
            Player.SaleThemes = Player.ThemeInventory.SaleSkins(PlayerDataSO.SalesPerInventory, EventType.none);
        UpdateDealItems();
        DataMgr.Instance.SaveGame();
    }

    public void UpdateDealItems()
    {
        // The first call makes the cards and later calls refill them; a card with no sale left for
        // it says that more is coming.
        if (_dealItems.Length == 0)
            deal.dealItems.Holding(Each(Enumerable.Range(0, PlayerDataSO.SalesPerInventory), _ => DealCard(), out _dealItems));
        foreach (var (index, card) in _dealItems.Index())
        {
            if (index >= Sales.Count)
            {
                card.ComingSoon();
                continue;
            }
            card.SetData(Sales[index]);
            card.SaleOff();
        }
        // A skin on sale leaves the main list while the strip offers it; UpdateItems makes all the
        // cards active again.
        foreach (var card in _shopItems)
            card.SetActive(!card.IsSaleOff());
    }

    ShopItemSale DealCard()
    {
        var card = deal.shopItemSalePrefab();
        card.OnClick += () => ChooseSkin(card);
        return card;
    }

    /// <summary>The parts of the strip.</summary>
    public sealed record DealStrip(
        Node Panel, Label txtDeal, Label txtDealTime, Button btnResetDeal, Node dealItems, Func<ShopItemSale> shopItemSalePrefab);
}
