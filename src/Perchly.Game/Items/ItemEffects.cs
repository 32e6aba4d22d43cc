/*
 * Holds the particle settings that ItemsLayout gives to the items' Particles. Ringing and AllClear
 * are copies of Glitter, and Shards of Sparks, so a change to a base reaches its copies wherever
 * they do not override that value.
 */
namespace Perchly;

/// <summary>The particles of the special items.</summary>
static class ItemEffects
{
    public static readonly ParticleEffect Glitter = new()
    {
        Pictures = [Art.Ui.Sparkle],
        Colors = [Palette.Gold, Color.White],
        Burst = 10,
        Life = (0.3f, 0.5f),
        Speed = (140, 300),
        Drag = 4,
        Size = (22, 38),
        EndScale = 0.3f,
    };

    public static readonly ParticleEffect Ringing = Glitter with { Burst = 6, Rate = 30, Duration = 0.3f, Life = (0.25f, 0.4f) };

    /// <summary>
    /// Sparkle is listed twice to outnumber the star two to one.
    /// </summary>
    public static readonly ParticleEffect AllClear = Glitter with
    {
        Pictures = [Art.Ui.Sparkle, Art.Ui.Sparkle, Art.Ui.ConfettiStar],
        Burst = 16,
        Rate = 70,
        Duration = 0.5f,
        Life = (0.6f, 1.1f),
        Area = new Vector2(640, 620),
        Direction = (70, 110),
        Speed = (40, 160),
        Drag = 1,
        Size = (24, 52),
        Fade = (0.2f, 0.5f),
    };

    /// <summary>
    /// The longest Life also times the bomb: TimedItemBomb.Deactive waits that 0.7 seconds before
    /// it hides the bomb for good, so raising it delays the return to the pool.
    /// </summary>
    public static readonly ParticleEffect Fizzle = new()
    {
        Pictures = [Art.Items.Smoke],
        Burst = 7,
        Life = (0.4f, 0.7f),
        Area = new Vector2(30, 30),
        Speed = (50, 130),
        Drag = 4,
        Gravity = -220,
        Size = (30, 48),
        EndScale = 0.4f,
        Spin = (-90, 90),
    };

    /// <summary>
    /// The longest Life, 0.95 seconds, fits within the one second that TimedItemBomb.Explode waits
    /// before Hide; longer sparks could be cut off.
    /// </summary>
    public static readonly ParticleEffect Sparks = new()
    {
        Pictures = [Art.Items.Spark],
        Burst = 22,
        Life = (0.5f, 0.95f),
        Speed = (350, 900),
        Drag = 3,
        Gravity = 700,
        Size = (20, 42),
        EndScale = 0.3f,
        Spin = (-300, 300),
    };

    public static readonly ParticleEffect Shards = Sparks with
    {
        Pictures = [Art.Items.IceShard],
        Burst = 16,
        Area = new Vector2(70, 100),
        Direction = (10, 170),
        Speed = (180, 460),
        Drag = 1,
        Gravity = 1500,
        EndScale = 0.7f,
    };

    public static readonly ParticleEffect Snores = new()
    {
        Pictures = [Art.Items.Snore],
        Rate = 0.7f,
        Life = 1.4f,
        Direction = (105, 120),
        Speed = 30,
        Size = 14,
        EndScale = 1.8f,
        Angle = (-15, 15),
    };
}
