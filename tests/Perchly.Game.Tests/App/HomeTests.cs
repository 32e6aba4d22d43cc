/*
 * Drives the home screen through a launched game: the play button, the tabs, the popups on
 * arrival, the extra game and the offer carousel. Most tests arrive through GoHome, which launches
 * with offers off and lets the screen settle, while the popup tests launch with offers on. They
 * then tap nodes by name and advance game time, since bars, curtains and popups change over
 * several frames. Dates are fixed where an offer depends on the weekday.
 */
using Perchly.Tools;

namespace Perchly.Tests;

public sealed class HomeTests : GameTest
{
    static HomeController Home => HomeController.Instance;

    [Theory]
    [InlineData(12, "Play", null)]
    [InlineData(15, "Hard Level", "X2")]
    [InlineData(29, "Extreme Level", "X3")]
    public void The_play_button_tells_the_difficulty(int level, string text, string? badge)
    {
        GoHome(level);
        Assert.Equal(($"LEVEL {level}", text), (Game.TextOf("HomeLevel").ToUpperInvariant(), Home.playText.Text));
        Assert.Equal(badge, Game.Shows("CoinFactor") ? Game.TextOf("CoinFactor") : null);
    }

    [Fact]
    public void Play_swaps_the_bars_and_going_home_halfway_swaps_them_back()
    {
        GoHome();
        var bars = Game.Find<UIBoardMgr>();
        Game.Tap("Play");
        Game.Wait(1);
        Assert.Equal((false, true, false), (bars.homeBot.board.IsActive, bars.ingameTop.board.IsActive, Home.IsShowing));

        // Each call comes 0.1 s after the last, before the swap that took up to a second above can
        // finish. The final ShowHome has to win over whatever the interrupted swaps left behind.
        Home.ShowHome();
        Game.Wait(0.1);
        Home.HideHome();
        Game.Wait(0.1);
        Home.ShowHome();
        Game.Wait(1);
        Assert.True(Game.CanTap("Play"));
        Assert.False(bars.ingameTop.board.IsActive);
    }

    [Fact]
    public void A_tab_is_filled_on_every_visit_but_has_a_curtain_only_on_the_first()
    {
        GoHome();
        var fills = 0;
        ExtraGameController.OnUpdateAreaTab.Add(() => fills++);

        Game.Tap("AreaTab");
        // Right after the tap the tab is not filled yet and the other tabs are blocked, because
        // the curtain is still moving. That is why the next tap uses TapWhenReady.
        Assert.Equal((0, "red", false), (fills, Home.curtainAnim.Skin, Game.CanTap("ShopTab")));
        Game.TapWhenReady("HomeTab");
        Game.Tap("AreaTab");
        Game.Tap("AreaTab");

        // Three taps give two fills: one for each visit, and none for tapping the tab that is
        // already open.
        Assert.Equal(2, fills);
        Assert.Single(Mixer.Current.Played, "CURTAIN_OPEN");

        Game.Tap("CollectionTab");
        Game.Wait(2);
        Assert.Equal(("purple", true), (Home.curtainAnim.Skin, Home.backgroundCollection.IsActive));
    }

    [Theory]
    [InlineData("ShopTab")]
    [InlineData("CollectionTab")]
    public void A_tab_keeps_the_pointer_from_the_level_behind_it(string tab)
    {
        GoHome();
        Game.Tap(tab);
        Game.Wait(1.5);
        var hit = new DrawList();
        hit.Collect();
        // The in-game clock lies behind the tab. Whatever is topmost at its position must belong
        // to the home screen's parent node, or a tap on the tab could reach the level.
        Assert.True(hit.TopmostAt(Home.clockIngame.Node.Position)?.Node.IsAtOrBelow(Home.Node.Parent!));
    }

    [Fact]
    public void Free_lives_and_the_offer_each_have_one_turn_in_a_run()
    {
        var profile = new Profile { Level = 3, Lives = 1, HasFreeLives = true };
        Launch(new DriveOptions { Profile = profile, Now = InApril(15), ShowsOffers = true }).WaitFor("PopupNoAds");
        Game.Wait(2);
        Game.Tap("PopupNoAds/Close");
        Game.Wait(1);

        // The offer has had its turn by now, and this check uses up the one for free lives. Coming
        // home again must therefore leave the play button uncovered by either popup.
        LifeSystem.instance.UseLife();
        Assert.True(LifeSystem.instance.CheckFreeLives());
        Home.ShowHome();
        Game.Wait(1);
        Assert.True(Game.CanTap("Play"));
    }

