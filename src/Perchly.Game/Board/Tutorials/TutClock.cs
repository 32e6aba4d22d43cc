/*
 * Runs one of two timed shows on the same dimmed screen: OnTime drops the gift of moves in and
 * flies it to its icon, and Warn plays the difficulty banner and then calls back. Both start
 * through Begin, which stops the show before it and resets what that may have left half done. The
 * isWarning flag gives the banner priority: while it is set, OnTutTimer and Dismiss do nothing.
 */
using static Perchly.AudioManager;
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>The two boards that open a level over a dimmed screen: the gift of moves, and the warning of a hard level.</summary>
public sealed class TutClock : Component
{
    const float Dim = 0.6f, DropHeight = 200, SmallScale = 0.7f;

    bool isWarning;

    public required Image dimmer { get; init; }
    public required Node canvasGroup { get; init; }
    public required Node boardTime { get; init; }
    public required Node skelClock { get; init; }
    public required Label txtTime { get; init; }
    public required Node clockIngame { get; init; }
    public required RigView hardLevelAnim { get; init; }
    public required RigView catLevelAnim { get; init; }
    public required Label txtDifficulty { get; init; }

    public void OnTutTimer()
    {
        if (!isWarning)
            Begin(OnTime($"+50 {Terms.Moves}"));
    }

    /// <summary>Plays the banner, and calls back when it has gone. A second call takes the place of the first.</summary>
    public void OnTutDifficult(Action callback, EDifficulty eDifficulty)
    {
        isWarning = true;
        // A difficulty other than Hard is announced as Extreme.
        Begin(Warn(callback, eDifficulty == EDifficulty.Hard));
    }

    /// <summary>Takes the gift of moves away. A banner plays on, because the level is built only when it ends.</summary>
    public void Dismiss()
    {
        if (!isWarning)
            SetActive(false);
    }

    void Begin(IEnumerable<Wait> steps)
    {
        SetActive(true);
        // The routine stopped here may be an earlier banner, whose callback then does not run.
        StopRoutines();
        // A fade left over from the last show would go on changing the dimmer, so it is killed
        // before the colour is set.
        dimmer.KillTweens();
        dimmer.Color = Color.Black.WithAlpha(Dim);
        foreach (var moved in (Node[])[canvasGroup, boardTime, catLevelAnim])
            moved.KillTweens();
        // OnTime fades this group in from 0; if it was cut short, the banner would otherwise stay
        // faint.
        canvasGroup.Alpha = 1;
        boardTime.IsActive = !isWarning;
        hardLevelAnim.SetActive(isWarning);
        catLevelAnim.SetActive(isWarning);
        Run(steps);
    }

    IEnumerable<Wait> OnTime(string text)
    {
        txtTime.Text = text;
        canvasGroup.FadeTo(1, 0.5f).From(0);
        boardTime.SetScale(0);
        boardTime.LocalPosition = new(0, DropHeight);
        yield return Wait.Seconds(0.1f);

        boardTime.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        boardTime.MoveLocalYTo(0, 0.3f);
        yield return Wait.Seconds(0.5f);

        Play(SoundID.SFX_CLOCK);
        skelClock.ShakeRotation(15, 0.5f);
        yield return Wait.Seconds(0.5f);

        boardTime.MoveTo(clockIngame.Position, 0.5f);
        boardTime.ScaleTo(SmallScale, 0.5f).Eased(Ease.InQuad);
        dimmer.FadeTo(0, 1);
        // The flight takes 0.5 seconds and the dimmer's fade 1, so the screen is switched off at
        // 0.75, after the board has landed but before the fade is over.
        yield return Wait.Seconds(0.75f);

        SetActive(false);
        clockIngame.IsActive = true;
    }

    IEnumerable<Wait> Warn(Action callback, bool isHard)
    {
        Play(isHard ? SoundID.WARNING_HARD_LEVEL : SoundID.WARNING_EXTREME_LEVEL);
        PerchlyVibrate.Play(FeedbackStyle.Rigid);
        var kind = isHard ? "Hard" : "Extreme";
        txtDifficulty.Term = isHard ? Terms.Hard_Level : Terms.Extreme_Level;
        hardLevelAnim.Skin = kind + (Localization.Code == "ja" ? "_JP" : "_US");
        catLevelAnim.Skin = kind;
        catLevelAnim.Node.ScaleTo(SmallScale, 0.6f).From(Vector2.Zero).Eased(Ease.OutBack);
        catLevelAnim.Play("Level2");
        catLevelAnim.Queue("idle", loop: true);
        // The banner stays for one second after its entrance clip.
        yield return Wait.Seconds(hardLevelAnim.Play("In").Length + 1);

        var leaving = hardLevelAnim.Play("Out");
        yield return Wait.Seconds(0.2f);

        catLevelAnim.Node.ScaleTo(0, 0.5f).Eased(Ease.InBack);
        // The waits are fitted to the exit clip. With a length of 1.5 seconds, 0.2 + 1.0 + the
        // dimmer's 0.3 make 1.5, so the screen clears as the clip ends.
        yield return Wait.Seconds(leaving.Length - 0.5f);

        yield return Wait.For(dimmer.FadeTo(0, 0.3f));
        // The flag is cleared before the callback, so that the callback can open the gift of
        // moves.
        isWarning = false;
        SetActive(false);
        callback();
    }
}
