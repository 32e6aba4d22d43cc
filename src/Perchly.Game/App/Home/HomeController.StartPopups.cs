namespace Perchly;

/// <summary>The popups that may greet the player at home, in the order in which they are asked.</summary>
public enum StartPopup { Mail, FreeLives, LevelChest, FreeWheel, SeasonalOffer }

// The first popup that is due shows. When it closes, it asks for the chain to run again.
public sealed partial class HomeController
{
    const string WheelLevelKey = "LevelUnlockFortuneWheel";
    const int FirstWheelLevel = 7, WheelLevelsAhead = 6;
    const float StartPopupDelay = 0.2f;

    public static readonly Signal OnShowPopupOnStartHome = new();

    readonly Dictionary<StartPopup, Func<bool>> startPopups = [];

    /// <summary>The level to complete before the fortune wheel opens. It is fixed once for each install.</summary>
    public static int LevelUnlockFortuneWheel => Prefs.GetInt(WheelLevelKey);

    /// <summary>Whether the offer of free lives has been passed in this run.</summary>
    public bool isCheckFreeLives { get; set; }

    /// <summary>Whether this run's one offer has been made.</summary>
    public bool isShowPack { get; set; }

    /// <summary>Gives a feature its turn in the chain.</summary>
    /// <param name="popup">The turn.</param>
    /// <param name="showIfDue">Shows the popup if it is due, and tells whether it is now showing.</param>
    public void SetStartPopup(StartPopup popup, Func<bool> showIfDue) => startPopups[popup] = showIfDue;

    public void ShowPopupOnStartHome()
    {
        // The request is a delayed one, and the player may have started a level since.
        if (!IsShowing)
            return;

        var isShown = Shows(StartPopup.Mail)
            || CheckShowFreeLives()
            || Shows(StartPopup.LevelChest)
            || (LevelUnlockFortuneWheel < CurrentLevel - 1 && Shows(StartPopup.FreeWheel))
            || Shows(StartPopup.SeasonalOffer);
        if (isShown || isShowPack)
            return;

        isShowPack = true;
        ChooseOffer().Raise();
    }

    static void FixFortuneWheelLevel()
    {
        if (LevelUnlockFortuneWheel == 0)
            Prefs.SetInt(WheelLevelKey, CurrentLevel > FirstWheelLevel ? CurrentLevel + WheelLevelsAhead : FirstWheelLevel);
    }

    static Signal ChooseOffer()
    {
        var player = DataMgr.Instance.PlayerData;
        if (!AdsManager.NoAds)
            return ButtonNoAdsHandler.OnNoAdsRequested;
        var today = TimeController.Instance.CurrentTime.DayOfWeek;
        if (!player.WeekendPack && today is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday)
            return GameMgr.OnWeekendPackRequested;
        return player.StarterPack ? ShortcutHomeController.OnVipPassRequested : GameMgr.OnStarterPackRequested;
    }

    bool CheckShowFreeLives()
    {
        isCheckFreeLives = isCheckFreeLives || !Shows(StartPopup.FreeLives);
        return !isCheckFreeLives;
    }

    bool Shows(StartPopup popup) => startPopups.TryGetValue(popup, out var showIfDue) && showIfDue();
}
