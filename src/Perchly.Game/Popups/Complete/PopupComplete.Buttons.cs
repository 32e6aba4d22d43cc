namespace Perchly;

// Taking the skin, and doubling the coins that came with it.
public sealed partial class PopupComplete
{
    /// <summary>The full machine's coins, doubled. Half of them were paid when it filled.</summary>
    public const int DoubledCoins = 100;

    const string CompleteReward = "complete";
    const float FlightDelay = 0.5f, FlightSeconds = 0.5f, CloseDelay = 1.2f;

    /// <summary>The skin has arrived among the player's things.</summary>
    public static readonly Signal OnSkinUnlockedInShop = new();

    /// <summary>The x2 button.</summary>
    public required Button btnReward;

    /// <summary>Where the skin flies to.</summary>
    public required Node shopBtn;

    public required Particles psBoosterEffect;

    public void Collect(bool isUse)
    {
        EventTracking.LogEventClickIconShortcut(isUse ? "use_and_continue" : "continue", "popup_out_of_time");

        // Use is ready first, and Continue must not come up after it.
        StopRoutines();
        txtContinue.IsActive = btnUse.Interactable = btnContinue.Interactable = false;
        btnUse.Node.KillTweens();
        btnUse.Node.ScaleTo(0, FadeSeconds);
        curItemUnlock?.UnlockItem(isUse);
        FadeCapsule(0);
        foreach (var panel in Panels)
        {
            panel.HideInfo();
            panel.Node.ScaleTo(0, FlightSeconds).Delayed(FlightDelay);
            panel.Node.MoveTo(shopBtn.Position, FlightSeconds).Eased(Ease.InSine).Delayed(FlightDelay);
        }
        After(FlightDelay + FlightSeconds, PlayEffectShopButton);
        After(CloseDelay, Next);
    }

    public void ClickClaimX2()
    {
        if (IngameNotify.instance.CheckVideoLoaded())
            SDKManager.Instance.ShowVideo(OnX2VideoRewarded, "progress", "x2_coin", "coin");
    }

    public void ReceiveReward(string kind, int amount)
    {
        if (kind != CompleteReward)
            return;
        Player.AddCoinImmediately(amount / 2);
        var coins = UICoinMgr.Instance;
        (coins.spawnPosComplete, coins.targetPos) = (btnReward, coinBar.Icon);
        coins.SpawnComplete(amount / UICoinMgr.CoinsPerIcon);
        btnReward.Interactable = false;
        DataMgr.Instance.SaveGame();
    }

    static void Next()
    {
        PopupMgr.Instance.HidePopup();
        DataMgr.Instance.SaveGame();
    }

    void OnX2VideoRewarded()
    {
        EventTracking.LogEventShowClaimProgress("get_coin");
        ReceiveReward(CompleteReward, DoubledCoins);
    }

    void PlayEffectShopButton()
    {
        psBoosterEffect.Play();
        OnSkinUnlockedInShop.Raise();
        AudioManager.Play(AudioManager.SoundID.SFX_CLEAR_ITEM);
    }
}
