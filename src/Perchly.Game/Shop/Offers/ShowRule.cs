using System.Text.Json;

namespace Perchly;

/// <summary>The levels at which an offer opens by itself. The members' names are those of the remote value.</summary>
/// <param name="single_levels">Levels that always qualify.</param>
/// <param name="start">The first level of the repeating shows.</param>
/// <param name="interval">The levels between those shows; 0 for just the one.</param>
public sealed record ShowRule(IReadOnlyList<int> single_levels, int start, int interval)
{
    public static ShowRule Never { get; } = new([], int.MaxValue, 0);

    public bool Includes(int level) =>
        single_levels.Contains(level)
        || (interval == 0 ? level == start : level >= start && ((long)level - start) % interval == 0);
}

/// <summary>Remote values that hold JSON.</summary>
public static class RemoteJson
{
    static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null, with a line in the log, when the value is missing or has another shape.</summary>
    public static T? Read<T>(string key)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(RemoteConfigHelper.GetValueString(key), Strict)
                ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            Log.Error($"The remote value \"{key}\" can't be used, so the built-in one stands. {exception.Message}");
            return null;
        }
    }
}
