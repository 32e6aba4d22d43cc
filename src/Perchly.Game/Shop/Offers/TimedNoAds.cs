namespace Perchly;

/// <summary>Ads can be off for three reasons at once: for good, for a day, and for a VIP pass.</summary>
public static class TimedNoAds
{
    /// <summary>Called when a timed reason has ended. Brings ads back unless another still holds.</summary>
    public static void Release()
    {
        if (ShopController.IsNoAdsPermanent || PopupNoAds24H.IsDayRunning || PopupVipPass.IsPassRunning)
            return;
        if (Kernel.ResolveDirty<AdsManager>() is { } ads)
            ads.DisableNoAds();
        else
            AdsManager.NoAds = false;
    }
}
