using static Perchly.GameDefine;

namespace Perchly;

// Whether a seasonal event is to be announced, or its end.
public sealed partial class GameMgr
{
    /// <summary>Asks for the event's gift popup.</summary>
    public static readonly Signal<EventType> OnEventOpened = new();

    /// <summary>Asks for the popup that says the event is over.</summary>
    public static readonly Signal<EventType> OnEventClosed = new();

    public static bool IsShowPopupEventHlw
    {
        get => Prefs.GetInt("IsShowPopupEvent") == 1;
        set => Prefs.SetInt("IsShowPopupEvent", value ? 1 : 0);
    }

    public static bool IsShowPopupEventXmas
    {
        get => Prefs.GetInt("IsShowPopupEventXmas") == 1;
        set
        {
            Log.Info($"tivan: IsShowPopupEventXmas = {value}");
            Prefs.SetInt("IsShowPopupEventXmas", value ? 1 : 0);
        }
    }

    public static void CheckShowPopupEventHalloween()
    {
        if (DataMgr.Existing is not { } data)
            return;
        if (!IsShowPopupEventHlw)
        {
            AnnounceEvent(EventType.halloween, data.StartEventHlw());
        }
        else if (!data.CheckDateInEventHlw())
        {
            CloseEvent(EventType.halloween);
            IsShowPopupEventHlw = false;
        }
    }

    public static void CheckShowPopupEventXmas()
    {
        if (DataMgr.Existing is not { } data)
            return;
        if (!IsShowPopupEventXmas)
        {
            AnnounceEvent(EventType.xmas, data.StartEventXmas());
        }
        else if (!data.CheckDateInEventXmas())
        {
            Log.Info("tivan: show popup overEventXmas");
            IsShowPopupEventXmas = false;
            CloseEvent(EventType.xmas);
        }
    }

    static void AnnounceEvent(EventType season, bool hasStarted)
    {
        if (!hasStarted || Level < RemoteConfigHelper.GetValueInt("level_show_popup_event"))
            return;
        Log.Info($"tivan: show popup event {season}");
        OnEventOpened.Raise(season);
    }

    /// <summary>Ordinary sales take the place of the event's.</summary>
    static void CloseEvent(EventType season)
    {
        OnEventClosed.Raise(season);
        foreach (var skin in Player.SaleCats.Concat<BaseSkinSO>(Player.SaleThemes))
        {
            skin.SaleStatus.ResetData();
            skin.Status.IsJustUnlocked = false;
        }
        Player.SaleCats = Player.CatUnlockOrder.SaleSkins(PlayerDataSO.SalesPerInventory, EventType.none);
        Player.SaleThemes = Player.ThemeUnlockOrder.SaleSkins(PlayerDataSO.SalesPerInventory, EventType.none);
        DataMgr.Instance.SaveGame();
    }
}
