/*
 * Holds the particle settings of the premium trails and builds them for a cat. Flames is the base
 * that the other effects copy, so a change to it reaches every setting that they don't override.
 * Build picks the rows of All for one kind and pairs each hidden emitter with its skin number; a
 * kind without a row gets an empty list.
 */
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>What each premium costume sheds: a few specks round a seated cat, and a trail behind a jumping one.</summary>
static class CatTrails
{
    static readonly ParticleEffect Flames = new()
    {
        Pictures = [Art.Trails.Flame, Art.Trails.Flame, Art.Trails.Ember],
        Rate = 8,
        Life = (0.7f, 1.1f),
        Area = new Vector2(100, 80),
        Direction = (70, 110),
        Speed = (30, 60),
        Gravity = -50,
        Size = (24, 36),
        EndScale = 0.45f,
        Angle = (-15, 15),
        LeavesTrail = true,
    };

    static readonly ParticleEffect Data = Flames with
    {
        Pictures = [Art.Trails.Pixels, Art.Trails.Bolt, Art.Trails.Circuit],
        Direction = 90,
        Gravity = 0,
        Speed = (45, 75),
        Size = (20, 30),
        EndScale = 0.7f,
        Angle = 0,
    };

    static readonly ParticleEffect Jewels = Flames with
    {
        Pictures = [Art.Trails.Crown, Art.Trails.Ruby],
        Rate = 6,
        Direction = (40, 140),
        Speed = (80, 120),
        Gravity = 130,
        Size = (20, 28),
        EndScale = 0.7f,
        Spin = (-60, 60),
    };

    /// <summary>
    /// Must stay below the effects: static fields are initialised in textual order, so a table
    /// placed above them would hold nulls.
    /// </summary>
    static readonly (CatType Kind, int Skin, ParticleEffect Effect)[] All =
    [
        (CatType.c6, 2, Flames),
        (CatType.c8, 3, Data),
        (CatType.c9, 2, Jewels),
    ];

    /// <summary>The trails of one cat, switched off.</summary>
    public static List<TrailData> Build(CatType kind, Depth depth) =>
    [
        .. from row in All
           where row.Kind == kind
           select new TrailData(Make(new Particles(row.Effect).Drawn(depth)).Named("Trail").Hidden(), row.Skin),
    ];
}
