using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Perchly.Engine;

/// <summary>A rig in one skin. Measures are the picture's own, y down; a bone always comes after its parent.</summary>
public sealed class Skeleton(Vector2 size, Vector2 origin, ImmutableArray<Bone> bones, ImmutableArray<BonePart> parts)
{
    readonly FrozenDictionary<string, int> indices = bones.Index().ToFrozenDictionary(bone => bone.Item.Name, bone => bone.Index);

    public Vector2 Size => size;

    public Vector2 Origin => origin;

    public ImmutableArray<Bone> Bones => bones;

    /// <summary>From back to front.</summary>
    public ImmutableArray<BonePart> Parts => parts;

    public IEnumerable<Artwork> Artworks => parts.Select(part => part.Artwork);

    /// <summary>-1 when this skin has no such bone.</summary>
    public int IndexOf(string bone) => indices.GetValueOrDefault(bone, -1);
}

public readonly record struct Bone(string Name, int Parent, Vector2 Pivot, float RestAlpha);

/// <summary>A stretch of artwork that moves with one bone.</summary>
public readonly record struct BonePart(int Bone, Artwork Artwork);
