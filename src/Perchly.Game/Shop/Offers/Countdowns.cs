namespace Perchly;

/// <summary>Shows on its node's label the time left until some end, which stops at zero.</summary>
public abstract class CountdownText : Component
{
    long shownSecond = -1;

    protected static DateTime Now => TimeController.Instance.CurrentTime;

    protected abstract DateTime End { get; }

    public static TimeSpan Until(DateTime? end) => end > Now ? end.Value - Now : TimeSpan.Zero;

    /// <summary>The hours, minutes and seconds of a span, without its days.</summary>
    public static string Digits(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    public void UpdateTime()
    {
        shownSecond = Now.Ticks / TimeSpan.TicksPerSecond;
        Node.Get<Label>().Text = Describe(Until(End));
    }

    protected abstract string Describe(TimeSpan left);

    protected override void WhenEnabled() => UpdateTime();

    protected override void EachFrame()
    {
        if (shownSecond != Now.Ticks / TimeSpan.TicksPerSecond)
            UpdateTime();
    }
}

/// <summary>Counts down to the coming Sunday, as of the day it was created.</summary>
public class TxtFakeTime : CountdownText
{
    DateTime? _endTime;

    /// <summary>Whether it leads with "End in:" and counts seconds too.</summary>
    public bool showEndIn { get; init; }

    protected sealed override DateTime End => _endTime ??= Now.Date.AddDays(DaysLeftOn(Now.DayOfWeek));

    protected virtual int DaysLeftOn(DayOfWeek today) => 7 - (int)today;

    protected override string Describe(TimeSpan left)
    {
        var days = left.Days > 0 ? $"{left.Days}{Terms.day}" : "";
        return showEndIn ? $"{Terms.End_in_}{days} {Digits(left)}" : $"{days} {left.Hours:00}:{left.Minutes:00}";
    }
}

/// <summary>Counts down to the start of Monday, as of the day it was created.</summary>
public sealed class TxtFakeTimeInWeekend : TxtFakeTime
{
    protected override int DaysLeftOn(DayOfWeek today) => (8 - (int)today) % 7;
}

/// <summary>Counts down to midnight.</summary>
public sealed class TxtRemainTimeInDay : CountdownText
{
    protected override DateTime End => Now.Date.AddDays(1);

    protected override string Describe(TimeSpan left) => Digits(left);
}
