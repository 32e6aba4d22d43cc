/*
 * Merges the remote list of restores with the marks this install has stored, matching entries by
 * advertisingId. LoadRemoteConfig must run before LoadData, because LoadData only puts stored
 * marks on entries already in the list. Marks changed afterwards are kept by SaveData, which
 * writes the whole list as JSON into Prefs.
 */
using System.Text.Json;

namespace Perchly;

/// <summary>What support gives back to one device.</summary>
public sealed record AdvertisingInfo
{
    public string? userName { get; init; }
    public string? advertisingId { get; init; }
    public bool restoreDone { get; set; }
    public int level { get; init; }
    public int coin { get; init; }
    public int ticket { get; init; }
}

/// <summary>The list of restores, and which of them this install has had.</summary>
public sealed class AdvertisingData
{
    const string Key = "SaveAdvertisingInfos";

    public List<AdvertisingInfo> advertisingInfos { get; } = [];

    public string SaveAdvertisingInfos
    {
        get => Prefs.GetString(Key);
        set
        {
            if (value == "")
                Prefs.Delete(Key);
            else
                Prefs.SetString(Key, value);
        }
    }

    /// <exception cref="JsonException">The text is neither empty nor a list of restores.</exception>
    public static List<AdvertisingInfo> Parse(string text) =>
        string.IsNullOrWhiteSpace(text) ? []
        : JsonSerializer.Deserialize<List<AdvertisingInfo>>(text) is { } list && list.TrueForAll(info => info is not null) ? list
        : throw new JsonException("The list or one of its entries is null.");

    public void LoadRemoteConfig(IEnumerable<AdvertisingInfo> datas)
    {
        foreach (var info in datas)
        {
            // The first entry for an id wins. The copy's mark is cleared, so only what this
            // install stored can say that a restore is done, and changing it later leaves the
            // caller's entry alone.
            if (!advertisingInfos.Exists(known => known.advertisingId == info.advertisingId))
                advertisingInfos.Add(info with { restoreDone = false });
        }
    }

    /// <inheritdoc cref="Parse" path="/exception"/>
    public void LoadData()
    {
        if (SaveAdvertisingInfos == "")
        {
            Reset();
            return;
        }
        var stored = Parse(SaveAdvertisingInfos);
        // An entry without a stored counterpart keeps its mark, which is false when it has just
        // come from LoadRemoteConfig.
        foreach (var info in advertisingInfos)
            info.restoreDone = stored.Find(kept => kept.advertisingId == info.advertisingId)?.restoreDone ?? info.restoreDone;
    }

    public void Reset()
    {
        foreach (var info in advertisingInfos)
        {
            info.restoreDone = false;
            Log.Info("tivan: reset " + info.userName);
        }
        SaveData();
    }

    public void SaveData() => SaveAdvertisingInfos = JsonSerializer.Serialize(advertisingInfos);
}
