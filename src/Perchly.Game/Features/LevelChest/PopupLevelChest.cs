using static System.Globalization.CultureInfo;

namespace Perchly;

/// <summary>What one chest holds.</summary>
public sealed record LevelChest(PurchasedItemType itemType, int amount);

/// <summary>The chest that every tenth level earns, and the popup that tells when the next one is due.</summary>
public sealed partial class PopupLevelChest : Component
{
    public const int LevelsPerChest = 10;

    const string DueKey = "IsLevelChestReward";
    const float Darkness = 0.75f, InfoFadeSeconds = 0.3f;

    static readonly PerRun<PopupLevelChest?> Current = new(() => null);

    /// <summary>Walked in order, and again from the start.</summary>
    public required IReadOnlyList<LevelChest> LevelChests;

    public required Image panelPopup;
    public required Label textReachLevel;

    public static PopupLevelChest instance => Current.Value ?? throw new InvalidOperationException("The scene has no chest.");

    public static int curLevelComplete => HomeController.CurrentLevel - 1;

    public static bool IsLevelChestReward
    {
        get => Prefs.GetInt(DueKey) == 1;
        set => Prefs.SetInt(DueKey, value ? 1 : 0);
    }

    /// <summary>Opens the chest if one is due, and tells whether it has taken over.</summary>
    public bool CheckLevelChest()
    {
        if (curLevelComplete % LevelsPerChest != 0 || !IsLevelChestReward)
            return false;

        // It stays due until it has paid, and must not be opened a second time meanwhile.
        if (levelChest is null)
            Run(Open(levelChest = ChestOf(curLevelComplete)));
        return true;
    }

    public bool IsShow() => panelReward.Node.IsActive;

    public void ShowPopup()
    {
        var next = curLevelComplete - curLevelComplete % LevelsPerChest + LevelsPerChest;
        textReachLevel.Text = string.Format(InvariantCulture, Terms.Reach_level_40_to_open_, next);
        panelPopup.DimIn(Darkness, InfoFadeSeconds);

        // Its closing reports the screen behind it again, which is only right once it has reported itself.
        SDKManager.Instance.LogScreenView(panelPopup.Node.Name);
    }

    public void HidePopup()
    {
        panelPopup.SetActive(false);
        LogScreenBehind();
    }

    public void ClickContinue()
    {
        HidePopup();

        // The shortcut can still be reached while a room slides in, and the room must make way for the level.
        if (HomeController.Instance.IsInExtraGame)
            HomeController.Instance.PlayGameForExtraGame();
        else
            HomeController.Instance.ClickPlay();
    }

    protected override void WhenCreated()
    {
        Current.Value = this;
        btnOK.Clicked += ClickOk;
        Listen(GameMgr.OnLevelUp, Earn);
        Listen(GameMgr.OnCheckLevelChest, _ => CheckLevelChest());
    }

    static void Earn(int wonLevel)
    {
        if (wonLevel % LevelsPerChest == 0)
            IsLevelChestReward = true;
    }

    static void LogScreenBehind() => SDKManager.Instance.LogScreenView(SDKManager.Instance.SaveLastScreen);

    LevelChest ChestOf(int level) => LevelChests[(level / LevelsPerChest + LevelChests.Count - 1) % LevelChests.Count];
}
