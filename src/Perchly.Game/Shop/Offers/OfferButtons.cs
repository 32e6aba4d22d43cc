namespace Perchly;

/// <summary>Makes the button on its node ask for the offer to remove ads.</summary>
public sealed class ButtonNoAdsHandler : Component
{
    public static readonly Signal OnNoAdsRequested = new();

    protected override void WhenCreated() => Node.Get<Button>().Clicked += OnNoAdsRequested.Raise;
}

/// <summary>Destroys its node once the starter pack is the player's.</summary>
public sealed class DestroyOnStarterPackPurchased : Component
{
    public void Check()
    {
        if (DataMgr.Instance.PlayerData.StarterPack)
            Node.Destroy();
    }

    protected override void WhenStarted()
    {
        Listen(ShopController.OnStartedPackPurchased, Check);
        Check();
    }
}
