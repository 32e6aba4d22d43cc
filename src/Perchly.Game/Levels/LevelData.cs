using System.Text.Json.Serialization;

namespace Perchly;

/// <summary>One level as "levels.json" stores it. The field names are the JSON names.</summary>
public sealed class LevelData
{
    public int level;
    public GameDefine.EDifficulty difficulty;

    /// <summary>The move limit.</summary>
    public int move;

    /// <summary>Seconds on the clock; only challenge levels read it.</summary>
    public float time;

    /// <summary>Completed branches stay until the end, provided that the remote key <c>is_fixed</c> is on.</summary>
    public bool isFixed;

    /// <summary>The cats below the top of each branch start covered.</summary>
    public bool isHidden;

    public List<BranchData> branches = [];

    /// <summary>The special items. Only the first entry is played.</summary>
    public Mode[] modes = [];

    [JsonIgnore]
    public int numberOfBranches => branches.Count;

    [JsonIgnore]
    public int maxCatPerBranch => branches[0].branch.Length;

    [JsonIgnore]
    public int catCount => branches.Sum(data => data.branch.Count(kind => kind >= 0));
}

/// <summary>The slots of one branch, from the trunk outwards: a <see cref="GameDefine.CatType"/> value or -1.</summary>
public sealed class BranchData
{
    public const int EmptySlot = -1;

    public int[] branch = [];

    /// <summary>The kinds of the cats that are placed: everything before the first empty slot.</summary>
    [JsonIgnore]
    public IEnumerable<int> Cats => branch.TakeWhile(kind => kind != EmptySlot);
}
