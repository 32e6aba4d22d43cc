namespace Perchly;

/// <summary>The strip below a popup in which the game shows its own offers.</summary>
public sealed class InternalAdBanner : Component
{
    public const float BannerHeight = 172;

    public void SetActiveBanner(bool visible) => SetActive(visible);
}
