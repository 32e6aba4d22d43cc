namespace Perchly;

/// <summary>What the features put on the home screen. Each builds its piece in its own folder, and is named here.</summary>
public static class HomeSlots
{
    /// <summary>The first counter of the top bar.</summary>
    public static Node Lives() => LivesLayout.Home();

    /// <summary>The carousel's pages, each of <see cref="HomeLayout.OfferSize"/>.</summary>
    public static OfferPage[] Offers() => OfferPagesLayout.Build();

    /// <summary>What a tab shows. It is given the screen above the tab bar, over a backdrop that stops the pointer.</summary>
    public static Node Panel(ETabInHome tab) => tab switch
    {
        ETabInHome.leaderboard => LeaderboardLayout.Build(),
        ETabInHome.cat_collection => CollectionLayout.Build(),
        ETabInHome.area => AreaTabLayout.Build(),
        _ => Group(),
    };

    /// <summary>The bar that slides in over the area tab.</summary>
    public static Node AreaTopBar() => Ribbon(Terms.Tab_Area, Art.Ui.HeaderWood);

    /// <summary>The face of the button that opens the extra game.</summary>
    public static Button ExtraGameButton() => ExtraGameLayout.HomeButton();

    /// <summary>The extra game's screen, which covers home's scenery while it shows.</summary>
    public static Node ExtraGame(Node scenery) => ExtraGameLayout.Build(scenery);

    /// <summary>The bar that slides in over the extra game.</summary>
    public static Node ExtraGameTopBar() => ExtraGameLayout.TopBar();
}
