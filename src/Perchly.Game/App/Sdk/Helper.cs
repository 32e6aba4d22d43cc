namespace Perchly;

/// <summary>Built-in texts, random picks and random strings.</summary>
public static class Helper
{
    const int LargestAlphabet = 256;

    /// <summary>A JSON file below <c>content/</c>, named with or without its extension.</summary>
    public static string LoadTextFileFromResource(string path) => Content.ReadText(path.Replace(".json", "") + ".json");

    /// <summary>Reads off the main thread; the task ends on it. The path is given without its extension.</summary>
    public static Task<string> LoadTextAssetFromResourceAsync(string filePath)
    {
        var text = new TaskCompletionSource<string>();
        Background.Run(() => Content.ReadText(filePath + ".json"), text.SetResult, text.SetException);
        return text.Task;
    }

    public static T GetRandomElement<T>(this IReadOnlyList<T> items) => Chance.Pick(items);

    /// <summary>Drawn as ids are, with each distinct character equally likely.</summary>
    public static string RandomString(int length, string allowedChars)
    {
        if (length < 0)
            throw new ArgumentOutOfRangeException(nameof(length), "length cannot be less than zero.");
        if (string.IsNullOrEmpty(allowedChars))
            throw new ArgumentException("allowedChars may not be empty.");
        var alphabet = allowedChars.Distinct().ToArray();
        if (alphabet.Length > LargestAlphabet)
            throw new ArgumentException($"allowedChars may contain no more than {LargestAlphabet} characters.");
        return Chance.NewId(alphabet, length);
    }

    /// <summary>What stands between the first start marker and the end marker after it, if anything.</summary>
    public static string GetBetween(string source, string start, string end) =>
        source.Split(start, 2) is [_, var rest] && rest.Split(end, 2) is [var between, _] ? between : "";
}
