using Perchly.Services;
using Perchly.Tools;
using Velto;

namespace Perchly.Tests;

/// <summary>The base of a test of the ads: the SDK with the game's stage and overlay, but no screens.</summary>
public abstract class AdsTest : ProgressTest
{
    protected const string CountDownKey = "count_down_to_first_time_show_ads";

    protected static AdsManager Ads => Assert.IsType<AdsManager>(Kernel.Resolve<AdsManager>());

    protected static AdsInstanceAdmob Admob => Ads.Resolve<AdsInstanceAdmob>();

    protected LocalAdNetwork Network => Game.Services.Ads;

    /// <summary>The names of the after-ad actions and rewards that have run, in order.</summary>
    protected List<string> Ran { get; } = [];

    /// <summary>Launches past the first minutes of play, and waits for the first loads.</summary>
    protected void Start(object? remote = null, Action<LocalServices>? prepare = null, Func<Node>? extra = null)
    {
        Files.SetPreferences((CountDownKey, 0));
        Files.SetRemoteConfig(remote ?? new { });
        Load(new DriveOptions { Prepare = prepare }, extra);
        Game.Wait(1);
    }

    protected bool AskInterstitial(string name = "after", int level = 12) => Ads.ShowInterstitial(
        new() { placement = name, level = level }, isOnFocus: false, conditionLevel: true, () => Ran.Add(name), loadingIndex: 1);

    protected void AskVideo(string name = "reward") => Ads.ShowVideoAds(() => Ran.Add(name), name);

    protected void WaitForAd(AdFormat format) => Game.WaitUntil(() => Game.AdOnScreen == format, withinSeconds: 3);

    protected int LinesWith(string text) => Game.Logged.Count(entry => entry.Message.Contains(text));

    protected bool GameTimeRuns()
    {
        var before = Clock.Time;
        Game.Step();
        return Clock.Time > before;
    }
}
