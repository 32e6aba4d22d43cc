namespace Perchly.Tools;

// Playing the board.
public sealed partial class GameDriver
{
    const string RatingClose = "PopupRating/Close";

    /// <summary>The branches in play: even places on the left, odd ones on the right, from the top down.</summary>
    public IReadOnlyList<Branch> Branches
    {
        get
        {
            Runtime.MakeCurrent();
            return GameSpawner.Branches;
        }
    }

    /// <summary>Presses Play on the home screen once it has slid in, and waits for the board.</summary>
    public void StartLevel()
    {
        WaitFor("Play");
        Wait(1);
        Tap("Play");
        WaitForBoard();
    }

    /// <summary>Waits until a board stands still and takes taps, closing any interstitial or lesson on the way.</summary>
    public void WaitForBoard()
    {
        WaitThroughAds(() => Branches.Count > 0 && (IsLessonShowing() || IsAskingForStars() || IsBoardAtRest()),
            "a board that takes taps");
        if (IsAskingForStars())
            Tap(RatingClose);
        else if (IsLessonShowing())
            TapAt(Vector2.Zero);
        else
            return;
        WaitForBoard();
    }

    /// <summary>Taps a branch at once, even while cats are in the air.</summary>
    public void TapBranch(int index)
    {
        var branch = Branches.ElementAtOrDefault(index) ?? throw Failure($"There is no branch {index}.");
        var point = TapPointOf(branch);
        if (Input.HitAt(point) is var hit && hit != branch.Node)
            throw Failure($"Cannot tap branch {index}: {(hit is null ? "it is out of view" : $"{hit.Path} is in the way")}.");
        TapAt(point);
    }

    /// <summary>Whether a tap on the branch would reach it.</summary>
    public bool CanTapBranch(int index) =>
        Branches.ElementAtOrDefault(index) is { } branch && Input.HitAt(TapPointOf(branch)) == branch.Node;

    /// <summary>Waits for the board, then taps two branches. The cats are still in the air when it returns.</summary>
    public void Move(int from, int to)
    {
        WaitForBoard();
        TapBranch(from);
        TapBranch(to);
    }

    /// <summary>Plays the board by taps, up to the moment of the win.</summary>
    public void Solve()
    {
        WaitForBoard();
        var level = GameMgr.Instance;
        while (level.ExpectedBranch is { } expected)
        {
            TapBranch(expected);
            WaitForBoard();
        }
        if (level.Controller.SelectedBranch is { } picked)
            TapBranch(picked.Index);

        var solution = Solver.Any(BoardSnapshot.Of(level, Branches));
        if (!solution.IsSolved)
            throw Failure($"The solver found no win: {solution.Verdict}.");
        foreach (var (from, to) in solution.Moves)
        {
            var movesLeft = level.MoveCount;
            Move(from, to);
            if (level.MoveCount == movesLeft)
                throw Failure($"The game refused the move from branch {from} to branch {to}.");
        }
        WaitUntil(() => level.IsWinTransitioning, what: "the win");
    }

    /// <summary>Where the head of its first cat is, which even the shortest branch reaches.</summary>
    static Vector2 TapPointOf(Branch branch) => branch.SpawnScreenPositions[0] + Vector2.UnitY;

    /// <summary>Claims a booster as soon as it is presented, and says whether its presentation is over.</summary>
    bool IsPastNewBooster()
    {
        var popup = Find<PopupUnlockBooster>();
        if (popup.panel.IsActive && CanTap(popup.btnClaim.Node.Name))
            Tap(popup.btnClaim);
        return popup.currentBooster == EBoosterName.none;
    }

    bool IsLessonShowing() =>
        GameMgr.Instance.Hint.panelTutItems.Any(panel => panel.IsRunning && Input.TargetAt(Vector2.Zero) == panel.Node);

    bool IsAskingForStars() => PopupMgr.Instance.popupRating is { IsRunning: true } && CanTap(RatingClose);

    /// <summary>Takes a level chest's prize once it is offered, and says whether the chest is gone.</summary>
    bool IsPastLevelChest()
    {
        var chest = PopupLevelChest.instance;
        if (chest.IsShow() && chest.textContinue.IsActive && CanTap(chest.btnOK.Node.Name))
            Tap(chest.btnOK);
        return !chest.IsShow();
    }

    bool IsBoardAtRest() =>
        IsPastLevelChest()
        && IsPastNewBooster()
        && PopupMgr.Instance.popupRating is not { IsWaiting: true }
        && GameMgr.Instance is { IsAnimating: false, IsShowingPopup: false }
        && (GameMgr.Instance.LevelIsFixed || !Branches.Any(branch => branch.IsCompleted()))
        && !BoardSnapshot.IsALockOpening(Branches)
        && CanTapBranch(0);

    IEnumerable<string> DescribeBoard() => Branches.Select(branch =>
        $"branch {branch.Index}: {string.Join(' ', branch.Cats.Select(BoardSnapshot.Describe).DefaultIfEmpty("empty"))}"
        + (branch.IsLocked() ? " (prison)" : "")
        + (branch == GameMgr.Instance.Controller.SelectedBranch ? " (picked)" : ""));
}
