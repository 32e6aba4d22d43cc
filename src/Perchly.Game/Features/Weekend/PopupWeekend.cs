/*
 * Opens and closes the weekend offer and logs both. It opens at a level's start, if the day and
 * the level's rule allow it, or on request, where only an owned pack stops it. Closing by hand
 * leads on to the VIP pass check; closing after a purchase does not.
 */
namespace Perchly;

/// <summary>The offer of the weekend pack, from Friday to Sunday until it is taken.</summary>
public sealed class PopupWeekend() : LevelOffer(PopupStarterPack.BuiltInRule, PopupStarterPack.RuleKey)
{
    const string EventName = "weekend_pack";

    /// <summary>
    /// The days form one pattern after "is", so an owned pack rules out all three.
    /// </summary>
    public static bool IsOnOffer =>
        !Player.WeekendPack && Now.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;

    public override void OnLevelStarted(int level)
    {
        if (IsOnOffer && IsDueAt(level))
            ShowUnasked(OnWeekendPackRequested);
    }

    public void OnWeekendPackRequested()
    {
        if (Player.WeekendPack)
            return;
        Open("PopupSaleWeekend");
        LogAction(isAutoShow, EventName, "show");
    }

    public void Hide(bool isAuto)
    {
        panel.IsActive = false;
        LogAction(isAuto, EventName, "close");
    }

    public void ClickClosePopup()
    {
        Hide(isAuto: false);
        PopupVipPass.instance.CheckShowVipPass();
    }

    public void ClosePopupOmBuySuccess()
    {
        if (IsShowing)
            Hide(isAuto: true);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        btnClose.Clicked += ClickClosePopup;
        Listen(PopupIAPPackPurchased.OnBuySuccess, ClosePopupOmBuySuccess);
        Listen(GameMgr.OnWeekendPackRequested, OnWeekendPackRequested);
    }
}