    /// <summary>
    /// In 2026, 18 April is a Saturday and 13 April a Monday. On the Monday the starter pack is
    /// offered until it is owned, and then the VIP pass takes its place.
    /// </summary>
    [Theory]
    [InlineData(18, false, "PopupWeekend")]
    [InlineData(13, false, "PopupStarterPack")]
    [InlineData(13, true, "PopupVipPass")]
    public void Without_ads_the_offer_follows_the_day_and_what_is_owned(int dayOfApril, bool hasStarterPack, string offer)
    {
        Files.SetPreferences(("NoAds", true), ("StarterPack", hasStarterPack));
        ReachHome(level: 7, new DriveOptions { Now = InApril(dayOfApril) }, showsOffers: true);
        Game.Wait(1);
        Assert.True(Game.Shows(offer));
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(20, 26)]
    public void The_wheel_is_promised_for_a_level_that_never_moves(int level, int promised)
    {
        GoHome(level);
        // The second launch is 30 levels further on, yet the promise made on the first must hold:
        // a player first seen at level 20 is still promised level 26 at level 50.
        GoHome(level + 30);
        Assert.Equal(promised, HomeController.LevelUnlockFortuneWheel);
    }

    [Fact]
    public void The_extra_game_is_left_only_when_nothing_is_being_built()
    {
        GoHome();
        Game.Tap("ExtraGame");
        ExtraGameController.OnBuilding = 1;
        Game.TapWhenReady("QuitExtraGame");
        Game.Wait(1);
        Assert.False(Game.CanTap("Play"));

        // The test does not set OnBuilding back itself, so the second quit rests on what raising
        // this signal sets off.
        ExtraGameController.OnCreateLevel.Raise(0);
        Assert.Single(Game.Find<ExtraGameController>().parentMap.Children);
        Game.Tap("QuitExtraGame");
        Game.Wait(1);
        Assert.True(Game.CanTap("Play"));
    }

    [Fact]
    public void The_carousel_turns_by_itself_except_while_it_is_held()
    {
        OfferPage Page() => new(Layouts.Group(), DayOfWeek.Monday);
        Show(() => Depth.HomeBars.Canvas("Test", UIBoardSlide.Build(Page(), Page()).Sized(400, 150)));
        List<(string, int)> turns = [];
        UIBoardSlide.OnPageTracked.Add((by, page) => turns.Add((by, page)));

        // A page turns about every 4 s. Holding the pointer for 10 s turns nothing, and the
        // release starts the count again: no turn after 3.9 s, one by 4.1 s. With two pages, the
        // turn after page 1 leads back to page 0.
        Game.Wait(4.1);
        Input.Current.PointerDown(Vector2.Zero);
        Game.Wait(10);
        Input.Current.PointerUp(Vector2.Zero);
        Game.Wait(3.9);
        Assert.Equal([("auto", 1)], turns);
        Game.Wait(0.2);
        Assert.Equal([("auto", 1), ("auto", 0)], turns);
    }

    static DateTime InApril(int day) => new(2026, 4, day, 12, 0, 0);

    /// <summary>
    /// Profile and ShowsOffers are overwritten in whatever options are passed, so a caller sets
    /// them through level and showsOffers. The wait ends as soon as the controller exists, before
    /// the screen has settled, so callers wait a little longer themselves.
    /// </summary>
    void ReachHome(int level, DriveOptions? device = null, bool showsOffers = false) =>
        Launch((device ?? new DriveOptions()) with { Profile = new Profile { Level = level }, ShowsOffers = showsOffers })
            .WaitUntil(() => HomeController.Existing is not null);

    /// <summary>Arrives at home with no offer to get in the way.</summary>
    void GoHome(int level = 12)
    {
        ReachHome(level);
        Game.Wait(1);
    }
}
