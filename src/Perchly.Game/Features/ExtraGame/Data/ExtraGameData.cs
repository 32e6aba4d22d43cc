namespace Perchly;

/// <summary>The player's progress through the maps, and what the screens ask about it.</summary>
public sealed partial class ExtraGameData : Singleton<ExtraGameData>
{
    readonly ExtraMapSO catalogue = new();

    public static ExtraGameData instance => Instance;

    /// <summary>A picture for each <see cref="ItemRewardType"/>, by its value.</summary>
    public IReadOnlyList<Picture> ItemRewardDatas { get; } =
        [.. Enum.GetNames<ItemRewardType>().Select(name => RewardPictures.Of(Enum.Parse<PurchasedItemType>(name)))];

    public ExtraMapData ExtraMapData => catalogue.ExtraMapData;

    public MapType CurrentLevel => ExtraMapData.currentMapType;

    public int MapCount => ExtraMapData.areaMaps.Count;

    public AreaMap CurrentMapData => ExtraMapData.areaMaps[(int)CurrentLevel];

    public bool IsBuildComplete => CurrentMapData.IsComplete;

    public bool HasNextMap => (int)CurrentLevel + 1 < MapCount;

    /// <summary>The coins that there are to build with.</summary>
    public int CurrentStar => Player.CurrentCoin;

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    /// <summary>Marks an item as bought. The last one earns the map's reward at once, so quitting can't lose it.</summary>
    public void SaveBuildArea(AreaType type)
    {
        if (CurrentMapData.Find(type) is { isBuyed: false } item)
        {
            item.isBuyed = true;
            if (IsBuildComplete)
                IsRewardPending = true;
        }

        SaveData();
    }

    public void AddStarImmediately(int value)
    {
        Player.AddCoinImmediately(value);
        Player.MatchCoin();
    }

    public bool CanBuild() => CurrentMapData.areaItems.Any(item => !item.isBuyed && item.price <= CurrentStar);

    public ECardState CheckStateArea(MapType map)
    {
        if (CurrentLevel < map)
            return ECardState.lock_state;
        return ExtraMapData.areaMaps[(int)map].IsComplete ? ECardState.complete_state : ECardState.progress_state;
    }

    public void OnLevelUp()
    {
        if (!HasNextMap)
            return;

        ExtraMapData.currentMapType++;
        ExtraGameController.OnCreateLevel.Raise((int)CurrentLevel);
        Log.Info($"The extra game moves on to {CurrentLevel}.");
        SaveData();
    }

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        if (!IsDestroyed)
            LoadData();
    }
}
