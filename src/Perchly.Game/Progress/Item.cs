namespace Perchly;

/// <summary>The kinds of reward. Stored data holds the numbers.</summary>
public enum EItem
{
    none = -1,
    noads,
    coin,
    branch,
    undo,
    skip,
    boom,
    cage,
    prison,
    ice,
    skin,
    ticket,
    freeze,
    more_time,
    noads_7day,
    shuffle,
    heart,
    spin,
    skin_white_valentine,
    heart_infinity,
    move,
    noads_24h,
}

/// <summary>One line of a reward: an amount of one kind.</summary>
public sealed record Item(EItem eItem, int amount);
