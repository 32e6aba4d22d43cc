using static Perchly.GameDefine;

namespace Perchly;

// Taking back the last move. Neither the move itself nor the items that its cats carried are given back.
public sealed partial class GameMgr
{
    const float ReturnHeight = 0.5f, ReturnSeconds = 0.25f, FlyBackDelay = 0.5f;

    /// <summary>The branches of the wrong move that the undo tutorial makes for the player.</summary>
    const int WrongMoveFrom = 0, WrongMoveTo = 3;

    /// <summary>Cats are about to fly back, and the room that they need must not be taken meanwhile.</summary>
    bool _isUndoing;

    public void UndoMove(ButtonBooster? booster)
    {
        Log.Info($"tivan: undo {IsAnimating}");
        if (!TakesBoosters || Cache.LastMove is not { } move)
            return;

        var branches = GameSpawner.Branches;
        EndBoosterLesson(LEVEL_SHOW_TUT_BOOSTER_UNDO);
        if (Level == LEVEL_SHOW_TUT_BOOSTER_UNDO)
            branches.ElementAtOrDefault(WrongMoveTo)?.Hilight(false);
        OnUndoBoosterUsed.Raise();
        Spend(booster, "undo");
        ContinueIfLost("undo");
        Controller.DeselectCatsIfBranchValid();

        var (from, to) = (branches[move.branchTo.Index], branches[move.branchFrom.Index]);
        if (from.IsReleasing || from.IsPreCompleted)
            from.UnmarkedForRelease();
        if (!from.IsEmpty())
        {
            Controller.MoveCats(move.catMoveCount, from, to);
            return;
        }

        BringBackCats(from, move.cats[0].type);
        Run(MoveCatsWithDelay(from, to, move.catMoveCount, FlyBackDelay));
    }

    /// <summary>Makes a wrong move for the player to undo, provided that the board has room for it.</summary>
    public void StartTutBooster(EBoosterName booster)
    {
        if (booster != EBoosterName.undo || GameSpawner.Branches.Count <= WrongMoveTo)
            return;

        var (from, to) = (GameSpawner.Branches[WrongMoveFrom], GameSpawner.Branches[WrongMoveTo]);
        if (!TakesBoosters || from.IsCompleted() || to.GetEmptySpace() <= 0 || from.GetMovableCats() is not [var cat, ..])
            return;

        Controller.DeselectCatsIfBranchValid();
        to.Hilight(true);
        cat.SetHilight(true);
        Controller.MoveCats(1, from, to);
        GameController.OnCatsMoved.Raise([cat], from, to);
    }

    /// <summary>The two moves that the story level shows. They are neither recorded nor counted.</summary>
    public void ContinueStory()
    {
        var branches = GameSpawner.Branches;
        Controller.MoveCats(1, branches[3], branches[2]);
        Controller.MoveCats(1, branches[4], branches[1]);
    }

    /// <summary>Refills a branch that the move had completed, and takes back what its cats paid.</summary>
    void BringBackCats(Branch branch, int type)
    {
        foreach (var seat in branch.SpawnLocalPosition)
        {
            var cat = GameSpawner.SeatCat(branch, type);
            (cat.Node.LocalPosition, cat.Node.Rotation) = (seat + new Vector2(0, ReturnHeight), 0);
            SmokePool.Instance.Get().Spawn(cat.Node.Position);
            cat.Jump();
            cat.Node.MoveLocalTo(seat, ReturnSeconds).Eased(Ease.InQuad).OnComplete(cat.Land);
        }

        var coins = branch.MaxSpace * ((int)CurrentDifficulty + 1);
        _catCount += branch.MaxSpace;
        _coinCollected -= coins;
        Player.TakeBackCoins(coins);
        DataMgr.Instance.SaveGame();
    }

    IEnumerable<Wait> MoveCatsWithDelay(Branch from, Branch to, int catCount, float delay)
    {
        _isUndoing = true;
        from.AnimatingObjects++;
        to.AnimatingObjects++;
        yield return Wait.Seconds(delay);

        _isUndoing = false;
        from.AnimatingObjects--;
        to.AnimatingObjects--;
        Player.MatchCoin();
        Controller.MoveCats(catCount, from, to);
    }
}
