namespace Perchly;

/// <summary>The pictures of the booster popups, each a window on a branch of the tree.</summary>
public static class BoosterStage
{
    const float Height = 300, PerchY = -96, CatX = 190, Rim = 4;

    /// <summary>A booster in the limelight, between two cats that admire it.</summary>
    public static Node Build(out Image booster) =>
        Window(
            Spotlight(IconSize.Hero, Icon(Art.Icons.Gift, IconSize.Huge + Space.Large).As(out booster))
                .CenteredOn(Anchor.Center, y: Space.Large).With(new BtnPulse { duration = 0.9f, scale = 1.05f }),
            Celebration.Cheerer("c3_1", -CatX, size: 1.05f, delay: 0.1f),
            Celebration.Cheerer("c1_1", CatX, size: 1.05f, delay: 0.25f));

    /// <summary>Three cats with nowhere to go.</summary>
    public static Node Stranded() => Window(Group(), Sad("c5_1", -CatX, 1.15f), Sad("c1_1", CatX, 1.15f), Sad("c7_1", 0, 1.5f));

    static Node Sad(string skin, float x, float size) =>
        Make(new RigView(Rigs.Cat, skin) { StartingClip = "sad", FlipX = x < 0 }).CenteredOn(Anchor.Center, x).Scaled(size);

    static Node Window(Node inTheSky, params Node[] cats) =>
        Make(new Image { Color = Palette.Cocoa, CornerRadius = Space.Large },
            Make(new Mask { CornerRadius = Space.Large - Rim },
                Make(new Image(Art.Themes.Theme0Default) { Fit = ImageFit.Cover }).Stretched(),
                inTheSky,
                Image(Art.Branches.Branch0Default, width: 680).CenteredOn(Anchor.Center, y: PerchY - 18),
                Group(cats).CenteredOn(Anchor.Center, y: PerchY))
            .Stretched(Rim))
        .Sized(DialogContentWidth, Height).Named("Stage");
}
