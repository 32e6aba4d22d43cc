namespace Perchly;

/// <summary>The player's lives: spent on giving up, regained over real time, and for a while sometimes infinite.</summary>
public sealed partial class LifeSystem : Component
{
    const float RebuildDelay = 0.1f;

    static readonly PerRun<LifeSystem?> Current = new(() => null);

    readonly int maxLives = GameDefine.MAX_LIVES;
    int currentLives;
    bool isFirst = true;

    public static LifeSystem instance => Current.Value ?? throw new InvalidOperationException("The scene has no lives.");

    /// <summary>With lives off, every level can always be played.</summary>
    public bool IsUse { get; set; } = true;

    /// <summary>The counter on the home screen, which names itself here when it is created.</summary>
    public LivesUI? LivesUI { get; set; }

    public bool IsFull => currentLives >= maxLives;

    public DateTime DateTimeNow => TimeController.Instance.CurrentTime;

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    public static Node Build() => Make(new LifeSystem()).Named("Lives system");

    public int GetCurrentLives() => currentLives;

    public bool CanPlay() => currentLives > 0 || IsInfiniteLives();

    public bool IsInfiniteLives() => !IsUse || infiniteCountDownTimer > 0;

    /// <summary>Whether a new player who has run out is to be offered free lives.</summary>
    public bool CheckFreeLives()
    {
        GameDefine.FREE_LIVES = DataMgr.Instance.IsFreeLives() ? 1 : 0;
        return GameDefine.FREE_LIVES == 1 && !CanPlay();
    }

    public void UseLife()
    {
        if (IsInfiniteLives() || currentLives <= 0)
            return;
        currentLives--;
        ShowLives();

        // With an older anchor, the next launch would pay this life back out of the time spent with full lives.
        SaveBaseLiveData();
        SaveUsageNumberData();
    }

    /// <summary>Saves the count and its anchor in one write, so that a crash can't have the same time credited again.</summary>
    public void AddLife(int value)
    {
        currentLives = (int)Math.Clamp((long)currentLives + value, 0, maxLives);
        if (IsFull)
            baseCountdownTimer = livesRecoveryIntervalSeconds;
        ShowLives();
        SaveBaseLiveData();
        SaveUsageNumberData();
    }

    public void RecoverLife() => AddLife(1);

    public void SaveUsageNumberData()
    {
        Player.BoosterLivesData.UsageNumber = currentLives;
        DataMgr.Instance.SaveGame();
    }

    /// <summary>For developers: leaves one life, a whole interval to the next, and ends infinite lives.</summary>
    public void ClearTime()
    {
        (infiniteCountDownTimer, currentLives, baseCountdownTimer) = (1, 0, livesRecoveryIntervalSeconds);
        Player.DateTimeInfiniteLives = StoredDate.Write(DateTimeInfiniteLives = DateTimeNow);
        RecoverLife();
    }

    protected override void WhenCreated() => RegisterInstance();

    protected override void WhenStarted() => InitLives();

    protected override void WhenFocusChanged(bool focused) => HandleFocusChange(focused);

    protected override void EachFrame()
    {
        if (!IsUse || isFirst || DateTimeNow == countedTo)
            return;

        // The clock jumps when it is read anew, and the web's answer may come well after focus did.
        if (DateTimeNow - countedTo != TimeSpan.FromSeconds(1))
        {
            Rebuild();
            return;
        }

        countedTo = DateTimeNow;
        if (!IsFull)
            UpdateLivesBase();
        UpdateLivesInfinite();
    }

    void RegisterInstance() => (Current.Value, countedTo) = (this, DateTimeNow);

    void InitLives()
    {
        if (!IsUse)
            return;
        var interval = int.CreateSaturating(RemoteConfigHelper.GetValueInt("lives_recovery_interval_seconds"));
        GameDefine.lives_recovery_interval_seconds = livesRecoveryIntervalSeconds = Math.Max(0, interval);
        Rebuild();
        isFirst = false;
    }

    void HandleFocusChange(bool focused)
    {
        if (!IsUse || isFirst)
            return;
        if (focused)
        {
            After(RebuildDelay, Rebuild);
            return;
        }
        SaveBaseLiveData();
        DataMgr.Instance.SaveGame();
    }

    void Rebuild()
    {
        LoadLiveData();
        InitLivesInfinite();
    }
}
