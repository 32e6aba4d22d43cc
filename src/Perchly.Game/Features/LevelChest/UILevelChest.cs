/*
 * Shows how many levels have been won since the last chest, refreshed at the start and by two
 * events, one of which brings its own level while the other reads curLevelComplete.
 */
using static Perchly.PopupLevelChest;

namespace Perchly;

/// <summary>A bar of the levels won towards the next chest.</summary>
public sealed class UILevelChest : Component
{
    const float FillSeconds = 0.2f;

    public required ProgressBar fill;

    public void OnUpdateUI(int level)
    {
        // 23 gives 3/10 and a fill of 0.3, 20 starts again at 0/10, and a negative level counts as
        // 0.
        var won = Math.Max(level, 0) % LevelsPerChest;
        fill.Label.Text = $"{won}/{LevelsPerChest}";
        Tween.KillAll(fill);
        fill.FillTo((float)won / LevelsPerChest, FillSeconds);
    }

    protected override void WhenCreated()
    {
        Listen(GameMgr.OnUpdateUiChest, OnUpdateUI);
        Listen(ShortcutHomeController.OnUpdateShortcut, Refresh);
    }

    protected override void WhenStarted() => Refresh();

    void Refresh() => OnUpdateUI(curLevelComplete);
}
