namespace Perchly;

/// <summary>
/// Lets the pixels of everything its node draws go as the node is hidden. For a popup that is seldom opened again, such
/// as a prize or an offer, whose pictures as it zooms in come to megabytes, and would otherwise fill the caches that the
/// screens shown every minute want. It paints them again, ahead or as it opens, the next time.
/// </summary>
public sealed class ForgetPixelsWhenHidden : Component
{
    protected override void WhenDisabled() => Renderer.ForgetPixels(Node);
}
