/*
 * Keeps the time left in a challenge and shows it as minutes and seconds. StartLevel normally
 * enters INIT, BringInClock fades the clock in, and the end of the fade sets IDLE, the one state
 * in which time runs. EachFrame then feeds CountDown, which lowers _time until zero leads to
 * TIMESUP. SetState does the work tied to entering a state, so code that writes _state directly
 * skips it.
 */
using static Perchly.AudioManager;

namespace Perchly;

// The clock of the timed mode.
public sealed partial class ChallengeManager
{
    const float DefaultSeconds = 60, FadeSeconds = 0.5f;

    /// <summary>Added to every time, so that its first second stays on show for most of a second.</summary>
    const float Grace = 0.9f;

    float _time, _maxTime;
    /// <summary>
    /// The seconds part last put on show, 0 to 59, or -1 after the clock is hidden. CountDown
    /// compares with it to rewrite the label only when the second changes.
    /// </summary>
    int _lastSecond = -1;

    public required Node clockSke { get; init; }

    /// <summary>Transparent outside a challenge, which keeps the clock out of ordinary levels.</summary>
    public required Node clockHolder { get; init; }

    public required Label txtTimeNormal { get; init; }
    public required Label txtTimeWarning { get; init; }
    public required Label txtDebugPlayedTime { get; init; }
    public required Button btnBack { get; init; }
    public float timeWarningThreshold { get; init; } = 5;

    public int LastSecond => (int)_time;

    /// <summary>Whether the level is about to finish.</summary>
    public bool IsFinished { get; private set; }

    // The state alone does not say, since a play event can arrive while something else still covers the board.
    bool IsCounting =>
        _state == ChallengeState.IDLE && !IsFinished && !IsBoardHeld
        && GameMgr.Instance is { IsChallengeMode: true, IsShowingPopup: false, IsBombGoingOff: false }
        && !GameMgr.Instance.Hint.IsTeachingMode;

    /// <summary>
    /// The state is stored before its work is done, so listeners to OnTimesUp already see TIMESUP.
    /// States without a case are only recorded.
    /// </summary>
    public void SetState(ChallengeState state)
    {
        _state = state;
        switch (state)
        {
            case ChallengeState.NONE:
                HideClock();
                break;
            case ChallengeState.INIT:
                BringInClock();
                break;
            case ChallengeState.TIMESUP:
                OnTimesUp.Raise();
                Play(SoundID.SFX_TIMESUP);
                break;
        }
    }

    /// <summary>
    /// Sets a new full time and lifts IsFinished, but leaves the state alone. Zero or less means
    /// the default: SetTime(0) gives 60.9, shown as 1:00, when VipPassMoreMoves is 0.
    /// </summary>
    public void SetTime(float seconds)
    {
        var time = (seconds > 0 ? seconds : DefaultSeconds) + Grace;
        // The bonus is a share of the whole time, grace included, so a value of 1 would double it.
        _time = _maxTime = time + time * GameMgr.Instance.VipPassMoreMoves;
        _lastSecond = LastSecond % 60;
        UpdateTextTime();
        IsFinished = false;
    }

    /// <summary>
    /// The minutes come from _time but the seconds from _lastSecond, so callers refresh that first.
    /// With 75.4 left and _lastSecond at 15 it shows 1:15.
    /// </summary>
    public void UpdateTextTime()
    {
        var isWarning = _time < timeWarningThreshold;
        ShowWarning(isWarning);
        (isWarning ? txtTimeWarning : txtTimeNormal).Text = $"{LastSecond / 60:0}:{_lastSecond:00}";
    }

    public void AddTime(int seconds) => TopUp(seconds);

    /// <summary>
    /// TopUp takes the new total, not the increase: with 20 left, 50 percent passes 30, to which
    /// SetTime adds the grace and any bonus.
    /// </summary>
    public void AddTimePercent(int percent) => TopUp(_time + _time * percent / 100);

