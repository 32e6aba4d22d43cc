/*
 * Builds the node that holds the item pools, the canvas for the bomb counters and the all-clear
 * effect. Build makes one pool for each ItemType, and a pool uses Template to make its members.
 * The templates compose their art from the small helpers at the end, then hand the parts to the
 * item's component, which plays them.
 */
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>The templates of the special items, and their pools. Places are in art units from the cat's seat.</summary>
static class ItemsLayout
{
    /// <summary>Makes art as large as the cat beside it, on an item that is attached at its usual scale.</summary>
    const float FigureScale = PiecesLayout.CatSize / ITEM_DEFAULT_SCALE;

    /// <summary>In front of every cat, also of one in the air.</summary>
    public static readonly Depth Carried = Depth.Board + 30;

    static readonly Depth Bars = Depth.Board + 9;
    static readonly Vector2 Paws = new(0, 16);

    /// <summary>
    /// ItemMgr finds a pool by using the item's type as an index. Enum.GetValues returns the values
    /// in ascending order, so the ItemType values must run from 0 without gaps.
    /// </summary>
    public static Node Build() =>
        Group(
            Group(Each(Enum.GetValues<ItemType>(), Pool, out var pools)).Named("Items").With(new ItemMgr { pools = pools }),
            Depth.BoardEffects.Canvas("BombCounters")
                .With(new TxtBombIndicatorSpawner { memberTemplate = BombCounter, poolSize = 2 }),
            Effect(ItemEffects.AllClear).Named("ItemsCleared").With(new VFXClearItem()));

    static ItemPool Pool(ItemType type) =>
        Make(new ItemPool { poolSize = 2, memberTemplate = () => Template(type).Named($"{type}") });

    /// <summary>
    /// A new ItemType needs its own arm, or its pool is filled with alarm clocks.
    /// </summary>
    static BaseItem Template(ItemType type) => type switch
    {
        ItemType.Bomb => Bomb(),
        ItemType.Cage => Cage(),
        ItemType.Prison => Prison(),
        ItemType.Ice => Ice(),
        ItemType.Sleep => Sleep(),
        ItemType.Key => Key(),
        ItemType.Hammer => Hammer(),
        _ => AlarmClock(),
    };

    /// <summary>
    /// From back to front: halo at Bars, ball at Carried, particles one above it and the blast on
    /// top. The halo is the indicator that TimedItemBomb hides when the counter runs out or the
    /// bomb is defused.
    /// </summary>
    static TimedItemBomb Bomb() =>
        Figure(Paws,
                Halo().As(out var halo),
                Rig(Rigs.Bomb, Carried).As(out var ball),
                Rig(Rigs.Blast, Carried + 2, "animation", loops: false).Hidden().As(out var blast),
                Effect(ItemEffects.Fizzle).As(out var fizzle),
                Effect(ItemEffects.Sparks).As(out var sparks))
            .With(new AttachableHolder { holder = halo })
            .Into(new TimedItemBomb { skeletonAnimation = ball, Blast = blast, psDeactive = fizzle, psExplode = sparks });

    /// <summary>
    /// Starts empty because TxtBombIndicator.Follow writes the number once it is attached to a
    /// bomb.
    /// </summary>
    static TxtBombIndicator BombCounter() =>
        Line("", TextStyle.Number.Sized(28)).Named("BombCounter").Sized(56, 44).Into(new TxtBombIndicator());

    // A key is drawn above its own node, at the paws, so each padlock's point is that much lower.
    static KeyItemKey Key() =>
        Figure(Paws,
                Make(new Sprite().Drawn(Carried)).Scaled(1.15f).As(out var key),
                Effect(ItemEffects.Glitter).As(out var glitter))
            .Into(new KeyItemKey
            {
                spriteRenderer = key,
                keySprites = [Art.Items.KeySilver, Art.Items.KeyGolden],
                psUnlock = glitter,
            });

