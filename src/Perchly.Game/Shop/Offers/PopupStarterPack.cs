/*
 * Opens the starter pack's offer at the levels of its rule or when the game asks for it.
 * OnLevelStarted sifts the automatic showings and passes them on to OnStarterPackRequested, which
 * also answers the signal directly and does nothing once the player has the pack. Closing by hand
 * also calls the VIP pass popup's check, while a click on the buy button just closes the panel.
 */
namespace Perchly;

/// <summary>The offer of the starter pack, which can be taken once.</summary>
public sealed class PopupStarterPack() : LevelOffer(BuiltInRule, RuleKey)
{
    /// <summary>The weekend offer follows the same rule, and takes this one's turns on its days.</summary>
    public const string RuleKey = "popup_starterpack_show_logic";

    const string EventName = "starter_pack";

    /// <summary>
    /// The level of the last automatic showing. When level 30 starts again right after its showing,
    /// the offer stays away.
    /// </summary>
    int currentLevelShow;
    bool delay;

    /// <summary>
    /// Gives levels 14, 30, 50, 70 and so on, until a remote rule takes its place.
    /// </summary>
    public static ShowRule BuiltInRule { get; } = new([14], 30, 20);

    public override void OnLevelStarted(int level)
    {
        if (delay || Player.StarterPack || level == currentLevelShow || !IsDueAt(level))
            return;
        currentLevelShow = level;
        ShowUnasked(OnStarterPackRequested);
    }

    public void OnStarterPackRequested()
    {
        if (Player.StarterPack)
            return;
        Open(nameof(PopupStarterPack));
        LogAction(isAutoShow, EventName, "show");
    }

    public void Hide(bool isAuto)
    {
        Close();
        LogAction(isAuto, EventName, "close");
    }

    public void ClickClosePopup()
    {
        Hide(isAuto: false);
        PopupVipPass.instance.CheckShowVipPass();
    }

    public void LogShowPopup() => SDKManager.Instance.LogScreenView(Node.Name);

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // Read once, at the start. While it is true no level opens the offer, but a request still
        // does.
        delay = PopupWeekend.IsOnOffer;
        btnBuy.Clicked += ClickBuy;
        btnClose.Clicked += ClickClosePopup;
        Listen(GameMgr.OnStarterPackRequested, OnStarterPackRequested);
    }

    void ClickBuy()
    {
        LogAction(isAutoShow, EventName, "buy");
        Hide(isAuto: true);
    }
}
