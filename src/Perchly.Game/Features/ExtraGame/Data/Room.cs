using static Perchly.AudioManager;

namespace Perchly;

/// <summary>How a map looks. Places are in UI units from its background's centre, y up; a higher order is in front.</summary>
public sealed record Room(string Id, string Name, string Before, string After, string Card, RoomCat Cat, RoomItem[] Items)
{
    /// <summary>In <see cref="MapType"/> order.</summary>
    public static IReadOnlyList<Room> All { get; } = Content.ReadTable<Room[]>("catalogue/rooms.json");

    /// <summary>Frees the pixels of a room that has left the screen.</summary>
    public void ForgetPixels()
    {
        var furniture = Items.SelectMany(item => new Rig(item.Rig).Dressed(item.Skin).Artworks);
        foreach (var artwork in furniture.Concat([Picture.At(Before).Artwork, Picture.At(After).Artwork]))
            RasterCache.Shared.Forget(artwork);
    }
}

/// <summary>The cat of a room. In a room with a bathtub it has a second seat.</summary>
public sealed record RoomCat(string Skin, float X, float Y, float Scale, int Order, float BathX = 0, float BathY = 0)
{
    /// <summary>A skin's name begins with its kind, such as "c3".</summary>
    public SoundID Voice => SoundID.SFX_CAT1 + (Skin[1] - '1');
}

/// <summary>An item of a room, and the place of the marker that sells it.</summary>
public sealed record RoomItem(
    AreaType Kind, string Rig, string Skin, float X, float Y, int Order, float MarkerX, float MarkerY, SoundID Sound);

/// <summary>What a room's items cost, and what finishing it pays.</summary>
public sealed record RoomPrices(Dictionary<AreaType, ItemPrice> Items, ItemReward[] Rewards)
{
    static readonly IReadOnlyDictionary<string, RoomPrices> ByRoom =
        Content.ReadTable<Dictionary<string, RoomPrices>>("catalogue/room_prices.json");

    public static RoomPrices Of(Room room) => ByRoom[room.Id];
}

/// <summary>An item's price in coins, and how many of the room's items must be built before it is on sale.</summary>
public sealed record ItemPrice(int Price, int After);
