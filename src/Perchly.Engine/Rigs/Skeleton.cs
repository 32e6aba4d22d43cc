using System.Collections.Frozen;
using System.Collections.Immutable;
using SkiaSharp;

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

    /// <summary>From the part's artwork to the picture: a reflection for a mirrored part.</summary>
    public Matrix3x2 Placing(BonePart part) =>
        part.IsMirrored ? Matrix3x2.CreateScale(-1, 1, new Vector2(size.X / 2, 0)) : Matrix3x2.Identity;

    /// <summary>Where a part's artwork lies in the picture.</summary>
    public SKRect BoundsOf(BonePart part)
    {
        var bounds = part.Artwork.Bounds;
        return part.IsMirrored && !bounds.IsEmpty
            ? new SKRect(size.X - bounds.Right, bounds.Top, size.X - bounds.Left, bounds.Bottom)
            : bounds;
    }

    /// <summary>-1 when this skin has no such bone.</summary>
    public int IndexOf(string bone) => indices.GetValueOrDefault(bone, -1);
}

public readonly record struct Bone(string Name, int Parent, Vector2 Pivot, float RestAlpha);

/// <summary>
/// A stretch of artwork that moves with one bone. A mirrored one is drawn reflected across the middle of the picture,
/// from the artwork of the part it mirrors.
/// </summary>
public readonly record struct BonePart(int Bone, Artwork Artwork, bool IsMirrored = false);
