/*
 * Checks when the banner is visible, how much room the layout gives it, what may lie behind it and
 * which tips it shows. Tests that need the real screens use Launch; the others use Start and add
 * small nodes carrying the script under test. Banner changes reach those scripts as reports, and
 * the purchase of no ads reaches them as an event. Most checks read node sizes and active flags
 * after giving the game a moment to settle.
 */
using Perchly.Services;
using Perchly.Tools;
using Velto;
using static Perchly.Engine.Layouts;

namespace Perchly.Tests;

public sealed class BannerTests : AdsTest
{
    /// <summary>
    /// The height of the node that makes room for the banner; -1 marks a missing parent, so that it
    /// can't pass for a room closed to 0.
    /// </summary>
    float RoomHeight => Game.Find<BannerHeightLoad>().Node.Parent?.Size.Y ?? -1;

    [Fact]
    public void The_banner_is_for_the_board_alone_and_leaves_with_its_room_when_ads_are_off()
    {
        Launch(new DriveOptions { Profile = new() { Level = AdStage.FirstLevelWithBanner } });
        // The banner is already showing during the launch but can't be tapped there, and it is
        // gone once the home screen has settled.
        Game.WaitUntil(() => Ads.IsBannerShowing);
        Assert.False(Game.CanTap("AdBanner"));
        Game.WaitFor("Play");
        Game.Wait(1);
        Assert.False(Ads.IsBannerShowing);

        Game.StartLevel();
        Assert.Equal((true, 96, 96), (Game.CanTap("AdBanner"), RoomHeight, Game.Find<BannerHeightLoad>().Node.Size.Y));

        // Switching ads off must close the room as well as hide the banner; switching them on
        // again brings both back within the same level.
        ShopController.Instance.EnableNoAds();
        Game.Wait(1);
        Assert.Equal((false, 0), (Game.Shows("AdBanner"), RoomHeight));

        Ads.DisableNoAds();
        Game.Wait(2);
        Assert.Equal((true, 96), (Game.CanTap("AdBanner"), RoomHeight));

        // The win popup takes over the screen, so the banner under it must not take taps.
        PopupMgr.Instance.ShowWin();
        Game.Wait(1);
        Assert.False(Game.CanTap("AdBanner"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_levels_bars_are_drawn_behind_a_banner_and_they_stand_clear_of_it(bool isRectangle)
    {
        Files.SetRemoteConfig(new { load_native_ads = true });
        Launch(new DriveOptions { Profile = new() { Level = AdStage.FirstLevelWithBanner } });
        Game.StartLevel();
        Ads.SwitchBanner(isRectangle);
        Game.Wait(1);
        var card = Game.Find<AdBanner>().Card;
        // These two are the only parts of the screen allowed to be drawn behind the card.
        var bars = Game.Runtime.Root.SelfAndDescendants().FindAll(node => node.Name is "InLevelBars" or "Challenge");

        // Closed popups and panels are in the tree too.
        var behind = Game.Runtime.Root.FindAllBelow<Control>(includeInactive: true).Select(control => control.Node)
            .Where(node => DepthOf(node).CompareTo(DepthOf(card)) < 0).ToList();

        // Guards the next check, which would pass on an empty list whatever the layout.
        Assert.NotEmpty(behind);
        Assert.Empty(behind.Where(CanBeCovered).Select(node => node.Name));

        // True for a control that breaks the rule: one outside the bars is wrong wherever it lies,
        // even when inactive, while one in the bars is wrong only if it is live and overlaps the
        // card.
        bool CanBeCovered(Node node) =>
            !bars.Exists(node.IsAtOrBelow) || (node.IsLive && node.WorldRect.Overlaps(card.WorldRect));

        // Layers are compared first and the order only within a layer, so (1, 9) lies behind (2,
        // 0). A node without a canvas counts as (0, 0).
        static (int, int) DepthOf(Node node) =>
            node.FindAbove<Canvas>() is { } canvas ? (canvas.Layer.Value, canvas.Order) : (0, 0);
    }

    [Fact]
    public void The_first_levels_have_no_banner_and_a_tip_waits_for_its_item()
    {
        Start();
        Assert.False(Game.Shows("AdBanner"));

        // Spots without a Mode are offered from the first banner level on; those with one join
        // later, and by the last authored level the full set is in rotation.
        Assert.Equal(AdSpot.All.Count(spot => spot.Mode is null), TipsAt(AdStage.FirstLevelWithBanner));
        Assert.Equal(AdSpot.All.Count, TipsAt(LevelRules.LastAuthoredLevel));

        int TipsAt(int level)
        {
            Player.CurrentLevel = level;
            var banner = Game.Find<AdBanner>();
            Game.WaitFor("AdBanner");
            // Each call moves the banner on to its next tip, so as many calls as there are spots
            // make one full round.
            return AdSpot.All.Select(_ => banner.NextSpot()).Distinct().Count();
        }
    }

    [Fact]
    public void A_strip_follows_the_banner_even_while_it_is_switched_off()
    {
        // The script sits on the view that it switches off, while the strip is a separate node. It
        // must therefore still hear reports while its own node is inactive, or the banner could
        // never bring the view back.
        Node strip = new(), view = new() { new SyncToBanner { bannerUiBackground = strip, AddHeight = 20 } };
        Start(extra: () => Depth.HomeBars.Canvas("Screen", view, strip));
        Assert.Equal((true, true, AdBannerLayout.BannerHeight + 20), (view.IsActive, strip.IsActive, strip.Size.Y));

        Ads.HideBanner();
        Assert.Equal((false, false), (view.IsActive, strip.IsActive));

        Ads.ShowBanner();
        Assert.Equal((true, true), (view.IsActive, strip.IsActive));
    }

    // Away long enough, the banner is refreshed; longer still, every ad is dropped and reloaded.
    [Theory]
    [InlineData(2000)]
    [InlineData(4000)]
    public void A_banner_that_the_remote_side_turns_off_takes_its_strip_with_it(double secondsAway)
    {
        Node strip = new(), view = new() { new SyncToBanner { bannerUiBackground = strip } };
        Start(new { turn_off_focus_ads = false }, extra: () => Depth.HomeBars.Canvas("Screen", view, strip));
        Assert.True(strip.IsActive);

        // The fetch as the player leaves, and the banner's new request when they come back.
        Game.Away(400);
        // This replaces the whole config, so turn_off_focus_ads has to be repeated to stay false.
        File.WriteAllText(Files.PathOf(LocalRemoteConfig.FileName), """{"no_banner":true,"turn_off_focus_ads":false}""");
        // Counted only now, so that reports from the launch and the first absence don't weigh in
        // the last check.
        var reportsGone = LinesWith("SyncToBanner: False");
        Game.Away(secondsAway);
        Game.Wait(2);

        Assert.True(HasLogged("RequestBanner Fail RemoteConfigKey.no_banner"));
        // The limit is an hour: 2000 s only refreshes the banner, 4000 s drops the ads too. Either
        // way the strip goes, and it is told so once.
        Assert.Equal(secondsAway > 3600, HasLogged("Dispose all ads"));
        Assert.Equal((false, false, false), (Ads.IsBannerShowing, Game.Shows("AdBanner"), strip.IsActive));
        Assert.Equal(reportsGone + 1, LinesWith("SyncToBanner: False"));
    }

    [Fact]
    public void The_report_is_true_exactly_while_the_banner_is_up()
    {
        Start(new { load_native_ads = true });
        List<bool> reports = [];
        // The handler joins after Start, so the launch's own report is not in the list.
        Ads.onBannerShow.Action += reports.Add;

        Ads.ShowBanner();
        Ads.SwitchBanner(toNative: true);
        Ads.SwitchBanner(toNative: false);
        Ads.DestroyBanner();
        Ads.ShowBanner();
        Kernel.LogFinishTutorial(-1);
        Game.Wait(1);

        // Two false reports stand side by side, so listeners must put up with a repeated value and
        // can't treat each report as a change.
        Assert.Equal([true, false, true, false, false, true], reports);
    }

    [Fact]
    public void A_tapped_banner_opens_and_keeps_interstitials_away_until_after_its_close()
    {
        Start();
        Player.CurrentLevel = AdStage.FirstLevelWithBanner;
        Game.TapWhenReady("AdBanner");
        Game.Wait(1);
        Game.CloseAd();

        // The checks at 4 s and 6 s lie on both sides of the 5 s guard. The refused request does
        // not start the guard anew, or the second would be refused as well.
        Game.Wait(4);
        Assert.Equal((false, true), (AskInterstitial(), Game.CanTap("AdBanner")));
        Game.Wait(2);
        Assert.True(AskInterstitial());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("de-DE")]
    public void Every_tip_stays_inside_the_banner(string language)
    {
        // One banner is built per spot, each fixed to its own tip, so no tip depends on the
        // rotation.
        Show(() => Group(Each(AdSpot.All, spot => AdBannerLayout.Build(AdFormat.Banner, () => spot, () => { }))),
            new DriveOptions { Language = language });
        // The step lays the banners out; the height of a wrapped tip depends on the width it gets
        // here.
        Game.Step();

        Assert.All(Game.FindAll<AdBanner>(), banner =>
            Assert.InRange(banner.Tip.PreferredHeight(banner.Tip.Node.Size.X), 24, AdBannerLayout.BannerHeight - Space.Medium));
    }

    [Fact]
    public void Layouts_follow_the_switch_and_an_offset_applies_once()
    {
        Node shifted = new(), viewport = new(), moved = new(), hidden = new(), doomed = new();
        Start(extra: () => Depth.HomeBars.Canvas("Screen",
            shifted.With(new AnchoredOffsetOnNoAdsPurchased { offset = new(0, -50) }),
            viewport.Stretched().With(new ViewportCheckNoAdsPurchased()),
            moved.With(new RePositionCheckNoAdsPurchased { posY_Ads = 100, posY_NoAds = 4 }),
            hidden.With(new HideOnNoAdsPurchased()),
            doomed.With(new DestroyOnNoAdsPurchased())));
        Assert.Equal((0, 1260, 100, true, false), State());

        // The flag is set before the event, so a script that looks at it when called finds ads
        // already off.
        AdsManager.NoAds = true;
        ShopController.OnNoAdsPurchased.Raise();
        ShopController.OnNoAdsPurchased.Raise();

        // The event came twice, yet the offset is -50 and not -100. The viewport has grown by 150,
        // from 1260 to 1410.
        Assert.Equal((-50, 1410, 4, false, true), State());
        // The origin is the middle of the screen, so half the camera's height is its top edge, and
        // the viewport now reaches it.
        Assert.Equal(Camera.Height / 2, viewport.WorldRect.Max.Y, 3);

        (float, float, float, bool, bool) State() => (
            shifted.AnchoredPosition.Y, MathF.Round(viewport.Size.Y), moved.AnchoredPosition.Y, hidden.IsActive,
            doomed.IsDestroyed);
    }
}
