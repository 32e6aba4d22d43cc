using static System.FormattableString;

namespace Perchly;

// The two count-downs. Each is rebuilt from a stored time, and steps with the trusted clock in between.
public sealed partial class LifeSystem
{
    int livesRecoveryIntervalSeconds = 1800;
    int baseCountdownTimer;
    int infiniteCountDownTimer;
    DateTime DateTimeInfiniteLives;

    /// <summary>The moment at which the next life was <see cref="baseCountdownTimer"/> seconds away.</summary>
    DateTime countedTo;

    /// <summary>The time to the next life, as in 29:59.</summary>
    public string TimeLeft { get; set; } = "";

    /// <summary>Minutes and seconds, or from one hour on hours and minutes, as in 05h30m.</summary>
    public static string InfiniteText(int seconds) =>
        seconds >= 3600 ? Invariant($"{seconds / 3600:00}h{seconds / 60 % 60:00}m") : ClockText(seconds);

    public static string ClockText(int seconds) => Invariant($"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>Puts the count-down in the record together with its anchor: either is wrong beside an older other.</summary>
    public void SaveBaseLiveData() =>
        (Player.BaseLivesSeconds, Player.DateTimeStartLives) = (baseCountdownTimer, StoredDate.Write(countedTo));

    public void LoadLiveData()
    {
        currentLives = Math.Max(0, Player.BoosterLivesData.UsageNumber);
        InitLiveBase();
    }

    /// <summary>Credits the lives earned since the anchor, and moves the anchor to now.</summary>
    public void InitLiveBase()
    {
        countedTo = DateTimeNow;
        if (ReadStored(Player.DateTimeStartLives) is not { } anchor)
        {
            AddLife(maxLives);
            return;
        }

        long interval = livesRecoveryIntervalSeconds;
        var waited = Math.Max(0, interval - Player.BaseLivesSeconds + (long)(countedTo - anchor).TotalSeconds);
        var (earned, towardsNext) = interval > 0 ? Math.DivRem(waited, interval) : (0, waited);
        baseCountdownTimer = int.CreateSaturating(interval - towardsNext);
        AddLife(int.CreateSaturating(earned));
    }

    public void InitLivesInfinite()
    {
        DateTimeInfiniteLives = ReadStored(Player.DateTimeInfiniteLives) ?? DateTimeNow;
        Player.DateTimeInfiniteLives = StoredDate.Write(DateTimeInfiniteLives);
        CountInfinite();
    }

    public void AddLivesInfinite(int seconds)
    {
        var total = (long)infiniteCountDownTimer + seconds;
        Log.Info(Invariant($"tivan: AddLivesInfinite {total / 60f}"));
        Player.DateTimeInfiniteLives = StoredDate.Write(DateTimeInfiniteLives = DateTimeNow.AddSeconds(total));
        AddLife(maxLives);
        CountInfinite();
    }

    public void UpdateLivesBase()
    {
        if (baseCountdownTimer <= 0)
            return;
        if (--baseCountdownTimer > 0)
        {
            ShowLives();
            return;
        }
        baseCountdownTimer = livesRecoveryIntervalSeconds;
        RecoverLife();
    }

    public void UpdateLivesInfinite()
    {
        if (infiniteCountDownTimer > 0)
            CountInfinite();
    }

    public void SwitchBoard() =>
        LivesUI?.SwitchBoard(infiniteCountDownTimer != 0 ? LivesType.lives_infinite : LivesType.lives_base);

    static DateTime? ReadStored(string? text)
    {
        var time = StoredDate.Read(text);
        if (time is null && !string.IsNullOrEmpty(text))
            Log.Warning($"The stored time of lives \"{text}\" can't be read, and counts as absent.");
        return time;
    }

    void CountInfinite()
    {
        infiniteCountDownTimer = Math.Max(0, int.CreateSaturating((DateTimeInfiniteLives - DateTimeNow).TotalSeconds));
        LivesUI?.SetTextTimeInfinite(InfiniteText(infiniteCountDownTimer));
        SwitchBoard();
    }

    void ShowLives()
    {
        TimeLeft = ClockText(Math.Max(0, baseCountdownTimer));
        LivesUI?.SetTextTime(TimeLeft);
        LivesUI?.UpdateLife(currentLives);
    }
}
