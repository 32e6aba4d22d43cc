namespace Velto;

public partial class AdsManager
{
    /// <summary>Tells whether a banner is now on the screen.</summary>
    public event Action<bool>? onBannerShow;

    public void ShowBanner() => UIDebugLog.Log("No banner is ready.");

    public void HideBanner() => onBannerShow?.Invoke(false);
}
