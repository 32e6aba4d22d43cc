using System.Globalization;

namespace Perchly;

/// <summary>How the scripts of the bench and of the driver read their numbers, so that both accept the same ones.</summary>
public static class ScriptWords
{
    /// <param name="refuse">Makes the script's own error from the reason.</param>
    public static double Number(string text, Func<string, Exception> refuse) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw refuse($"'{text.Trim()}' is not a number.");

    public static double Seconds(string text, Func<string, Exception> refuse) =>
        Number(text, refuse) is >= 0 and var seconds ? seconds : throw refuse("Seconds cannot be negative.");
}
