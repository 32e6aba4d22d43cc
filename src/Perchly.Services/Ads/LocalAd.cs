namespace Perchly.Services;

/// <summary>What all local ads share: they can cover the screen for a while, during which the game's clock is held.</summary>
abstract class LocalAd(LocalAdNetwork network, AdFormat format) : IAd, IAdPlayback
{
    IAdView? cover;
    double endsAt;

    public event Action? Opened;

    public event Action? Closed;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    public AdResponse? Response { get; } = network.NextResponse();

    public AdFormat Format => format;

    public float Seconds => format switch
    {
        AdFormat.Rewarded => 5,
        AdFormat.Interstitial or AdFormat.AppOpen => 2,
        _ => 0,
    };

    public float SecondsLeft => (float)Math.Max(0, endsAt - Clock.RealTime);

    /// <summary>A video can always be given up, at the cost of its reward.</summary>
    public bool CanClose => cover is not null && (format == AdFormat.Rewarded || SecondsLeft == 0);

    protected LocalAdNetwork Network => network;

    protected bool IsDestroyed { get; private set; }

    public void Click() => Report(() => Clicked?.Invoke());

    public void Close()
    {
        if (!CanClose)
            return;
        var wasSeenOut = SecondsLeft == 0;
        Uncover();
        BeforeClosed(wasSeenOut);
        Report(() => Closed?.Invoke());
    }

    public virtual void Destroy()
    {
        IsDestroyed = true;
        Uncover();
    }

    /// <summary>Says whether the screen was free to take.</summary>
    protected bool Cover()
    {
        if (network.Playing is not null || LocalAdNetwork.Stage is not { } stage)
            return false;
        (network.Playing, endsAt) = (this, Clock.RealTime + Seconds);
        Clock.IsSuspended = true;
        cover = stage.Play(this);
        Report(() => Opened?.Invoke());
        return true;
    }

    protected virtual void BeforeClosed(bool wasSeenOut) { }

    protected void Pay() => Report(() => Paid?.Invoke(network.Value));

    /// <summary>Reports arrive in the next frame, in the order they were made.</summary>
    protected void Report(Action raise) => Runtime.Current.Post(() =>
    {
        if (!IsDestroyed)
            raise();
    });

    void Uncover()
    {
        if (cover is null)
            return;
        cover.Remove();
        (cover, network.Playing) = (null, null);
        Clock.IsSuspended = false;
    }
}

/// <summary>An interstitial, an app-open ad or a rewarded video.</summary>
sealed class LocalFullScreenAd(LocalAdNetwork network, AdFormat format) : LocalAd(network, format), IFullScreenAd
{
    /// <summary>A video that has been watched says thank you for this long, and then closes by itself.</summary>
    const float ThanksSeconds = 1;

    bool isSpent;

    public event Action<AdError?>? FailedToShow;

    public event Action? RewardEarned;

    public bool CanShow => !isSpent && !IsDestroyed && !Network.AdsAreStale;

    public void Show()
    {
        var isUp = CanShow && !Network.FailsShows && Cover();
        isSpent = true;
        if (!isUp)
            Report(() => FailedToShow?.Invoke(new(0, "The ad could not be shown.")));
        else if (Format == AdFormat.Rewarded)
            Tween.DelayedCall(Seconds + ThanksSeconds, Close);
    }

    // The reward waits for the close, so that the player sees the game hand it over.
    protected override void BeforeClosed(bool wasSeenOut)
    {
        Pay();
        if (wasSeenOut && Format == AdFormat.Rewarded)
            Report(() => RewardEarned?.Invoke());
    }
}

/// <summary>A banner or a medium rectangle. A tap opens it to the full screen.</summary>
sealed class LocalBannerAd(LocalAdNetwork network, AdFormat format) : LocalAd(network, format), IBannerAd
{
    IAdView? view;

    public event Action<AdError?>? LoadEnded;

    public float Height => LocalAdNetwork.Stage?.BannerHeight ?? 0;

    public void Load() => Network.Loads.Answer(succeeded =>
    {
        if (IsDestroyed)
            return;
        if (succeeded)
        {
            Show();
            Pay();
        }

        LoadEnded?.Invoke(succeeded ? null : LocalAdNetwork.NoFill);
    });

    public void Show() => view ??= LocalAdNetwork.Stage?.ShowBanner(Format, Open);

    public void Hide()
    {
        view?.Remove();
        view = null;
    }

    public override void Destroy()
    {
        Hide();

        // Whoever saw it open waits for it to close, so it goes on covering the screen until the player closes it.
        if (Network.Playing != this)
            base.Destroy();
    }

    void Open()
    {
        Click();
        Cover();
    }
}
