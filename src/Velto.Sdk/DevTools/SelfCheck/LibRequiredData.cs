using System.Text.Json;

namespace Velto;

/// <summary>A library that has to be present, known by the full names of some of its types.</summary>
/// <param name="classesNameXOR">The types of a rival library: exactly one of the two sets has to be there.</param>
public sealed record LibRequiredData(
    string? name, List<string?>? classesName, List<string?>? classesNameXOR, List<LibRequiredData>? deps)
{
    /// <summary>Null for an empty text and for JSON's null.</summary>
    /// <exception cref="JsonException">The text is not an array of libraries.</exception>
    public static List<LibRequiredData>? fromJSONArray(string? json)
    {
        var libraries = string.IsNullOrWhiteSpace(json) ? null : PlainJson.Read<List<LibRequiredData>>(json);
        return HasGap(libraries) ? throw new JsonException("A library is null.") : libraries;
    }

    static bool HasGap(List<LibRequiredData>? list) => list?.Exists(library => library is null || HasGap(library.deps)) ?? false;
}

/// <summary>Whether a library is present. That does not depend on its dependencies.</summary>
public sealed record LibRequiredDataValidateResult(string Name, bool IsValid, IReadOnlyList<LibRequiredDataValidateResult> deps)
{
    /// <summary>This result and those below it, each library before its dependencies.</summary>
    public IEnumerable<(LibRequiredDataValidateResult Result, int Depth)> Flatten(int depth = 0) =>
        deps.SelectMany(dependency => dependency.Flatten(depth + 1)).Prepend((this, depth));
}
