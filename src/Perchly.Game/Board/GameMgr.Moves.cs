namespace Perchly;

// Which taps reach the move rule, and the count of moves.
public sealed partial class GameMgr
{
    public void ClickBranch(Branch branch)
    {
        if (_isAnimating || _isUndoing || IsShowingPopup || !AdvanceTutorial(branch))
            return;
        _idleTime = 0;
        Controller.HandleClickedBranch(branch);
    }

    /// <summary>Whether no run fits anywhere as a whole. A move of only part of a run does not count.</summary>
    public bool IsOutOfMove() => !GameSpawner.Branches.Exists(branch =>
        branch.IsEmpty() || (branch.IsCompleted1() && !LevelIsFixed) || CanMoveRun(branch));

    public void RewardMoreMove() => AddMoves(VipPassMoreMoves);

    static bool CanMoveRun(Branch from) =>
        from.GetMovableCats() is [var top, ..] run
        && GameSpawner.Branches.Exists(to => to != from && to.GetCurrentType() == top.Type && to.GetEmptySpace() >= run.Count);

    void AddMoves(int moves)
    {
        _numberOfMove += moves;
        OnUpdateMove.Raise(MoveCount, 0);
    }

    void CountMove()
    {
        _moveCount++;
        OnUpdateMove.Raise(MoveCount, 0);
    }

    void RecordMove(IReadOnlyList<Cat> cats, Branch from, Branch to) => Cache.AddToCache(from, to, cats);
}
