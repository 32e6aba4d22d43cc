namespace Perchly;

/// <summary>
/// Pays a few coins when its panel closes, unless the player was only away to buy an offer. It pays at every close, so it
/// belongs on no panel that a player can reopen at will.
/// </summary>
public sealed class RewardCoinOnfocus : Component
{
    const float ArmDelay = 0.3f, FlightSeconds = 0.75f;

    public required Image coin;

    bool isReceiveCoin;

    public void Reward()
    {
        var target = SDKManager.Instance.LastScreen switch
        {
            "home" => TargetType.home_board_coin,
            "extra_build" => TargetType.extra_build_board_coin,
            "shop" => TargetType.shop_board_coin,
            "forturn_wheel" => TargetType.wheel_board_coin,
            _ => TargetType.ingame_board_coin,
        };
        GameMgr.OnItemBought.Raise(coin.Picture ?? Art.Icons.Coin, target, Vector2.Zero, GameDefine.coin_focus);
        After(FlightSeconds, AddCoin);
    }

    public void AddCoin()
    {
        var data = DataMgr.Instance;
        data.PlayerData.AddCoinImmediately(GameDefine.coin_focus);
        data.PlayerData.MatchCoin();
        data.SaveGame();
    }

    protected override void WhenEnabled() => ArmGift();

    protected override void WhenDisabled() => PayOnClose();

    void ArmGift()
    {
        coin.SetActive(false);
        Run(Show());
    }

    IEnumerable<Wait> Show()
    {
        yield return Wait.Seconds(ArmDelay);
        coin.SetActive(isReceiveCoin = !GameDefine.OnClickBuyIAP);
        GameDefine.OnClickBuyIAP = false;
    }

    void PayOnClose()
    {
        if (isReceiveCoin)
            Reward();
        isReceiveCoin = false;
    }
}
