namespace Perchly;

/// <summary>The piece that the player sorts. Whatever it carries, or is locked by, is a child of its node.</summary>
public sealed partial class Cat : Component, IBoardObject, ITutorialElement
{
    public const int NoItem = -1;

    float _orgScale = 1;

    /// <summary>Raised when it settles after its branch slid in.</summary>
    public event Action? OnSpawnFinished;

    /// <summary>Raised when its branch starts to slide out.</summary>
    public event Action? OnBranchHidden;

    public required RigView Skeleton { get; init; }
    public required RigView hiddenBox { get; init; }
    public required CatAnimation Animation { get; init; }

    /// <summary>A <see cref="GameDefine.CatType"/> value.</summary>
    public required int Type { get; set; }

    /// <summary>The <see cref="GameDefine.ItemType"/> of the key, hammer, clock or bomb that it carries.</summary>
    public int ItemType { get; set; } = NoItem;

    public bool IsJumping { get; set; }

    /// <summary>Whether it is cheering on a completed branch.</summary>
    public bool IsFinished { get; set; }

    public float CatScale { get; private set; } = 1;

    public int ZIndex => Skeleton.Order;

    public bool isLockByItem => Node.FindOnChildren<LockedItem>() is not null;

    public AudioManager.SoundID Mew => AudioManager.SoundID.SFX_CAT1 + Type;

    /// <summary>Readies a cat from the pool at a place on the branch that it was added to.</summary>
    public void Spawn(int catType, Vector2 slot, int maxCatPerBranch)
    {
        SetHiddenBox(isHidden: false, isInit: true);
        (Type, ItemType, IsJumping, IsFinished) = (catType, NoItem, false, false);
        Skeleton.IsEnabled = true;
        SetActive(true);

        CatScale = 1 - 0.1f * (maxCatPerBranch - 4);
        Node.SetScale(CatScale * _orgScale);
        ChangeFaceDirection(leftSide: true);
        (Node.LocalPosition, Node.Rotation) = (slot, GameDefine.CAT_SHAKE_ANGLE);
        SetHilight(false);
    }

    public void Hide()
    {
        Node.KillTweens();
        HideItems();
        CatMgr.Instance.Return(this);
    }

    public bool IsLocked() => IsHidden || isLockByItem;

    public void SetZOrder(int order) => Skeleton.Order = hiddenBox.Order = order;

    public void ChangeFaceDirection(bool leftSide) =>
        Node.Scale = Node.Scale with { X = Math.Abs(Node.Scale.X) * (leftSide ? -1 : 1) };

    public void SetHilight(bool value) =>
        Skeleton.Layer = hiddenBox.Layer = value ? GameDefine.SortingLayer.Tutorial : GameDefine.SortingLayer.Game;

    public void OnTutorialStart()
    {
        SetHilight(true);

        // A dark coat would be lost against the dimmer.
        (Animation.Glow.Layer, Animation.Glow.Alpha) = (GameDefine.SortingLayer.Tutorial, 0.8f);
    }

    public void OnTurorialEnd()
    {
        SetHilight(false);
        (Animation.Glow.Layer, Animation.Glow.Alpha) = (GameDefine.SortingLayer.Game, 0);
    }

    public void HideRenderer() => Skeleton.IsEnabled = false;

    public void TriggerItems() => Node.FindAllOnChildren<BaseItem>().ForEach(item => item.TriggerEffect());

    public void DeactiveBomb() => Node.FindAllOnChildren<TimedItemBomb>().ForEach(bomb => bomb.TriggerEffect());

    public void HideItems() => Node.FindAllOnChildren<BaseItem>().ForEach(item => item.Hide());

    internal void LeaveWithBranch()
    {
        Node.KillTweens();
        OnBranchHidden?.Invoke();
    }

    protected override void WhenCreated()
    {
        Node.Scale *= BoardFit.Scale;
        _orgScale = Node.Scale.X;
    }
}
