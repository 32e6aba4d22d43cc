namespace Perchly;

/// <summary>The buttons at the sides of the home screen, which lead to the features.</summary>
public sealed partial class ShortcutHomeController : Component
{
    public static readonly Signal OnUpdateShortcut = new();

    static readonly PerRun<ShortcutHomeController?> Current = new(() => null);

    public required Button chestShortcut;
    public required Button spinShortcut;

    public static ShortcutHomeController instance =>
        Current.Value ?? throw new InvalidOperationException("The scene has no shortcuts.");

    public static void ClickShortcutChest()
    {
        PopupLevelChest.instance.ShowPopup();
        LogClick("level_chest");
    }

    public static void ClickSpin()
    {
        if (HomeController.CurrentLevel <= HomeController.LevelUnlockFortuneWheel)
        {
            IngameNotify.OnThrowShortcut.Raise(HomeController.LevelUnlockFortuneWheel);
            return;
        }
        PopupFortuneWheel.Instance.Show();
        LogClick("fortune_wheel");
    }

    /// <summary>The lives counter of the top bar serves as this shortcut.</summary>
    public static void ClickLives()
    {
        if (!LifeSystem.instance.IsFull)
            PopupMgr.Instance.ShowNoMoreLives(NoMoreLivesState.popup_more_lives);
    }

    protected override void WhenCreated() => Current.Value = this;

    protected override void WhenStarted()
    {
        Bind(chestShortcut, ClickShortcutChest);
        Bind(spinShortcut, ClickSpin);
        BindOffers();
    }

    // A shortcut can still be reached while it slides away from a level that has begun.
    static void Bind(Button shortcut, Action open) =>
        shortcut.Clicked += () =>
        {
            if (HomeController.Instance.IsShowing)
                open();
        };

    static void LogClick(string shortcut) => EventTracking.LogEventClickIconShortcut(shortcut, "home");
}
