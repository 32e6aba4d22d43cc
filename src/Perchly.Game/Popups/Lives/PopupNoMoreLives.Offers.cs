/*
 * Pays out the popup's offers: one life for a video or for tickets, and infinite lives for tickets
 * or as a free claim. The ticket handlers first ask TakeTickets and stop if it refuses. Every
 * reward then goes through RewardLives or RewardInfinite, which credit LifeSystem, switch the
 * offers off and hide the popup.
 */
namespace Perchly;

// The four offers. Each pays once, closes the popup and sends a heart flying.
public sealed partial class PopupNoMoreLives
{
    public const int TicketPrice = 3, BoughtMinutes = 45;

    const int FreeSeconds = GameDefine.FREE_MINS * 60;
    const float ResumeDelay = 0.5f;

    /// <summary>Where hearts fly to during a level.</summary>
    public required Node tranSettings;

    static Node? tranLives => LifeSystem.instance.LivesUI?.heart;

    static BoosterPackSO Lives => DataMgr.Instance.PlayerData.BoosterLivesData;

    /// <summary>
    /// At home the heart flies to the lives display, or to tranSettings if there is no such
    /// display.
    /// </summary>
    public Vector2 GetPosLives() => (HomeController.Instance.IsShowing ? tranLives ?? tranSettings : tranSettings).Position;

    /// <summary>
    /// The click itself gives nothing. The life comes in the callback for the rewarded video.
    /// </summary>
    public void ClickButtonWatchAds() => SDKManager.Instance.ShowVideo(OnLifeVideoRewarded, $"{popupState}", "lives", "");

    public void ClickButtonTicketInHome()
    {
        if (!TakeTickets())
            return;
        FlyHeart(Lives.Single, btnTicketInHome);
        RewardLives();
    }

    public void ClickButtonIntiniteLives()
    {
        if (!TakeTickets())
            return;
        // RewardInfinite takes seconds: 45 minutes are 2700.
        RewardInfinite(BoughtMinutes * 60, btnTicket);
        Replay();
    }

    public void ClickButtonClaim()
    {
        GameDefine.FREE_LIVES = DataMgr.Instance.IsFreeLives() ? 1 : 0;
        RewardInfinite(FreeSeconds, btnClaim);
        var home = HomeController.Instance;
        if (!home.IsShowing)
        {
            Replay();
        }
        else if (!home.isCheckFreeLives)
        {
            // The flag is set before the delayed call, so a later claim does not raise the signal
            // to resume again.
            home.isCheckFreeLives = true;
            Tween.DelayedCall(ResumeDelay, ResumeHomeChain);
        }
    }

    static void Replay() => LevelExit.ReplayLost();

    static void ResumeHomeChain() => HomeController.OnShowPopupOnStartHome.Raise();

    /// <summary>Charges the price, or else opens the shop for tickets.</summary>
    static bool TakeTickets()
    {
        var player = DataMgr.Instance.PlayerData;
        if (player.CurrentTicket < TicketPrice)
        {
            // Raised over the home screen's dialogs, this popup would hide the shop too.
            PopupMgr.Instance.popupCanvas.Layer = GameDefine.SortingLayer.Popup;
            PopupShopCoinAndTicket.OnShowMiniTicket.Raise();
            return false;
        }
        // Exactly three tickets are enough and leave none, while two lead to the shop above.
        player.AddTicketImmediately(-TicketPrice);
        player.MatchTicket();
        return true;
    }

    void OnLifeVideoRewarded()
    {
        FlyHeart(Lives.Single, btnWatchAds);
        RewardLives();
    }

    void RewardLives()
    {
        LifeSystem.instance.AddLife(1);
        // A second tap before the popup has gone would otherwise pay again.
        SetOffersInteractable(false);
        HidePopup();
    }

    void RewardInfinite(int seconds, Button offer)
    {
        LifeSystem.instance.AddLivesInfinite(seconds);
        FlyHeart(Lives.Pack, offer);
        SetOffersInteractable(false);
        HidePopup();
    }

    /// <summary>
    /// Both positions are read at the call, so the callers send the heart off before they hide the
    /// popup with its button.
    /// </summary>
    void FlyHeart(Picture icon, Button offer) =>
        GameMgr.OnHeartBought.Raise(new(icon, offer.Node.Position, GetPosLives(), Amount: 1, StartScale: 0.5f, EndScale: 0.1f));
}
