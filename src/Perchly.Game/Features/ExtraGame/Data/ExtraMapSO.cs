namespace Perchly;

/// <summary>The catalogue as it is designed, with nothing built yet.</summary>
public sealed class ExtraMapSO
{
    public ExtraMapData ExtraMapData { get; } = new() { areaMaps = [.. Room.All.Select(MapOf)] };

    public void ResetData()
    {
        ExtraMapData.currentMapType = MapType.area_1;
        foreach (var map in ExtraMapData.areaMaps)
            map.ResetData();
    }

    /// <summary>Copies the progress of another record, matching maps and items by position.</summary>
    public void FillData(ExtraMapData other)
    {
        ExtraMapData.currentMapType = other.currentMapType;
        foreach (var (map, otherMap) in ExtraMapData.areaMaps.Zip(other.areaMaps))
        {
            foreach (var (item, otherItem) in map.areaItems.Zip(otherMap.areaItems))
                item.isBuyed = otherItem.isBuyed;
        }
    }

    static AreaMap MapOf(Room room, int index)
    {
        var prices = RoomPrices.Of(room);
        return new AreaMap
        {
            mapType = (MapType)index,
            areaName = room.Name,
            areaSprite = new(room.Card),

            // A locked card draws the same picture without its colours.
            grayAreaSprite = new(room.Card),
            bgBefore = new(room.Before),
            bgAfter = new(room.After),
            areaItems = [.. room.Items.Select(item => ItemOf(item.Kind))],
            itemRewards = prices.Rewards,
        };

        AreaItem ItemOf(AreaType kind) => new() { areaType = kind, price = prices.Items[kind].Price };
    }
}
