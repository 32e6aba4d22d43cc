/*
 * Decides whether a seasonal event or a new player's free lives are running. StartUp calls
 * LoadRemoteConfig, which parses the event dates and copies other remote numbers into GameDefine,
 * and half a second later CheckThreeDay, which fixes the end of the free lives. Events are judged
 * by Clock.Now, free lives by the time of TimeController.
 */
using System.Globalization;

namespace Perchly;

// The seasonal events, and a new player's days of free lives.
public sealed partial class DataMgr
{
    /// <summary>
    /// Keeps a huge remote number from pushing AddDays past the year 9999, where it would throw.
    /// </summary>
    const int LongestFreeLivesDays = 36500;

    // A date is null when its remote text is no date, and its event then never runs.
    public DateTime? StartDateHalloweenEvent { get; private set; }

    public DateTime? EndDateHalloweenEvent { get; private set; }

    public DateTime? StartDateXmasEvent { get; private set; }

    public DateTime? EndDateXmasEvent { get; private set; }

    /// <summary>
    /// Asked of the remote config on each call, whereas the dates stay as LoadRemoteConfig last set
    /// them.
    /// </summary>
    public bool OnStartHalloweenEvent => RemoteConfigHelper.GetValueBoolean("start_halloween_event");

    public bool OnStartXmasEvent => RemoteConfigHelper.GetValueBoolean("start_xmas_event");

    public bool StartEventHlw() => OnStartHalloweenEvent && CheckDateInEventHlw();

    public bool StartEventXmas() => OnStartXmasEvent && CheckDateInEventXmas();

    public bool CheckDateInEventHlw() => IsDateInRange(Clock.Now, StartDateHalloweenEvent, EndDateHalloweenEvent);

    public bool CheckDateInEventXmas() => IsDateInRange(Clock.Now, StartDateXmasEvent, EndDateXmasEvent);

    public bool IsEventRunning(GameDefine.EventType eventType) => eventType switch
    {
        GameDefine.EventType.halloween => StartEventHlw(),
        GameDefine.EventType.xmas => StartEventXmas(),
        _ => false,
    };

    /// <summary>Whether the free lives of a new player still last. They don't before their end has been set.</summary>
    public bool IsFreeLives() => StoredDate.Read(PlayerData.EndDateFreeLives) > TimeController.Instance.CurrentTime.Date;

    public void CheckShopCatOwneds() => PlayerData.CheckShopCatOwneds();

    /// <summary>
    /// Both end days count, whatever the time of day. A null start or end makes its comparison
    /// false, so the event is off.
    /// </summary>
    static bool IsDateInRange(DateTime date, DateTime? start, DateTime? end) =>
        date.Date >= start?.Date && date.Date <= end?.Date;

    /// <summary>Reads day, month and year, in that order, as that day's first or last second.</summary>
    static DateTime? ConvertStringToDateTime(string key, string text, bool isStart)
    {
        // A piece that is no number becomes 0, which the ranges below reject. Two separators in a
        // row leave an empty piece: "24, 10, 2024" gives 24, 0, 10 and fails on month 0.
        var numbers = text.Split([' ', '/', ',', ':', '.', '-', '_', '\n', '\t'])
            .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : 0);
        // Month and year are checked first because DaysInMonth throws outside these ranges. It
        // then rejects days such as 31/4, and pieces after the year are ignored.
        if (numbers.ToArray() is [>= 1 and var day, >= 1 and <= 12 and var month, >= 1 and <= 9999 and var year, ..]
            && day <= DateTime.DaysInMonth(year, month))
            return isStart ? new DateTime(year, month, day) : new DateTime(year, month, day, 23, 59, 59);

        Log.Error($"The event date {key} \"{text}\" is not a day, a month and a year, so its event will not run.");
        return null;
    }

    static DateTime? RemoteDate(string key, bool isStart) =>
        ConvertStringToDateTime(key, RemoteConfigHelper.GetValueString(key), isStart);

    /// <summary>
    /// A number too large for an int becomes int.MaxValue instead of wrapping round.
    /// </summary>
    static int RemoteInt(string key) => int.CreateSaturating(RemoteConfigHelper.GetValueInt(key));

    void LoadRemoteConfig()
    {
        StartDateHalloweenEvent = RemoteDate("start_date_halloween_event", isStart: true);
        EndDateHalloweenEvent = RemoteDate("end_date_halloween_event", isStart: false);
        StartDateXmasEvent = RemoteDate("start_date_xmas_event", isStart: true);
        EndDateXmasEvent = RemoteDate("end_date_xmas_event", isStart: false);
        GameDefine.ADD_MOVE = RemoteInt("add_move");
        GameDefine.coin_focus = RemoteInt("coin_focus");
        GameDefine.old_user_level = RemoteInt("old_user_level");
        GameDefine.price_multiple_of_returning_users = RemoteInt("price_multiple_of_returning_users");
    }

    /// <summary>Begins the days of free lives, once for each player.</summary>
    void CheckThreeDay()
    {
        // A readable end, even one long past, blocks a second period.
        if (StoredDate.Read(PlayerData.EndDateFreeLives) is not null)
            return;
        GameDefine.day_number_free_lives = Math.Clamp(RemoteInt("day_number_free_lives"), 0, LongestFreeLivesDays);
        var end = TimeController.Instance.CurrentTime.AddDays(GameDefine.day_number_free_lives);
        PlayerData.EndDateFreeLives = StoredDate.WriteDay(end);
        Log.Info("tivan: playerData.EndDateFreeLives = " + PlayerData.EndDateFreeLives);
    }
}
