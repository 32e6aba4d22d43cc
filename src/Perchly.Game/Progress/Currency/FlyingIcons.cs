namespace Perchly;

/// <summary>A pooled icon that flies to a bar.</summary>
public abstract class FlyingIcon : Component
{
    float _orgScale = 1;

    /// <summary>Undoes the scaling of its last flight.</summary>
    public void Spawn() => Node.SetScale(_orgScale);

    protected override void WhenCreated() => _orgScale = Node.Scale.X;
}

/// <inheritdoc/>
public sealed class UICoin : FlyingIcon;

/// <inheritdoc/>
public sealed class UITicket : FlyingIcon;

/// <summary>A flying icon that can show any currency.</summary>
public sealed class UICurrency : FlyingIcon
{
    public required Image img { get; init; }

    public void SetImg(Picture picture)
    {
        img.Picture = picture;
        img.Node.Size = picture.Size;
    }
}
