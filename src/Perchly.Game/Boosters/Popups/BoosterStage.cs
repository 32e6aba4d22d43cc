namespace Perchly;

/// <summary>The picture of the booster popups: a booster in the limelight, between two cats that admire it from a branch.</summary>
public static class BoosterStage
{
    const float Height = 300, PerchY = -96, CatX = 190, Rim = 4;

    public static Node Build(out Image booster) =>
        Make(new Image { Color = Palette.Cocoa, CornerRadius = Space.Large },
            Make(new Mask { CornerRadius = Space.Large - Rim },
                Make(new Image(Art.Themes.Theme0Default) { Fit = ImageFit.Cover }).Stretched(),
                Rays(720, Color.White.WithAlpha(0.8f)),
                Image(Art.Branches.Branch0Default, width: 680).CenteredOn(Anchor.Center, y: PerchY - 18),
                Group(
                    Celebration.Cheerer("c3_1", -CatX, size: 1.05f, delay: 0.1f),
                    Celebration.Cheerer("c1_1", CatX, size: 1.05f, delay: 0.25f)).CenteredOn(Anchor.Center, y: PerchY),
                Spotlight(IconSize.Hero, Icon(Art.Icons.Gift, IconSize.Huge + Space.Large).As(out booster))
                    .CenteredOn(Anchor.Center, y: Space.Large).With(new BtnPulse { duration = 0.9f, scale = 1.05f }))
            .Stretched(Rim))
        .Sized(DialogContentWidth, Height).Named("Stage");
}
