/*
 * Builds pages for the SDK's panels without going through the game's home screen. Page replaces
 * the device's start with a scene made of the SDK nodes, a backdrop and the page's own layout,
 * then waits, runs the page's step and waits again. The steps change the device, call the SDK or
 * post log events.
 */
using Velto;

namespace Perchly.Tools;

/// <summary>The SDK's prompts and its developer consoles, over a running kernel.</summary>
sealed class SdkPages : IGalleryArea
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("sdk-no-internet", SdkPanels.NoInternet, game =>
        {
            // The connection is cut before the check starts, so the check finds none.
            game.Services.Device.Reachability = NetworkReachability.None;
            Kernel.StartCheckConnectInternet();
        }),
        Page("sdk-rate-us", SdkPanels.RateUs, game => ChooseStars(game, 4)),
        Page("sdk-rate-us-thanks", SdkPanels.RateUs, game =>
        {
            ChooseStars(game, 2);
            game.Tap("Rate");
        }),
        Page("sdk-console-events", () => new Node(), game =>
        {
            Kernel.kernel?.AddOnScreenDebugLog();
            new VeltoLogLevelStart { level = 12, is_first_play = true }.Post();
            new VeltoLogUseBooster { level = 12, name = "undo", placement = "ingame" }.Post();
            game.Step();
            game.Tap("Check");
        }),
        Page("sdk-console-log", () => new Node(), _ =>
        {
            Kernel.kernel?.AddOnScreenDebugLog2();
            new CustomVeltoLog(velto_log_enum.cmp_impression).Post(debugLog: 2);
            new VeltoLogGDPR { status = "granted" }.Post(debugLog: 2);
        }),
        Page("sdk-console-strip", () => new Node { new UIDebugLog() }, _ =>
            UIDebugLog.Log("Banner loaded", logType: LogType.Ads)),
    ];

    /// <summary>
    /// The layout is a function because its nodes are built inside the scene, once the page is
    /// launched, not when the pages are listed.
    /// </summary>
    static GalleryPage Page(string name, Func<Node> layout, Action<GameDriver> reach) =>
        new(name, game =>
        {
            game.Wait(2);
            reach(game);
            game.Wait(1);
        })
        {
            Device = device => device with { Start = () => Scenes.Show(() => Group(SdkNodes.Build(), Backdrop(), layout())) },
        };

    static Node Backdrop() =>
        Depth.Theme.Canvas("Backdrop", Make(new Image(Art.Home.Background) { Fit = ImageFit.Cover }).Stretched());

    /// <summary>
    /// With no SdkRateUs instance nothing is opened, yet the star is still tapped.
    /// </summary>
    static void ChooseStars(GameDriver game, int stars)
    {
        SdkRateUs.Instance?.ShowRateUs();
        game.Wait(1);
        game.Tap($"Star {stars}");
    }
}
