namespace Perchly;

/// <summary>The picture of the booster popups: a booster in the limelight, between two cats that admire it.</summary>
public static class BoosterStage
{
    const float CatX = 196;

    public static Node Build(out Image booster) =>
        CatWindow.Sunny(
            Spotlight(IconSize.Hero, Icon(Art.Icons.Gift, IconSize.Huge + Space.Large).As(out booster))
                .CenteredOn(Anchor.Center, y: IconSize.Hero / 2 + Space.Medium)
                .With(new BtnPulse { duration = 0.9f, scale = 1.05f }),
            Celebration.Cheerer("c3_1", -CatX, size: 1.1f, delay: 0.1f),
            Celebration.Cheerer("c1_1", CatX, size: 1.1f, delay: 0.25f));
}
