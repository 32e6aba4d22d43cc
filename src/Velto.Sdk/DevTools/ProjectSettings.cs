using System.Text.Json.Serialization;

namespace Velto;

/// <summary>What the SDK's tooling records about a project. A running game has no such record.</summary>
public sealed record ProjectSettings
{
    public const string Path = "Assets/ProjectSettings.json";

    const string PlaceholderSku = "sample_project", TemplatesFolder = "Assets/Templates";

    public string projectSku = PlaceholderSku;
    public string startSceneName = "Main";
    public string levelEditorSceneName = "LevelEditor";
    public string nameSpace = "SampleProject";
    /// <summary>Kept in memory only: the saved file goes wherever the project goes.</summary>
    [JsonIgnore]
    public string keystorePassword = "";
    public string folder1 = TemplatesFolder;
    public string folder2 = TemplatesFolder;

    /// <summary>True until the project has been given a code of its own.</summary>
    public bool IsNotCurrent => projectSku == PlaceholderSku;

    /// <summary>Null, since only the tooling loads the record.</summary>
    public static ProjectSettings? LoadProjectSettings() => null;

    /// <summary>Empty, since only the tooling knows the keys.</summary>
    public static string GetKey(string enumName, int key) => "";

    public static Type? GetType(string nameSpace, string className) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType($"{nameSpace}.{className}")).FirstOrDefault(type => type is not null);

    public void SaveProjectSettings(string projectFolder = "")
    {
        var file = new FileInfo(System.IO.Path.Combine(projectFolder, Path));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, PlainJson.Write(this));
    }

    /// <summary>A record would print every field, the password among them.</summary>
    public override string ToString() => projectSku;
}
