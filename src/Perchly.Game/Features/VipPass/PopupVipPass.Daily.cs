namespace Perchly;

// The tickets that a running pass pays at the first level of each day.
public sealed partial class PopupVipPass
{
    public const int DailyTickets = 3;

    /// <summary>Whether today's reward was given. Setting it records today, whatever the value.</summary>
    public static bool IsDailyReward
    {
        get => StoredDate.Read(Prefs.GetString("IsDailyReward"))?.Date >= Now.Date;
        set => Prefs.SetString("IsDailyReward", StoredDate.WriteDay(Now));
    }

    /// <summary>While it shows, the level's extra moves wait for it to hand them over.</summary>
    public static bool IsDailyRewardShowing => Current.Value is { popupDailyReward.Node.IsActive: true };

    public required RewardVipPass popupDailyReward { get; init; }
    public required Button btnTabToContinue { get; init; }

    /// <summary>The days that the pass has left, in words.</summary>
    public string remaining { get; private set; } = "";

    public void CheckDailyReward(int level)
    {
        if (exprireDate - Now is not { } left)
            return;

        var days = Math.Max(left.Days, 0);
        remaining = $"{Terms.Remaining_} {days}{(days <= 1 && Localization.Code == "en" ? "day" : Terms.day.ToString())}";

        // The whole time left, not its hours past the days: a player who comes back at the same hour each day still
        // gets the tickets.
        if (IsDailyReward || left.TotalHours < 1)
            return;

        // Paid in the frame that marks the day, so that a game closed while the panel shows neither loses them nor
        // pays them again.
        IsDailyReward = true;
        Player.AddTicketImmediately(DailyTickets);
        DataMgr.Instance.SaveGame();
        popupDailyReward.SetActive(true);
    }

    /// <summary>The tickets were paid as the panel opened; the bar counts up to them now.</summary>
    public void ClickContinue() => Player.MatchTicket();
}
