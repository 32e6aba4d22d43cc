using System.Text.Json;

namespace Perchly;

// The flags that tell analytics whether an offer grants a kind of reward for the first time.
public sealed partial class ShopController
{
    const string FirstBuysKey = "SaveItemFirstBuys";

    /// <summary>For each kind of reward, whether no offer has granted it yet.</summary>
    public List<ItemFirstBuy> itemFirstBuys { get; set; } =
        [.. Enum.GetValues<EItem>().Where(kind => kind != EItem.none).Select(kind => new ItemFirstBuy(kind))];

    /// <summary>The stored flags; none when they are missing or damaged.</summary>
    public static List<ItemFirstBuy> SaveItemFirstBuys
    {
        get => Prefs.GetString(FirstBuysKey) is { Length: > 0 } text ? ParseFirstBuys(text) : [];
        set => Prefs.SetString(FirstBuysKey, JsonSerializer.Serialize(value));
    }

    /// <summary>Whether this is the first time that an offer grants the kind. From now on it is not.</summary>
    public bool TakeFirstBuy(EItem kind)
    {
        if (itemFirstBuys.Find(record => record.EItem == kind) is not { } record)
            return false;
        var isFirst = record.isFirstBuy;
        record.isFirstBuy = false;
        SaveItemFirstBuys = itemFirstBuys;
        return isFirst;
    }

    static List<ItemFirstBuy> ParseFirstBuys(string text)
    {
        try
        {
            return [.. JsonSerializer.Deserialize<ItemFirstBuy?[]>(text)?.OfType<ItemFirstBuy>() ?? []];
        }
        catch (JsonException error)
        {
            Log.Error($"\"{FirstBuysKey}\" can't be read, so every kind counts as not bought yet: {error.Message}");
            return [];
        }
    }

    void LoadFirstBuys()
    {
        if (itemFirstBuys.Count == 0)
            Log.Error("tivan: itemFirstBuys = null");
        else if (SaveItemFirstBuys is { Count: > 0 } stored)
            itemFirstBuys = stored;
        else
            SaveItemFirstBuys = itemFirstBuys;
    }

    /// <summary>One of the first-buy flags. The members' names are the stored form.</summary>
    public sealed record ItemFirstBuy(EItem EItem)
    {
        public bool isFirstBuy { get; set; } = true;
    }
}
