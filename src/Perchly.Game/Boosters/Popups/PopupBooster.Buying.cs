/*
 * Takes payment for the booster held in _sale, by tickets through BuyBooster or by video through
 * WatchAd and ReceiveReward. Both routes add to the stock through Grant, record the purchase in
 * the booster's state, and end in CloseAndUse. Tickets grant at once, while videos count up to
 * AdMax before they grant anything.
 */
namespace Perchly;

// The two ways to pay. After either the popup waits for the icons to land, closes, and uses what was bought.
public sealed partial class PopupBooster
{
    const string BoosterReward = "booster", Placement = "popup_booster";
    const float CloseDelay = 1;

    public void BuyBooster(bool isSingle)
    {
        // The pattern also fails on null, so a click before the first UpdateData does nothing.
        if (_sale is not var (data, _, state))
            return;

        // Read before OnBuyTickit, which raises TicketPrice: the first single costs 1, and the
        // payment and the log must both use that 1.
        var price = isSingle ? state.TicketPrice : data.TicketsPack;
        if (Player.CurrentTicket < price)
        {
            PopupShopCoinAndTicket.OnShowMiniTicket.Raise();
            return;
        }

        Player.AddTicketImmediately(-price);
        Player.MatchTicket();
        Grant(data, isSingle ? data.NumSingle : data.NumPack, isSingle ? imgSingle2 : imgPack);
        state.OnBuyTickit();
        CloseAndUse(_sale);
        SDKManager.Instance.LogSpendVirtualCurrency("ticket", "", price, Placement, BoosterReward, data.Name.ToLowerInvariant());
        SDKManager.Instance.LogEarnVirtualCurrency(BoosterReward, data.AssetName, 1, Placement, "ticket", "");
    }

    public void WatchAd()
    {
        if (_sale is null || !IngameNotify.instance.CheckVideoLoaded())
            return;

        EventTracking.LogEventAppflyerShowVideoBooster();
        EventTracking.LogEventShowClaimProgress("get_booster");
        var itemId = _sale.Data.Name.ToLowerInvariant().Replace(' ', '_');
        SDKManager.Instance.ShowVideo(() => ReceiveReward(new Reward(1, BoosterReward)), "ingame", BoosterReward, itemId);
    }

    public void ReceiveReward(Reward e)
    {
        if (e.Type != BoosterReward || _sale is not var (data, _, state))
            return;

        OnRewardBoosterForAds.Raise();
        // With AdMax 3 and rewards of 1, the count goes 1, 2, then 3, which grants NumSingle and
        // starts again at 0. Any surplus above AdMax is dropped.
        data.AdWatched += e.Amount;
        if (data.AdWatched >= data.AdMax)
        {
            data.AdWatched = 0;
            Grant(data, data.NumSingle, imgSingle1);
        }
        // Marks the video as used even when the count is still short of AdMax, so UpdateUI hides
        // the video card until the states are reset.
        state.OnWatchAds();
        SDKManager.Instance.LogEarnVirtualCurrency(BoosterReward, data.AssetName, 1, Placement, "video_rewarded", "rwd");
        CloseAndUse(_sale);
    }

    static void Grant(BoosterPackSO data, int amount, Node from)
    {
        data.UsageNumber += amount;
        DataMgr.Instance.SaveGame();
        OnBoosterBought.Raise(data, from.Position, amount);
    }

    /// <summary>
    /// Call it after the stock and state have changed, as UpdateUI shows what they hold now. The
    /// buttons stay off during the delay, so nothing more can be bought meanwhile. The sale is
    /// passed in, so the delayed call keeps to this purchase even if _sale is replaced.
    /// </summary>
    void CloseAndUse(Sale sale)
    {
        UpdateUI(sale);
        DisableAllButton();
        if (!Node.IsLive)
            return;

        Tween.DelayedCall(CloseDelay, () =>
        {
            PopupMgr.Instance.HidePopup();

            // A video that was not the last one needed has bought nothing yet, and an item remover waits to be pressed.
            if (sale.Data.UsageNumber > 0 && sale.Button != BoosterBar.Instance.Item)
                sale.Button.Use();
        }).Targeting(this);
    }
}
