namespace Perchly;

/// <summary>Shrinks its node a little on a tall screen.</summary>
public sealed class ScaleByScreenRatio : Component
{
    protected override void WhenCreated() => Node.Scale *= TallScreens.Choose(under18_9: 0.9f, under16_9: 0.95f, otherwise: 1);
}

/// <summary>Shifts its node on a tall screen.</summary>
public sealed class AnchoredOffsetByScreenRatio : Component
{
    public Vector2 under16_9;
    public Vector2 under18_9;

    protected override void WhenCreated() => Node.AnchoredPosition += TallScreens.Choose(under18_9, under16_9, Vector2.Zero);
}

/// <summary>Marks a rectangle that some devices need placed differently. No desktop does.</summary>
public sealed class UIDeviceHack : Component
{
    public Node? rectTransform;
}

/// <summary>The classes of screen that are narrower than the design. Each leaves some slack for rounded sizes.</summary>
static class TallScreens
{
    public static T Choose<T>(T under18_9, T under16_9, T otherwise) => Camera.Aspect switch
    {
        < 9 / 18.1f => under18_9,
        < 9 / 16.1f => under16_9,
        _ => otherwise,
    };
}
