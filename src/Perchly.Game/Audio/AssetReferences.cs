using static Perchly.AudioManager;

namespace Perchly;

/// <summary>The run's mixer, and the clip of each sound.</summary>
public sealed class AssetReferences
{
    // Clips never change, so runs share them.
    static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> Bank = new(() => SoundBank.Read("audio"));
    static readonly PerRun<AssetReferences> Loaded = new(() => new AssetReferences());

    AssetReferences()
    {
        audioClipReferences =
        [
            .. from id in Enum.GetValues<SoundID>()
               where Clips.ContainsKey($"{id}")
               let type = id is SoundID.BGM_HOME or SoundID.BGM_INGAME or SoundID.BGM_CHALLENGE ? SoundType.BGM : SoundType.SFX
               select new AudioClipReference(type, id, Clips[$"{id}"]),
        ];

        // Shortest first: a tap must be heard at once, while music can start a moment late.
        audioMixer.Prepare(Clips.Values.OrderBy(clip => clip.Length));
    }

    public static AssetReferences Instance => Loaded.Value;

    /// <summary>Every clip by name. It needs no run.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Clips => Bank.Value;

    public Mixer audioMixer { get; } = Mixer.Current;

    public AudioClipReference[] audioClipReferences { get; }

    /// <summary>Recipes set their own loudness, so the volume is normally left at 1.</summary>
    public sealed record AudioClipReference(SoundType type, SoundID id, AudioClip audioClip, float volume = 1);
}
