namespace Perchly;

// Retrying a level, leaving it, and clearing the board.
public sealed partial class GameMgr
{
    const float ResetTimer = 0.5f;

    Routine? _waitingRestart;

    /// <summary>Retries the level or, without <paramref name="isCreateLevel"/>, leaves it.</summary>
    /// <param name="isForce">Waits for moving branches, where another restart is refused while anything animates.</param>
    public void RestartLevel(bool isForce, bool isLogLevelEnd, bool isCreateLevel)
    {
        if (IsWinTransitioning || (IsAnimating && !isForce))
            return;
        _waitingRestart?.Stop();
        _waitingRestart = Run(RestartWhenAtRest(isForce, isLogLevelEnd, isCreateLevel));
    }

    public void Restart(bool isCreateLevel)
    {
        OnLevelRestarted.Raise();
        lastLevel = Level;
        ClearLevel();
        RevokeCoinCollectedWithReason("revoke_lose");
        if (isCreateLevel)
            After(ResetTimer, ForceRestart);
    }

    /// <summary>Empties the board, and drops everything that the level was still waiting to do.</summary>
    public void ClearLevel()
    {
        StopRoutines();
        CancelDelayedCalls();
        Tween.KillAll(this);
        _awaitingUnlock.Clear();
        _timesCleared++;
        (_isAnimating, IsWinTransitioning, _explodingBombs, _state) = (true, false, 0, GameState.NONE);

        DropPendingBoosters();
        OnLevelCleared.Raise();
        Controller.DeselectCatsIfBranchValid();
        Hint.HideTutorial();
        Node.FindAllBelow<IBoardObject>().ForEach(thing => thing.Hide());
        GameSpawner.Branches.ForEach(branch => branch.Hide());
        GameSpawner.Branches.Clear();
        ItemMgr.Instance.Node.FindAllBelow<IBoardObject>().ForEach(item => item.Hide());
    }

    IEnumerable<Wait> RestartWhenAtRest(bool isForce, bool isLogLevelEnd, bool isCreateLevel)
    {
        if (IsTransitioning)
            yield return Wait.Until(() => !IsTransitioning);

        _numberOfMove = 0;
        OnUpdateMove.Raise(0, 0);
        if (IsShowingPopup || isForce)
        {
            PopupMgr.Instance.HidePopup();
            if (isCreateLevel)
                SDKManager.Instance.ShowInterstitial("click_retry");
            RevokeCoinCollectedWithReason("revoke_retry");
        }
        if (isLogLevelEnd)
            LogEndLevel(isWin: false, "retry");
        Restart(isCreateLevel);
    }
}
