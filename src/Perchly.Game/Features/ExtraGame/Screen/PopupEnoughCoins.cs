/*
 * Shows its panel when OnGetMoreCoin is raised, and hides it on either button. One button goes on
 * to a level, the other back to the room, and both log the click.
 */
namespace Perchly;

/// <summary>Tells a player who can't pay for an item that levels earn coins, and offers to start one.</summary>
public sealed class PopupEnoughCoins : Component
{
    const string Screen = "popup_not_enough_coins";

    public required Image panel { get; init; }
    public required Button btnGetMore { get; init; }
    public required Button btnClose { get; init; }

    protected override void WhenStarted()
    {
        Listen(ExtraGameController.OnGetMoreCoin, OnShow);
        btnGetMore.Clicked += ClickGetMore;
        btnClose.Clicked += ClickClose;
    }

    void OnShow()
    {
        panel.DimIn(Palette.Dim.A, 0.3f);
        SDKManager.Instance.LogScreenView(Screen);
    }

    void OnHide() => panel.SetActive(false);

    void ClickGetMore()
    {
        EventTracking.LogEventClickIconShortcut("get_more", Screen);
        OnHide();
        HomeController.Instance.PlayGameForExtraGame();
    }

    void ClickClose()
    {
        OnHide();
        EventTracking.LogEventClickIconShortcut("close", Screen);
        // Reports the room as the screen in view again. CatTouchMgr lets its cat be touched only
        // while LastScreen has this name.
        SDKManager.Instance.LogScreenView(nameof(ETabInHome.extra_build));
    }
}
