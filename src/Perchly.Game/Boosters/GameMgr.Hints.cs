/*
 * Decides when the hand suggests a booster. TickHints counts idle seconds, CheckHint reacts to a
 * board without moves, and the two public methods answer to the clock and the move counter. They
 * share _idleTime, which restarts with each idle hint, and isHintFreeze, which silences the idle
 * hint while the freeze hint shows.
 */
using static Perchly.GameDefine;

namespace Perchly;

// When the hand points at a booster: after a while without a tap, on a board with no move, and when the clock asks.
public sealed partial class GameMgr
{
    const int FirstIdleHintLevel = 10, UndoHintLevel = 4, FirstNoMoveLevel = 5;
    const int MovesLeftForHint = 5;
    const float TimedHintSeconds = 5;

    /// <summary>Between these two readings of the clock the idle hint leaves the hand to the freeze hint.</summary>
    const int QuietFromSecond = 15, QuietUntilSecond = 10;

    float _idleTime;
    bool isHintFreeze;

    public void ShowFreezeHintIfUseful()
    {
        if ((LastSecond > QuietFromSecond && OnFreeze) || isHintFreeze || Player.BoosterFreezeData.UsageNumber <= 0)
            return;
        isHintFreeze = true;
        Hint.ShowFreezeBoosterHint();
        DuringLevel(TimedHintSeconds, () =>
        {
            isHintFreeze = false;
            Hint.HideHand();
        });
    }

    public void ShowMoveHintIfUseful()
    {
        // Only the exact count triggers it: 5 moves left does, 4 does not.
        if (MoveCount != MovesLeftForHint || Player.BoosterMoveData.UsageNumber <= 0)
            return;
        Hint.ShowMoveBoosterHint();
        DuringLevel(TimedHintSeconds, Hint.HideHand);
    }

    void TickHints()
    {
        if (isHintFreeze || HomeController.Existing is not { IsShowing: false } || ChallengeManager.instance.IsPause)
            return;
        _playTime += Clock.Delta;

        // Play time has already been counted here; only the idle time stands still.
        if (IsAnimating || IsShowingPopup || Level < FirstIdleHintLevel || Hint.IsHinting)
            return;
        _idleTime += Clock.Delta;
        // Idle time keeps growing from second 15 down to 10, so an overdue hint appears at 9.
        if (_idleTime < GAME_HINT_TIME_INTERVAL || LastSecond is >= QuietUntilSecond and <= QuietFromSecond)
            return;

        _idleTime = 0;
        if (!IsBranchAdded && LastSecond > QuietFromSecond && Player.BoosterBranchData.UsageNumber > 0)
            Hint.ShowBranchBoosterHint();
        else
            Hint.ShowShuffleBoosterHint();
    }

    void CheckHint()
    {
        if (IsDecided || !IsOutOfMove())
            return;

        _idleTime = 0;
        if (Level == UndoHintLevel && Cache.LastMove is not null)
            Hint.ShowUndoBoosterHint();
        // Level 4 gets at most the undo hint; the popup starts at level 5.
        if (Level < FirstNoMoveLevel)
            return;

        Log.Info("tivan: out of move...");
        PopupMgr.Instance.ShowOutOfMove();
        if (!IsBranchAdded)
            Hint.ShowBranchBoosterHint();
    }
}
