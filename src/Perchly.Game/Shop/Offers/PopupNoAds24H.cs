using static Perchly.AudioManager;
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>The offer of a day without ads, and the keeper of that day's end.</summary>
public sealed class PopupNoAds24H()
    : LevelOffer(new([], start_level_show_popup_no_ads_24_h, distance_level_show_popup_no_ads_24_h))
{
    const string EndKey = "DateTimeNoAds24h", placement = "popup_no_ads_24h";
    const float ShowDelay = 0.5f, BuyDelay = 0.75f, BuySeconds = 0.3f;

    /// <summary>The stored end of the day without ads; empty when there is none.</summary>
    public static string DateTimeNoAds24h
    {
        get => Prefs.GetString(EndKey);
        private set => Prefs.SetString(EndKey, value);
    }

    public static bool IsDayRunning => StoredDate.Read(DateTimeNoAds24h) > Now;

    public override void OnLevelStarted(int level)
    {
        CheckEndNoAds24H();
        CancelDelayedCalls();
        if (!IsDayRunning && !AdsManager.NoAds && IsDueAt(level))
        {
            Run(PaintAhead());
            After(ShowDelay, Show);
        }
    }

    public static void CheckEndNoAds24H()
    {
        if (DateTimeNoAds24h == "" || IsDayRunning)
            return;
        if (StoredDate.Read(DateTimeNoAds24h) is null)
            Log.Error($"The stored \"{EndKey}\" is no date, so the day without ads counts as over.");
        Prefs.Delete(EndKey);
        TimedNoAds.Release();
        CheatController.instance?.PushNoti("DisableNoAds");
    }

    public void Noads24HPurchase()
    {
        DateTimeNoAds24h = StoredDate.Write(Now.AddDays(1));
        ShopController.Instance.EnableNoAds();
        Hide();
    }

    public void Show()
    {
        Open(placement);
        Play(SoundID.SFX_CAT_JUMP_UP);

        // The buttons come late, so that a tap meant for the board takes nothing and closes nothing.
        SetInteractable(false);
        btnBuy.Node.KillTweens();
        btnBuy.Node.SetScale(0);
        btnBuy.Node.ScaleTo(1, BuySeconds).Eased(Ease.OutBack).Delayed(BuyDelay).OnRealTime()
            .OnComplete(() => SetInteractable(true));
    }

    public void Hide()
    {
        panel.IsActive = false;
        SDKManager.Instance.LogScreenView("ingame");
    }

    public static void ClickBuy() => EventTracking.LogEventClickIconShortcut("buy", placement);

    public void ClickClose()
    {
        Hide();
        EventTracking.LogEventClickIconShortcut("close", placement);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        btnBuy.Clicked += ClickBuy;
        btnClose.Clicked += ClickClose;
        Listen(ShopController.OnNoads24HPurchase, Noads24HPurchase);
        CheckEndNoAds24H();
    }

    /// <summary>
    /// Its zoom would paint its large scenery as it begins, while it is known half a second sooner. The level is laid out
    /// in this frame, so the painting waits for the next.
    /// </summary>
    IEnumerable<Wait> PaintAhead()
    {
        yield return Wait.Frame;
        _ = ZoomInOnEnabled.PaintAhead(panel);
    }

    // Not through the buttons' own switch, which would turn them grey.
    void SetInteractable(bool isOn) => btnBuy.Node.BlocksInput = btnClose.Node.BlocksInput = isOn;
}
