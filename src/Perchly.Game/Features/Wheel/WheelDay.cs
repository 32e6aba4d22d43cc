namespace Perchly;

/// <summary>What the wheel remembers from day to day.</summary>
public static class WheelDay
{
    /// <summary>The free spin, and two for a video each.</summary>
    public const int CountedSpins = 3;

    const int StreakDays = 8;
    const string CountKey = "SaveSpinCount", StreakKey = "SaveSpinDay", DayKey = "SaveLastDay";

    public static bool WasEverCounted => Prefs.Has(CountKey);

    public static void ForgetCount() => Prefs.Delete(CountKey);

    /// <summary>The spins that have counted against today.</summary>
    public static int SpinCount
    {
        get => Math.Clamp(Prefs.GetInt(CountKey), 0, CountedSpins);
        set => Prefs.SetInt(CountKey, Math.Min(value, CountedSpins));
    }

    /// <summary>The piece, counted from 1, that the first spin of a day lands on.</summary>
    public static int Streak => Prefs.GetInt(StreakKey) is >= 1 and <= StreakDays and var day ? day : 1;

    public static void AdvanceStreak() => Prefs.SetInt(StreakKey, Streak % StreakDays + 1);

    /// <summary>Notes the date, and tells whether another was noted before it.</summary>
    public static bool TurnTo(DateTime date)
    {
        var today = StoredDate.Write(date);
        var isNew = Prefs.GetString(DayKey, today) != today;
        if (isNew || !Prefs.Has(DayKey))
            Prefs.SetString(DayKey, today);
        return isNew;
    }
}
