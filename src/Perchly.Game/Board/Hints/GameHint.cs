namespace Perchly;

/// <summary>The pointing hand, and the texts and panels of the tutorials. The level's manager decides when they show.</summary>
public sealed partial class GameHint : Component
{
    const float AppearTime = 0.2f;

    Tween? _handTween;
    Tween? _appearTween;

    public required RigView hand { get; init; }
    public required Node btnItemBooster { get; init; }
    public required Node btnBranchBooster { get; init; }
    public required Node btnUndoBooster { get; init; }
    public required Node btnFreezeBooster { get; init; }
    public required Node btnMoveBooster { get; init; }
    public required Node btnShuffleBooster { get; init; }

    /// <summary>Whether the hand is fading in and out over a booster.</summary>
    public bool IsHinting { get; set; }

    public bool IsBoosterItemAvailable => btnItemBooster.IsActive;

    // Both are kept and restarted, so that a hint on a board left alone makes no garbage.
    Tween Blinking => _handTween ??= TutHandAnimator.Blink(hand.Node).Pause();

    Tween Appearing => _appearTween ??= hand.FadeTo(1, AppearTime).From(0).Kept().Pause();

    /// <summary>Points at a place in the world, reaching in from the middle of the screen.</summary>
    public void ShowHandAt(Vector2 pos, float delay)
    {
        HideHand();
        hand.Node.Position = pos;
        hand.Node.Scale = new Vector2(pos.X > 0 ? -1 : 1, 1);
        if (delay > 0)
            Run(ShowHandAfter(delay));
        else
            ShowHand();
    }

    public void HideHand()
    {
        IsHinting = false;
        StopRoutines();
        _handTween?.Pause();
        _appearTween?.Pause();
        hand.SetActive(false);
    }

    public void PlayHandAnim()
    {
        Blinking.Restart();
        IsHinting = true;
    }

    public void ShowBranchBoosterHint() => PointAt(btnBranchBooster);

    public void ShowUndoBoosterHint() => PointAt(btnUndoBooster);

    public void ShowShuffleBoosterHint() => PointAt(btnShuffleBooster);

    public void ShowFreezeBoosterHint()
    {
        Log.Info("tivan: hint freeze");
        PointAt(btnFreezeBooster);
    }

    public void ShowMoveBoosterHint()
    {
        Log.Info("tivan: hint move");
        PointAt(btnMoveBooster);
    }

    /// <summary>The item booster is never hinted at: its button shows only when it is of use.</summary>
    public void ShowItemBoosterHint() { }

    void PointAt(Node button)
    {
        ShowHandAt(button.Position + Vector2.UnitY, 0);

        // The buttons are at the foot of the screen, so the hand reaches down to them.
        hand.Node.Scale *= new Vector2(1, -1);
        PlayHandAnim();
    }

    IEnumerable<Wait> ShowHandAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        ShowHand();
    }

    void ShowHand()
    {
        hand.Node.Alpha = 1;
        hand.SetActive(true);
        Appearing.Restart();
        if (hand.Playing() is { Loops: true, IsReplaced: false } tapping && tapping.Clip.Name == TutHandAnimator.Clip)
            tapping.StartAt(0);
        else
            hand.Play(TutHandAnimator.Clip, loop: true);
    }
}