    // Its node hangs beside the cat; the picture is drawn back to the paws, to leave no doubt who carries it.
    static KeyItemHammer Hammer() =>
        Figure(Paws - KeyItemHammer.BesideCat / Camera.ArtScale,
                Rig(Rigs.Hammer, Carried, "idle").As(out var hammer))
            .Into(new KeyItemHammer { skeletonAnimation = hammer, skinNames = Enum.GetNames<CatType>() });

    static KeyItemClock AlarmClock() =>
        Figure(Paws, Rig(Rigs.AlarmClock, Carried).As(out var clock), Effect(ItemEffects.Ringing).As(out var glow))
            .Into(new KeyItemClock { skeletonAnimation = clock, psGlow = glow, skinNames = Enum.GetNames<CatType>() });

    /// <summary>
    /// The padlock's point lies at 14 - 16 = -2, so a key, drawn 16 above its own node, shows at
    /// 14.
    /// </summary>
    static LockedItemCage Cage() =>
        Figure(Vector2.Zero, Rig(Rigs.Cage, Bars).As(out var cage), Point(0, 14 - Paws.Y).As(out var padlock))
            .Into(new LockedItemCage { skeletonAnimation = cage, skinNames = ["silver", "golden"], lockPositions = [padlock] });

    /// <summary>
    /// Does without Figure, and so without FigureScale, since it spans a branch and not one cat.
    /// The padlocks are children of the rig and move with it.
    /// </summary>
    static LockedItemPrison Prison()
    {
        Node[] padlocks = [Point(-80, 12 - Paws.Y), Point(80, 12 - Paws.Y)];
        return Group(Rig(Rigs.Prison, Bars).Holding(padlocks).As(out var bars))
            .Into(new LockedItemPrison { skeletonAnimation = bars, lockPositions = padlocks });
    }

    /// <summary>
    /// The point that the hammer flies to also holds the shards, so they burst from where the blow
    /// lands.
    /// </summary>
    static LockedItemIce Ice() =>
        Figure(Vector2.Zero,
                Rig(Rigs.Ice, Bars, "idle").As(out var block),
                Point(0, 55).Holding(Effect(ItemEffects.Shards).As(out var shards)).As(out var middle))
            .Into(new LockedItemIce { iceRenderer = block, psIceBreak = shards, lockPositions = [middle] });

    static LockedItemSleep Sleep() =>
        Figure(Vector2.Zero,
                Rig(Rigs.Sleep, Bars, "idle").As(out var dream),
                Point(-16, 66).Holding(Effect(ItemEffects.Snores).As(out var snores)))
            .Into(new LockedItemSleep { Dream = dream, psSleep = snores });

    /// <summary>
    /// BaseItem.AddToParent overwrites the scale and position of the outermost node, so FigureScale
    /// and the offset sit on nodes inside it. The offset is below the scaled group, and is scaled
    /// along with the art.
    /// </summary>
    static Node Figure(Vector2 place, params Node[] parts) =>
        Group(Group(Point(place.X, place.Y).Holding(parts)).Scaled(FigureScale));

    static Node Point(float x, float y) => new("Point") { LocalPosition = new Vector2(x, y) * Camera.ArtScale };

    static RigView Rig(Rig rig, Depth depth, string? clip = null, bool loops = true) =>
        Make(new RigView(rig) { StartingClip = clip, LoopsStartingClip = loops }.Drawn(depth));

    /// <summary>
    /// Pooled items are enabled again and again, so an effect must wait until it is told to play.
    /// </summary>
    static Particles Effect(ParticleEffect effect) => Make(new Particles(effect) { PlaysWhenEnabled = false }.Drawn(Carried + 1));

    /// <summary>Sets a black bomb off against a dark coat.</summary>
    static Sprite Halo() =>
        Make(new Sprite(Art.Ui.Glow) { Color = Palette.Orange }.Drawn(Bars)).Scaled(96 / Art.Ui.Glow.Size.X);
}
