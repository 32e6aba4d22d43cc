/*
 * Decides which offers have a shortcut on home and what a click on each opens. BindOffers, called
 * as the controller starts, sets the buttons once and then again on each signal that can change an
 * offer. A VIP purchase arrives through OnUpdateShortcut, which PopupVipPass raises after storing
 * the new pass.
 */
namespace Perchly;

// The shortcuts that show only while their offer stands.
public sealed partial class ShortcutHomeController
{
    /// <summary>In <see cref="EVipPassType"/> order.</summary>
    public required IReadOnlyList<Button> vipPassShortcuts;

    public required Button noadsShortcut;
    public required Button WhiteValentineShortcut;

    public EVipPassType currentShowVipPass { get; private set; } = EVipPassType.none;

    public void UpdateShortcuts()
    {
        WhiteValentineShortcut.SetActive(PopupWhiteValentine.IsValentine());
        noadsShortcut.SetActive(!AdsManager.NoAds);
        // The ladder starts with the shortest pass still on offer. After a 3-day pass that is
        // vip_pass_7_day, value 1, so only the second button shows. An empty ladder gives none,
        // value 3, which matches no button.
        currentShowVipPass = PopupVipPass.vipPassTypes.FirstOrDefault(EVipPassType.none);
        foreach (var (index, shortcut) in vipPassShortcuts.Index())
            shortcut.SetActive(index == (int)currentShowVipPass);
    }

    public void ClickShortcutVipPass()
    {
        // ShowVipPass uses the type as an index, and none lies past the three passes.
        if (currentShowVipPass == EVipPassType.none)
            return;
        PopupVipPass.instance.ShowVipPass(currentShowVipPass);
        LogClick($"{currentShowVipPass}");
    }

    static void ClickWhiteValentine() => PopupWhiteValentine.OnShowPopup.Raise();

    static void ClickNoAds()
    {
        ButtonNoAdsHandler.OnNoAdsRequested.Raise();
        LogClick("noads");
    }

    void BindOffers()
    {
        UpdateShortcuts();
        Listen(OnUpdateShortcut, UpdateShortcuts);
        Listen(ShopController.OnWhiteValentinePurchase, UpdateShortcuts);
        Listen(ShopController.OnNoAdsPurchased, UpdateShortcuts);
        Bind(noadsShortcut, ClickNoAds);
        Bind(WhiteValentineShortcut, ClickWhiteValentine);
        foreach (var shortcut in vipPassShortcuts)
            Bind(shortcut, ClickShortcutVipPass);
    }
}
