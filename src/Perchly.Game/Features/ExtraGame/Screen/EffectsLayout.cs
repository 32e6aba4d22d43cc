/*
 * Describes the particles of building and assembles them into the nodes that EffectMgr switches
 * on. Build makes one broom, one dust effect and one celebration for a finished map, but passes
 * the burst for a single item as a function, because EffectMgr adds another copy whenever all of
 * its earlier ones are still playing. PassingEffect times each node from the moment it is shown
 * and hides it again, so the seconds given here must outlast the particles.
 */
namespace Perchly;

/// <summary>The dust, stars and confetti of building.</summary>
public static class EffectsLayout
{
    static readonly ParticleEffect Flash = new()
    {
        Pictures = [Art.Ui.Rays],
        Colors = [Palette.Cream],
        Burst = 1,
        Life = 0.55f,
        Size = 260,
        EndScale = 2.6f,
        Spin = 50,
        Fade = (0.1f, 0.7f),
    };

    static readonly ParticleEffect Puffs = new()
    {
        Pictures = [Art.Ui.Puff],
        Colors = [Color.White, Palette.Cream],
        Burst = 12,
        Life = (0.4f, 0.7f),
        Speed = (450, 800),
        Drag = 5,
        Size = (70, 120),
        EndScale = 0.4f,
        Spin = (-90, 90),
    };

    static readonly ParticleEffect Stars = new()
    {
        Pictures = [Art.Icons.Star, Art.Ui.Sparkle, Art.Icons.Heart, Art.Ui.Sparkle],
        Burst = 20,
        Life = (0.8f, 1.3f),
        Direction = (10, 170),
        Speed = (450, 1100),
        Gravity = 1000,
        Drag = 2,
        Size = (22, 44),
        EndScale = 0.5f,
        Spin = (-260, 260),
    };

    /// <summary>
    /// The last spark appears at 1.3 and lives 0.7 at most, so it is gone by 2.0, which is as long
    /// as the item burst stays on. A longer Duration or Life would be cut short there.
    /// </summary>
    static readonly ParticleEffect Twinkles = new()
    {
        Pictures = [Art.Ui.Sparkle],
        Colors = [Color.White, Palette.Gold],
        Rate = 16,
        Duration = 1.3f,
        Life = (0.4f, 0.7f),
        Area = new(300, 260),
        Direction = 90,
        Speed = (10, 50),
        Size = (24, 56),
        EndScale = 0.3f,
        Angle = 0,
        Fade = (0.3f, 0.4f),
    };

    /// <summary>
    /// Static fields are set in textual order, so this has to stay below Twinkles, which it copies.
    /// </summary>
    static readonly ParticleEffect Gleam = Twinkles with { Rate = 36, Duration = 2, Area = new(720, 1100) };

    /// <summary>Thick enough, by the time that the backgrounds change, to be what changes them.</summary>
    static readonly ParticleEffect Dust = Puffs with
    {
        Burst = 0,
        Rate = 42,
        Duration = 1,
        Life = (0.6f, 0.9f),
        Area = new(720, 1000),
        Speed = (60, 200),
        Drag = 1,
        Size = (90, 170),
        EndScale = 1.6f,
        Fade = (0.25f, 0.5f),
    };

    public static Node Build()
    {
        // The broom is placed once, by the first room's cleaning item, and keeps that place in
        // every map. First throws if that room has no such item.
        var sweep = Room.All[0].Items.First(item => item.Kind == AreaType.clean);
        return Group(
            Group(
                Effect(3, Dust, Gleam).As(out var dust),
                Make(new RigView(Rigs.Broom) { StartingClip = "Build", LoopsStartingClip = false })
                    .CenteredOn(Anchor.Center, sweep.X, sweep.Y).With(new PassingEffect(2)).Hidden().As(out var broom))
            .Scaled(CoverScale),
            Effect(4.5f, Gleam).Holding(Celebration.Confetti(Anchor.Left), Celebration.Confetti(Anchor.Right))
                .Stretched().As(out var complete))
        .Named("Effects").Stretched()
        .With(new EffectMgr
        {
            buildEffectTemplate = () => Effect(2, Flash, Puffs, Stars, Twinkles).Scaled(CoverScale),
            buildCompleteEffect = complete,
            animBroom = broom,
            effectFinishbuild = dust,
        });
    }

    /// <summary>
    /// Starts hidden because being enabled is what sets PassingEffect's timer going.
    /// </summary>
    static Node Effect(float seconds, params ParticleEffect[] layers) =>
        Group(Each(layers, layer => Make(new Particles(layer)))).Named("Effect").With(new PassingEffect(seconds)).Hidden();
}
