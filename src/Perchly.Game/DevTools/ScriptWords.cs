using System.Globalization;

namespace Perchly;

/// <summary>How the scripts of the bench and of the driver read their lines, so that both accept the same ones.</summary>
public static class ScriptWords
{
    /// <summary>A line for each step: how it is written, and what it does.</summary>
    public static string Help<T>(IEnumerable<T> steps)
        where T : IScriptStep =>
        string.Join('\n', steps.Select(step => $"  {step.Usage,-20} {step.Summary}"));

    /// <summary>The step that a line names, and the rest of the line.</summary>
    /// <param name="refuse">Makes the script's own error from the reason.</param>
    public static (T Step, string Argument) Step<T>(IReadOnlyList<T> steps, string line, Func<string, Exception> refuse)
        where T : IScriptStep
    {
        var words = line.Split([' ', '\t'], 2, StringSplitOptions.TrimEntries);
        var step = steps.FirstOrDefault(step => step.Name == words[0])
            ?? throw refuse($"There is no such step. The steps are:\n{Help(steps)}");
        var argument = words.ElementAtOrDefault(1) ?? "";
        if (argument == "" != (step.Arguments == ""))
            throw refuse($"Write it as: {step.Usage}");
        return (step, argument);
    }

    /// <param name="refuse">Makes the script's own error from the reason.</param>
    public static double Number(string text, Func<string, Exception> refuse) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw refuse($"'{text.Trim()}' is not a number.");

    public static double Seconds(string text, Func<string, Exception> refuse) =>
        Number(text, refuse) is >= 0 and var seconds ? seconds : throw refuse("Seconds cannot be negative.");
}

/// <summary>A step of a script: the word that names it, what follows that word, and what it does.</summary>
public interface IScriptStep
{
    string Name { get; }

    /// <summary>Empty for a step that takes nothing.</summary>
    string Arguments { get; }

    string Summary { get; }

    string Usage => $"{Name} {Arguments}".TrimEnd();
}
