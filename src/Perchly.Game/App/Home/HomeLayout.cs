/*
 * Assembles the home screen from canvases at their Depth and connects the pieces to one
 * HomeController. Build makes the bars first, then the background with its cats, the tab panels,
 * the extra game, mail and the curtain, and gathers what the controller needs through out
 * variables. Panels and curtain start hidden; the controller shows them later.
 */
namespace Perchly;

/// <summary>The home screen: a tree of cats, sliding bars and tab panels.</summary>
public static partial class HomeLayout
{
    const float CatSpacing = 100, CatScale = 1.1f;

    /// <summary>
    /// The number of skins sets the number of seats; Cat spreads them evenly around the centre for
    /// any count.
    /// </summary>
    static readonly string[] CatsOnTree = ["c1_1", "c7_1", "c5_1", "c6_1"];

    public static Node Build(InLevelBars level, HomeShortcuts shortcuts)
    {
        // The bars are built ahead of the group that holds them because the controller's
        // initializer reads controls.
        var bars = Bars(level, shortcuts, out var controls);
        // Arguments are evaluated from top to bottom, so scenery is set before ExtraGameLayout
        // uses it, and the controller must stay last. Its playPanels and clockSprites are indexed
        // by EDifficulty and have to keep that order.
        return Group(
            Depth.HomeBackground.Canvas("Home background",
                Group(Backdrop(Art.Home.Background).With(new ThemeHomeHandler()), Cats()).Stretched().As(out var scenery),
                Backdrop(Art.Home.CollectionBackground).Hidden().As(out var collectionBackground)).As(out var background),
            Depth.TabPanels.Canvas("Tab panels", Each(Tabs, tab => TabPanel(tab.Name), out var tabPanels)).As(out var panel),
            ExtraGameLayout.Build(scenery),
            MailLayout.Build().As(out var mail),
            bars,
            Depth.TabCurtain.Canvas("Tab curtain",
                Group(Make(new RigView(Rigs.TabCurtain)).Hidden().As(out var curtain)).Scaled(CoverScale),
                Make(new HitArea()).Named("InputMask").Stretched().Hidden().As(out var mask)),
            Make(new HomeController
            {
                panel = panel,
                popupMailHandler = mail,
                panelTabs = tabPanels,
                buttonTabs = controls.Tabs,
                backgroundHome = background,
                backgroundCollection = collectionBackground,
                curtainAnim = curtain,
                MaskInteractable = mask,
                levelText = controls.Level,
                playButton = controls.Play,
                playText = controls.Play.Label,
                playPanels = [ButtonStyle.Primary, ButtonStyle.Danger, ButtonStyle.Special],
                quitExtraGame = controls.QuitExtraGame,
                clockIngame = level.Clock,
                clockSprites = [Art.Home.MovesPlain, Art.Home.MovesHard, Art.Home.MovesExtreme],
            }))
        .Named("Home");
    }

    /// <summary>
    /// The rigs come out of Each as a list, which HomeCats needs to start and wave them.
    /// </summary>
    static Node Cats() =>
        Group(Each(CatsOnTree.Index(), cat => Cat(cat.Index, cat.Item), out var cats))
            .Named("Cats").Scaled(CoverScale).With(new HomeCats { Cats = cats });

    /// <summary>
    /// Four seats lie at -150, -50, 50 and 150, from (seat - 1.5) * 100. Seats 2 and 3 are flipped,
    /// so the two halves face opposite ways.
    /// </summary>
    static RigView Cat(int seat, string skin) =>
        Make(new RigView(Rigs.Cat, skin) { BlendTime = 0.15f, FlipX = seat >= CatsOnTree.Length / 2 })
            .CenteredOn(Anchor.Center, (seat - (CatsOnTree.Length - 1) / 2f) * CatSpacing).Scaled(CatScale);

    static Node TabPanel(ETabInHome tab)
    {
        // Home shows the tree, and the collection and the areas have backgrounds of their own.
        var backdrop = tab is ETabInHome.home or ETabInHome.cat_collection or ETabInHome.area
            ? Group()
            : Backdrop(Art.Home.TabBackground).Node;
        // Only the content stops above the tab bar; the backdrop is outside that inset. The panel
        // is hidden until ShowCurrentTab reaches its index.
        return Group(backdrop, Stack(TabContent(tab).Fill()).Stretched(new Insets(Bottom: TabBarHeight)))
            .Named($"Panel {tab}").Stretched().Hidden();
    }

    // The shop is a screen of its own, which opens over its empty panel.
    static Node TabContent(ETabInHome tab) => tab switch
    {
        ETabInHome.leaderboard => LeaderboardLayout.Build(),
        ETabInHome.cat_collection => CollectionLayout.Build(),
        ETabInHome.area => AreaTabLayout.Build(),
        _ => Group(),
    };
}
