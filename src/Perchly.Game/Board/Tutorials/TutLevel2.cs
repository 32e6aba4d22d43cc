/*
 * Decides at the start of a level whether the moves counter shows, and on the level of
 * LEVEL_SHOW_LIMIT_TIME plays the gift that introduces it. PlayTut drops the gift in, shakes it,
 * flies it to the counter's place and only then shows the counter.
 */
using static Perchly.AudioManager;

namespace Perchly;

/// <summary>Level 1 has no moves counter. Level 2 opens with a gift of moves, which flies up and becomes the counter.</summary>
public sealed class TutLevel2 : Component
{
    const float DropHeight = 200;

    public required Node skelMove { get; init; }
    public required Node boardTime { get; init; }
    public required Label txtTut { get; init; }
    public required Node boardMovesIngame { get; init; }

    /// <summary>The dimmer, which holds the board.</summary>
    public required Image panel { get; init; }

    public void CheckShowTut(int level)
    {
        // A new level may start during the lesson, whose last steps would then show the counter on
        // the wrong level.
        StopRoutines();
        panel.SetActive(false);
        // On the lesson's own level the counter stays hidden here, and PlayTut shows it at the
        // end.
        boardMovesIngame.IsActive = level > GameDefine.LEVEL_SHOW_LIMIT_TIME;
        if (level == GameDefine.LEVEL_SHOW_LIMIT_TIME)
            OnTutMove();
    }

    public void OnTutMove() => Run(PlayTut($"+50 {Terms.Moves}"));

    public IEnumerable<Wait> PlayTut(string text)
    {
        // Tweens outlive the stopped routine, so they are killed before the start values are set.
        panel.KillTweens();
        boardTime.KillTweens();
        panel.SetActive(true);
        txtTut.Text = text;
        panel.FadeTo(0.7f, 0.5f).From(0);
        boardTime.SetScale(0);
        boardTime.LocalPosition = new(0, DropHeight);
        yield return Wait.Seconds(0.1f);

        boardTime.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        boardTime.MoveLocalYTo(0, 0.3f);
        skelMove.ShakeRotation(15, 0.75f);
        Play(SoundID.SFX_DONE_FUN);
        yield return Wait.Seconds(0.75f);

        boardTime.MoveTo(boardMovesIngame.Position, 0.5f);
        boardTime.ScaleTo(0.7f, 0.5f).Eased(Ease.InQuad);
        panel.FadeTo(0, 0.5f);
        // This wait matches the flight, so the counter pops in where the gift lands.
        yield return Wait.Seconds(0.5f);

        panel.SetActive(false);
        boardMovesIngame.IsActive = true;
        boardMovesIngame.PopIn(from: 1.25f);
        Play(SoundID.SFX_CAT_JUMP_DOWNT);
    }

    protected override void WhenStarted()
    {
        Listen(GameMgr.OnLevelStarted, CheckShowTut);

        // A challenge's clock takes the counter's place.
        Listen(GameMgr.OnChallengeLevelStarted, _ => boardMovesIngame.IsActive = false);
    }
}
