using System.Text.Json;
using static Perchly.GameDefine;

namespace Perchly;

/// <summary>
/// The player's progress as it is stored. The fields' names, spellings and order are the stored form.
/// Whatever may be null is so because a stored text can make it so.
/// </summary>
public sealed partial class PlayerData
{
    public List<SaveMode>? SaveModes;
    public EDifficulty diffculty;
    public int Spin;
    public int Coin;
    public int Ticket;
    public int CurrentLevel;
    public int ChallengeLevel;
    public int ChallengeRewardIndex;
    public int UnlockedLevel;
    public int SkinUnlockingIndex;
    public int CurrentDay;
    public int AdWatched;
    public string? DateTimeInfiniteLives;
    public string? DateTimeStartLives;
    public int BaseLivesSeconds;
    public string? EndDateFreeLives;
    public int[]? BoosterItemUsages = new int[Enum.GetValues<GameMode>().Length];
    public int BoosterBranchUsage;
    public int BoosterUndoUsage;
    public int BoosterSkipUsage;
    public int BoosterFreezeUsage;
    public int BoosterMoveUsage;
    public int BoosterShuffleUsage;
    public int BoosterLivesUsage;
    public List<SkinStatus?>? BranchInventory = [];
    public List<SkinStatus?>? CatInventory = [];
    public List<SkinStatus?>? ThemeInventory = [];
    public List<SaleSkin?>? SaleBranches = [];
    public List<SaleSkin?>? SaleCats = [];
    public List<SaleSkin?>? SaleThemes = [];

    /// <summary>Null for the text "null"; throws when the text is no record at all. A bad member costs only itself.</summary>
    public static PlayerData? FromJson(string text) => LenientJson.Read<PlayerData>(text, JsonDataService.Format, DataMgr.SaveKey);

    public string ToJson() => JsonSerializer.Serialize(this, JsonDataService.Format);

    /// <summary>A sale in a stored record. They are read, but never written: sales end with the run.</summary>
    public sealed record SaleSkin(string? Name, float Percentage);
}

/// <summary>A level's special items in a stored record. Saves carry the list, but nothing fills it.</summary>
public sealed record SaveMode(GameMode GameMode, int ItemCount);
