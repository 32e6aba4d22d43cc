namespace Perchly;

public sealed partial class SDKManager
{
    const int UnreadStartLevel = 2;

    int _playCount;
    float _interstitialTime;
    long show_inter_at_level = UnreadStartLevel;

    /// <summary>The requests that it takes for one to be passed on.</summary>
    public int _playCountLimit { get; init; } = 1;

    /// <summary>The game seconds after one request is passed on during which none is.</summary>
    public int _interstitialInterval { get; init; } = 31;

    /// <summary>
    /// Passes a request for an interstitial on to the ads manager if the game's pacing allows, and says whether it did.
    /// The callback runs once either way: after the ad, or at once.
    /// </summary>
    public bool ShowInterstitial(string placement, Action? callback = null)
    {
        Log.Info("ShowInterstitial: check show inter...");
        if (!PlayerSeesInterstitials() || !IsInterstitialDue(placement) || Kernel.Resolve<AdsManager>() is not { } ads)
        {
            callback?.Invoke();
            return false;
        }

        var record = VeltoLogCreator.CreateDefaultLogInterstitial(placement);
        ads.ShowInterstitial(record, isOnFocus: false, conditionLevel: true, actionAfterAds: callback, loadingIndex: 1);
        EventTracking.LogEventAppflyerShowInter(placement);
        _playCount = 0;
        _interstitialTime = _interstitialInterval;
        return true;
    }

    /// <summary>Shows a rewarded video. With none ready the player is told so, and the reward never comes.</summary>
    public void ShowVideo(Action? reward, string placement, string item_type, string item_id)
    {
        if (!IngameNotify.instance.CheckVideoLoaded() || Kernel.Resolve<AdsManager>() is not { } ads)
            return;
        var record = new VeltoLogVideoRewarded
        {
            placement = placement,
            item_type = item_type,
            item_id = IdOr(item_id, item_type),
            level = DataMgr.Instance.PlayerData.CurrentLevel,
            mode = EventTracking.Mode,
        };
        ads.ShowVideoAds(Earned, record);

        void Earned()
        {
            reward?.Invoke();
            EventTracking.LogCompleteRwdAds();
        }
    }

    protected override void EachFrame() => TickInterstitialCooldown();

    bool PlayerSeesInterstitials()
    {
        if (show_inter_at_level == UnreadStartLevel)
            show_inter_at_level = RemoteConfigHelper.GetValueInt("start_level_show_interstitial");
        if (!AdsManager.NoAds && DataMgr.Instance.PlayerData.CurrentLevel >= show_inter_at_level)
            return true;
        Log.Info($"ShowInterstitial: show inter at level > {show_inter_at_level}");
        return false;
    }

    bool IsInterstitialDue(string placement)
    {
        var isCountReached = placement == "on_focus" || ++_playCount >= _playCountLimit;
        return isCountReached && _interstitialTime <= 0;
    }

    void TickInterstitialCooldown()
    {
        if (_interstitialTime > 0)
            _interstitialTime -= Clock.Delta;
    }
}
