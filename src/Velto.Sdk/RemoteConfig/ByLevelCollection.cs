using System.Text.Json.Serialization;

namespace Velto;

/// <summary>A value that applies from the level <paramref name="key"/> on.</summary>
public readonly record struct KeyCondition<T>([property: JsonRequired] int key, [property: JsonRequired] T value);

/// <summary>Values by level, in ascending order: <c>{"data":[{"key":1,"value":30},{"key":20,"value":45}]}</c>.</summary>
public abstract class ByLevelCollection<T>
{
    public KeyCondition<T>[] data = [];

    public T GetValue(int level, T defaultValue)
    {
        var result = defaultValue;
        foreach (var entry in data)
        {
            if (entry.key > level)
                break;
            result = entry.value ?? defaultValue;
        }

        return result;
    }
}

/// <summary>Numbers by level.</summary>
public sealed class IntByLevelCollection : ByLevelCollection<int>;

/// <summary>Texts by level.</summary>
public sealed class StringByLevelCollection : ByLevelCollection<string>;
