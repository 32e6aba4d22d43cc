using System.Globalization;

namespace Perchly;

/// <summary>Local dates as saves hold them: ISO 8601, so that they survive a change of the system's region.</summary>
public static class StoredDate
{
    const string DayForm = "yyyy-MM-dd";
    const string MomentForm = "yyyy-MM-dd'T'HH:mm:ss";

    public static string Write(DateTime moment) => moment.ToString(MomentForm, CultureInfo.InvariantCulture);

    public static string WriteDay(DateTime day) => day.ToString(DayForm, CultureInfo.InvariantCulture);

    /// <summary>Also reads the current culture's form, which older saves have. Null when absent or unreadable.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParseExact(text, [MomentForm, DayForm], CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date)
            ? date
            : null;
}
