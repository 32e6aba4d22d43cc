using static Perchly.AudioManager;

namespace Perchly;

/// <summary>A bomb that rides on a cat, and loses the level unless that cat is sorted in time.</summary>
public sealed class TimedItemBomb : TimedItem
{
    const string animIdle = "idle", animWarning = "warning", animExplode = "explode";

    /// <summary>Leaves the cats of the last move time to land.</summary>
    const float Grace = 0.5f;

    const float _waitForExplosion = 1;

    public static readonly Signal<RigView> OnBomInitiated = new();
    public static readonly Signal OnBombSpawned = new();

    /// <summary>A counter has run out. Either <see cref="OnBombExploded"/> or <see cref="OnBombSpared"/> follows.</summary>
    public static readonly Signal OnBombTriggered = new();

    public static readonly Signal OnBombExploded = new();

    /// <summary>A bomb whose counter had run out was defused after all.</summary>
    public static readonly Signal OnBombSpared = new();

    bool _isFinished;
    bool _isAboutToExplode;

    public required RigView skeletonAnimation { get; init; }
    public required RigView Blast { get; init; }
    public required Particles psDeactive { get; init; }
    public required Particles psExplode { get; init; }

    protected override GameDefine.ItemType Kind => GameDefine.ItemType.Bomb;

    Node _indicator => Node.Get<AttachableHolder>().holder;

    public void Show()
    {
        _isFinished = false;
        skeletonAnimation.Node.IsActive = _indicator.IsActive = true;
        Blast.SetActive(false);
        TriggerIdle();
        OnBomInitiated.Raise(skeletonAnimation);
        OnBombSpawned.Raise();
    }

    public override void CountDown()
    {
        if (_isFinished)
            return;
        base.CountDown();
        if (Time > 0)
            Play(SoundID.SFX_BOOM_TICK);
    }

    /// <summary>Defuses it. One that is already gone from view goes straight back to its pool.</summary>
    public override void Hide()
    {
        var wasAboutToExplode = _isAboutToExplode;
        var vanishesAtOnce = _isFinished || !Node.IsLive;
        (_isFinished, _isAboutToExplode) = (true, false);
        StopRoutines();
        if (vanishesAtOnce)
            base.Hide();
        else
            Run(Deactive());
        if (wasAboutToExplode)
            OnBombSpared.Raise();
    }

    // While it is lifted it has to stay below its counter.
    public override void OnTutorialStart()
    {
        base.OnTutorialStart();
        skeletonAnimation.Order = TxtBombIndicatorSpawner.LiftedOrder - 1;
    }

    public override void OnTurorialEnd()
    {
        base.OnTurorialEnd();
        skeletonAnimation.Order = ItemsLayout.Carried.Order;
    }

    // Its branch takes a moment to slide away, and in that time it must not go off on the next board.
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ListenWhileEnabled(GameMgr.OnLevelCleared, Hide);
    }

    protected override void TriggerIdle() => skeletonAnimation.Play(animIdle, loop: true);

    protected override void TriggerExplode() => Run(Explode());

    protected override void TriggerWarning()
    {
        skeletonAnimation.Play(animWarning, loop: true);
        Play(SoundID.SFX_BOOM_WARNING);
    }

    IEnumerable<Wait> Explode()
    {
        (_indicator.IsActive, _isAboutToExplode) = (false, true);
        OnBombTriggered.Raise();
        yield return Wait.For(skeletonAnimation.Play(animExplode));
        yield return Wait.Seconds(Grace);

        var cat = Node.FindAbove<Cat>();
        if (cat is { IsFinished: true })
        {
            Hide();
            yield break;
        }

        (_isFinished, _isAboutToExplode) = (true, false);
        OnBombExploded.Raise();
        Play(SoundID.SFX_BOOM_EXPLODE);
        cat?.HideRenderer();
        skeletonAnimation.SetActive(false);
        Blast.SetActive(true);
        Blast.Reset();
        psExplode.Play();
        yield return Wait.Seconds(_waitForExplosion);

        Hide();
    }

    IEnumerable<Wait> Deactive()
    {
        Park();
        skeletonAnimation.Node.IsActive = _indicator.IsActive = false;
        AudioManager.Instance.StopSound(SoundID.SFX_BOOM_WARNING);
        psDeactive.Play();
        yield return Wait.Seconds(psDeactive.Effect.Life.Max);

        Hide();
    }
}

/// <summary>Names the part of a bomb that shows only while it is counting.</summary>
public sealed class AttachableHolder : Component
{
    public required Node holder { get; init; }
}
