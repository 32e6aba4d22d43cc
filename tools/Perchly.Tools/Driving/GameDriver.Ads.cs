using Velto;

namespace Perchly.Tools;

// Sitting through ads.
public sealed partial class GameDriver
{
    const string AdCloseButton = "CloseAd";

    /// <summary>The network reports in the frame after a close, and the game's own action follows a frame later.</summary>
    const int FramesToAnswer = 2;

    /// <summary>The kind of ad that covers the screen, if one does.</summary>
    public AdFormat? AdOnScreen => Services.Ads.Playing?.Format;

    /// <summary>Waits until a rewarded video has loaded: about three seconds after the launch, and one after the last.</summary>
    public void WaitForVideo()
    {
        Runtime.MakeCurrent();
        WaitUntil(() => Kernel.Resolve<AdsManager>() is { IsVideoAdsReady: true }, what: "a video to load");
    }

    /// <summary>Watches the video that was asked for to its end. The reward has been given when this returns.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => AdOnScreen == AdFormat.Rewarded, withinSeconds: 3, "a video to start");
        WaitUntil(() => AdOnScreen is null, what: "the video to end");
        Step(FramesToAnswer);
    }

    /// <summary>Closes the ad that is up or on its way as soon as it can be. A video then pays nothing.</summary>
    public void CloseAd()
    {
        WaitUntil(() => Services.Ads.Playing is { CanClose: true } && CanTap(AdCloseButton), what: "an ad that can be closed");
        Tap(AdCloseButton);
        Step(FramesToAnswer);
    }

    void WaitThroughAds(Func<bool> condition, string what)
    {
        WaitUntil(() => AdOnScreen == AdFormat.Interstitial || condition(), what: what);
        if (AdOnScreen != AdFormat.Interstitial)
            return;
        CloseAd();
        WaitUntil(condition, what: what);
    }
}
