/*
 * Counts the times the shop closes while the player can watch an ad, and offers coins for a video
 * when the count reaches a limit. OnShopHidden counts and opens the panel, and OnReceivedAdReward
 * clears the count and closes the panel after a pause. The claim component on the button is
 * enabled at each opening and disabled once the reward is in.
 */
namespace Perchly;

/// <summary>Coins for a video, for a player who keeps leaving the shop. Nothing calls its two triggers at present.</summary>
public sealed class PopupFreeCoins : Component
{
    public const string RewardType = "shop_coin";

    const float LingerSeconds = 1.5f;

    int _shopClosedCounter;
    int _shopClosedLimit = 3;

    public required Node panel { get; init; }
    public required Button btnClaim { get; init; }
    public required Button btnClose { get; init; }
    public required CoinBarAnimation coinBar { get; init; }

    GetCoinAfterAdFreeCoinsPopup Claim => btnClaim.Node.Get<GetCoinAfterAdFreeCoinsPopup>();

    /// <summary>
    /// Saturating keeps the limit within 0 to 65535: a remote -1 becomes 0 and 70000 becomes 65535,
    /// where a plain cast would wrap around.
    /// </summary>
    public void CheckRemoteConfig() =>
        _shopClosedLimit = ushort.CreateSaturating(RemoteConfigHelper.GetValueInt("show_reward_after_shop_closed_count"));

    public void OnShopHidden()
    {
        if (DataMgr.Instance.PlayerData.CanWatchAd)
            _shopClosedCounter++;
        if (_shopClosedCounter < _shopClosedLimit)
            return;

        _shopClosedCounter = 0;
        // Stops a delayed close that an earlier claim left running, which would otherwise hide the
        // panel soon after it opens.
        Tween.KillAll(this);
        panel.IsActive = true;
        Claim.IsEnabled = true;
        UICoinMgr.Instance.spawnPosPopup = btnClaim;
        UICoinMgr.Instance.popupCoinFishPos = coinBar.Icon;
        LogAction("open");
    }

    public void OnReceivedAdReward(Reward reward)
    {
        // Only the start has to match, so a type of "shop_coin_2" is accepted as well as
        // "shop_coin".
        if (!reward.Type.StartsWith(RewardType, StringComparison.Ordinal))
            return;
        _shopClosedCounter = 0;
        Hide();
    }

    /// <summary>Closes once the coins have had time to land.</summary>
    public void Hide()
    {
        Claim.IsEnabled = false;
        btnClaim.Interactable = false;
        Tween.DelayedCall(LingerSeconds, () => panel.IsActive = false).Targeting(this);
    }

    protected override void WhenStarted()
    {
        CheckRemoteConfig();
        btnClaim.Clicked += () => LogAction("claim");
        btnClose.Clicked += ClickClose;
    }

    static void LogAction(string action) => EventTracking.LogShowUI("auto", "free_coins", action, "ingame");

    void ClickClose()
    {
        panel.IsActive = false;
        LogAction("close");
    }
}
