/*
 * Opens the bundle at the start of a level once enough booster videos have been rewarded. Each
 * reward signal adds one to session, and OnShow compares that with VideosPerOffer at each level
 * start. Buying or closing hides the panel and logs which of the two it was.
 */
namespace Perchly;

/// <summary>A small pack of boosters, offered to a player who keeps watching videos for them.</summary>
public sealed class PopupMiniBundle : OfferPopup
{
    const string EventName = "mini_bundle";

    int session;

    public int VideosPerOffer { get; set; } = 3;

    public void OnMoreSession() => session++;

    public void OnShow(int level)
    {
        if (session < VideosPerOffer)
            return;
        // Starts over from zero and carries nothing on: five videos before one level start give
        // one showing, not a head start on the next.
        session = 0;
        Open(nameof(PopupMiniBundle));
        LogAction(isAuto: true, EventName, "show");
    }

    public void Hide(bool isAuto)
    {
        Close();
        LogAction(isAuto, EventName, "close");
    }

    public void ClosePopupOmBuySuccess()
    {
        // The signal also comes when this popup is closed, and without the test a close that never
        // happened would be logged.
        if (IsShowing)
            Hide(isAuto: true);
    }

    protected override void WhenStarted()
    {
        btnBuy.Clicked += () => LogAction(isAuto: true, EventName, "buy");
        btnClose.Clicked += () => Hide(isAuto: false);
        Listen(PopupIAPPackPurchased.OnBuySuccess, ClosePopupOmBuySuccess);
        Listen(PopupBooster.OnRewardBoosterForAds, OnMoreSession);
        Listen(GameMgr.OnLevelStarted, OnShow);
    }
}
