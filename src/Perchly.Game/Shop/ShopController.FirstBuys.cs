using System.Text.Json;

namespace Perchly;

/// <summary>Grants the goods of offers.</summary>
public sealed partial class ShopController : Singleton<ShopController>
{
    const string FirstBuysKey = "SaveItemFirstBuys";

    /// <summary>For each kind of reward, whether no offer has granted it yet.</summary>
    public List<ItemFirstBuy> itemFirstBuys { get; set; } = [];

    /// <summary>Whether this is the first time that an offer grants the kind. From now on it is not.</summary>
    public bool TakeFirstBuy(EItem kind)
    {
        if (itemFirstBuys.Find(record => record.EItem == kind) is not { } record)
            return false;
        var isFirst = record.isFirstBuy;
        record.isFirstBuy = false;
        Prefs.SetString(FirstBuysKey, JsonSerializer.Serialize(itemFirstBuys));
        return isFirst;
    }

    /// <summary>One of the first-buy flags. The members' names are the stored form.</summary>
    public sealed record ItemFirstBuy(EItem EItem)
    {
        public bool isFirstBuy { get; set; } = true;
    }
}
