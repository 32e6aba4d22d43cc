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
        List<ETabInHome> filled = [];
        HomeController.OnTabOpened.Add(filled.Add);

        Game.Tap("CollectionTab");
        Assert.Equal((0, "purple", false), (filled.Count, Home.curtainAnim.Skin, Game.CanTap("ShopTab")));
        Game.TapWhenReady("HomeTab");
        Game.Tap("CollectionTab");
        Game.Tap("CollectionTab");

        Assert.Equal([ETabInHome.cat_collection, ETabInHome.home, ETabInHome.cat_collection], filled);
        Assert.True(Home.backgroundCollection.IsActive);
        Assert.Single(Mixer.Current.Played, "CURTAIN_OPEN");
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
        Assert.True(hit.TopmostAt(Home.clockIngame.Node.Position)?.Node.IsAtOrBelow(Home.Node.Parent!));
    }

    [Fact]
    public void The_chain_stops_at_the_first_popup_that_is_due_and_makes_one_offer_in_a_run()
    {
        var due = Enum.GetValues<StartPopup>().ToHashSet();
        List<string> shown = [];
        Files.SetPreferences(("LevelUnlockFortuneWheel", 7));
        ReachHome(level: 9, showsOffers: true);
        ButtonNoAdsHandler.OnNoAdsRequested.Add(() => shown.Add("Offer"));
        foreach (var popup in due)
            Home.SetStartPopup(popup, () => due.Remove(popup) && Note(popup));

        Game.Wait(0.3);
        Assert.Equal(["Mail"], shown);
        for (var closed = 0; closed < 7; closed++)
            HomeController.OnShowPopupOnStartHome.Raise();
        Assert.Equal(["Mail", "FreeLives", "LevelChest", "FreeWheel", "SeasonalOffer", "Offer"], shown);

        // Once passed, free lives are not offered again.
        due.Add(StartPopup.FreeLives);
        HomeController.OnShowPopupOnStartHome.Raise();
        Assert.Contains(StartPopup.FreeLives, due);

        bool Note(StartPopup popup)
        {
            shown.Add($"{popup}");
            return true;
        }
    }

    [Theory]
    [InlineData(28, false, "weekend")]
    [InlineData(23, false, "starter")]
    [InlineData(23, true, "pass")]
    public void Without_ads_the_offer_follows_the_day_and_what_is_owned(int dayOfMarch, bool hasStarterPack, string offer)
    {
        Files.SetPreferences(("NoAds", true), ("StarterPack", hasStarterPack));
        ReachHome(level: 3, new DriveOptions { Now = new DateTime(2026, 3, dayOfMarch, 12, 0, 0) }, showsOffers: true);
        List<string> offers = [];
        GameMgr.OnWeekendPackRequested.Add(() => offers.Add("weekend"));
        GameMgr.OnStarterPackRequested.Add(() => offers.Add("starter"));
        ShortcutHomeController.OnVipPassRequested.Add(() => offers.Add("pass"));

        Game.Wait(0.3);
        Assert.Equal([offer], offers);
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(20, 26)]
    public void The_wheel_is_promised_for_a_level_that_never_moves(int level, int promised)
    {
        GoHome(level);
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

        Game.Wait(4.1);
        Input.Current.PointerDown(Vector2.Zero);
        Game.Wait(10);
        Input.Current.PointerUp(Vector2.Zero);
        Game.Wait(3.9);
        Assert.Equal([("auto", 1)], turns);
        Game.Wait(0.2);
        Assert.Equal([("auto", 1), ("auto", 0)], turns);
    }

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
