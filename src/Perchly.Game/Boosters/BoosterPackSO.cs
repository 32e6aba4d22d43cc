namespace Perchly;

/// <summary>One booster: its row of the catalogue, and the player's stock of it.</summary>
public sealed class BoosterPackSO
{
    /// <summary>The id that analytics knows it by.</summary>
    public required string AssetName { get; init; }

    /// <summary>The name that the purchase popup tells boosters apart by.</summary>
    public required string Name { get; init; }

    /// <summary>The key for <see cref="DataMgr.GetTextLocalize"/>.</summary>
    public required string ShopName { get; init; }

    public required string Icon { get; init; }

    /// <summary>In coins, in the shop.</summary>
    public required int PriceSingle { get; set; }

    /// <summary>In coins, in the shop.</summary>
    public required int PricePack { get; set; }

    /// <summary>What a pack costs in the purchase popup, which takes tickets.</summary>
    public int TicketsPack { get; init; } = 2;

    public int NumSingle { get; init; } = 1;

    public int NumPack { get; init; } = 3;

    /// <summary>The player's stock; for lives, the number of lives.</summary>
    public int UsageNumber { get; set; }

    /// <summary>Videos watched towards a free one, which takes <see cref="AdMax"/>.</summary>
    public int AdWatched { get; set; }

    public int AdMax { get; set; } = 1;

    /// <summary>Where its flying icons land. Its button sets this.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public Node? TargetTransform { get; set; }

    public Picture Single => Picture.At(Icon);

    public Picture Pack => Picture.At($"boosters/{AssetName}_pack");

    public Vector2 TargetPosition => TargetTransform?.Position ?? Vector2.Zero;

    public void ResetData() => UsageNumber = 0;
}
