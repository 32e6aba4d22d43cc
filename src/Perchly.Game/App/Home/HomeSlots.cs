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
        ETabInHome.area => Closed(Art.Icons.House),
        _ => Group(),
    };

    /// <summary>The bar that slides in over the area tab.</summary>
    public static Node AreaTopBar() => Ribbon(Terms.Tab_Area, Art.Ui.HeaderWood);

    /// <summary>The face of the button that opens the extra game.</summary>
    public static Button ExtraGameButton() => IconButton(Art.Icons.House, ButtonStyle.Plain, ButtonSize.Large.Height);

    /// <summary>The extra game's maps, in <see cref="MapType"/> order, and the one that the player has reached.</summary>
    public static ExtraGameController ExtraGame(Node parent) =>
        new() { parentMap = parent, _areaMgrs = [() => Group()], CurrentMap = () => MapType.area_1 };

    /// <summary>The bar that slides in over the extra game.</summary>
    public static Node ExtraGameTopBar() => Ribbon(Terms.Coming_Soon_, Art.Ui.HeaderWood);

    static Node Closed(Picture icon) =>
        Column(Space.Huge,
            Spotlight(IconSize.Hero + Space.Huge, Icon(icon, IconSize.Hero)),
            Line(Terms.Coming_Soon_, TextStyle.Title));
}
