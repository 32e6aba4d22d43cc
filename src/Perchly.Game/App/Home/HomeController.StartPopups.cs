namespace Perchly;

// The first popup that is due shows. When it closes, it asks for the chain to run again.
public sealed partial class HomeController
{
    const string WheelLevelKey = "LevelUnlockFortuneWheel";
    const int FirstWheelLevel = 7, WheelLevelsAhead = 6;
    const float StartPopupDelay = 0.2f;

    public static readonly Signal OnShowPopupOnStartHome = new();

    /// <summary>The level to complete before the fortune wheel opens. It is fixed once for each install.</summary>
    public static int LevelUnlockFortuneWheel => Prefs.GetInt(WheelLevelKey);

    public required PopupMailHandler popupMailHandler { get; init; }

    /// <summary>Whether the offer of free lives has been passed in this run.</summary>
    public bool isCheckFreeLives { get; set; }

    /// <summary>Whether this run's one offer has been made.</summary>
    public bool isShowPack { get; set; }

    public void ShowPopupOnStartHome()
    {
        // The request is a delayed one, and the player may have started a level since.
        if (!IsShowing)
            return;

        var isShown = popupMailHandler.IsCheckShowPopup()
            || CheckShowFreeLives()
            || PopupLevelChest.instance.CheckLevelChest()
            || PopupLevelChest.instance.IsShow()
            || (LevelUnlockFortuneWheel < CurrentLevel - 1 && PopupFortuneWheel.Instance.CheckFreeAutoShow());
        if (isShown)
            return;

        if (PopupWhiteValentine.Instance.CheckAutoSHow())
        {
            PopupWhiteValentine.Instance.ShowPopup();
        }
        else if (!isShowPack)
        {
            isShowPack = true;
            ShowOffer();
        }
    }

    static void FixFortuneWheelLevel()
    {
        if (LevelUnlockFortuneWheel == 0)
            Prefs.SetInt(WheelLevelKey, CurrentLevel > FirstWheelLevel ? CurrentLevel + WheelLevelsAhead : FirstWheelLevel);
    }

    static void ShowOffer()
    {
        var player = DataMgr.Instance.PlayerData;
        var today = TimeController.Instance.CurrentTime.DayOfWeek;
        if (!AdsManager.NoAds)
            ButtonNoAdsHandler.OnNoAdsRequested.Raise();
        else if (!player.WeekendPack && today is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday)
            GameMgr.OnWeekendPackRequested.Raise();
        else if (player.StarterPack)
            ShortcutHomeController.instance.ClickShortcutVipPass();
        else
            GameMgr.OnStarterPackRequested.Raise();
    }

    bool CheckShowFreeLives()
    {
        isCheckFreeLives = isCheckFreeLives || !PopupNoMoreLives.ShowFreeLives();
        return !isCheckFreeLives;
    }
}
