namespace Perchly;

/// <summary>The special items of a level, and where they start.</summary>
public sealed class Mode
{
    public const int None = -1;

    /// <summary>A <see cref="GameDefine.GameMode"/> value, or <see cref="None"/>.</summary>
    public int modeIndex = None;

    /// <summary>The counter of each bomb, in the order of <see cref="keys"/>.</summary>
    public int[] modeCounts = [];

    /// <summary>The locked cats, or the branches of the prisons.</summary>
    public ItemPos[] items = [];

    /// <summary>The cats that carry a bomb, or what opens the item of the same index. Prison j has keys 2j and 2j + 1.</summary>
    public ItemPos[] keys = [];

    public Mode()
    {
    }

    /// <summary>A copy that shares the other's arrays.</summary>
    public Mode(Mode other) =>
        (modeIndex, modeCounts, items, keys) = (other.modeIndex, other.modeCounts, other.items, other.keys);

    public void Reset() => (modeIndex, modeCounts, items, keys) = (None, [], [], []);
}

/// <summary>A place on the board: a branch, and a slot on it counted from the trunk.</summary>
public sealed record ItemPos
{
    public int branchIndex = -1;
    public int birdIndex = -1;

    public ItemPos()
    {
    }

    public ItemPos(int branch, int bird) => (branchIndex, birdIndex) = (branch, bird);
}
