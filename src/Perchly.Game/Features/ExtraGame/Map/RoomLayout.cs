/*
 * Turns a room's data into a tree of nodes. Build makes the room to play in, with a cat that can
 * be petted, a marker for each item and an AreaMgr that is handed them all; Finished makes one
 * with a plain cat and no markers. Both go through Furnished, which sorts furniture and cat into
 * one scaled group. Furniture and markers start out hidden, and a SkelArea shows its piece once
 * that is built.
 */
namespace Perchly;

/// <summary>A room's furniture, cat and markers, placed about the centre of its background.</summary>
public static class RoomLayout
{
    const float MarkerSide = 120, ThumbnailSide = 86;

    static readonly Rect CatBody = new(new(-60, -10), new(120, 130));

    /// <summary>The room to build in.</summary>
    public static AreaMgr Build(Room room)
    {
        var prices = RoomPrices.Of(room);
        var cat = PetCat(room.Cat);
        // Furniture and markers are filled in along this chain, before the AreaMgr takes them. The
        // markers join the scaled group too, so item and marker positions are in the same units.
        return Furnished(room, cat, out var furniture)
            .Holding(Each(room.Items, item => Marker(item, prices.Items[item.Kind].After), out var markers))
            .Into(new AreaMgr
            {
                Room = room,
                backgroundBefore = Picture.At(room.Before),
                backgroundAfter = Picture.At(room.After),
                skelAreas = furniture,
                buttonAreas = markers,
                cat = cat,
            });
    }

    /// <summary>The room as it is in the end, to look at.</summary>
    public static Node Finished(Room room, out Node cat)
    {
        // A room with a bathtub among its items has the cat at its bath position instead of its
        // usual one.
        var hasBath = room.Items.Any(item => item.Kind == AreaType.bathtub);
        var (x, y) = hasBath ? (room.Cat.BathX, room.Cat.BathY) : (room.Cat.X, room.Cat.Y);
        cat = Cat(room.Cat).CenteredOn(Anchor.Center, x, y);
        return Furnished(room, cat, out _);
    }

    static Node Furnished(Room room, Node cat, out SkelArea[] furniture)
    {
        // Cleaning has a marker but no rig, so it is left out. The nodes must be zipped with this
        // shortened list, since room.Items would pair those after the cleaning with the wrong
        // Order.
        RoomItem[] items = [.. room.Items.Where(item => item.Kind != AreaType.clean)];
        var layers = Each(items, Furniture, out furniture).Zip(items, (node, item) => (Node: node, item.Order));
        // OrderBy keeps equals in sequence and the cat is appended last, so a sofa at 2, a lamp at
        // 5 and a cat at 2 come out as sofa, cat, lamp.
        return Group([.. layers.Append((Node: cat, room.Cat.Order)).OrderBy(layer => layer.Order).Select(layer => layer.Node)])
            .Named(room.Id).Scaled(CoverScale);
    }

    static SkelArea Furniture(RoomItem item) =>
        Make(new RigView(new Rig(item.Rig), item.Skin)).Named(item.Skin).CenteredOn(Anchor.Center, item.X, item.Y).Hidden()
            .Into(new SkelArea { areaType = item.Kind, soundId = item.Sound });

    static RigView Cat(RoomCat cat) =>
        Make(new RigView(Rigs.Cat, cat.Skin) { StartingClip = "Idle", BlendTime = 0.15f }).Named("RoomCat").Scaled(cat.Scale);

    static Node PetCat(RoomCat cat)
    {
        var body = Cat(cat).With(new HitArea { Area = CatBody });
        var hand = Make(new RigView(Rigs.Hand)).CenteredOn(Anchor.Center, Space.Large, 140).Hidden();
        var bubble = Bubble(Terms.room_pet_me, tail: -50).CenteredOn(Anchor.Center, 150, 225).Hidden();
        body.With(new CatTouchMgr { catSkel = body, handSkel = hand, noti = bubble, soundID = cat.Voice });
        // Bubble and hand are the body's siblings, not its children, so the cat's own scale
        // doesn't resize them.
        return Group(body, bubble, hand).CenteredOn(Anchor.Center, cat.X, cat.Y);
    }

    static AreaButton Marker(RoomItem item, int after)
    {
        var face = Stack(
                Glow(MarkerSide * 1.9f, Palette.Cream),
                Image(Art.Extra.Marker, MarkerSide),
                Thumbnail(item),
                Stack(Amount(Art.Icons.Coin, "", IconSize.Tiny).As(out var price))
                    .Padded(new Insets(Space.Small, 2, 16, Space.Tiny)).Backed(Art.Ui.BadgeGreen)
                    .CenteredOn(Anchor.Bottom));
        var button = Tappable(face).Sized(MarkerSide).Named($"Build_{item.Kind}");
        // The inner group pulses while the outer one holds the marker's place.
        return Group(Group(button).With(new BtnPulse { duration = 0.9f, scale = 1.07f }))
            .Named("Marker").CenteredOn(Anchor.Center, item.MarkerX, item.MarkerY).Hidden()
            .Into(new AreaButton { areaType = item.Kind, targetBuildNumber = after, button = button, txtPrice = price.Label });
    }

    static Node Thumbnail(RoomItem item)
    {
        Node picture = item.Kind == AreaType.clean
            ? Icon(Art.Extra.Broom, ThumbnailSide)
            : Make(new RigView(new Rig(item.Rig), item.Skin)).With(new ItemThumbnail { Side = ThumbnailSide });
        // ItemThumbnail overwrites the position and scale of its own node, so the offset has to
        // sit on a group around it.
        return Group(picture).CenteredOn(Anchor.Center, y: Space.Tiny);
    }
}
