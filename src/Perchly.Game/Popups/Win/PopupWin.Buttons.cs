namespace Perchly;

// The two ways on: a video for coins, after which the popup closes by itself, or Next.
public sealed partial class PopupWin
{
    /// <summary>What the video pays, whatever the level did.</summary>
    public const int VideoCoins = 60;

    const string WinReward = "win";
    const int LastLevelWithoutInterstitial = 2;
    const float CloseAfterInterstitial = 1.25f;

    /// <summary>The x2 button.</summary>
    public required Button btnReward;

    /// <summary>The Next button.</summary>
    public required Button btnCollect;

    /// <summary>The place of the x2 button, which Next takes when it is alone.</summary>
    public required Node btnRewardHolder;

    public required Node nextLevelHolder;

    long _showButtonRewardAtLevel;
    Wait _waitToProceed;
    Routine? _coProceed;

    bool OffersVideo => Level > _showButtonRewardAtLevel;

    public void ClickClaimX2()
    {
        if (IngameNotify.instance.CheckVideoLoaded())
            SDKManager.Instance.ShowVideo(OnX2VideoRewarded, "progress", "claim_coin", "coin");
        EventTracking.LogEventClickIconShortcut("claim_coin", "popup_out_of_time");
    }

    public void OnX2VideoRewarded()
    {
        EventTracking.LogEventShowClaimProgress("get_coin");
        ReceiveReward(WinReward, VideoCoins);
    }

    public void ReceiveReward(string kind, int amount)
    {
        if (kind != WinReward)
            return;
        Player.AddCoinImmediately(amount);
        var coins = UICoinMgr.Instance;
        (coins.spawnPosWin, coins.targetPos) = (btnRewardHolder, coinBar.Icon);
        coins.SpawnWin(amount / UICoinMgr.CoinsPerIcon);
        SDKManager.Instance.LogEarnVirtualCurrency("coin", "coin", amount, Placement.ToString(), "video_rewarded", "rwd");
        btnReward.Interactable = false;
        DataMgr.Instance.SaveGame();
    }

    public void ClickNext()
    {
        // Game time stands still during an ad, so the wait begins when it closes.
        if (Level > LastLevelWithoutInterstitial && SDKManager.Instance.ShowInterstitial("next_level"))
            After(CloseAfterInterstitial, HideThenContinueGame);
        else
            HideThenContinueGame();
        EventTracking.LogEventClickIconShortcut("next", "win_progress");
    }

    static void HideThenContinueGame() => PopupMgr.Instance.HidePopup();

    void CheckRemoteConfig()
    {
        _showButtonRewardAtLevel = RemoteConfigHelper.GetValueInt("show_x2_coin_at_level");
        _waitToProceed = Wait.Seconds(RemoteConfigHelper.GetValueInt("button_x2_coin_time_gap"));
    }

    void ShowButtons()
    {
        btnReward.Interactable = true;
        btnReward.SetActive(OffersVideo);
        nextLevelHolder.IsActive = OffersVideo;
        _coProceed = Run(Proceed());
    }

    IEnumerable<Wait> Proceed()
    {
        yield return OffersVideo ? _waitToProceed : Wait.Frame;
        btnCollect.Node.SetParent(OffersVideo ? nextLevelHolder : btnRewardHolder);
        btnCollect.SetActive(true);
    }

    void HideButtonNext()
    {
        btnCollect.Node.Find<BtnZoomIn>()?.Hide();
        _coProceed?.Stop();
    }
}