    /// <summary>
    /// At exactly LEVEL_SHOW_LIMIT_TIME the clock is left as it is, because PlayTimer may introduce
    /// it there. In each case the level ends up paused until PlayTimer runs.
    /// </summary>
    public void InitTimer(float time, int level)
    {
        if (CurrentLevel < GameDefine.LEVEL_SHOW_LIMIT_TIME)
            SetState(ChallengeState.NONE);
        else if (CurrentLevel > GameDefine.LEVEL_SHOW_LIMIT_TIME)
            clockSke.IsActive = true;
        // Must follow the branches above, since entering NONE zeroes the time.
        SetTime(time);
        PauseTimer();
    }

    public void StartLevel(int level)
    {
        SetState(level == 1 ? ChallengeState.TUT : ChallengeState.INIT);
        btnBack.SetActive(true);
    }

    /// <summary>
    /// A pause during INIT does not stop the fade; its completion sees PAUSE and leaves the state
    /// alone.
    /// </summary>
    public void Pause()
    {
        if (_state is ChallengeState.INIT or ChallengeState.IDLE)
            SetState(ChallengeState.PAUSE);
    }

    public void Resume()
    {
        if (_state == ChallengeState.PAUSE)
            SetState(ChallengeState.IDLE);
    }

    /// <summary>
    /// ANIM stops the countdown. The played time is measured from the last SetTime, so a top-up
    /// starts it afresh.
    /// </summary>
    public void OnLevelUp(int level)
    {
        SetState(ChallengeState.ANIM);
        txtDebugPlayedTime.Text = FormattableString.Invariant($"Played Time: {_maxTime - _time}s");
    }

    public void PauseBeforeFinish() => IsFinished = true;

    /// <summary>The first challenge explains the clock, which waits until that has been read.</summary>
    void BeginChallenge(int level)
    {
        StartLevel(level);
        if (_state != ChallengeState.TUT)
            return;
        GameMgr.Instance.Hint.ShowTutMode((int)GameDefine.GameMode.Timer);
        BringInClock();
    }

    void CountDown(float seconds)
    {
        // Held at zero, so the exact comparison below works and LastSecond cannot go negative.
        _time = Math.Max(_time - seconds, 0);
        // With the default threshold, a fall from 5.02 to 4.99 changes the second from 5 to 4, so
        // the label turns to its warning and the first tick sounds.
        if (_lastSecond != LastSecond % 60)
        {
            _lastSecond = LastSecond % 60;
            UpdateTextTime();
            if (_time < timeWarningThreshold)
                Play(SoundID.SFX_TIME_COUNTDOWN);
        }
        // Leaving IDLE ends the counting, so the signal is not raised again on the next frame.
        if (_time == 0)
            SetState(ChallengeState.TIMESUP);
    }

    /// <summary>
    /// Puts the clock at the given time and returns to IDLE, so play can go on even after TIMESUP.
    /// </summary>
    void TopUp(float seconds)
    {
        SetTime(seconds);
        SetState(ChallengeState.IDLE);
        Play(SoundID.SFX_TIME_ADDED);
    }

    void BringInClock()
    {
        clockSke.IsActive = true;
        ShowWarning(false);
        clockHolder.KillTweens();
        clockHolder.FadeTo(1, FadeSeconds).From(0).OnComplete(() =>
        {
            // The first challenge gets here from TUT and also turns to IDLE, but IsCounting still
            // holds the time while the hint is teaching.
            if (_state != ChallengeState.PAUSE)
                SetState(ChallengeState.IDLE);
            Play(SoundID.SFX_TIME_START);
        });
    }

    void HideClock()
    {
        tutorialClock.Dismiss();
        // Stopped before the alpha is set, or a running fade would make the clock visible again.
        clockHolder.KillTweens();
        clockHolder.Alpha = 0;
        clockSke.IsActive = false;
        (_time, _lastSecond) = (0, -1);
        btnBack.SetActive(false);
    }

    void ShowWarning(bool isWarning)
    {
        txtTimeWarning.SetActive(isWarning);
        txtTimeNormal.SetActive(!isWarning);
    }
}
