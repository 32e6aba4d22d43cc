/*
 * Parses a JSON object of named animations into clips that are not changed afterwards, and samples
 * them at a given moment. ReadAll builds one curve for each channel of a bone, and Apply writes
 * each curve's interpolated value into a pose. A clip holds no playback position, so many plays
 * can share it.
 */
using System.Collections.Immutable;
using System.Text.Json;

namespace Perchly.Engine;

/// <summary>One named animation of a rig: keyframed channels of bones, and timed events.</summary>
public sealed class Clip
{
    readonly ImmutableArray<Curve> curves;

    Clip(string name, float length, ImmutableArray<Curve> curves, ImmutableArray<(float Time, string Name)> events) =>
        (Name, Length, this.curves, Events) = (name, length, curves, events);

    public string Name { get; }

    public float Length { get; }

    public ImmutableArray<(float Time, string Name)> Events { get; }

    public IEnumerable<string> Bones => curves.Select(curve => curve.Bone).Distinct();

    /// <summary>Stands in for a clip that is missing, so that whatever waits for it goes on.</summary>
    internal static Clip Empty(string name) => new(name, 0, [], []);

    internal static Dictionary<string, Clip> ReadAll(string json)
    {
        using var document = JsonDocument.Parse(json);
        // The dictionary and the arrays in Read are filled at once, so nothing needs the document
        // after it is disposed. A repeated clip name throws.
        return document.RootElement.EnumerateObject().ToDictionary(clip => clip.Name, clip => Read(clip.Name, clip.Value));
    }

    /// <summary>Writes the channels that this clip keys over a pose. Bones that the skin lacks are passed over.</summary>
    internal void Apply(float time, Skeleton skeleton, Span<BonePose> pose)
    {
        foreach (var curve in curves)
        {
            if (skeleton.IndexOf(curve.Bone) is >= 0 and var bone)
                pose[bone].Set(curve.Channel, curve.ValueAt(time));
        }
    }

    /// <summary>
    /// Events are sorted because ClipPlay steps through them by index and stops at the first still
    /// to come.
    /// </summary>
    static Clip Read(string name, JsonElement clip) => new(
        name,
        clip.GetProperty("length").GetSingle(),
        clip.TryGetProperty("bones", out var bones)
            ? [.. bones.EnumerateObject().SelectMany(ReadCurves)]
            : [],
        clip.TryGetProperty("events", out var events)
            ? [.. events.EnumerateArray().Select(ReadEvent).OrderBy(timed => timed.Time)]
            : []);

    static (float Time, string Name) ReadEvent(JsonElement pair) => (pair[0].GetSingle(), pair[1].ToString());

    static IEnumerable<Curve> ReadCurves(JsonProperty bone) => bone.Value.EnumerateObject().Select(channel => new Curve(
        bone.Name, Enum.Parse<BoneChannel>(channel.Name, ignoreCase: true), [.. channel.Value.EnumerateArray().Select(ReadKey)]));

    static Key ReadKey(JsonElement key) =>
        new(key[0].GetSingle(), key[1].GetSingle(), key.GetArrayLength() > 2 ? Ease.Named(key[2].ToString()) : Ease.InOutSine);

    readonly record struct Key(float Time, float Value, Ease Ease);

    sealed record Curve(string Bone, BoneChannel Channel, Key[] Keys)
    {
        public float ValueAt(float time)
        {
            // Finds the first key later than the time. Keys must be stored in time order, since
            // reading doesn't sort them.
            var next = 0;
            while (next < Keys.Length && Keys[next].Time <= time)
                next++;
            // Outside the keyed stretch the nearest key's value holds.
            if (next == 0 || next == Keys.Length)
                return Keys[Math.Max(0, next - 1)].Value;
            var (from, to) = (Keys[next - 1], Keys[next]);
            // The ease is that of the key being approached. Keys (0, 10) and (2, 30) at time 0.5
            // hand it 0.25. The divisor is above zero, as from.Time <= time < to.Time.
            return float.Lerp(from.Value, to.Value, to.Ease[(time - from.Time) / (to.Time - from.Time)]);
        }
    }
}
