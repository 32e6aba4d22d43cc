/*
 * Runs the cat as a small state machine whose state is the name of the clip last started. A press
 * at rest plays a cheer; a drag later in the same hold, once the cat is idle again, starts the
 * looping stroke, and a second after release a closing clip leads back to idle. The pointer
 * handlers and the per-frame tick share onPointerDown, time and isPlaySoundCatChoose. A hint of a
 * hand and a bubble runs beside this, on the first map only.
 */
using static Perchly.AudioManager;
using static Perchly.ExtraGameController;

namespace Perchly;

/// <summary>The cat of a map. It cheers at a purchase or a press, and purrs while it is stroked.</summary>
public sealed class CatTouchMgr : Component, IPointerListener
{
    const string state_pointer_down = "Meta", state_pointer_up = "Meta_return";
    const string state_pointer_idle = "Idle", state_cheer = "Cheer";
    const float delayTouch = 0.5f, delayToIdle = 1;
    const float PurrSeconds = 1, MewDelay = 0.3f, HintDelay = 1, HintSeconds = 3, BubbleSeconds = 0.3f;

    float time;
    bool onPointerDown;
    bool isShowTut;

    /// <summary>Holds the purr back.</summary>
    bool isPlaySoundCatChoose = true;

    public required RigView catSkel { get; init; }
    public required RigView handSkel { get; init; }

    /// <summary>The hint's speech bubble.</summary>
    public required Node noti { get; init; }

    public SoundID soundID { get; init; } = SoundID.SFX_CAT1;

    public string currentState { get; private set; } = state_pointer_idle;

    /// <summary>
    /// SetAnimState changes currentState at once, so a cheer or stroke in progress shuts out
    /// presses until Idle has run.
    /// </summary>
    bool CanBeTouched => currentState == state_pointer_idle && SDKManager.Instance.LastScreen == nameof(ETabInHome.extra_build);

    void IPointerListener.WhenPressed(Vector2 point) => PressCat();

    void IPointerListener.WhenDragged(Vector2 point) => DragCat();

    void IPointerListener.WhenReleased() => ReleaseCat();

    void IPointerListener.WhenPointerCrossed(bool inside)
    {
        if (!inside)
            LeaveCat();
    }

    protected override void WhenStarted() => InitCat();

    protected override void EachFrame() => TickHold();

    void InitCat()
    {
        Listen(OnHideExtraGame, HideTut);
        Listen(OnShowExtraGame, CheckShowTutExtra);
        Listen(OnCatCheer, Cheer);
        Idle();

        // The cat starts with the first showing of its map, just after that was announced.
        CheckShowTutExtra();
    }

    void PressCat()
    {
        if (!CanBeTouched)
            return;

        Cheer();
        onPointerDown = true;
        handSkel.SetActive(false);
        noti.KillTweens();
        noti.IsActive = false;
    }

    void TickHold()
    {
        if (!onPointerDown)
            return;

        time += Clock.Delta;
        if (isPlaySoundCatChoose)
            return;

        // Shut at once and reopened after PurrSeconds, so that a held stroke starts a purr each
        // second and not each frame.
        isPlaySoundCatChoose = true;
        this.Later(PurrSeconds, () => isPlaySoundCatChoose = false);
        Play(SoundID.SFX_CAT_CHOOSE);
    }

    void DragCat()
    {
        // A drag at 0.4 seconds does nothing; one at 0.6 starts the stroke, provided that the
        // cheer has ended. From then on the state isn't idle, so further drags stop here and don't
        // restart the clip.
        if (time <= delayTouch || !CanBeTouched)
            return;

        SetAnimState(state_pointer_down, loop: true);
        isPlaySoundCatChoose = false;
    }

    void ReleaseCat()
    {
        (onPointerDown, time) = (false, 0);
        // The state is read when the delay ends, so a cat that is cheering or idle by then gets no
        // closing clip.
        this.Later(delayToIdle, () =>
        {
            AudioManager.Instance.StopSound(SoundID.SFX_CAT_CHOOSE);
            if (currentState == state_pointer_down)
                After(SetAnimState(state_pointer_up, loop: false), Idle);
        });
    }

    void LeaveCat()
    {
        ReleaseCat();
        isPlaySoundCatChoose = true;
    }

    void Cheer()
    {
        // SetAnimState runs first, being an argument, so it cancels the earlier clip's return and
        // not the one that After is about to schedule.
        After(SetAnimState(state_cheer, loop: false), Idle);
        this.Later(MewDelay, () => Play(soundID));
    }

    void Idle() => SetAnimState(state_pointer_idle, loop: true);

    /// <summary>Returns the clip's length. An earlier clip's return to rest is called off.</summary>
    float SetAnimState(string name, bool loop)
    {
        CancelDelayedCalls();
        currentState = name;
        return catSkel.Play(name, loop).Length;
    }

    void CheckShowTutExtra() => this.Later(HintDelay, () =>
    {
        // Nothing clears isShowTut, so each cat gives its hint once at most.
        if (isShowTut || ExtraGameData.instance.CurrentLevel != MapType.area_1)
            return;

        isShowTut = noti.IsActive = true;
        noti.PopIn(from: 0, BubbleSeconds, Ease.OutBack);
        handSkel.SetActive(true);
        handSkel.Play("animation");
        this.Later(HintSeconds, HideTut);
    });

    void HideTut()
    {
        handSkel.SetActive(false);
        // A pop-in still under way would work against the shrinking, as both set the bubble's
        // scale.
        noti.KillTweens();
        noti.ScaleTo(0, BubbleSeconds).Eased(Ease.InBack).OnComplete(() => noti.IsActive = false);
    }
}
