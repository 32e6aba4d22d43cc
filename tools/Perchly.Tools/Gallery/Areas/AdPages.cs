/*
 * Drives a launched game to each kind of ad and stops while the ad is in view. The video,
 * interstitial, banner and rectangle pages go through Page, which waits for home and for any video
 * before it runs their steps. The consent page is built directly: it turns the consent setting on
 * before the launch and then only waits.
 */
using Velto;

namespace Perchly.Tools;

/// <summary>Every format of ad, every tip, and the consent form.</summary>
sealed class AdPages : IGalleryArea
{
    /// <summary>By this level the player has met everything that a tip is about.</summary>
    const int SeasonedLevel = 202;

    /// <summary>
    /// The index of a spot is also its day: spot 0 gives ads-video-1 on the device's own date after
    /// 3.2 seconds, spot 1 gives ads-video-2 a day later after 1.85.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        .. AdSpot.All.Select((_, day) => Video($"ads-video-{day + 1}", day, seconds: day % 2 == 0 ? 3.2 : 1.85)),
        Video("ads-video-earned", day: 0, seconds: 5.5),
        Interstitial("ads-overlay", seconds: 1),
        Interstitial("ads-interstitial", seconds: 2.5),
        Interstitial("ads-interstitial-closable", seconds: 4.6),
        Page("ads-banner", day: 1, game => game.StartLevel()),
        Page("ads-rectangle", day: 1, game =>
        {
            game.StartLevel();
            Kernel.Resolve<AdsManager>()?.SwitchBanner(toNative: true);
            game.Wait(1);
        }) with { Prepare = files => files.SetRemoteConfig(new { load_native_ads = true }) },
        new("ads-consent", game => game.Wait(1.6))
        {
            Prepare = files => files.SetSettings(new { ads = new { consentRequired = true } }),
        },
    ];

    static GalleryPage Video(string name, int day, double seconds) => Page(name, day, game =>
    {
        SDKManager.Instance.ShowVideo(null, "gallery", "coin", "");
        game.Wait(seconds);
    }, SeasonedLevel);

    /// <summary>
    /// The preference has to be in place before the launch, so it goes in Prepare and not in the
    /// steps.
    /// </summary>
    static GalleryPage Interstitial(string name, double seconds) => Page(name, day: 2, game =>
    {
        game.StartLevel();
        Kernel.Resolve<AdsManager>()?.ShowInterstitial("gallery", isOnFocus: false, level: 0);
        game.Wait(seconds);
    }) with
    { Prepare = files => files.SetPreferences(("count_down_to_first_time_show_ads", 0)) };

    /// <param name="day">Picks the tip.</param>
    static GalleryPage Page(string name, int day, Action<GameDriver> reach, int level = AdStage.FirstLevelWithBanner) =>
        new(name, game =>
        {
            game.WaitFor("Play");
            game.WaitForVideo();
            reach(game);
        })
        {
            // Moves the clock as well as the player, because the date decides the tip.
            Device = device => device with { Now = device.Now.AddDays(day), Profile = new() { Level = level, Coins = 1240 } },
        };
}
