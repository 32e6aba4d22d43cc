namespace Perchly;

/// <summary>What a video or a ticket has bought.</summary>
public readonly record struct Reward(int Amount, string Type)
{
    public const string Revive = "revive";
}

// The three ways to lose, and the revive that undoes two of them.
public sealed partial class GameMgr
{
    const float BombTimer = 1;

    int _explodingBombs;

    public LoseBy IsLoseBy { get; set; }

    public FailedState ButtonFailedState { get; set; }

    /// <summary>The level counts as lost, and the player has not continued.</summary>
    public bool is_lose { get; set; }

    /// <summary>Whether a revive was taken in this level.</summary>
    public bool IsMoreTime { get; set; }

    /// <summary>A bomb's counter has run out, and it has not been defused.</summary>
    public bool IsBombGoingOff => _explodingBombs > 0;

    bool IsDecided => IsWinTransitioning || IsLoseBy != LoseBy.none;

    public void CheckLoseByOutOfMove()
    {
        if (HasMovesLeft || _areMovesOnTheirWay)
            return;
        if (_explodingBombs == 0 && !GameSpawner.Branches.TrueForAll(LeavesWithoutAMove))
            OutOfMove();
    }

    public void OutOfMove() => LoseRevivably(LoseBy.out_of_move);

    public void OutOfTime() => LoseRevivably(LoseBy.out_of_time);

    public void LoseByBomb()
    {
        IsLoseBy = LoseBy.lose_by_bomb;
        ClearLevel();
        RevokeCoinCollectedWithReason("revoke_lose");
        PopupMgr.Instance.ShowLose();
        _isAnimating = false;
    }

    public void ContinueAfterAd(int amount, LoseBy loseBy, Action? rewarded = null)
    {
        if (!IngameNotify.instance.CheckVideoLoaded())
            return;

        var itemId = loseBy == LoseBy.out_of_time ? "more_time_lose" : "more_move_lose";
        EventTracking.LogEventClickIconShortcut("play_on_rwd", $"popup_{loseBy}");
        SDKManager.Instance.ShowVideo(OnReviveVideoRewarded, "popup_lose", "booster", itemId);

        void OnReviveVideoRewarded()
        {
            rewarded?.Invoke();
            ReceiveReward(new Reward(amount, Perchly.Reward.Revive), loseBy);
            EventTracking.LogEventUseBooster(Level, itemId, logAF: false);
            IsMoreTime = true;
        }
    }

    public void ContinueAfterUseTicket(int amount, LoseBy loseBy)
    {
        EventTracking.LogEventClickIconShortcut("play_on_ticket", $"popup_{loseBy}");
        ReceiveReward(new Reward(amount, Perchly.Reward.Revive), loseBy);
    }

    public void ReceiveReward(Reward reward, LoseBy loseBy)
    {
        if (reward.Type != Perchly.Reward.Revive)
            return;

        PopupMgr.Instance.HidePopup();
        if (loseBy == LoseBy.out_of_move)
            AddMoves(reward.Amount);
        else if (loseBy == LoseBy.out_of_time)
            OnChallengeAddTime.Raise(reward.Amount);
        else
            return;
        (IsLoseBy, lastLoseCause) = (LoseBy.none, "");
    }

    /// <summary>A lock can still open by itself, but a covered cat only shows after a move.</summary>
    static bool LeavesWithoutAMove(Branch branch) =>
        branch.IsEmpty() || (branch.IsCompleteByOutOfMove() && !branch.Cats.Exists(cat => cat.IsHidden));

    void LoseRevivably(LoseBy cause)
    {
        if (IsDecided)
            return;

        IsLoseBy = cause;
        _waitingRestart?.Stop();

        // A board that was found to have no move has been logged as lost already.
        if (lastLoseCause != $"{cause}")
            LogEndLevel(isWin: false, $"{cause}");
        _isAnimating = false;
        PopupMgr.Instance.ShowLose();
    }

    void LockInputForBomb()
    {
        _explodingBombs++;
        _isAnimating = true;
    }

    void UnlockInputAfterBomb()
    {
        if (_explodingBombs == 0 || --_explodingBombs > 0 || IsDecided)
            return;
        _isAnimating = false;
        CheckLoseByOutOfMove();
    }

    void StartBombLoss()
    {
        if (!IsDecided && GameSpawner.Branches is not [])
            Run(ExplodeBomb());
    }

    // A second bomb's routine ends when the first one clears the level.
    IEnumerable<Wait> ExplodeBomb()
    {
        yield return Wait.Seconds(BombTimer);
        if (IsDecided)
            yield break;
        LogEndLevel(isWin: false, "boom");
        LoseByBomb();
    }
}
