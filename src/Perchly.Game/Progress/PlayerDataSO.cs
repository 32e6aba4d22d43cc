namespace Perchly;

/// <summary>
/// The player's progress while the game runs. Everything reads and changes it in place, through
/// <see cref="DataMgr.PlayerData"/>, and whoever changes it calls <see cref="DataMgr.SaveGame"/> afterwards.
/// </summary>
public sealed partial class PlayerDataSO
{
    const int LastProgressLevel = 336;
    const int NoDailyReset = -1;

    int _curUnlockedIndex;

    public PlayerDataSO() => InitData();

    /// <summary>Tokens for the fortune wheel.</summary>
    public int CurrentSpin { get; set; }

    /// <summary>The level that the player plays next.</summary>
    public int CurrentLevel { get; set; }

    public int ChallengeLevel { get; set; }

    public int ChallengeRewardIndex { get; set; }

    public ChallengeRewardSO ChallengeRewards { get; } = ChallengeRewardSO.Load();

    /// <summary>Levels passed.</summary>
    public int UnlockedLevel { get; set; }

    /// <summary>Steps taken towards the progress skins.</summary>
    public int UnlockedIndex { get; set; }

    /// <summary>The weekday of the last daily reset, Sunday being 0; with -1 there are no resets.</summary>
    public int CurrentDay { get; set; }

    /// <summary>Currency rewards paid for videos since the last daily reset.</summary>
    public int AdWatched { get; set; }

    public int MaxAd { get; set; } = 2;

    /// <summary>When infinite lives end, as a <see cref="StoredDate"/>.</summary>
    public string? DateTimeInfiniteLives { get; set; }

    /// <summary>When the next life was <see cref="BaseLivesSeconds"/> away, as a <see cref="StoredDate"/>.</summary>
    public string? DateTimeStartLives { get; set; }

    public int BaseLivesSeconds { get; set; }

    /// <summary>The day on which a new player's free lives end, as a <see cref="StoredDate"/>.</summary>
    public string? EndDateFreeLives { get; set; }

    public bool StarterPack { get => Prefs.GetInt("StarterPack") == 1; set => Prefs.SetInt("StarterPack", value ? 1 : 0); }

    public bool WeekendPack { get => Prefs.GetInt("IsBuyWeekend") == 1; set => Prefs.SetInt("IsBuyWeekend", value ? 1 : 0); }

    public string? NoAds24h
    {
        get => Prefs.Has("NoAds24h") ? Prefs.GetString("NoAds24h") : null;
        set => Prefs.SetString("NoAds24h", value ?? "");
    }

    public bool CanWatchAd => AdWatched < MaxAd;

    public bool IsUnlockedAllProgressComplete => CurrentLevel > LastProgressLevel;

    public bool IsUnlockedAllItem => IsUnlockedAllProgressComplete;

    /// <summary>Gives everything the values of a new player.</summary>
    public void InitData()
    {
        CurrentCoin = CurrentTicket = CurrentSpin = 0;
        SnapDisplays();
        CurrentLevel = 1;
        ChallengeLevel = ChallengeRewardIndex = UnlockedLevel = UnlockedIndex = _curUnlockedIndex = 0;
        CurrentDay = (int)Clock.Now.DayOfWeek;
        AdWatched = BaseLivesSeconds = 0;
        DateTimeInfiniteLives = DateTimeStartLives = EndDateFreeLives = "";
        ResetBoosters();
        ResetSkins();
    }

    /// <summary>Brings what is shown into line with the saved values, after those were replaced.</summary>
    public void UpdateData()
    {
        SnapDisplays();
        _curUnlockedIndex = UnlockedIndex;
        EquipDefaults();
    }

    public void NextLevel()
    {
        var passed = CurrentLevel++;
        UnlockedLevel++;
        if (passed is < GameDefine.SKIN_UNLOCK_START_LEVEL or >= LastProgressLevel)
            return;
        UnlockedIndex++;
        UnlockCurrentSkins();
    }

    public void NextChallenge() => ChallengeLevel++;

    public void NextChallengeReward() => ChallengeRewardIndex = ChallengeRewards.RandomNextRewardIndex();

    /// <summary>Notes that the player has been shown the latest progress skin.</summary>
    public void NextSkin() => _curUnlockedIndex = UnlockedIndex;

    public void WatchAdReward() => AdWatched++;

    /// <summary>On a new weekday, renews the video allowance and the skin sales, and saves.</summary>
    public void CheckDailyReset()
    {
        var today = (int)TimeController.Instance.CurrentTime.DayOfWeek;
        if (CurrentDay == NoDailyReset || CurrentDay == today)
            return;
        CurrentDay = today;
        AdWatched = 0;
        ResetSaleSkins();
        DataMgr.Instance.SaveGame();
    }

    internal void PrepareOnLoad()
    {
        CheckRemoteConfig();
        FirebaseRemoteConfig.OnRemoteConfigDataFetchedSuccessfully.Add(CheckRemoteConfig);
        UpdateData();
    }
}
