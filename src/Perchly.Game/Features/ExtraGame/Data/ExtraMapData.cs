using System.Text.Json.Serialization;

namespace Perchly;

/// <summary>The catalogue of maps, and the player's progress through them. Its members' names are the save format.</summary>
public sealed class ExtraMapData
{
    public MapType currentMapType { get; set; }
    public required IReadOnlyList<AreaMap> areaMaps { get; init; }
}

/// <summary>One map of the catalogue.</summary>
public sealed class AreaMap
{
    public required MapType mapType { get; init; }

    /// <summary>The term of its name.</summary>
    public required string areaName { get; init; }

    public required MapPicture areaSprite { get; init; }
    public required MapPicture grayAreaSprite { get; init; }
    public required MapPicture bgBefore { get; init; }
    public required MapPicture bgAfter { get; init; }
    public required IReadOnlyList<AreaItem> areaItems { get; init; }
    public required IReadOnlyList<ItemReward> itemRewards { get; init; }

    [JsonIgnore]
    public int AreaCount => areaItems.Count;

    [JsonIgnore]
    public int AreaBuiled => areaItems.Count(item => item.isBuyed);

    [JsonIgnore]
    public bool IsComplete => AreaBuiled == AreaCount;

    /// <summary>From 0 to 1.</summary>
    [JsonIgnore]
    public float Progress => IsComplete ? 1 : (float)AreaBuiled / AreaCount;

    public AreaItem? Find(AreaType type) => areaItems.FirstOrDefault(item => item.areaType == type);

    public void ResetData()
    {
        foreach (var item in areaItems)
            item.isBuyed = false;
    }
}

/// <summary>A picture of a map, by name.</summary>
public sealed record MapPicture(string name)
{
    public static implicit operator Picture(MapPicture picture) => Picture.At(picture.name);
}

/// <summary>One item of a map.</summary>
public sealed class AreaItem
{
    public AreaType areaType { get; init; }
    public bool isBuyed { get; set; }
    public int price { get; init; } = 100;
}

/// <summary>One reward of a map. Infinite lives are counted in minutes.</summary>
public sealed record ItemReward(ItemRewardType rewardType, int amount);
