using System.Text.Json;

namespace Perchly.Tools;

/// <summary>Progress in the extra game, for a <see cref="Profile"/> to store.</summary>
public static class RoomProgress
{
    /// <summary>Every map before this one is finished, and this one has its first so many items.</summary>
    public static void Store(int map, int built)
    {
        var record = new ExtraMapSO().ExtraMapData;
        record.currentMapType = (MapType)map;
        var earlier = record.areaMaps.Take(map).SelectMany(area => area.areaItems);
        foreach (var item in earlier.Concat(record.areaMaps[map].areaItems.Take(built)))
            item.isBuyed = true;
        Prefs.SetString(ExtraGameData.SaveKey, JsonSerializer.Serialize(record));
    }
}
