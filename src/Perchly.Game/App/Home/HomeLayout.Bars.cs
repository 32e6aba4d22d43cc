/*
 * Builds the bars that slide over home: shortcuts, top bar, play area, tab bar and the bars of the
 * area tab and extra game. Bars lays each on a UIBoard.Sheet with its own travel and gives them,
 * with the level's two bars, to one UIBoardMgr. The parts that HomeController drives come back
 * through Controls, because the controller is created only after the bars.
 */
namespace Perchly;

public static partial class HomeLayout
{
    /// <summary>
    /// Tab panels leave the same height free at their bottom, so a change here moves their content
    /// as well.
    /// </summary>
    public const float TabBarHeight = 132, ShortcutWidth = 120;

    const float TopBarHeight = 112, CoinsWidth = 196, TicketsWidth = 160, SettingsSide = 76, TabIconSide = 88;
    const float SignScale = 0.8f;

    /// <summary>The carousel lies on the lawn below Play, where it hides nothing of the tree.</summary>
    const float OffersY = TabBarHeight + 26, PlayY = OffersY + 166;

    /// <summary>How far a bar travels to be out of view, its shadows and badges included.</summary>
    const float ShortSlide = 260, LongSlide = 640;

    /// <summary>How far the tab bar reaches below the screen, because it overshoots as it slides in.</summary>
    const float Overhang = Space.Huge;

    /// <summary>
    /// OffersY comes to 158 and PlayY to 324, so a strip 132 high leaves a gap of 34 below the play
    /// button. A taller strip needs a higher PlayY.
    /// </summary>
    public static readonly Vector2 OfferSize = new(620, 132);

    /// <summary>
    /// The order counts twice: it sets the buttons from left to right, and HomeLayout builds the
    /// panels from the same array. ShowCurrentTab finds a panel by enum value, so the entries must
    /// follow ETabInHome from shop at 0 to area at 4.
    /// </summary>
    static readonly Tab[] Tabs =
    [
        new(ETabInHome.shop, "ShopTab", Art.Icons.Shop, Terms.Tab_Shop),
        new(ETabInHome.home, "HomeTab", Art.Icons.Home, Terms.Tab_Home),
        new(ETabInHome.cat_collection, "CollectionTab", Art.Icons.Cats, Terms.Tab_Collection),
        new(ETabInHome.leaderboard, "LeaderboardTab", Art.Icons.Trophy, Terms.Tab_Leaderboard),
        new(ETabInHome.area, "AreaTab", Art.Icons.House, Terms.Tab_Area),
    ];

    /// <summary>
    /// The two numbers given to each sheet are its travel in x and y, and their signs point to the
    /// nearest screen edge: the left shortcuts get -260 in x, the top bar 260 in y. The play sheet
    /// also carries the sign, offers, chest and extra game button, which stand higher, so it needs
    /// the long travel of 640.
    /// </summary>
    static Node Bars(InLevelBars level, HomeShortcuts shortcuts, out Controls controls)
    {
        var bars = Depth.HomeBars.Canvas("Home bars",
            UIBoard.Sheet(out var left, -ShortSlide, 0, Shortcuts(Anchor.TopLeft, shortcuts.Left)),
            UIBoard.Sheet(out var right, ShortSlide, 0, Shortcuts(Anchor.TopRight, shortcuts.Right)),
            UIBoard.Sheet(out var top, 0, ShortSlide, TopBar(out var moreCoins, out var moreTickets)),
            UIBoard.Sheet(out var play, 0, -LongSlide,
                Column(-Space.Small,
                    LevelSign().As(out var sign),
                    Stack(PlayButton().As(out var playButton)).With(new BtnPulse { duration = 0.9f, scale = 1.03f }))
                .At(Anchor.Bottom, y: PlayY),
                UIBoardSlide.Build(OfferPagesLayout.Build()).Sized(OfferSize.X, OfferSize.Y).At(Anchor.Bottom, y: OffersY),
                shortcuts.Chest.At(Anchor.BottomRight, -Space.Small, PlayY),
                ExtraGameLayout.HomeButton().Named("ExtraGame").At(Anchor.BottomLeft, Space.Small, PlayY)),
            UIBoard.Sheet(out var bottom, 0, -ShortSlide, TabBar(out var tabs)),
            UIBoard.Sheet(out var areaTop, 0, ShortSlide,
                Ribbon(Terms.Tab_Area, Art.Ui.HeaderWood).At(Anchor.Top, y: -Space.Medium)),
            UIBoard.Sheet(out var extraTop, 0, ShortSlide, ExtraGameLayout.TopBar().At(Anchor.Top, y: -Space.Medium)),
            UIBoard.Sheet(out var extraQuit, 0, -ShortSlide,
                IconButton(Art.Icons.ArrowLeft, size: IconSize.Large).Named("QuitExtraGame")
                    .With(new ButtonQuit(), new FlightTarget(TargetType.extra_build_back_home))
                    .At(Anchor.BottomLeft, Space.Large, Space.Large).As(out var quitExtraGame)));

        // The controller does not exist yet while the bars are built, so the handlers look up
        // Instance at the time of the click.
        moreCoins.Clicked += () => HomeController.Instance.OpenShopByShortcut(isTicket: false);
        moreTickets.Clicked += () => HomeController.Instance.OpenShopByShortcut(isTicket: true);
        // TabButton is the same for all tabs, so the two that icons can fly to are marked here.
        // Find gives null for a tab that is not in the list, and the mark is then left out.
        Array.Find(tabs, tab => tab.TabName == ETabInHome.home)?.With(new FlightTarget(TargetType.home_btn_home));
        Array.Find(tabs, tab => tab.TabName == ETabInHome.shop)?.With(new FlightTarget(TargetType.home_btn_shop));
        controls = new(sign.Label, playButton, quitExtraGame, tabs);
        return bars.With(new UIBoardMgr
        {
            homeTop = top,
            homeBot = bottom,
            homeButtonPlay = play,
            homeShortcutLeft = left,
            homeShortcutRight = right,
            ingameTop = level.Top,
            ingameBot = level.Bottom,
            extraGameTop = extraTop,
            extraGameButtonQuit = extraQuit,
            collectAreaTop = areaTop,
        });
    }

