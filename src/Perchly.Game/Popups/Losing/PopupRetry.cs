/*
 * Counts rewarded videos towards skipping the level. WatchAd shows a video, and its reward comes
 * back through ReceiveReward, which adds to the count in the player's data and moves on once AdMax
 * is reached. A retry leaves the count as it is.
 */
namespace Perchly;

/// <summary>Offers to skip the level for a number of videos, which carries over between levels, or a free retry.</summary>
public sealed class PopupRetry : Component
{
    const string SkipReward = "skip";

    public required Node textBubble;
    public required Label txtAd;

    static BoosterPackSO Skip => DataMgr.Instance.PlayerData.BoosterSkipData;

    public void WatchAd()
    {
        // No message is needed here, as CheckVideoLoaded has already told the player.
        if (!IngameNotify.instance.CheckVideoLoaded())
            return;
        EventTracking.LogEventAppflyerShowVideoBooster();
        SDKManager.Instance.ShowVideo(() => ReceiveReward(SkipReward, 1), "ingame", "booster", SkipReward);
    }

    public void ReceiveReward(string kind, int amount)
    {
        if (kind != SkipReward)
            return;
        Skip.AdWatched += amount;
        // With AdMax at 3, the third video takes the count from 2 to 3, which sets it back to 0
        // and skips the level. The new count is shown and saved either way.
        if (Skip.AdWatched >= Skip.AdMax)
        {
            Skip.AdWatched = 0;
            GameMgr.Instance.NextLevelAfterAd();
        }
        ShowCount();
        DataMgr.Instance.SaveGame();
    }

    public void Retry() => LevelExit.Replay();

    protected override void WhenEnabled()
    {
        textBubble.PopIn(from: 0, seconds: 0.5f, Ease.OutBack).Delayed(0.2f);
        ShowCount();
        SDKManager.Instance.LogScreenView("PopupRetry");
    }

    void ShowCount() => txtAd.Text = $"{Skip.AdWatched}/{Skip.AdMax}";
}
