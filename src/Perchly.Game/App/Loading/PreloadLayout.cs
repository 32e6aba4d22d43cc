/*
 * Builds the loading screen's tree and hands its pieces to a Preload component, which drives them.
 * Each As(out ...) captures a node or component while the tree is being built, so the tree has to
 * come before the With that uses them. The box, the star ornaments, the skip button and the rider
 * start hidden, and are switched on by Preload or FilledUI.
 */
namespace Perchly;

/// <summary>The loading screen: the logo over a picture, a bar at its foot, and the intro's box waiting between them.</summary>
public static class PreloadLayout
{
    /// <summary>
    /// LogoHeight and GroundHeight are multiplied by CoverScale, to keep their place on the scaled
    /// picture. BarHeight is the bar group's distance from the bottom edge, not a thickness: the
    /// text, at 76 within the group, stands 226 above that edge.
    /// </summary>
    const float LogoHeight = 330, GroundHeight = -200, BarWidth = 520, BarHeight = 150;

    /// <summary>
    /// GetTheme throws for a type with no entry in ThemeLoadingDatas, so each type that Preload
    /// asks for needs one here.
    /// </summary>
    public static Node Build() =>
        Depth.HomeBackground.Canvas("Loading screen",
            Backdrop(Art.Loading.En).As(out var background),
            Make(new RigView(Rigs.IntroBox)).CenteredOn(Anchor.Center, y: GroundHeight * CoverScale).Hidden().As(out var box),
            Make(new RigView(Rigs.Logo)).Named("Logo").CenteredOn(Anchor.Center, y: LogoHeight * CoverScale).As(out var logo),
            Group(
                Line(Terms.Loading___, TextStyle.Number).With(new TxtLoadingAnim())
                    .CenteredOn(Anchor.Center, y: 76).As(out var text),
                Make(new RigView(Rigs.Paws)).CenteredOn(Anchor.Center, y: -72).As(out var paws),
                BarEnds(Art.Icons.Paw).As(out var normal),
                BarEnds(Art.Icons.Star).Hidden().As(out var japan),
                LoadingBar().As(out var bar))
            .CenteredOn(Anchor.Bottom, y: BarHeight),
            Button(Terms.Skip_intro, ButtonStyle.Plain, ButtonSize.Small).Named("Skip")
                .At(Anchor.BottomRight, -Space.Large, Space.Large).Hidden().As(out var skip))
        .With(new Preload
        {
            ThemeLoadingDatas =
            [
                new(EThemeLoadingType.loading_en, Art.Loading.En),
                new(EThemeLoadingType.loading_ja, Art.Loading.Ja),
                new(EThemeLoadingType.loading_event_halloween, Art.Loading.Halloween),
                new(EThemeLoadingType.loading_event_xmas, Art.Loading.Xmas),
            ],
            imgBG = background,
            box = box,
            logo = logo,
            paws = paws,
            txtLoading = text,
            btnSkip = skip,
            PanelNormal = normal,
            PanelJapan = japan,
            PanelFilledUI = bar,
        });

    /// <summary>
    /// The row is wider than the bar by Space.Small on each side, and its two ornaments tilt in
    /// opposite directions.
    /// </summary>
    static Node BarEnds(Picture ornament) =>
        Row(BarWidth + 2 * Space.Small, Icon(ornament, IconSize.Small).Rotated(15), Icon(ornament, IconSize.Small).Rotated(-15));

    /// <summary>
    /// FilledUI moves the rider along the bar from its centre: a quarter full, a bar 520 wide puts
    /// it at 520 * (0.25 - 0.5) = -130.
    /// </summary>
    static Node LoadingBar() =>
        Group(
            Bar(BarWidth, Art.Ui.BarOrange).As(out var bar),
            Make(new RigView(Rigs.Cat, "c3_1") { StartingClip = "Idle" })
                .Named("Rider").Scaled(0.6f).CenteredOn(Anchor.Center, y: -Space.Medium).Hidden().As(out var rider))
        .Named("LoadingBar").With(new FilledUI { imageFilled = bar, icon = rider });
}
