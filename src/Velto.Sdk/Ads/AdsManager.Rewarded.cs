namespace Velto;

// Rewarded videos. The player asks for them, so no rule refuses one.
public partial class AdsManager
{
    Action? _rewardedAction;
    VeltoLogVideoRewarded? _videoLog;

    public BaseAction onVideoRewarded { get; } = new();

    /// <summary>True when a video has loaded, false when it is used or dropped.</summary>
    public BooleanAction onVideoLoaded { get; } = new();

    /// <summary>The real time of the last request.</summary>
    public double TimeStartVideo { get; private set; }

    public bool IsVideoAdsReady => _readyAdsInstances.Exists(instance => instance.IsVideoAdsReady());

    public bool IsVideoShowing => _readyAdsInstances.Exists(instance => instance.VideoIsShowing());

    public void AddOnVideoLoaded(Action<bool> listener) => onVideoLoaded.Action += listener;

    /// <summary>Runs <paramref name="rewardedAction"/> only if the player earns the reward.</summary>
    public void ShowVideoAds(Action? rewardedAction, VeltoLogVideoRewarded? log)
    {
        // A request that can show nothing must not take the reward from a video that is playing.
        if (_readyAdsInstances.Find(instance => instance.IsVideoAdsReady()) is not { } ready)
            return;

        SetRewardedLogName(log);
        (TimeStartVideo, _videoLog, _rewardedAction) = (Clock.RealTime, log, rewardedAction);
        ready.ShowVideoAds();
        VideoOpened = true;
        lastTimeShowInters = Clock.Time;
        AdReports.Send(() => Kernel.LogStartVideo(VeltoAnalyticTracker.RewardedLogPlacement));
        PostScreenView(ParameterValue.RewardedAds);
    }

    /// <param name="logs">Not sent.</param>
    public void ShowVideoAds(Action? rewardedAction, string placementName, LogParameter[]? logs = null) =>
        ShowVideoAds(rewardedAction, new VeltoLogVideoRewarded { placement = placementName });

    protected virtual void SetRewardedLogName(VeltoLogVideoRewarded? log)
    {
        if (log is not null)
            VeltoAnalyticTracker.RewardedLogPlacement = log.placement ?? "";
    }

    void DeliverReward()
    {
        _rewardedAction.InvokeEach(action => action());
        AdReports.Send(() =>
        {
            _videoLog?.Post();
            Kernel.LogAppFlyer(EventNameEnumForAf.video_rewarded);
            Kernel.LogAppFlyer(EventNameEnumForAf.af_ad_view, new LogParameter(ParameterEnum.af_adrev_ad_type, "video_rewarded"));
        });
    }
}
