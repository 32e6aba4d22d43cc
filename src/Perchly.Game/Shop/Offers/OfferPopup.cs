namespace Perchly;

/// <summary>A popup with something to take. It stays active, to hear when it is due, and only its panel comes and goes.</summary>
public abstract class OfferPopup : Component
{
    public required Node panel { get; init; }
    public required Button btnBuy { get; init; }
    public required Button btnClose { get; init; }

    public bool IsShowing => panel.IsActive;

    protected static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    protected static DateTime Now => TimeController.Instance.CurrentTime;

    protected static string Placement => HomeController.Existing is { IsShowing: true } ? "home" : "ingame";

    protected static void LogAction(bool isAuto, string name, string action, string placement = "ingame") =>
        EventTracking.LogShowUI(isAuto ? "auto" : "user", name, action, placement);

    protected void Open(string screenName)
    {
        panel.IsActive = true;
        SDKManager.Instance.LogScreenView(screenName);
    }

    /// <summary>Hides the panel, and tells analytics that the screen before it is back.</summary>
    protected void Close()
    {
        panel.IsActive = false;
        SDKManager.Instance.LogScreenView(SDKManager.Instance.SaveLastScreen);
    }
}

/// <summary>An offer that opens by itself at the start of the levels that its rule names.</summary>
/// <param name="builtIn">The rule that stands unless a remote one is read.</param>
/// <param name="remoteKey">Where the remote rule is, if it has one.</param>
public abstract class LevelOffer(ShowRule builtIn, string? remoteKey = null) : OfferPopup
{
    const int FirstLevel = 10;

    public ShowRule Rule { get; set; } = builtIn;

    protected bool isAutoShow { get; set; }

    public abstract void OnLevelStarted(int level);

    public void CheckRemoteConfig()
    {
        if (remoteKey is not null)
            Rule = RemoteJson.Read<ShowRule>(remoteKey) ?? Rule;
    }

    protected override void WhenStarted()
    {
        CheckRemoteConfig();
        Listen(GameMgr.OnLevelStarted, OnLevelStarted);
    }

    protected bool IsDueAt(int level) => level >= FirstLevel && Rule.Includes(level);

    /// <summary>Makes a showing that analytics is told nobody asked for.</summary>
    protected void ShowUnasked(Action show)
    {
        isAutoShow = true;
        show();
        isAutoShow = false;
    }
}
