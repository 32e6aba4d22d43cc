using System.Collections.Concurrent;

namespace Perchly.Engine;

/// <summary>A folder of <c>content/rigs</c>: a skeleton, its skins and its clips, loaded when first needed and shared.</summary>
public sealed record Rig(string Name)
{
    static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, Clip>> LoadedClips = new();
    static readonly ConcurrentDictionary<(string Rig, string Skin), Skeleton> LoadedSkeletons = new();

    public static IEnumerable<Rig> All => Content.List("rigs", "rig.svg").Select(file => new Rig(file.Split('/')[1]));

    public IReadOnlyDictionary<string, Clip> Clips => LoadedClips.GetOrAdd(Name, static name =>
        Content.Exists($"rigs/{name}/clips.json") ? Clip.ReadAll(Content.ReadText($"rigs/{name}/clips.json")) : []);

    public IEnumerable<string> Skins =>
        Content.List($"rigs/{Name}/skins", "*.svg").Select(file => Path.GetFileNameWithoutExtension(file));

    public bool HasSkin(string skin) => LoadedSkeletons.ContainsKey((Name, skin)) || skin == "" || Content.Exists(SkinFile(skin));

    /// <summary>The bones and artwork with a skin on; the empty name is the bare rig.</summary>
    public Skeleton Dressed(string skin = "") => LoadedSkeletons.GetOrAdd(
        (Name, skin),
        static (key, rig) => SkeletonReader.Read(
            Content.ReadText($"rigs/{rig.Name}/rig.svg"), key.Skin, name => Content.ReadText(rig.SkinFile(name))),
        this);

    public override string ToString() => Name;

    string SkinFile(string skin) => $"rigs/{Name}/skins/{skin}.svg";
}
