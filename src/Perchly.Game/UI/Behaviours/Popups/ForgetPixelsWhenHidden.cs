namespace Perchly;

/// <summary>
/// Lets the pixels of its node's picture go as the node is hidden. For a large picture in a popup that is seldom opened
/// again, such as an offer's scenery, whose sizes as it zooms in come to megabytes.
/// </summary>
public sealed class ForgetPixelsWhenHidden : Component
{
    protected override void WhenDisabled()
    {
        if (Node.Find<Image>()?.Picture is { } picture)
            RasterCache.Shared.Forget(picture.Artwork);
    }
}
