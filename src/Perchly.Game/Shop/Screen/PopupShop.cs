/*
 * Opens and closes the shop's overlay and announces both through static signals, which WhenCreated
 * also uses to log clicks. Show activates the overlay before it raises OnShopShowed and opens the
 * pack tab; Hide saves the game last.
 */
namespace Perchly;

/// <summary>The shop screen, which is open for as long as its tab of the home screen is.</summary>
public sealed class PopupShop : Component
{
    public static readonly Signal OnShopShowed = new();
    public static readonly Signal OnShopHidden = new();

    static readonly PerRun<PopupShop?> Current = new(() => null);

    public static PopupShop instance => Current.Value ?? throw new InvalidOperationException("The scene has no shop.");

    public required Node OverlayPanel { get; init; }
    public required ShopTabMgr tabs { get; init; }

    /// <summary>Where the coins of a video fly to, and from.</summary>
    public required Node coinBar { get; init; }
    public required Node videoCoins { get; init; }

    public void Show(bool isTicket)
    {
        OverlayPanel.IsActive = true;
        OnShopShowed.Raise();
        // Without force, OpenContent returns early if the pack tab is already current, so isTicket
        // then does not move the list.
        tabs.OpenContent(0, isTicket, isForce: false);
    }

    public void Hide()
    {
        // Hide also answers OnHideHomeBot, so a closed shop must not log a close or save again.
        if (!OverlayPanel.IsActive)
            return;
        OverlayPanel.IsActive = false;
        OnShopHidden.Raise();
        DataMgr.Instance.SaveGame();
    }

    protected override void WhenCreated()
    {
        Current.Value = this;
        Listen(OnShopShowed, () => SDKManager.Instance.LogClickShop("open"));
        Listen(OnShopHidden, () => SDKManager.Instance.LogClickShop("close"));
        Listen(ExtraGameController.OnHideHomeBot, Hide);
    }

    protected override void WhenStarted() =>
        (UICoinMgr.Instance.shopCoinFishPos, UICoinMgr.Instance.shopCoinBarPos) = (videoCoins, coinBar);
}
