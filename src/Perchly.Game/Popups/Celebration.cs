namespace Perchly;

/// <summary>The pieces that make a popup festive.</summary>
public static class Celebration
{
    static readonly ParticleEffect Cannon = new()
    {
        Pictures = [Art.Ui.ConfettiStrip, Art.Ui.ConfettiStrip, Art.Ui.ConfettiCurl, Art.Ui.ConfettiStar, Art.Ui.ConfettiHeart],
        Colors = Palette.Confetti,
        Burst = 45,
        Rate = 30,
        Duration = 0.5f,
        Life = (2.4f, 4),
        Direction = (64, 92),
        Speed = (1500, 4300),
        Gravity = 800,
        Drag = 2.8f,
        Size = (16, 30),
        Spin = (-240, 240),
        Tumble = (0.4f, 1.4f),
        Fade = (0, 0.25f),
    };

    /// <summary>A shot of confetti from the left or right edge of its parent, whenever it is shown.</summary>
    public static Particles Confetti(Anchor side)
    {
        var cannon = Make(new Particles(Cannon)).Named("Confetti").CenteredOn(side, y: -280);
        return side == Anchor.Right ? cannon.Mirrored() : cannon;
    }

    /// <summary>A cat that pops up with its paws on its parent's middle line, and cheers from then on.</summary>
    public static RigView Cheerer(string skin, float x, float size, float delay) =>
        Make(new RigView(Rigs.Cat, skin) { BlendTime = 0.1f, FlipX = x < 0 }).Named("Cat")
            .CenteredOn(Anchor.Center, x).Scaled(size)
            .With(
                new ZoomInOnEnabled { duration = 0.35f, delay = delay },
                new SkeletonAnimScript { skelStates = [new("Cheer", delay, isLoop: true)] });
}
