using static Perchly.AudioManager;
using static Perchly.GameDefine;

namespace Perchly;

// Cats in the air. A cat belongs to its new branch from the start, so further moves can be made before it lands.
public sealed partial class GameController
{
    const int JumpOrder = 20, ShuffleOrder = 10;
    const float HopHeight = 0.8f;
    const float LeanAngle = 14;

    /// <summary>The share of the climb at each moment of a jump upwards: over the perch, then down onto it.</summary>
    public Ease jumpUpCurve = Ease.Curve((0.68f, 1.16f));

    /// <summary>The same for a jump downwards, which starts with a spring up.</summary>
    public Ease jumpDownCurve = new(t => t * (2.3f * t - 1.3f));

    /// <summary>Moves the top cats without asking the rule, recording the move or counting it.</summary>
    public void MoveCats(int num, Branch startBranch, Branch targetBranch)
    {
        var seconds = FlightTime(startBranch, targetBranch, pace_ingame);
        Play(SoundID.SFX_CAT_JUMP_UP);
        for (var i = 0; i < num; i++)
        {
            var cat = startBranch.RemoveOuter();
            targetBranch.AddCat(cat);
            cat.SetZOrder(JumpOrder + i);
            Fly(cat, startBranch, targetBranch, seconds, springboard: startBranch, then: GameMgr.Instance.CheckLoseByOutOfMove)
                .Delayed(i * CAT_SEQUENCE_DELAY / pace_ingame);
        }

        if (targetBranch.IsCompleted())
            OnBranchPreCompleted.Raise(targetBranch);
        if (GameMgr.Instance.IsHiddenMode)
            startBranch.UpdateBranchHidden();
    }

    /// <summary>Flies cats to the places that a shuffle has already given them.</summary>
    public void UpdatePosCats(IReadOnlyList<CatPos> cats, IReadOnlyList<ItemPos> targets)
    {
        Play(SoundID.SFX_CAT_JUMP_UP);
        for (var i = cats.Count - 1; i >= 0 && !cats[i].Cat.isLockByItem; i--)
        {
            var cat = cats[i].Cat;
            var from = GameSpawner.Branches[cats[i].itemPos.branchIndex];
            var to = cat.Node.FindAbove<Branch>() ?? GameSpawner.Branches[targets[i].branchIndex];
            cat.SetZOrder(ShuffleOrder + i);
            Fly(cat, from, to, FlightTime(from, to, pace: 1), springboard: to, then: null);
        }
    }

    static float FlightTime(Branch from, Branch to, float pace)
    {
        var distance = Math.Abs(from.Index - to.Index);
        var further = distance < 3 ? 0 : (distance - 2) / 2 * 0.1f + distance % 2 * 0.2f / pace;
        return CAT_JUMP_OVER_DURATION / pace + further;
    }

    /// <param name="then">Runs if this cat is the last to land on the branch.</param>
    Tween Fly(Cat cat, Branch from, Branch to, float seconds, Branch springboard, Action? then)
    {
        var node = cat.Node;
        var slot = to.Cats.IndexOf(cat);
        var seat = to.SpawnLocalPosition[slot];
        var isLeftwards = node.Position.X > to.SpawnScreenPositions[slot].X;
        var isTowardsTip = isLeftwards != to.IsLeftSided;
        var climb = to.SpawnScreenPositions[slot].Y - from.SpawnScreenPositions[0].Y;

        to.AnimatingObjects++;
        to.IncomingCats++;
        node.KillTweens();
        return Tween.Sequence(node)
            .Then(TakeOff)
            .Then(node.MoveLocalXTo(seat.X, seconds))
            .With(Math.Abs(climb) < 0.1f
                ? node.MoveLocalYTo(seat.Y + HopHeight, seconds / 2).Looped(2, yoyo: true)
                : node.MoveLocalYTo(seat.Y, seconds).Eased(climb < 0 ? jumpDownCurve : jumpUpCurve))
            .With(node.RotateTo(isTowardsTip ? -LeanAngle : LeanAngle, seconds / 2).Looped(2, yoyo: true))
            .OnComplete(() => Land(cat, to, slot, then));

        void TakeOff()
        {
            cat.ChangeFaceDirection(isTowardsTip);
            cat.Jump();
            springboard.Shake();
        }
    }

    static void Land(Cat cat, Branch branch, int slot, Action? then)
    {
        (cat.Node.LocalPosition, cat.Node.Rotation) = (branch.SpawnLocalPosition[slot], 0);
        cat.Land();
        cat.SetZOrder(branch.OrderOfSlot(slot));
        branch.Shake();
        Play(SoundID.SFX_CAT_JUMP_DOWNT);

        branch.AnimatingObjects--;
        if (--branch.IncomingCats > 0)
            return;
        AnnounceLanding(branch);
        then?.Invoke();
    }

    static void AnnounceLanding(Branch branch)
    {
        if (branch.IsCompleted())
        {
            OnBranchCompleted.Raise(branch);
            return;
        }

        if (branch.IsEligibleForReleaseButLocked())
            OnBranchWaitForComplete.Raise(branch);
        OnCatsFinishMoved.Raise();
    }
}
