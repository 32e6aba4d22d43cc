using static Perchly.AudioManager;

namespace Perchly;

/// <summary>Flies the icons of a reward to the <see cref="FlightTarget"/> that stands for it. It grants nothing.</summary>
public sealed class UIItemEffectMgr : IconFlights
{
    const int MostIcons = 5;
    const float Stagger = 0.05f;
    const float MaskOpacity = 0.4f, MaskFade = 0.3f, ItemMaskSeconds = 1, HandMaskSeconds = 0.85f;
    const float CoinScale = 0.5f, CoinReach = 0.5f, CoinLeapSeconds = 0.3f, CoinStarScale = 1.5f;

    /// <summary>Covers the screen, and takes the pointer, while icons fly.</summary>
    public required Image mask { get; init; }

    /// <summary>The scale at which an icon arrives.</summary>
    public required float scaleOut { get; init; }

    public bool isShowMask => mask.Node.IsActive;

    static IEnumerable<ItemBought> targetTransforms =>
        Runtime.Current.Root.FindAllBelow<FlightTarget>(includeInactive: true).Select(target => target.Entry);

    /// <summary>The first target of the type that is on show, or else the first one.</summary>
    public static ItemBought? GetTarget(TargetType targetType) =>
        targetTransforms.Where(entry => entry.targetType == targetType).MaxBy(entry => entry.transform.IsLive);

    public void SpawnItem(Picture sprite, TargetType targetItem, Vector2 from, int num)
    {
        if (GetTarget(targetItem)?.transform is not { } target)
            return;

        if (RaiseMask())
        {
            Tween.Sequence(mask)
                .Then(mask.FadeTo(MaskOpacity, MaskFade))
                .At(ItemMaskSeconds, mask.FadeTo(0, MaskFade))
                .OnComplete(LowerMask);
        }
        for (var i = 0; i < Math.Min(num, MostIcons); i++)
        {
            var icon = Launch(sprite, from, scale: 1);
            Fly(icon, Leap(num), _duration, i * Stagger, () => target.Position, SoundID.SFX_CAT_JUMP_DOWNT);
        }
        Play(SoundID.SFX_BUY_COINS);
    }

    /// <summary>The same flight, unseen but for its arrival.</summary>
    public void SpawnHand(Picture sprite, TargetType targetItem, Vector2 from, int num)
    {
        if (GetTarget(targetItem)?.transform is not { } target)
            return;

        if (RaiseMask())
            After(HandMaskSeconds, LowerMask);
        for (var i = 0; i < num; i++)
        {
            var icon = Launch(sprite, from, scale: 1);
            icon.IsEnabled = false;
            Fly(icon, Vector2.UnitY, _duration, delay: 0, () => target.Position, SoundID.RATING_5);
        }
    }

    /// <summary>Flies coins out of the extra game's counter to what they buy.</summary>
    public void SpawnCoin(Vector2 targetPoint)
    {
        if (GetTarget(TargetType.extra_build_board_coin)?.transform is not { } counter)
            return;

        for (var i = 0; i < MostIcons; i++)
        {
            var icon = Launch(Art.Icons.Coin, counter.Position, CoinScale);
            var leap = Scatter(CoinReach);
            Fly(icon, leap, CoinLeapSeconds, i * Stagger, () => targetPoint, SoundID.SFX_CAT_JUMP_DOWNT, CoinStarScale);
        }
        Play(SoundID.SFX_BUY_COINS);
    }

    protected override void WhenCreated()
    {
        LowerMask();
        Listen(GameMgr.OnItemBought, SpawnItem);
        Listen(ExtraGameController.OnItemBought, SpawnItem);
        Listen(ExtraGameController.OnHandBought, SpawnHand);
        Listen(ExtraGameController.OnStarBought, SpawnCoin);
    }

    /// <param name="target">Read when it is needed, since a counter may still be sliding in.</param>
    void Fly(Image icon, Vector2 leap, float leapSeconds, float delay, Func<Vector2> target, SoundID arrival, float starScale = 1)
    {
        var node = icon.Node;
        OnFlightStarted.Raise(target());
        node.MoveTo(node.Position + leap, leapSeconds).OnComplete(() => Tween.Sequence(node)
            .Pause(delay)
            .Then(node.ScaleTo(scaleOut, _duration).Eased(Ease.InQuad))
            .With(node.MoveXTo(target().X, _duration).Eased(Ease.InSine))
            .With(node.MoveYTo(target().Y, _duration).Eased(Ease.InQuad))
            .OnComplete(() =>
            {
                Play(arrival);
                Land(icon, target(), starScale);
            }));
    }

    /// <summary>Returns false when it is up already: flights that overlap share the first one's mask.</summary>
    bool RaiseMask()
    {
        if (isShowMask)
            return false;
        mask.Alpha = 0;
        mask.SetActive(true);
        return true;
    }

    void LowerMask() => mask.SetActive(false);
}
