namespace Perchly;

/// <summary>A coin that a released cat drops. It only raises the shown count: the balance has been credited already.</summary>
public sealed class Coin : Component, IBoardObject
{
    const float Rise = 0.3f, PopHeight = 0.7f;

    /// <summary>A dropped coin is ready to fly, with its value.</summary>
    public static readonly Signal<Coin, float> OnSpawned = new();

    /// <summary>The picture, which pops up and falls back while the coin waits for its flight.</summary>
    public required Node Face { get; init; }

    public void Spawn(Vector2 seat, int delayIndex, float coinValue)
    {
        Node.SetParent(GameMgr.Instance.Node);
        Node.Position = seat + new Vector2(0, Rise);
        Node.SetScale(1);
        SetActive(true);

        var delay = (0.5f + 0.05f * delayIndex) / GameDefine.pace_ingame;
        Face.ScaleTo(1, delay / 2).From(Vector2.Zero).Eased(Ease.OutBack).Targeting(Node);
        Face.MoveLocalYTo(PopHeight, delay / 2).From(0).Looped(2, yoyo: true).Targeting(Node);
        Tween.DelayedCall(delay, () => OnSpawned.Raise(this, coinValue)).Targeting(Node);
    }

    public void Hide() => CoinMgr.Instance.Return(this);

    protected override void WhenEnabled() => ListenWhileEnabled(GameMgr.OnUndoBoosterUsed, Hide);

    protected override void WhenDisabled() => Node.KillTweens();
}

/// <summary>The spare coins, and their flight to the coin bar.</summary>
public sealed class CoinMgr : BoardPool<Coin>
{
    const float ChallengeShare = 0.3f;

    /// <summary>The coin bar's icon.</summary>
    public required Node uiPos { get; init; }

    public void FlyToUI(Coin coin, float value)
    {
        var seconds = 0.5f / GameDefine.pace_ingame;
        Tween.Sequence(coin.Node)
            .Then(coin.Node.ScaleTo(uiPos.Scale, seconds).Eased(Ease.InQuad))
            .With(coin.Node.MoveXTo(uiPos.Position.X, seconds))
            .With(coin.Node.MoveYTo(uiPos.Position.Y, seconds).Eased(Ease.InSine))
            .OnComplete(() => Arrive(coin, value));
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Listen(Coin.OnSpawned, FlyToUI);
    }

    void Arrive(Coin coin, float value)
    {
        Return(coin);
        uiPos.FindAbove<CoinBarAnimation>()?.Punch();
        DataMgr.Instance.PlayerData.AddCoin((int)(GameMgr.Instance.IsChallengeMode ? value * ChallengeShare : value));
    }
}
