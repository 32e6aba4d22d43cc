using static Perchly.GameDefine;

namespace Perchly;

// What the rest of the game learns about the level. The last group is raised by others and only has its home here.
public sealed partial class GameMgr
{
    /// <summary>The level with this number is about to be laid out.</summary>
    public static readonly Signal<int> OnLevelStarted = new();

    /// <summary>The level with this number was won; the player's level has not advanced yet.</summary>
    public static readonly Signal<int> OnLevelUp = new();

    /// <summary>The board is being emptied, as it is before every build too.</summary>
    public static readonly Signal OnLevelCleared = new();

    public static readonly Signal OnWin = new();
    public static readonly Signal OnLevelRestarted = new();

    /// <summary>The moves left, and the moves that the VIP pass has just granted.</summary>
    public static readonly Signal<int, int> OnUpdateMove = new();

    public static readonly Signal<EDifficulty> OnChangeIconMove = new();

    /// <summary>A <see cref="GameMode"/> value, or <see cref="Mode.None"/>.</summary>
    public static readonly Signal<int> OnGameModeLoaded = new();

    public static readonly Signal OnItemCleared = new();
    public static readonly Signal OnBranchBoosterUsed = new();
    public static readonly Signal OnUndoBoosterUsed = new();

    public static readonly Signal OnChallengeStarted = new();
    public static readonly Signal OnChallengeEnded = new();
    public static readonly Signal OnChallengePreFinished = new();
    public static readonly Signal<int> OnChallengeLevelStarted = new();
    public static readonly Signal<int> OnChallengeLevelUp = new();
    public static readonly Signal<float> OnChallengeLevelStartTime = new();
    public static readonly Signal<int> OnChallengeAddTime = new();

    public static readonly Signal<int> OnCheckLevelChest = new();
    public static readonly Signal<int> OnUpdateUiChest = new();
    public static readonly Signal OnStarterPackRequested = new();
    public static readonly Signal OnWeekendPackRequested = new();
    public static readonly Signal<HeartFlight> OnHeartBought = new();

    /// <summary>Icons of something granted should fly: the icon, where to, from which point, and how many.</summary>
    public static readonly Signal<Picture, TargetType, Vector2, int> OnItemBought = new();
}

/// <summary>Icons of granted lives that fly between two points of the world. The scales apply to a single icon.</summary>
public readonly record struct HeartFlight(Picture Icon, Vector2 Start, Vector2 End, int Amount, float StartScale, float EndScale);
