using static Perchly.AudioManager;

namespace Perchly;

/// <summary>The move rule: one tap picks up a branch's top run, the next moves as much of it as fits.</summary>
public sealed partial class GameController : Component
{
    /// <summary>A tap came while a run was picked, before the move is judged.</summary>
    public static readonly Signal OnValidMove = new();

    /// <summary>These cats, top cat first, are about to go from one branch to another.</summary>
    public static readonly Signal<IReadOnlyList<Cat>, Branch, Branch> OnCatsMoved = new();

    public static readonly Signal OnMoveMade = new();

    /// <summary>The branch will be complete once the cats in the air have landed.</summary>
    public static readonly Signal<Branch> OnBranchPreCompleted = new();

    public static readonly Signal<Branch> OnBranchCompleted = new();

    /// <summary>The branch is full of one kind, but holds a locked cat.</summary>
    public static readonly Signal<Branch> OnBranchWaitForComplete = new();

    /// <summary>The last cat of a move has landed without completing its branch.</summary>
    public static readonly Signal OnCatsFinishMoved = new();

    public static readonly Signal<float> OnChangeSpeed = new();

    public Branch? SelectedBranch { get; private set; }

    public void HandleClickedBranch(Branch branch)
    {
        if (!GameMgr.Instance.HasMovesLeft)
            Log.Info("tivan: HandleClickedBranch: MoveCount <= 0");
        else if (SelectedBranch is { } start)
            HandleTarget(start, branch);
        else if (branch.IsIdle && !branch.IsCompleted())
            SelectBranch(branch);
    }

    public void SelectBranch(Branch branch)
    {
        if (!branch.CanSelect() || GameMgr.Instance.isShuffle)
            return;

        branch.PlayLockedSoundIfAvailable();
        var run = branch.GetMovableCats();
        SelectedBranch = run is [] ? null : branch;
        if (run is [])
            return;

        run.ForEach(cat => cat.Select());
        PerchlyVibrate.Play(FeedbackStyle.Soft);
        Play(SoundID.SFX_CAT_CHOOSE);
    }

    public static void DeselectCats(IEnumerable<Cat>? cats)
    {
        foreach (var cat in cats ?? [])
            cat.Deselect();
    }

    public void DeselectCatsIfBranchValid()
    {
        DeselectCats(SelectedBranch?.GetMovableCats());
        SelectedBranch = null;
    }

    public static void ChangeMoveSpeed(float speed)
    {
        if (speed > 0 && float.IsFinite(speed))
            GameDefine.pace_ingame = speed;
        else
            Log.Warning($"A pace of {speed} cannot be played; it stays at {GameDefine.pace_ingame}.");
    }

    protected override void WhenStarted() => InitController();

    void InitController()
    {
        Listen(GameMgr.OnLevelUp, ClearSelectionOnLevelUp);
        Listen(GameMgr.OnChallengeLevelUp, ClearSelectionOnLevelUp);
        Listen(OnChangeSpeed, ChangeMoveSpeed);
        ChangeMoveSpeed((float)RemoteConfigHelper.GetValueDouble("pace_ingame"));
    }

    void ClearSelectionOnLevelUp(int level) => DeselectCatsIfBranchValid();

    void HandleTarget(Branch start, Branch target)
    {
        if (target.IsPreCompleted || target.IsReleasing || target.IsCompleted())
            return;

        OnValidMove.Raise();
        var run = start.GetMovableCats();
        if (target != start && run is [var top, ..] && target.GetEmptySpace() > 0
            && (target.IsEmpty() || target.GetCurrentType() == top.Type))
        {
            MakeMove(run, start, target);
            return;
        }

        DeselectCatsIfBranchValid();
        if (target != start)
            SelectBranch(target);
    }

    void MakeMove(List<Cat> run, Branch start, Branch target)
    {
        var fitting = Math.Min(run.Count, target.GetEmptySpace());
        DeselectCats(run[fitting..]);
        OnCatsMoved.Raise(run[..fitting], start, target);
        MoveCats(fitting, start, target);
        SelectedBranch = null;
        OnMoveMade.Raise();
    }
}
