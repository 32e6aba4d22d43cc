using static Perchly.GameDefine;

namespace Perchly;

// Where a branch and its slots are, and how it slides, rises and sways. A right branch is a left one, mirrored.
public sealed partial class Branch
{
    const float WidestAspect = 9 / 16f;
    const float ShakeKick = 0.5f;

    static readonly Ease Sway = Ease.Elastic(amplitude: 1.2f);

    float _shakeAngle;
    Tween? _shakeTween;
    float? delta_x;

    public required Sprite spriteRenderer { get; init; }

    public Vector2[] SpawnLocalPosition { get; private set; } = [];

    public Vector2[] SpawnScreenPositions { get; private set; } = [];

    public float SpawnLocalCenterPosition { get; private set; }

    /// <summary>Its x in the world is this times the distance from the middle.</summary>
    int Side => IsLeftSided ? -1 : 1;

    public void Spawn(int idx, bool leftSide, float posY)
    {
        (Index, IsLeftSided, IsPreCompleted, IsReleasing) = (idx, leftSide, false, false);
        SetActive(true);
        Node.Name = $"Branch{idx}";
        Node.Position = new Vector2(Side * GAME_HALF_WIDTH_UNIT, posY);
        Node.Scale = new Vector2(-Side, 1);
        CalSpawnPositions();

        var x = Node.Position.X;
        Animate(Node.MoveXTo(x, BRANCH_SPAWN_DURATION).From(2 * x), () => Cats.ForEach(cat => cat.Shake()));
    }

    /// <summary>Slides out and goes back to the pool. Jumps and cheers that are under way come to nothing.</summary>
    public void Hide()
    {
        Node.KillTweens();
        Cats.ForEach(cat => cat.LeaveWithBranch());
        AnimatingObjects = 0;
        Animate(Node.MoveXTo(Node.Position.X + Side * GAME_HALF_WIDTH_UNIT, BRANCH_ANIM_DURATION), ReturnToPool);
    }

    public void MoveUp() => Animate(Node.MoveYTo(Node.Position.Y + 1, BRANCH_ANIM_DURATION), RecalSpawnPositions);

    /// <summary>Draws the bough back towards the edge by one step for each slot that cannot be used yet.</summary>
    public void UpdateBranchPos(float delta_x)
    {
        this.delta_x = delta_x;
        var bough = spriteRenderer.Node;
        var x = bough.Scale.X * (CurrentSpace - UsualSpace) + delta_x;
        bough.KillTweens();
        bough.MoveLocalXTo(x, 0.25f);
    }

    public void Shake()
    {
        _shakeTween?.Kill();
        _shakeTween = Tween.Value(_shakeAngle - ShakeKick, 0, 1, Tilt).Eased(Sway).Targeting(Node);
    }

    public void Hilight(bool v)
    {
        spriteRenderer.Layer = v ? GameDefine.SortingLayer.Tutorial : GameDefine.SortingLayer.Game;
        Cats.ForEach(cat => cat.SetHilight(v));
    }

    public void CalSpawnPositions()
    {
        var extraSlots = MaxSpace - UsualSpace;
        var widening = (Math.Min(Camera.Aspect, WidestAspect) - SMALLEST_RES_RATIO) * BRANCH_SPAWN_OFFSET_WIDTH_RATIO;
        var spacing = (widening + BRANCH_SPAWN_SPACE + 0.15f * extraSlots) / (MaxSpace - 1);
        var tip = BRANCH_SPAWN_OFFSET - 0.075f * extraSlots;

        SpawnLocalPosition =
        [
            .. Enumerable.Range(0, MaxSpace)
                .Select(slot => new Vector2(GAME_HALF_WIDTH_UNIT - tip - spacing * (MaxSpace - 1 - slot), 0)),
        ];
        SpawnLocalCenterPosition = SpawnLocalPosition.Average(slot => slot.X);
        RecalSpawnPositions();
        FitCurtain(spacing);
    }

    public void RecalSpawnPositions() => SpawnScreenPositions =
        [.. SpawnLocalPosition.Select(slot => new Vector2(Side * (GAME_HALF_WIDTH_UNIT - slot.X), Node.Position.Y))];

    /// <summary>Where a combo word appears for this branch.</summary>
    public Vector2 GetPosCombo() => SpawnScreenPositions[1] + new Vector2(-Side * 0.5f, 1.5f) * Node.Scale.Y;

    protected override void WhenEnabled()
    {
        (AnimatingObjects, IncomingCats) = (0, 0);
        Tilt(0);
        Hilight(false);
        if (delta_x is { } x)
            spriteRenderer.Node.LocalPosition = new Vector2(x, 0);
    }

    protected override void WhenDisabled() => CurrentSpace = UsualSpace;

    void Animate(Tween motion, Action then)
    {
        AnimatingObjects++;
        motion.OnComplete(() =>
        {
            AnimatingObjects--;
            then();
        });
    }

    /// <summary>A negative angle dips the tip, on either side.</summary>
    void Tilt(float angle)
    {
        _shakeAngle = angle;
        Node.Rotation = -Side * angle;
    }

    void ReturnToPool()
    {
        ForceHideCurtain();
        Cats.ForEach(cat => cat.Hide());
        Cats.Clear();
        HideItems();
        BranchMgr.Instance.Return(this);
    }
}
