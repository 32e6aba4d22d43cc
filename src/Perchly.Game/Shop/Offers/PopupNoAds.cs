/*
 * Offers to remove ads through one panel that holds two packs. It opens at the levels of its rule
 * while ads are still on, or when OnNoAdsRequested is raised; both ways lead to Show, which picks
 * the pack and sets up the button. A purchase closes it through HideByPurchased, and the close
 * button through ClickClosePopup, which then calls the VIP pass popup's check.
 */
namespace Perchly;

/// <summary>The offer to remove ads for good. Its plain and its premium pack take turns.</summary>
public sealed class PopupNoAds() : LevelOffer(new([7], 30, 20), "popup_noads_show_logic")
{
    const string EventName = "remove_ads";

    int open;

    public required Node popupNoads1 { get; init; }
    public required Node popupNoads2 { get; init; }

    /// <summary>The sticker that marks the premium pack.</summary>
    public required Node panelPremium { get; init; }

    public string PopupName { get; private set; } = "";

    public override void OnLevelStarted(int level)
    {
        if (AdsManager.NoAds || !IsDueAt(level))
            return;
        // Stays set while the panel is open, so that a click on the buy button is logged as part
        // of an automatic showing too. Hide clears it.
        isAutoShow = true;
        Show();
    }

    public void Show()
    {
        // The count before the increase decides: 0 and 2 give the plain pack, 1 and 3 the premium
        // one. It lives in this object only and isn't stored.
        var isPremium = open++ % 2 == 1;
        popupNoads1.IsActive = !isPremium;
        popupNoads2.IsActive = panelPremium.IsActive = isPremium;
        // Without this the button would go on selling the pack of the showing before.
        btnBuy.Node.Get<ButtonIAPListener>().productId = isPremium ? ProductId.package_noads_premium : ProductId.package_noads;
        PopupName = isPremium ? "VipPackage" : "PopupNoAdsJustFun";
        Open(PopupName);
        LogAction(isAutoShow, EventName, "show", Placement);
    }

    public void Hide(bool isAuto)
    {
        Close();
        isAutoShow = false;
        LogAction(isAuto, EventName, "close", Placement);
    }

    public void HideByPurchased()
    {
        // Ads are removed from the shop too, where there is nothing to close.
        if (IsShowing)
            Hide(isAuto: true);
    }

    public void ClickClosePopup()
    {
        Hide(isAuto: false);
        PopupVipPass.instance.CheckShowVipPass();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        btnBuy.Clicked += () => LogAction(isAutoShow, EventName, "buy", Placement);
        btnClose.Clicked += ClickClosePopup;
        Listen(ButtonNoAdsHandler.OnNoAdsRequested, Show);
        Listen(ShopController.OnNoAdsPurchased, HideByPurchased);
    }
}
