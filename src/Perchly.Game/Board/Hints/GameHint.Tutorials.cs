/*
 * Shows and clears the instruction bubble, the panels of the first two lessons and the item-mode
 * overlays. The level manager's tutorial steps call the Show methods, and HideTutorial ends
 * whatever is up. The undo and extra-branch lessons start from the level-started signal instead,
 * through CheckLevelStarted. Delayed steps are tied to txtInstruction, so that HideTutorial can
 * cancel them.
 */
using static Perchly.GameDefine;

namespace Perchly;

// The words and panels of the first two levels, and of the first level of each item mode.
public sealed partial class GameHint
{
    static readonly Vector2 AboveBoosters = new(0, -470);

    public required TextPart txtInstruction { get; init; }
    public required Node panelTut1 { get; init; }
    public required Node panelTut2 { get; init; }
    public required Node tickTut2 { get; init; }
    public required Node xTut2 { get; init; }

    /// <summary>By <see cref="GameMode"/>.</summary>
    public required IReadOnlyList<TurnOffTutorialOnClick> panelTutItems { get; init; }

    /// <summary>Whether the overlay of an item mode is waiting for its tap.</summary>
    public bool IsTeachingMode => panelTutItems.Any(static panel => panel.IsRunning);

    /// <summary>
    /// Steps 0 and 1 belong to level 1 and step 2 to level 2; 3 and 4 blank the text. Another index
    /// keeps the old words but still pops the bubble.
    /// </summary>
    public void ShowInstruction(int index)
    {
        if (index == 0)
            Tween.DelayedCall(0.1f, () => Say(Terms.tut_lv1_click_left)).Targeting(txtInstruction);
        else if (index is 1 or 2)
            Say(index == 1 ? Terms.tut_lv1_click_right : Terms.tut_lv2_only_put);
        else if (index is 3 or 4)
            txtInstruction.Label.Text = "";

        // Must run before SetActive, since IsActive tells a bubble already up, which only swells
        // from 0.85, from a hidden one, which grows from 0.
        txtInstruction.Node.PopIn(from: txtInstruction.Node.IsActive ? 0.85f : 0, ease: Ease.OutBack);
        txtInstruction.SetActive(true);
    }

    public void ShowTut1(bool isShow) => panelTut1.IsActive = isShow;

    public void ShowTut2(bool isShow)
    {
        if (isShow)
        {
            // Only the height comes from the branch; x stays as laid out. The board needs branches
            // 1 and 2 by now.
            tickTut2.Position = tickTut2.Position with { Y = GameSpawner.Branches[1].Node.Position.Y };
            xTut2.Position = xTut2.Position with { Y = GameSpawner.Branches[2].Node.Position.Y };
        }
        panelTut2.IsActive = isShow;
    }

    /// <summary>
    /// An index outside the list, negative included, shows nothing.
    /// </summary>
    public void ShowTutMode(int modeIndex) => panelTutItems.ElementAtOrDefault(modeIndex)?.SetActive(true);

    public void HideTutorial()
    {
        HideHand();
        // Otherwise a delayed step could still change the bubble after it is hidden.
        Tween.KillAll(txtInstruction);
        txtInstruction.SetActive(false);
        ShowTut1(false);
        ShowTut2(false);
        foreach (var panel in panelTutItems)
            panel.Close();
    }

    public void CheckLevelStarted(int level)
    {
        // Clears a subscription left by a level in which undo never became available, so that a
        // replay does not add a second.
        GameCache.OnUndoAvailable.Remove(ShowTutUndo);
        if (level == LEVEL_SHOW_TUT_BOOSTER_UNDO)
        {
            LogBoosterLesson(level);
            GameCache.OnUndoAvailable.Add(ShowTutUndo);
        }
        else if (level == LEVEL_SHOW_TUT_BOOSTER_MORE_BRANCH)
        {
            Tween.DelayedCall(0.5f, () =>
            {
                txtInstruction.Node.AnchoredPosition = AboveBoosters;
                LogBoosterLesson(level);
            }).Targeting(txtInstruction);
        }
    }

    public void ShowTutUndo()
    {
        txtInstruction.Node.AnchoredPosition = AboveBoosters;
        // Unsubscribes itself, so the bubble moves only the first time undo becomes available.
        GameCache.OnUndoAvailable.Remove(ShowTutUndo);
    }

    protected override void WhenCreated()
    {
        Listen(GameMgr.OnLevelStarted, CheckLevelStarted);
        // Made with the board, rather than by the first hint on a board left alone, which only starts the clip again.
        _ = (Blinking, Appearing);
        // Starts the loop early; ShowHand then finds it playing and only rewinds it.
        hand.Play(TutHandAnimator.Clip, loop: true);
    }

    protected override void WhenStarted() => hand.PaintAhead(TutHandAnimator.Clip);

    /// <summary>
    /// The signal is static and was joined with Add, so it would go on calling a destroyed hint.
    /// </summary>
    protected override void WhenDestroyed() => GameCache.OnUndoAvailable.Remove(ShowTutUndo);

    /// <summary>
    /// Pads the level to three digits: 7 gives start_tut_booster_007.
    /// </summary>
    static void LogBoosterLesson(int level) => GameMgr.LogTutorialBegin($"start_tut_booster_{level:000}", 1);

    void Say(Term term) => txtInstruction.Label.Term = term;
}
