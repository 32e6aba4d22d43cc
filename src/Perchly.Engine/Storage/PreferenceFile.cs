namespace Perchly.Engine;

/// <summary>The preferences on disk: the current generation, the previous one, and whatever was found damaged.</summary>
sealed class PreferenceFile(string folder, Disk disk)
{
    readonly string current = Path.Combine(folder, PreferenceStore.FileName);
    readonly string previous = Path.Combine(folder, "preferences.previous.json");
    readonly string temporary = Path.Combine(folder, "preferences.tmp");
    readonly Queue<string> damaged = new();

    /// <summary>The newest sound generation. Whatever was wrong on the way to it is added to the repairs.</summary>
    public Dictionary<string, object> Load(Queue<string> repairs)
    {
        if (Read(current, repairs) is { } values)
            return values;

        var restored = Read(previous, repairs);
        if (restored != null)
            repairs.Enqueue("Restored the preferences from their previous generation.");
        else if (damaged.Count > 0)
            repairs.Enqueue("No sound generation of the preferences is left: starting afresh.");
        return restored ?? [];
    }

    /// <summary>Writes the bytes of <see cref="PreferenceJson.Encode"/>, and moves them into place at once.</summary>
    public void Save(byte[] encoded)
    {
        // Part of every attempt, so that nothing is written until the damaged files are out of harm's way.
        while (damaged.TryPeek(out var path))
        {
            if (File.Exists(path))
                disk.Move(path, AsidePath(path));
            damaged.Dequeue();
        }

        disk.Write(temporary, encoded);
        if (File.Exists(current))
            disk.Replace(temporary, current, previous);
        else
            disk.Move(temporary, current);
    }

    Dictionary<string, object>? Read(string path, Queue<string> repairs)
    {
        if (!File.Exists(path))
            return null;

        var values = PreferenceJson.Decode(disk.Read(path));
        if (values == null)
        {
            damaged.Enqueue(path);
            repairs.Enqueue($"{Path.GetFileName(path)} is damaged: setting it aside as {Path.GetFileName(AsidePath(path))}.");
        }
        return values;
    }

    static string AsidePath(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(aside => !Path.Exists(aside));
}
