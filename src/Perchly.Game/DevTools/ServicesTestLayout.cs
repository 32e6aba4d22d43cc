/*
 * Builds the popup in which a developer tries out ads, remote values and logs. Build makes three
 * pages, a tab for each and a close button, then hands the controls to ServicesTestPanel. There
 * are two kinds of button: Try gives a button its own SDK function, while the buttons caught with
 * As get their work from the component that receives them. CheatLayout places the popup among its
 * tools and lends it the helpers for keys and sections.
 */
using static Perchly.CheatLayout;
using Test = Velto.BuiltInFunctionTestSdk;

namespace Perchly;

/// <summary>The SDK's test panel and test buttons, as a popup of three pages.</summary>
public static class ServicesTestLayout
{
    /// <summary>
    /// This FieldWidth is separate from the one in CheatLayout, which is private and so does not
    /// come in with the static import.
    /// </summary>
    const float PageHeight = 600, FieldWidth = 370;

    public static Node Build()
    {
        // The first page alone is left visible, so the popup starts on the ads; the other two are
        // built hidden.
        Node[] pages =
        [
            Page(
                Section("Full screen",
                    Keys(
                        Row(Space.Tiny,
                            Icon(Art.Icons.Coin, IconSize.Small),
                            Line("", TextStyle.Strong).Named("TestCoins").As(out var coins)).Grow(),
                        Tool("Video +100", "TestVideo").As(out var video)),
                    Keys(Tool("Interstitial", "TestInterstitial").As(out var inter), Try("By its rules", Test.ShowInters))),
                Section("Banner",
                    Keys(Tool("Show", "TestBannerShow").As(out var show), Tool("Hide", "TestBannerHide").As(out var hide)),
                    Keys(Tool("Native", "TestNative").As(out var native), Tool("Adaptive", "TestAdaptive").As(out var adaptive))),
                Section("No ads",
                    Keys(Tool("Turn ads off", "TestNoAds").As(out var noAds), Try("Turn ads on", Test.DisableNoAds)))),
            Page(
                Section("Remote values",
                    Dropdown(0).Fill().Named("TestRemoteKey").As(out var keys),
                    Keys(Tool("Log its default", "TestLogRemote").As(out var logRemote)),
                    Line("").Height(Space.Huge).Fill().Named("TestRemoteNumber")
                        .With(new TextRemoteConfig { key = RemoteConfigKey.interstitial_time_gap })),
                Section("Test device id", TestDevice()),
                Section("All progress is lost",
                    Keys(Key("Delete all preferences", "TestDeleteAll", ButtonStyle.Danger).As(out var deleteAll)))).Hidden(),
            Page(
                Section("Consoles", Keys(Try("Events", Test.OnScreenDebugLog), Try("SDK log", Test.OnScreenUiDebugLog))),
                Section("Write to the log",
                    Keys(Try("Ad ids", Test.ShowAdsIds), Try("Ad inspector", Test.AdmobInspector)),
                    Keys(Try("Screen facts", Test.ShowStatistics))),
                Section("Send and load",
                    Keys(Try("Start of level 1000", Test.LogStartLevel1000), Try("Test ads", Test.FillTestAds)))).Hidden(),
        ];
        // Keep the order of the pages: the panel receives two plain arrays, and position alone
        // ties a tab to its page.
        Button[] tabs = [Tab("Ads").Named("TestAdsTab"), Tab("Data").Named("TestDataTab"), Tab("Logs").Named("TestLogsTab")];

        // Made ahead of the tree, because the close button and the root node must share this one
        // instance.
        var popup = new TestPopup();
        // The group has a fixed size, so the dialog does not grow or shrink when another page is
        // shown.
        var dialog = Dialog("Services", Tabs(tabs), Group(pages).Sized(DialogContentWidth, PageHeight))
            .WithHeader(Art.Ui.RibbonPurple).WithClose(out var close)
            .With(new ZoomInOnEnabled { duration = GameDefine.POPUP_ANIMATE_DURATION });
        close.Named("CloseServices").With(new ShowTestPopupButton { testPopup = popup });
        // The popup has its own hidden state inside the tools, so it is seen only while both are
        // active. Its components sit on this root, around all the pages and tabs.
        return Stack(Dimmer(), dialog).Named("Services").Stretched().Hidden().With(popup, new TestGameManager())
            .With(new ServicesTestPanel
            {
                textCoin = coins,
                showPages = pages,
                showButtons = tabs,
                noAdsButton = noAds,
                watchAdsButton = video,
                btnBannerShow = show,
                btnBannerHide = hide,
                btnBannerSwitchNative = native,
                btnBannerSwitchAdaptive = adaptive,
                btnShowInterstitial = inter,
                btnDeleteAllPref = deleteAll,
                btnLogRemote = logRemote,
                dropdownRemoteKey = keys,
            });
    }

    /// <summary>
    /// Docked to the top, so that a short page starts at the same height as a long one.
    /// </summary>
    static Node Page(params Node[] sections) => Column(Space.Small, sections).Docked(Anchor.Top).Named("Page");

    /// <summary>
    /// The SDK function also names the node: Test.ShowInters gives a button named "ShowInters", so
    /// a renamed member renames its node. No click handler is attached here; the component carries
    /// the function to run.
    /// </summary>
    static Button Try(string text, Test test) => Tool(text, $"{test}").With(new BuiltInButtonTestSdk { Enum = test });

    /// <summary>
    /// The component sits on the row and is given the field and the button, so this pair works
    /// without ServicesTestPanel.
    /// </summary>
    static Node TestDevice() =>
        Keys(TextField("None", FieldWidth).Named("TestDevice").As(out var id), Tool("Save", "TestDeviceSave").As(out var save))
            .With(new SetPlayerPref { input = id, button = save });
}