    static Node TopBar(out Button moreCoins, out Button moreTickets) =>
        Row(Space.Medium,
            LivesLayout.Home(),
            CurrencyBarLayout.Coins(out moreCoins, CoinsWidth).Named("HomeCoins").Receiving(TargetType.home_board_coin),
            CurrencyBarLayout.Tickets(out moreTickets, TicketsWidth).Named("HomeTickets")
                .Receiving(TargetType.home_board_ticket),
            IconButton(Art.Icons.Gear, size: SettingsSide).Named("HomeSettings").OnClick(DialogsLayout.OpenSettings)
                .With(new FlightTarget(TargetType.home_btn_setting)))
        .Padded(new Insets(Space.Large, 0, Space.Small)).Height(TopBarHeight).Docked(Anchor.Top).Named("HomeTop")
        .With(new FadeUnderPopups());

    /// <summary>
    /// Both columns begin 112 below their corner, which keeps them clear of the top bar.
    /// </summary>
    static Node Shortcuts(Anchor corner, Node[] buttons) =>
        Column(Space.Medium, buttons).Padded(Space.Small).At(corner, y: -TopBarHeight).Named("Shortcuts");

    /// <summary>
    /// The text is empty until UpdateUIDifficulty writes the level number through Controls.Level.
    /// </summary>
    static TextPart LevelSign() =>
        Ribbon("", Art.Ui.HeaderWood, ButtonSize.Large.MinWidth).Scaled(SignScale).Named("HomeLevel");

    /// <summary>
    /// Label and style are placeholders here too, since UpdateUIDifficulty sets both by the level's
    /// difficulty. The coin badge goes to PlayButtonUI twice, as the whole badge and as its label
    /// alone.
    /// </summary>
    static Button PlayButton() =>
        Button("", size: ButtonSize.Large).Width(ButtonSize.Large.MinWidth).Named("Play")
            .With(new FlightTarget(TargetType.home_btn_play))
            .Holding(CoinFactor().CenteredOn(Anchor.TopRight, -Space.Large).As(out var badge))
            .With(new PlayButtonUI { iconX2 = badge, textX2 = badge.Label });

    static TextPart CoinFactor() =>
        Row(Space.None, Icon(Art.Icons.Coin, IconSize.Small), Line("", TextStyle.Number).As(out var factor))
            .Padded(new Insets(Space.Tiny, 4, Space.Small, Space.Tiny)).Backed(Art.Ui.Pill).Rotated(10).Named("CoinFactor")
            .Into(new TextPart { Label = factor });

    /// <summary>
    /// Only the picture reaches below the screen; the buttons keep to the bar's own 132. The
    /// picture blocks input, so a tap that misses the buttons does not reach what lies behind the
    /// bar.
    /// </summary>
    static Node TabBar(out ButtonTabInShop[] buttons) =>
        Group(
            Make(new Image(Art.Home.TabBar) { BlocksInput = true }).Stretched(new Insets(Bottom: -Overhang)),
            Row(Space.None, Each(Tabs, TabButton, out buttons)).Stretched())
        .Height(TabBarHeight).Docked(Anchor.Bottom).Named("TabBar");

    /// <summary>
    /// The highlight starts hidden and the icon at rest, which is the unselected look. SelectTab
    /// calls OnSelect on every button, so the chosen one rises and the others go back.
    /// </summary>
    static ButtonTabInShop TabButton(Tab tab) =>
        Tappable(Group(
                TabHighlight(tab.Title).Hidden().As(out var highlight),
                Icon(tab.Icon, TabIconSide).CenteredOn(Anchor.Center).As(out var icon)))
            .Grow().Fill().Named(tab.ButtonName)
            .Into(new ButtonTabInShop { TabName = tab.Name, chooseUI = highlight, icon = icon });

    /// <summary>
    /// The highlight stands out above the bar and runs below it by Overhang. The title adds
    /// Overhang to its own bottom inset to make up for that, and so stays Space.Small above the
    /// bar's lower edge.
    /// </summary>
    static Node TabHighlight(Term title) =>
        Make(new Image(Art.Home.TabChosen),
            Line(title, TextStyle.Tag).Height(IconSize.Tiny)
                .Docked(Anchor.Bottom, new Insets(Space.Small, 0, Space.Small, Overhang + Space.Small)))
        .Stretched(new Insets(Top: -Space.Medium, Bottom: -Overhang));

    sealed record Tab(ETabInHome Name, string ButtonName, Picture Icon, Term Title);

    /// <summary>
    /// Tabs holds the buttons in the order of the Tabs array, and HomeController takes them as
    /// buttonTabs.
    /// </summary>
    sealed record Controls(Label Level, Button Play, Button QuitExtraGame, ButtonTabInShop[] Tabs);
}
