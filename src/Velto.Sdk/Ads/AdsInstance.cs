namespace Velto;

/// <summary>One advertising network behind the <see cref="AdsManager"/>, on the same node.</summary>
public abstract class AdsInstance : Component
{
    /// <summary>Where one of a network's ads stands.</summary>
    public enum AdsState { NotStart, Requesting, Failed, Loaded, Showing, Closed, Hidden }

    IntAction InitializedEvent = new();
    int _index;
    bool hasReported, isNative;

    /// <summary>Whether the network's sample ads are served.</summary>
    public bool testAds { get; set; }

    public bool showBanner { get; set; } = true;

    /// <summary>Whether this network serves when the remote side names none.</summary>
    public bool isDefault { get; init; } = true;

    /// <summary>Whether the medium rectangle is wanted. Throughout, "native banner" means that.</summary>
    public virtual bool LoadNative => RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.load_native_ads);

    public virtual bool ConsentReady { get; set; }

    public virtual bool Initialized { get; set; }

    protected BaseAction VideoRewarded { get; private set; } = new();

    protected BaseAction? OnPaidAd { get; private set; } = new();

    protected BooleanAction OnBannerShow { get; private set; } = new();

    protected BooleanAction VideoLoaded { get; private set; } = new();

    /// <summary>The end of a text; empty if the text is shorter than that.</summary>
    public static string GetLast(string? source, int tailLength) => source?.Length >= tailLength ? source[^tailLength..] : "";

    /// <summary>Called once by the manager. A network calls this first, and then starts itself.</summary>
    public virtual void SetupAction(
        int index, IntAction onInitialized, BooleanAction onVideoAdsLoaded, BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed, bool bannerShow, BaseAction? onPaidAd)
    {
        (_index, InitializedEvent, showBanner) = (index, onInitialized, bannerShow);
        (VideoLoaded, VideoRewarded, OnBannerShow, OnPaidAd) = (onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed, onPaidAd);
    }

    /// <summary>Starts the network's consent flow, if it has one.</summary>
    public virtual void LoadGDPR() { }

    public virtual void OnTrackingYes(bool value) { }

    public virtual void FillTestAdsId() { }

    public virtual void EnableTestAds() => testAds = true;

    /// <summary>Logs the tails of the network's ad unit ids.</summary>
    public virtual void ShowId() { }

    public abstract void ShowVideoAds();

    public abstract void LoadVideoAds();

    public abstract bool IsVideoAdsReady();

    /// <param name="isOnFocus">For a return to the game, which another kind of ad may serve.</param>
    public abstract bool IsInterstitialReady(bool isOnFocus = false);

    public abstract void ShowInterstitial(bool isOnFocus);

    /// <summary>Requests the banners that are not loaded.</summary>
    public abstract void CheckShowBanner();

    public abstract bool BannerIsShowing();

    public abstract bool IntersIsShowing();

    public abstract bool VideoIsShowing();

    public abstract void DestroyBanner();

    public abstract bool IsInitialized();

    public abstract void HideBanner();

    public abstract void ShowBanner();

    public abstract void HideNativeBanner();

    public abstract void ShowNativeBanner();

    public abstract bool IsNativeReady();

    /// <summary>Whether the remote side names this network.</summary>
    public abstract bool IsRemoteActive();

    public abstract void RequestNewAds();

    public abstract void ShowDebugger();

    public virtual void HideNative() => HideNativeBanner();

    /// <summary>Says whether anything changed.</summary>
    public virtual bool SwitchNativeBanner(bool toNative)
    {
        if (toNative == isNative || (toNative && !IsNativeReady()))
            return false;
        isNative = toNative;
        if (toNative)
        {
            HideBanner();
            ShowNativeBanner();
        }
        else
        {
            HideNativeBanner();
            ShowBanner();
        }

        return true;
    }

    protected static bool IsRemoteChoice(string name) =>
        RemoteConfigHelper.GetValueString(RemoteConfigKey.mediation_platform) == name;

    protected static void Raise(BooleanAction holder, bool value) => holder.Action.InvokeEach(listener => listener(value));

    protected static void Raise(BaseAction? holder) => holder?.Action.InvokeEach(listener => listener());

    protected virtual void OnAdsShowed() => Clock.Scale = 0;

    protected virtual void OnAdsClosed()
    {
        Clock.Scale = 1;
        Kernel.Resolve<AdsManager>()?.StartCallbackInter();
    }

    /// <summary>Reports to the manager, once, when the network is initialised and has consent.</summary>
    protected void CheckInitialized()
    {
        if (hasReported || !Initialized || !ConsentReady)
            return;
        hasReported = true;
        InitializedEvent.Action?.Invoke(_index);
    }
}
