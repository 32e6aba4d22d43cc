using System.Text.Json;

namespace Perchly;

// The whole catalogue is written, but only progress is read back: prices and rewards are always the current ones.
public sealed partial class ExtraGameData
{
    public const string SaveKey = "SaveExtraGameData", RewardKey = "ExtraGameReward", FreshStartKey = "StartExtraGame";

    /// <summary>True from the purchase of a map's last item until its reward is in the player's record.</summary>
    public static bool IsRewardPending
    {
        get => Prefs.GetInt(RewardKey) == 1;
        set => Prefs.SetInt(RewardKey, value ? 1 : 0);
    }

    public void LoadData()
    {
        catalogue.ResetData();
        try
        {
            // An empty text is a player who has built nothing yet.
            if (Prefs.GetString(SaveKey) is [_, ..] text)
                Restore(LenientJson.Read<StoredProgress>(text, JsonSerializerOptions.Default, SaveKey));
        }
        catch (JsonException error)
        {
            Log.Error($"The extra game's progress in {SaveKey} can't be read, and starts afresh: {error.Message}");
            StartAfresh();
        }

        if (IsRewardPending && !IsBuildComplete)
        {
            Log.Warning($"{RewardKey} is set, but {CurrentLevel} is not finished, so no reward is paid for it.");
            Prefs.Delete(RewardKey);
        }

        SaveData();
    }

    public void SaveData() => Prefs.SetString(SaveKey, JsonSerializer.Serialize(ExtraMapData));

    public void ResetData()
    {
        Prefs.Delete(SaveKey);
        Prefs.Delete(FreshStartKey);
        StartAfresh();
        ExtraGameController.OnCreateLevel.Raise(0);
    }

    /// <summary>Forgets all progress, once for each install.</summary>
    public void LoadPriceNewOrOldUser()
    {
        if (Prefs.GetInt(FreshStartKey) != 1)
        {
            Prefs.SetInt(FreshStartKey, 1);
            StartAfresh();
            SaveData();
        }

        LoadData();
    }

    void StartAfresh()
    {
        catalogue.ResetData();

        // It would otherwise be paid by a first map in which nothing is built.
        Prefs.Delete(RewardKey);
    }

    void Restore(StoredProgress? stored)
    {
        if (stored?.areaMaps is not { } maps)
            throw new JsonException("It has no maps.");
        if (stored.currentMapType < 0 || stored.currentMapType >= MapCount)
            throw new JsonException($"There is no map {stored.currentMapType}.");

        ExtraMapData.currentMapType = (MapType)stored.currentMapType;
        foreach (var map in maps)
        {
            if (map?.areaItems is not { } items)
            {
                Log.Warning($"A map stored in {SaveKey} has no items, and is skipped.");
                continue;
            }

            if (items.Contains(null))
                Log.Warning($"A map stored in {SaveKey} has empty items, which are skipped.");
            foreach (var item in items.OfType<StoredItem>())
                ExtraMapData.areaMaps.ElementAtOrDefault(map.mapType)?.Find(item.areaType)?.isBuyed = item.isBuyed;
        }

        foreach (var map in ExtraMapData.areaMaps.Where(map => map.mapType > CurrentLevel))
        {
            Log.Info($"{map.areaName} is not reached yet, and starts unbuilt.");
            map.ResetData();
        }
    }

    sealed record StoredProgress(int currentMapType, StoredMap?[]? areaMaps);

    sealed record StoredMap(int mapType, StoredItem?[]? areaItems);

    sealed record StoredItem(AreaType areaType, bool isBuyed);
}
