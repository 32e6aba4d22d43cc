/*
 * Decides when the board is in play and when it is paused, in ordinary levels as in challenges.
 * WhenStarted ties signals to methods: popups, blocking layers and restarts lead to PauseTimer or
 * PlayTimer, and challenge events lead to the clock. All of them act on _state, where NONE means
 * paused. EachFrame passes time to the countdown only while IsCounting holds. WhenCreated must
 * have run before instance is read.
 */
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>Where the challenge clock stands. Ordinary levels use only <see cref="NONE"/> and <see cref="IDLE"/>.</summary>
public enum ChallengeState { NONE, TUT, INIT, IDLE, PAUSE, TIMESUP, ANIM, COMPLETE }

/// <summary>Whether the board is being played or is paused, and the introductions that come before play.</summary>
public sealed partial class ChallengeManager : Component
{
    /// <summary>
    /// Static, so a sender needs no reference to the manager. OnTimesUp is raised by SetState,
    /// while OnPauseTime and OnPlayTime are requests that the manager listens for.
    /// </summary>
    public static readonly Signal OnTimesUp = new(), OnPauseTime = new(), OnPlayTime = new(), OnHintFreeze = new();
    public static readonly Signal<float, int> OnInitTime = new();
    public static readonly Signal<bool> OnTutClock = new();

    /// <summary>Asks for a difficulty's banner. The callback runs once that has gone.</summary>
    public static readonly Signal<Action, EDifficulty> OnShowTutChallenge = new();

    static readonly PerRun<ChallengeManager?> Placed = new(() => null);

    ChallengeState _state;

    /// <summary>
    /// Throws instead of returning null when no manager has been created in this run.
    /// </summary>
    public static ChallengeManager instance =>
        Placed.Value ?? throw new InvalidOperationException($"The scene has no {nameof(ChallengeManager)}.");

    public required TutClock tutorialClock { get; init; }
    public required FreezeController FreezeController { get; init; }
    public bool isUseTimer { get; init; } = true;

    /// <summary>Whether level 2's moves have been presented, or are left to another to present.</summary>
    public bool isTutTime { get; set; }

    public ChallengeState State => _state;
    /// <summary>
    /// True for NONE alone: a challenge in PAUSE has stopped its clock, yet this stays false.
    /// </summary>
    public bool IsPause => _state == ChallengeState.NONE;

    static int CurrentLevel => HomeController.CurrentLevel;

    /// <summary>
    /// Any one of the three is enough. Both PlayTimer and IsCounting ask, so time stands still even
    /// if the state is already IDLE.
    /// </summary>
    bool IsBoardHeld =>
        HomeController.Instance.IsShowing || FreezeController.isFreeze || PopupMgr.Instance.CurShowing is not null;

    /// <summary>
    /// Writes the field and avoids SetState(NONE), which would hide the clock and zero the time
    /// left.
    /// </summary>
    public void PauseTimer() => _state = ChallengeState.NONE;

    public void PlayTimer()
    {
        if (!isUseTimer)
            return;

        // Asked again on each request to play, since closing one popup can leave another, the home
        // screen or a freeze in place.
        if (IsBoardHeld || CurrentLevel < LEVEL_SHOW_LIMIT_TIME)
        {
            PauseTimer();
        }
        else if (CurrentLevel == LEVEL_SHOW_LIMIT_TIME && !isTutTime)
        {
            // Set before the introduction is shown, so the next PlayTimer takes the last branch,
            // dismisses it and starts play. Until then the state stays as it was.
            isTutTime = true;
            SetTutClock(true);
        }
        else
        {
            SetTutClock(false);
            SetState(ChallengeState.IDLE);
        }
    }

    public void SetTutClock(bool isShown)
    {
        if (isShown)
            tutorialClock.OnTutTimer();
        else
            tutorialClock.Dismiss();
        // The clock gives way to the introduction and returns after it. In an ordinary level it
        // still cannot be seen, because its holder is transparent.
        clockSke.IsActive = !isShown;
    }

    public void ShowTutChallenge(Action callback, EDifficulty difficulty) => tutorialClock.OnTutDifficult(callback, difficulty);

    protected override void WhenCreated()
    {
        Placed.Value = this;
        btnBack.Clicked += () => GameMgr.Instance.EndChallenge();
    }

    /// <summary>
    /// Time that passes while counting is off is dropped, not made up later.
    /// </summary>
    protected override void EachFrame()
    {
        if (IsCounting)
            CountDown(Clock.Delta);
    }

    protected override void WhenStarted()
    {
        Listen(GameMgr.OnLevelRestarted, PauseTimer);
        // Goes through SetState, unlike a restart, because the end of a challenge must also hide
        // the clock and the back button.
        Listen(GameMgr.OnChallengeEnded, () => SetState(ChallengeState.NONE));
        Listen(GameMgr.OnChallengeLevelStarted, BeginChallenge);
        Listen(GameMgr.OnChallengeLevelStartTime, SetTime);
        Listen(GameMgr.OnChallengeAddTime, AddTime);
        Listen(GameMgr.OnChallengeLevelUp, OnLevelUp);
        Listen(GameMgr.OnChallengePreFinished, PauseBeforeFinish);
        Listen(TimedItemBomb.OnBombTriggered, PauseBeforeFinish);
        // A triggered bomb marks the level as finishing. When it is spared the mark is worked out
        // anew, so it stays if the challenge is already cleared.
        Listen(TimedItemBomb.OnBombSpared, () => IsFinished = GameMgr.IsChallengePreCleared());
        Listen(PopupMgr.OnPopupShowed, PauseTimer);
        Listen(PopupMgr.OnPopupHidden, PlayTimer);
        Listen(BlockIngameControlOnVisibled.OnBlockLayerEnabled, PauseTimer);
        Listen(BlockIngameControlOnVisibled.OnBlockLayerDisabled, PlayTimer);
        Listen(OnInitTime, InitTimer);
        Listen(OnPauseTime, PauseTimer);
        Listen(OnPlayTime, PlayTimer);
        Listen(OnTutClock, SetTutClock);
        Listen(OnShowTutChallenge, ShowTutChallenge);
    }
}
