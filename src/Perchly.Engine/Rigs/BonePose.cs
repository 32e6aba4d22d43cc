namespace Perchly.Engine;

enum BoneChannel
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>How far one bone is from rest, with y up and anticlockwise degrees.</summary>
struct BonePose(float alpha)
{
    Vector2 offset;
    Vector2 stretch = Vector2.One;
    float scale = 1;
    float rotation;

    public float Alpha { get; private set; } = alpha;

    public void Set(BoneChannel channel, float value) => _ = channel switch
    {
        BoneChannel.X => offset.X = value,
        BoneChannel.Y => offset.Y = value,
        BoneChannel.Rotate => rotation = value,
        BoneChannel.Scale => scale = value,
        BoneChannel.ScaleX => stretch.X = value,
        BoneChannel.ScaleY => stretch.Y = value,
        _ => Alpha = value,
    };

    /// <summary>Opacity is not blended: clips use it to swap drawings, and two half-shown faces look ghostly.</summary>
    public void BlendFrom(in BonePose earlier, float share)
    {
        offset = Vector2.Lerp(earlier.offset, offset, share);
        stretch = Vector2.Lerp(earlier.stretch, stretch, share);
        scale = float.Lerp(earlier.scale, scale, share);
        rotation = float.Lerp(earlier.rotation, rotation, share);
    }

    /// <summary>The pose as a transform of the picture, whose y points down.</summary>
    public readonly Matrix3x2 About(Vector2 pivot)
    {
        var matrix = Matrix3x2.CreateScale(stretch * scale, pivot);
        if (rotation != 0)
            matrix *= Matrix3x2.CreateRotation(-float.DegreesToRadians(rotation), pivot);
        matrix.Translation += offset with { Y = -offset.Y };
        return matrix;
    }
}
