namespace Perchly;

/// <summary>Gives the local ad network the game's own ads to show, each in turn, and the consent form.</summary>
public sealed class AdStage : IAdStage
{
    /// <summary>Before this level the fence stays bare, so that nothing competes with the first lessons.</summary>
    public const int FirstLevelWithBanner = 4;

    // The date picks the first, so that short visits don't all see the same one.
    int fullScreenTurn = Clock.Now.DayOfYear, bannerTurn = Clock.Now.DayOfYear + 1;

    public float BannerHeight => AdBannerLayout.BannerHeight;

    /// <summary>The banner loads during the launch, possibly before the player's data.</summary>
    static int Level => DataMgr.Existing?.PlayerData.CurrentLevel ?? 0;

    public IAdView ShowBanner(AdFormat format, Action tapped) =>
        Put(AdBannerLayout.Build(format, () => Level < FirstLevelWithBanner ? null : Next(ref bannerTurn), tapped));

    /// <summary>A tapped banner opens to the tip that it shows.</summary>
    public IAdView Play(IAdPlayback playback)
    {
        var isFromBanner = playback.Format is AdFormat.Banner or AdFormat.MediumRectangle;
        return Put(AdScreenLayout.Build(isFromBanner ? Spot(bannerTurn) : Next(ref fullScreenTurn), playback));
    }

    public IAdView AskConsent(Action<bool> answered) => Put(ConsentFormLayout.Build(answered));

    static AdSpot Spot(int turn) => AdSpot.All[turn % AdSpot.All.Count];

    static AdSpot Next(ref int turn)
    {
        do
            turn++;
        while (!IsFamiliar(Spot(turn)));
        return Spot(turn);
    }

    /// <summary>A tip about a special item waits until the level that presents the item has been won.</summary>
    static bool IsFamiliar(AdSpot spot) =>
        spot.Mode is not { } mode || DataMgr.Existing?.GameLevels.GetFirstLevelMode((int)mode) < Level;

    static AdView Put(AdView view)
    {
        Runtime.Current.Root.Add(view.Node);
        return view;
    }
}
