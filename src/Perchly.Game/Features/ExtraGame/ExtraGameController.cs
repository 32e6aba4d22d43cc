namespace Perchly;

/// <summary>The hub of the extra game: its events, and the one map that stands at a time.</summary>
public sealed partial class ExtraGameController : Component
{
    static readonly PerRun<int> Building = new(0);

    /// <summary>How many purchases are still waiting for their build. The player can't leave until there are none.</summary>
    public static int OnBuilding
    {
        get => Building.Value;
        set => Building.Value = value;
    }

    /// <summary>A template for each map, in <see cref="MapType"/> order.</summary>
    public required IReadOnlyList<Func<AreaMgr>> _areaMgrs { get; init; }

    public required Node parentMap { get; init; }

    public AreaMgr? areaMgr { get; private set; }

    public void CreateMap(int map)
    {
        if (map < 0 || map >= _areaMgrs.Count)
        {
            Log.Warning($"There is no map {map}; showing the nearest.");
            map = Math.Clamp(map, 0, _areaMgrs.Count - 1);
        }

        parentMap.DestroyChildren();
        areaMgr = _areaMgrs[map]();
        parentMap.Add(areaMgr.Node);
        OnBuilding = 0;
    }

    protected override void WhenStarted() => InitMap();

    void InitMap()
    {
        Listen(OnCreateLevel, CreateMap);
        CreateMap((int)ExtraGameData.instance.CurrentLevel);
    }
}
