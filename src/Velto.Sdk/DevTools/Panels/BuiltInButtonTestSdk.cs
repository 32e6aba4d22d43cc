using static System.FormattableString;

namespace Velto;

/// <summary>What a test button does.</summary>
public enum BuiltInFunctionTestSdk
{
    FillTestAds,
    EnableNoAds,
    DisableNoAds,
    ShowAdsIds,
    ShowStatistics,
    Vibrate,
    AdmobInspector,
    ShowInters,
    LogStartLevel1000,
    OnScreenDebugLog,
    OnScreenUiDebugLog,
}

/// <summary>Makes the button on its node try one thing that the SDK does.</summary>
public sealed class BuiltInButtonTestSdk : Component
{
    public required BuiltInFunctionTestSdk Enum { get; init; }

    public int value { get; init; }

    static AdsManager? Ads => Kernel.Resolve<AdsManager>();

    public static void Handler(BuiltInFunctionTestSdk testSdk) => ActionOf(testSdk).Invoke();

    public static void ShowStatistic()
    {
        var display = Display.Current;
        UIDebugLog.Log(Invariant($"refreshRate:{display.RefreshRate}"));

        // A window has no notch, so all of it is safe.
        UIDebugLog.Log(Invariant($"Screen.safeArea.height:{display.PixelSize.Y}"));
        UIDebugLog.Log(Invariant($"Screen.height:{display.PixelSize.Y}"));
    }

    public void OnClick() => Handler(Enum);

    protected override void WhenStarted() => Node.Get<Button>().Clicked += OnClick;

    static Action ActionOf(BuiltInFunctionTestSdk testSdk) => testSdk switch
    {
        BuiltInFunctionTestSdk.FillTestAds => () => Ads?.EnableTestAdsThenClearAds(),
        BuiltInFunctionTestSdk.EnableNoAds => () => Ads?.EnableNoAds(),
        BuiltInFunctionTestSdk.DisableNoAds => () => Ads?.DisableNoAds(),
        BuiltInFunctionTestSdk.ShowAdsIds => () => Ads?.ShowAdsIds(),
        BuiltInFunctionTestSdk.ShowStatistics => ShowStatistic,
        BuiltInFunctionTestSdk.Vibrate => DoNothing,
        BuiltInFunctionTestSdk.AdmobInspector => () => Ads?.ShowDebugInspector(),
        BuiltInFunctionTestSdk.ShowInters => ShowInterstitial,
        BuiltInFunctionTestSdk.LogStartLevel1000 => () => new VeltoLogLevelStart { level = 1000 }.Post(),
        BuiltInFunctionTestSdk.OnScreenDebugLog => () => Kernel.kernel?.AddOnScreenDebugLog(),
        BuiltInFunctionTestSdk.OnScreenUiDebugLog => () => Kernel.kernel?.AddOnScreenDebugLog2(),
        _ => throw new ArgumentOutOfRangeException(nameof(testSdk), testSdk, null),
    };

    static void DoNothing() { }

    static void ShowInterstitial() => Ads?.ShowInterstitial(
        VeltoLogCreator.CreateDefaultLogInterstitial("test"), isOnFocus: false, conditionLevel: true, actionAfterAds: null, 0);
}
