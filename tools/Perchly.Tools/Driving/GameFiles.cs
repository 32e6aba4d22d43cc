using System.Text.Json;
using System.Text.Json.Nodes;
using Perchly.Services;

namespace Perchly.Tools;

/// <summary>A data folder seen from outside the game: prepared before a launch, and read during or after it.</summary>
public sealed class GameFiles(string folder)
{
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public string Folder { get; } = folder;

    public IReadOnlyList<string> LogLines => new BoundedFile(PathOf(GameRun.LogFileName)).ReadLines();

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>What a service received in all runs so far, oldest first: everything, or only the events of one name.</summary>
    public IReadOnlyList<JournalEntry> Events(string? name = null, string service = Journal.Analytics) =>
        [.. new Journal(Folder).Read(service).Where(entry => name == null || entry.Name == name)];

    /// <summary>Stores numbers and texts as they are, a flag as 0 or 1, and anything else as its JSON text.</summary>
    public void SetPreferences(params (string Key, object Value)[] values)
    {
        // The claim refuses while a game runs, which would overwrite these.
        using var claim = DataFolder.Claim(Folder);
        var store = new PreferenceStore(Folder);
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int integer:
                    store.SetInt(key, integer);
                    break;
                case bool flag:
                    store.SetInt(key, flag ? 1 : 0);
                    break;
                case float or double:
                    store.SetFloat(key, Convert.ToSingle(value));
                    break;
                default:
                    store.SetString(key, value as string ?? ToJson(value).ToJsonString());
                    break;
            }
        }
        if (!store.Flush())
            throw new DriveException($"The preferences in {Folder} could not be written.");
    }

    /// <summary>Adds to <c>settings.json</c> the members of an object, or of a JSON text.</summary>
    public void SetSettings(object settings) => Merge("settings.json", settings);

    /// <summary>Adds to <c>remote-config.json</c> the members of an object, or of a JSON text.</summary>
    public void SetRemoteConfig(object values) => Merge("remote-config.json", values);

    void Merge(string name, object members)
    {
        Directory.CreateDirectory(Folder);
        var merged = File.Exists(PathOf(name)) ? ToJson(File.ReadAllText(PathOf(name))) : new JsonObject();
        foreach (var (key, value) in ToJson(members).AsObject())
            merged[key] = value?.DeepClone();
        File.WriteAllText(PathOf(name), merged.ToJsonString());
    }

    static JsonNode ToJson(object value) =>
        (value is string json ? JsonNode.Parse(json) : JsonSerializer.SerializeToNode(value, WithFields)) ?? new JsonObject();
}
