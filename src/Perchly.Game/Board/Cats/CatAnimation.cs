/*
 * Plays a cat's clips in one of two ways. Rest plays a clip once and keeps it in _resting, which
 * EachFrame watches so that an idle clip follows. Loop repeats a clip and clears _resting, so that
 * nothing cuts in until another mood is asked for. Both go through Perk, so any clip but the
 * select one also undoes the picked look.
 */
namespace Perchly;

/// <summary>Plays a cat's clips. Left alone it breathes, blinks and looks about, out of step with its neighbours.</summary>
public sealed class CatAnimation : Component
{
    const float PerkTime = 0.18f, PerkScale = 1.12f;

    public string animIdle = "idle";
    public string animIdle2 = "idle2";
    public string animSelect = "select";
    public string animJump = "jump";
    public string animLand = "land";
    public string animCheer = "Cheer";
    public string animSleep = "sleep";

    ClipPlay? _resting;
    bool _isPerked;

    public required RigView Skeleton { get; init; }

    /// <summary>Holds the skeleton and the glow, and grows while the cat is picked.</summary>
    public required Node Figure { get; init; }

    public required Sprite Glow { get; init; }

    public void PlayIdleAnim()
    {
        var play = Rest(NextIdle());
        // A random starting point keeps cats that are enabled together out of step: a Chance.Value
        // of 0.25 starts a four-second clip at its first second.
        play.StartAt(Chance.Value * play.Length);
    }

    public void PlayLandAnim() => Rest(animLand);

    public void PlaySelectAnim() => Loop(animSelect, isPerked: true);

    public void PlayJumpAnim() => Loop(animJump);

    public void PlayCheerAnim() => Loop(animCheer);

    public void PlaySleepAnim() => Loop(animSleep);

    public void StopAnim(bool flag) => Skeleton.TimeScale = flag ? 0 : 1;

    protected override void WhenEnabled()
    {
        // The picked look is reset at once, not by a tween, and _isPerked with it, so the
        // Perk(false) inside PlayIdleAnim finds nothing to do.
        Tween.KillAll(this);
        (_isPerked, Figure.Scale, Glow.Alpha) = (false, Vector2.One, 0);
        StopAnim(false);
        PlayIdleAnim();
    }

    protected override void EachFrame()
    {
        if (_resting is { IsCompleted: true })
            _resting = Skeleton.PlayOn(NextIdle());
    }

    string NextIdle() => Chance.Value < 0.5f ? animIdle : animIdle2;

    ClipPlay Rest(string clip)
    {
        Perk(false);
        return _resting = Skeleton.Play(clip);
    }

    void Loop(string clip, bool isPerked = false)
    {
        Perk(isPerked);
        _resting = null;
        Skeleton.Play(clip, loop: true);
    }

    void Perk(bool isPerked)
    {
        if (isPerked == _isPerked)
            return;
        _isPerked = isPerked;
        // A pop still running the other way would pull the same scale and glow against the new
        // one.
        Tween.KillAll(this);
        Tween.Sequence(this)
            .Then(Figure.ScaleTo(isPerked ? PerkScale : 1, PerkTime).Eased(isPerked ? Ease.OutBack : Ease.OutQuad))
            .With(Glow.FadeTo(isPerked ? 1 : 0, PerkTime));
    }
}
