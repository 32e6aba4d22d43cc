namespace Perchly;

/// <summary>Makes the button on its node pay a currency for a video, for as long as the day's allowance lasts.</summary>
public abstract class GetCurrencyAfterAd(string currency, string itemType) : Component
{
    const string Placement = "shop";

    /// <summary>The type of reward that this button answers to.</summary>
    public string identifier = "";

    public UpdateTextDailyLimit? UpdateTextDailyLimit;

    protected static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    protected abstract int Amount { get; }

    public void RequestRewardAd()
    {
        if (Player.CanWatchAd && IngameNotify.instance.CheckVideoLoaded())
            SDKManager.Instance.ShowVideo(OnVideoRewarded, Placement, itemType, currency);
    }

    public void ReceiveReward(Reward reward)
    {
        Log.Info($"tivan: ReceiveReward {reward.Type} -- {identifier}");
        if (reward.Type != identifier)
            return;
        Credit(reward.Amount);
        Player.WatchAdReward();
        SDKManager.Instance.LogEarnVirtualCurrency(currency, "", reward.Amount, Placement, "video_rewarded", "rwd");
        UpdateTextDailyLimit?.UpdateText();
        FlyIcons();
        DataMgr.Instance.SaveGame();
        RefreshButton();
    }

    protected abstract void Credit(int amount);

    protected abstract void FlyIcons();

    protected override void WhenCreated()
    {
        Node.Get<Button>().Clicked += RequestRewardAd;
        RefreshButton();
    }

    // The allowance is shared by all these buttons, and renewed each day.
    protected override void EachFrame() => RefreshButton();

    void OnVideoRewarded() => ReceiveReward(new Reward(Amount, identifier));

    void RefreshButton() => Node.Get<Button>().Interactable = Player.CanWatchAd;
}

/// <summary>The shop's coins for a video.</summary>
public class GetCoinAfterAd() : GetCurrencyAfterAd("coin", "claim_coin")
{
    public required int coinAmount;

    protected override int Amount => coinAmount;

    public virtual void SpawnCoin() => UICoinMgr.Instance.SpawnShop(coinAmount / UICoinMgr.CoinsPerIcon);

    protected override void Credit(int amount) => Player.AddCoinImmediately(amount);

    protected override void FlyIcons() => SpawnCoin();
}

/// <summary>The same in the free-coins popup, whose icons fly to its own bar.</summary>
public sealed class GetCoinAfterAdFreeCoinsPopup : GetCoinAfterAd
{
    public override void SpawnCoin() => UICoinMgr.Instance.SpawnPopup(coinAmount / UICoinMgr.CoinsPerIcon);
}

/// <summary>The shop's tickets for a video.</summary>
public class GetTicketAfterAd() : GetCurrencyAfterAd("ticket", "Claim_ticket")
{
    public required Image ticket;
    public required int ticketAmount;

    protected override int Amount => ticketAmount;

    public virtual void SpawnTicket()
    {
        Player.AddTicket(1);
        GameMgr.OnItemBought.Raise(
            ticket.Picture ?? Art.Icons.Ticket, TargetType.shop_board_ticket, ticket.Node.Position, ticketAmount);
    }

    protected override void Credit(int amount) => Player.AddTicketImmediately(amount);

    protected override void FlyIcons() => SpawnTicket();
}
