using System.Globalization;

namespace Velto;

/// <summary>Tries the ads by hand, with a coin counter that videos pay into, and prints remote defaults.</summary>
public sealed class ServicesTestPanel : KernelLoadedView
{
    const int Reward = 100, ListedKeys = 10;

    readonly PlayerPrefInt coin = new("coin");

    public required Label textCoin { get; init; }
    public required IReadOnlyList<Node> showPages { get; init; }
    public required Button noAdsButton { get; init; }
    public required Button watchAdsButton { get; init; }
    public required Button btnBannerShow { get; init; }
    public required Button btnBannerHide { get; init; }
    public required Button btnBannerSwitchNative { get; init; }
    public required Button btnBannerSwitchAdaptive { get; init; }
    public required Button btnShowInterstitial { get; init; }
    public required Button btnDeleteAllPref { get; init; }

    /// <summary>A tab for each of <see cref="showPages"/>.</summary>
    public required IReadOnlyList<Button> showButtons { get; init; }

    public required Button btnLogRemote { get; init; }
    public required Dropdown dropdownRemoteKey { get; init; }

    public static void CallbackInter() => Log.Info("Next game");

    public void UpdateCoin(int value) => textCoin.Text = value.ToString(CultureInfo.InvariantCulture);

    public void GetReward() => coin.Value += Reward;

    protected override void AwaitKernel()
    {
        base.AwaitKernel();
        coin.OnChanged += UpdateCoin;
        UpdateCoin(coin.Value);
        dropdownRemoteKey.Options = [.. Enumerable.Range(0, ListedKeys).Select(key => ((RemoteConfigKey)key).ToString())];
        btnLogRemote.Clicked += LogRemoteDefault;
        foreach (var (index, tab) in showButtons.Index())
            tab.Clicked += () => ShowPage(index);
        noAdsButton.Clicked += () => Kernel.Resolve<AdsManager>()?.EnableNoAds();
    }

    protected override void OnKernelLoaded()
    {
        btnDeleteAllPref.Clicked += DeleteAllPreferences;
        if (Kernel.Resolve<AdsManager>() is not { } ads)
            return;

        OfferVideo(ads.IsVideoAdsReady);
        ads.AddOnVideoLoaded(OfferVideo);
        watchAdsButton.Clicked += () => ads.ShowVideoAds(GetReward, new VeltoLogVideoRewarded());
        btnBannerShow.Clicked += ads.ShowBanner;
        btnBannerHide.Clicked += ads.HideBanner;
        btnBannerSwitchNative.Clicked += () => ads.SwitchBanner(toNative: true);
        btnBannerSwitchAdaptive.Clicked += () => ads.SwitchBanner(toNative: false);
        btnShowInterstitial.Clicked += () => ads.ShowInterstitial(
            VeltoLogCreator.CreateDefaultLogInterstitial("test"), isOnFocus: false, conditionLevel: false, CallbackInter, 0);
    }

    protected override void WhenDestroyed() => Kernel.Resolve<AdsManager>()?.onVideoLoaded.Action -= OfferVideo;

    static void DeleteAllPreferences()
    {
        Prefs.DeleteAll();
        TestingSettings.TurnOffBanner = false;
    }

    void OfferVideo(bool isLoaded) => watchAdsButton.Interactable = isLoaded;

    void ShowPage(int shown)
    {
        foreach (var (index, page) in showPages.Index())
            page.IsActive = index == shown;
    }

    void LogRemoteDefault()
    {
        var key = (RemoteConfigKey)dropdownRemoteKey.Value;
        if (RemoteConfigHelper.Controller.GetDefault(key) is { } shipped)
            UIDebugLog.Log($"{key}: {AsText(shipped)}");
    }

    static string AsText(BaseRemoteConfigDefault shipped) => shipped.dataType switch
    {
        DataType.Int => shipped.GetDefaultInt().ToString(CultureInfo.InvariantCulture),
        DataType.Float => shipped.GetDefaultFloat().ToString(CultureInfo.InvariantCulture),
        DataType.Boolean => shipped.GetDefaultBoolean().ToString(),
        _ => shipped.GetDefaultString(),
    };
}
