namespace Velto;

/// <summary>Small helpers for dates, lists and texts.</summary>
public static class SdkExtenstions
{
    public static bool HasDuplicate(this IReadOnlyCollection<int> list) => list.Distinct().Count() < list.Count;

    public static string LowercaseFirstLetter(this string text) => char.ToLowerInvariant(text[0]) + text[1..];

    /// <summary>The whole days from the start of 1970, truncated toward zero.</summary>
    public static int GetEpochDate(DateTime date) => (date - DateTime.UnixEpoch).Days;

    public static int GetEpochDate(int year, int month, int day) => GetEpochDate(new DateTime(year, month, day));

    public static int GetEpochDate() => GetEpochDate(Clock.Now.Date);
}
