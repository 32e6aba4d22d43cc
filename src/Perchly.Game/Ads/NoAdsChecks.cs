namespace Perchly;

/// <summary>Fits its node to whether ads are off: at its start, and whenever that may have changed.</summary>
public abstract class NoAdsCheck : Component
{
    public abstract void Check();

    protected override void WhenStarted()
    {
        Listen(ShopController.OnNoAdsPurchased, Check);

        // A pass that runs out brings the ads back without a word from the shop.
        Listen(AdsManager.OnNoAdsUpdate, _ => Check());
        Check();
    }
}

/// <summary>Destroys its node once ads are off.</summary>
public sealed class DestroyOnNoAdsPurchased : NoAdsCheck
{
    public override void Check()
    {
        if (AdsManager.NoAds)
            Node.Destroy();
    }
}

/// <summary>Shows its node only while there are ads.</summary>
public class HideOnNoAdsPurchased : NoAdsCheck
{
    public override void Check() => SetActive(!AdsManager.NoAds);
}

/// <summary>The same, for what belongs to the banner.</summary>
public sealed class BannerCheckNoAdsPurchased : HideOnNoAdsPurchased;

/// <summary>Lets its button react only while there are ads.</summary>
public sealed class DisableOnNoAdsPurchased : NoAdsCheck
{
    public override void Check() => Node.Get<Button>().Interactable = !AdsManager.NoAds;
}

/// <summary>Stands at one of two heights.</summary>
public sealed class RePositionCheckNoAdsPurchased : NoAdsCheck
{
    public required float posY_NoAds { get; init; }

    public required float posY_Ads { get; init; }

    public override void Check() =>
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = AdsManager.NoAds ? posY_NoAds : posY_Ads };
}

/// <summary>Lets a stretched node reach further down once ads are off. Its top edge stays.</summary>
public sealed class ViewportCheckNoAdsPurchased : NoAdsCheck
{
    const float BottomWithAds = 20, BottomWithoutAds = -130;

    public override void Check()
    {
        var bottom = Node.AnchoredPosition.Y - Node.SizeOffset.Y * Node.Pivot.Y;
        var rise = Vector2.UnitY * ((AdsManager.NoAds ? BottomWithoutAds : BottomWithAds) - bottom);
        Node.SizeOffset -= rise;
        Node.AnchoredPosition += rise * (1 - Node.Pivot.Y);
    }
}

/// <summary>Stands aside by an offset while ads are off.</summary>
public sealed class AnchoredOffsetOnNoAdsPurchased : NoAdsCheck
{
    bool isShifted;

    public required Vector2 offset { get; init; }

    public override void Check()
    {
        if (isShifted == AdsManager.NoAds)
            return;
        isShifted = !isShifted;
        Node.AnchoredPosition += isShifted ? offset : -offset;
    }
}

/// <summary>Lets its button react only until the starter pack is taken.</summary>
public sealed class DisableOnStarterPackPurchased : Component
{
    public void Check() => Node.Get<Button>().Interactable = !Prefs.Has("StarterPack");

    protected override void WhenStarted()
    {
        Listen(ShopController.OnStartedPackPurchased, Check);
        Check();
    }
}
