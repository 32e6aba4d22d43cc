using System.Text.Json;
using System.Text.Json.Serialization;

namespace Perchly.Engine;

/// <summary>The files that ship with the program, named by their path below <c>content/</c>.</summary>
public static class Content
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Strict on purpose: a misspelt or forgotten member of a table is an error, not a silent zero.</summary>
    public static JsonSerializerOptions TableOptions { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static T ReadTable<T>(string name) =>
        JsonSerializer.Deserialize<T>(ReadText(name), TableOptions) ?? throw new InvalidDataException($"{name} is empty.");

    /// <summary>The names of the matching files in and below a folder, in a stable order.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ? Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
