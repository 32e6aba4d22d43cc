namespace Perchly;

/// <summary>The fortune wheel: a free spin each day, two for videos, and any number for tokens or tickets.</summary>
public sealed partial class WheelFortune : Singleton<WheelFortune>
{
    const string Placement = "fortune_wheel";
    const float SecondsBetweenChecks = 1;

    /// <summary>Raised when the small shop closes, for a wheel that made way for it to come back.</summary>
    public static readonly Signal OnCheckShowPopup = new();

    public required PickerWheel wheel;
    public required ShortcutWheel shortcut;
    public required Label countdown;

    float sinceCheck;
    DateTime dayNoted;

    /// <summary>Spin tokens, which are spent first and don't count against the day.</summary>
    public int CurrentSpin
    {
        get => Player.CurrentSpin;
        set
        {
            Player.CurrentSpin = Math.Max(value, 0);
            DataMgr.Instance.SaveGame();
        }
    }

    public bool IsFree => WheelDay.SpinCount == 0;

    /// <summary>Whether this is the player's first visit, which leads on to the tutorial of the extra game.</summary>
    public bool OnShowTut { get; private set; }

    /// <summary>Whether the popup was closed to get tickets.</summary>
    public bool isShowShopTicket { get; set; }

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    public void UpdateUISpinHome() => shortcut.ShowSpins(IsFree, CurrentSpin);

    protected override void WhenStarted()
    {
        CurrentSpin = Player.CurrentSpin;
        OnShowTut = !WheelDay.WasEverCounted;

        // At once, because home asks for the free spin sooner than a second from now.
        CheckDay();
        UpdateUISpinHome();
        CheckSpinCount();
        btnMain.Clicked += () => mainAction?.Invoke();
        btnTicket.Clicked += () => ticketAction?.Invoke();
        Listen(OnCheckShowPopup, ComeBackFromShop);
        Listen(ShopController.OnPurchaseComplete, UpdateUISpinHome);
        Listen(HomeController.OnUpdateSpinProgress, UpdateUISpinHome);
    }

    protected override void EachFrame()
    {
        sinceCheck += Clock.Delta;
        if (sinceCheck >= SecondsBetweenChecks)
            CheckDay();
    }

    void CheckDay()
    {
        var now = TimeController.Instance.CurrentTime;

        // Writing the date down takes a new text, which a check every second need not make.
        if (now.Date != dayNoted && WheelDay.TurnTo(dayNoted = now.Date))
        {
            WheelDay.SpinCount = 0;
            LeaderboardManager.Existing?.UpdateAllLeaderboard();
            UpdateUISpinHome();
        }

        // The count-down's texts are new strings, so they are written only while one of them is seen, and then at once.
        if (!shortcut.countdown.Node.IsLive && !countdown.Node.IsLive)
            return;
        sinceCheck = 0;
        var left = now.Date.AddDays(1) - now;
        shortcut.countdown.Label.Text = $"{(int)left.TotalHours}h:{left.Minutes}:{left.Seconds}";
        countdown.Text = $"{Terms.Free_in_9h_23m_15s} {shortcut.countdown.Label.Text}";
    }

    void ComeBackFromShop()
    {
        if (isShowShopTicket && HomeController.Instance.IsShowing)
            PopupFortuneWheel.Instance.Show();
    }
}
